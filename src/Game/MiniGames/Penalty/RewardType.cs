namespace PenaltyMinigame;

/// <summary>What a scored penalty can pay.</summary>
public enum RewardType
{
    Gold,
    Energy,
    Booster,
}
