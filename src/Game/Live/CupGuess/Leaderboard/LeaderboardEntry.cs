/*
 * Carries one competitor's saved figures; the rank is not stored, as it follows from the sorted
 * position.
 */
namespace Vesk.Game.Component.CupBeet.Leaderboard;

/// <summary>One row of the cup-guess leaderboard.</summary>
public sealed class LeaderboardEntry
{
    public string nickname { get; set; } = "";
    public int score { get; set; }
    public int avatarIndex { get; set; }
    public int countryIndex { get; set; }
    public bool isPlayer { get; set; }
}
