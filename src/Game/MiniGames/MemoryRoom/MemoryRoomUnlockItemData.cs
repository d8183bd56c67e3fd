namespace Vesk.Game.MiniGames;

/// <summary>One keepsake of the memory room and its price in stars.</summary>
public sealed class MemoryRoomUnlockItemData : ICustomType
{
    public string itemName { get; set; } = "";
    public bool isUnlocked { get; set; }
    public int starAmountToComplete { get; set; }
}
