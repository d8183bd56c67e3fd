using PenaltyMinigame.Gameplay;

namespace PenaltyMinigame;

/// <summary>The penalty shoot-out that follows the last match. It is never saved.</summary>
public sealed class GolieGameData
{
    public const int MaxRewardCount = 4;

    /// <summary>The reward slots have been drawn.</summary>
    public bool isInitialized { get; set; }

    public int homeCount { get; set; }
    public int goalCount { get; set; }
    public int awayCount { get; set; }
    public GolieDataReward?[] golieDataRewards { get; set; } = [];

    /// <summary>Whether each corner may still be shot at.</summary>
    public Dictionary<Direction, bool> directionSelectables { get; set; } = [];

    /// <summary>A shoot-out with undrawn slots and every corner open.</summary>
    public static GolieGameData Fresh() => new()
    {
        golieDataRewards = new GolieDataReward?[MaxRewardCount],
        directionSelectables = new()
        {
            [Direction.LEFT_UP] = true,
            [Direction.LEFT_DOWN] = true,
            [Direction.RIGHT_UP] = true,
            [Direction.RIGHT_DOWN] = true,
        },
    };

    public bool IsAllClaimed() => golieDataRewards.Length > 0 && golieDataRewards.All(slot => slot?.isClaimed == true);
}
