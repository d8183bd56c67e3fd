namespace PenaltyMinigame;

/// <summary>One reward slot of the shoot-out.</summary>
public sealed class GolieDataReward
{
    public RewardType rewardType { get; set; }
    public int amount { get; set; }
    public bool isClaimed { get; set; }

    /// <summary>The name of the reward's icon.</summary>
    public string sprite { get; set; } = "";

    public int localizeId { get; set; }

    public Art Icon => Icons.Named(sprite);

    public Phrase Name => new(localizeId, rewardType.ToString());

    /// <summary>What its video and its goal are reported as.</summary>
    public string RewardLabel => rewardType.ToString().ToLowerInvariant();

    public ResourceType Resource => rewardType switch
    {
        RewardType.Energy => ResourceType.Energy,
        RewardType.Booster => ResourceType.Booster,
        _ => ResourceType.Gold,
    };
}
