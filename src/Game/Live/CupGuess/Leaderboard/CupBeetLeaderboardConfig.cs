namespace Vesk.Game.Component.CupBeet.Leaderboard;

/// <summary>The size and the prizes of the cup-guess leaderboard.</summary>
public sealed class CupBeetLeaderboardConfig : ICustomType
{
    public int TotalCompetitors { get; set; } = 100;
    public int VisibleSlots { get; set; } = 50;
    public int FirstPlaceReward { get; set; } = 10000;
    public int SecondPlaceReward { get; set; } = 8000;
    public int ThirdPlaceReward { get; set; } = 7000;

    /// <summary>The prize of the fourth place, from which prizes slide down to the minimum.</summary>
    public int MaximumPrize { get; set; } = 5000;

    public int MinimumPrize { get; set; } = 100;
}
