namespace PenaltyMinigame;

/// <summary>One reward slot of the shoot-out.</summary>
public sealed class GolieDataReward
{
    public PenaltyRewardType rewardType { get; set; }
    public int amount { get; set; }
    public bool isClaimed { get; set; }

    /// <summary>The name of the reward's icon.</summary>
    public string sprite { get; set; } = "";

    public int localizeId { get; set; }
}
