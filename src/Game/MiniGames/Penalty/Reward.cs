namespace PenaltyMinigame;

/// <summary>A row of the reward table.</summary>
public sealed class Reward
{
    public RewardType RewardType { get; set; }
    public string Icon { get; set; } = "";
    public int RewardAmount { get; set; } = 1;
    public int LocalizeId { get; set; }
}
