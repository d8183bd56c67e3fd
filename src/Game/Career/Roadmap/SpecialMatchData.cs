namespace Vesk.Game.Component.Roadmap;

/// <summary>A cup match that takes the place of one league fixture.</summary>
public sealed class SpecialMatchData : ICustomType
{
    private const int TopLeague = 4;

    public int starCount { get; set; }
    public int cupIndex { get; set; }
    public int showInLeagueIndex { get; set; } = 2;

    /// <summary>The position in that league of the fixture that it replaces.</summary>
    public int showInLevelIndex { get; set; } = 2;

    /// <summary>The league that its two clubs come from.</summary>
    public int selectFromLeagueIndex { get; set; } = 2;

    /// <summary>The club of the lower side, then the club of the upper side.</summary>
    public int[] fixture { get; set; } = [];

    public static SpecialMatchData[] Defaults() =>
    [
        Cup(cup: 0, stars: 10, league: 0, position: 5, clubs: [8, 9]),
        Cup(cup: 1, stars: 15, league: 1, position: 5, clubs: [5, 8]),
        Cup(cup: 3, stars: 20, league: 2, position: 5, clubs: [4, 11]),
        Cup(cup: 4, stars: 35, league: 3, position: 5, clubs: [3, 7]),
        Cup(cup: 2, stars: 50, league: 4, position: 10, clubs: [2, 5]),
    ];

    private static SpecialMatchData Cup(int cup, int stars, int league, int position, int[] clubs) => new()
    {
        starCount = stars,
        cupIndex = cup,
        showInLeagueIndex = league,
        showInLevelIndex = position,
        selectFromLeagueIndex = TopLeague,
        fixture = clubs,
    };
}
