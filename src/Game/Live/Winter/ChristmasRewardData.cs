namespace Vesk.Game.Live;

/// <summary>One reward of a winter tier.</summary>
public sealed class ChristmasRewardData
{
    public NoelRewards rewardType { get; set; }
    public int rewardAmount { get; set; }
}
