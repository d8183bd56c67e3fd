namespace Vesk.Game.Component.SocialMedia;

/// <summary>One reward for following the game.</summary>
public sealed class SocialMediaReward : ICustomType
{
    public SocialMediaRewardType rewardType { get; set; }
    public int rewardAmount { get; set; }

    /// <summary>Null for a kind that this version does not know.</summary>
    public ResourceType? Resource() => rewardType switch
    {
        SocialMediaRewardType.Gold => ResourceType.Gold,
        SocialMediaRewardType.Energy => ResourceType.Energy,
        SocialMediaRewardType.Booster => ResourceType.Booster,
        SocialMediaRewardType.Ticket => ResourceType.Ticket,
        _ => null,
    };
}
