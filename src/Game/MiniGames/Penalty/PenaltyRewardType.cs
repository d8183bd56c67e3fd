namespace PenaltyMinigame;

/// <summary>What a scored penalty can pay.</summary>
public enum PenaltyRewardType
{
    Gold,
    Energy,
    Booster,
}
