namespace Vesk.Game.Component.CupBeet.Leaderboard;

/// <summary>The cup-guess leaderboard as it was last shown.</summary>
public sealed class LeaderboardSaveData
{
    public List<LeaderboardEntry> entries { get; set; } = [];
    public bool isInitialized { get; set; }
}
