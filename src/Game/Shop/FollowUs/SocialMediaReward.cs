namespace Vesk.Game.Component.SocialMedia;

/// <summary>One reward for following the game.</summary>
public sealed class SocialMediaReward : ICustomType
{
    public SocialMediaRewardType rewardType { get; set; }
    public int rewardAmount { get; set; }
}
