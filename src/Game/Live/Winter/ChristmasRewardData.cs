namespace Vesk.Game.Live;

/// <summary>One reward of a winter tier.</summary>
public sealed class ChristmasRewardData
{
    public NoelRewards rewardType { get; set; }
    public int rewardAmount { get; set; }

    /// <summary>The balance that it is paid into; null for a kind that this version does not know.</summary>
    public ResourceType? Balance() => rewardType switch
    {
        NoelRewards.Gold => ResourceType.Gold,
        NoelRewards.Booster => ResourceType.Booster,
        NoelRewards.Skipad => ResourceType.Ticket,
        _ => null,
    };
}
