namespace Vesk.Game.Resource;

/// <summary>A bundle of amounts, and the flags that say which balances it holds.</summary>
public sealed class GameResources
{
    public ResourceType type { get; set; }
    public int goldAmount { get; set; }
    public int diaAmount { get; set; }
    public int ticketAmount { get; set; }
    public int cauldronAmount { get; set; }
    public int hammerAmount { get; set; }

    public bool IsHasFlag(ResourceType rType) => type.HasFlag(rType);
}
