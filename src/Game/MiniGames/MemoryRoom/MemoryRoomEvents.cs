/*
 * Names the messages by which the room's presenter, areas and reward bubble stay in step.
 */
namespace Vesk.Game.MiniGames;

public static class MemoryRoomEvents
{
    /// <summary>Carries the MemoryRoomFocusArea.</summary>
    [Carries(typeof(Vesk.Game.MiniGames.MemoryRoomFocusArea))]
    public const string AreaClicked = "memoryroom.areaclicked";

    /// <summary>Carries the area's array of CompletionReward.</summary>
    [Carries(typeof(Vesk.Game.MiniGames.CompletionReward[]))]
    public const string AreaRewards = "memoryroom.arearewards";
    public const string AreaClosed = "memoryroom.areaclosed";
    /// <summary>
    /// Published by a purchase before the stars are taken and the item is unlocked, and not for the
    /// tutorial's free item.
    /// </summary>
    public const string ItemUnlocked = "memoryroom.itemunlocked";
}
