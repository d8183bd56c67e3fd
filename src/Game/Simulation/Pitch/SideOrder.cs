namespace Vesk.Game.Simulation;

/// <summary>
/// The one way round in which every screen shows a match: the lower side on the left. It is the fixture's first club
/// and the first number of every stored score, so the screens that read the career's records need no turning.
/// </summary>
public static class SideOrder
{
    /// <summary>The sides, from left to right.</summary>
    public static Team[] LeftToRight => Arrange(Team.TeamDown, Team.TeamUp);

    /// <summary>Something of each side, from left to right.</summary>
    public static T[] Arrange<T>(T down, T up) => [down, up];

    /// <summary>Each side's goals while the match is played, from left to right.</summary>
    public static int[] Goals(ScorePair inPlay) => Arrange(inPlay.Y, inPlay.X);

    /// <summary>A score as the screens write it, from goals from left to right.</summary>
    public static string ScoreLine(IEnumerable<int> goals, string between = " - ") => string.Join(between, goals);
}
