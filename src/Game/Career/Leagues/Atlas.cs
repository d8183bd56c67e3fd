/*
 * Reads the countries and cups from the content and turns them into the objects the career works
 * with. Each private record has the shape of one content entry and converts itself: a country
 * converts its leagues, a league its clubs, fixture and promotion slots. A league's place in its
 * country's list becomes its index, so the order in the content decides the ladder. LeagueView
 * copies the leagues before promotions change them, but the club objects stay shared with these
 * arrays.
 */
namespace Vesk.Game.Career;

/// <summary>The countries and cups as the content gives them. The career changes only copies of these.</summary>
public sealed class Atlas
{
    public static Atlas Current => PerRun<Atlas>.Value;

    /// <summary>In the order of the saved country index.</summary>
    public Country[] Countries { get; } =
        Array.ConvertAll(Content.LoadAll<CountryFile>("Career/Countries"), file => file.ToCountry());

    /// <summary>
    /// Special matches refer to a cup by its position here, so reordering the content changes which
    /// cup they get.
    /// </summary>
    public CupData[] Cups { get; } = Array.ConvertAll(Content.LoadAll<CupLine>("Career/Cups"), line => line.ToCup());

    /// <summary>Every club of every country.</summary>
    public IEnumerable<TeamData> Clubs =>
        Countries.SelectMany(country => country.leagues).SelectMany(league => league.teams);

    /// <summary>The country at an index that may lie outside the list.</summary>
    public Country CountryAt(int index) => Countries[Math.Max(index, 0) % Countries.Length];

    private sealed record CountryFile(string Name, int Text, string Flag, LeagueEntry[] Leagues)
    {
        public Country ToCountry() => new()
        {
            countryName = Name,
            Title = new Phrase(Text, Name),
            sprite = Art.Svg(Flag),
            leagues = [.. Leagues.Select((entry, index) => entry.ToLeague(index))],
        };
    }

    private sealed record LeagueEntry(
        string Name, float MinStarLimit, int[][] Matches, int[] Promoted, int[] RelegatedFromNext, ClubLine[] Clubs)
    {
        /// <summary>
        /// Each pair in Matches holds two club positions within this same league, since leagueIndex
        /// stays at Own. Promoted counts clubs of this league, RelegatedFromNext clubs of the one
        /// above: league 0 gets upTeams entries with leagueIndex 0 and downTeams entries with 1.
        /// </summary>
        public League ToLeague(int index) => new()
        {
            leagueName = Name,
            sprite = Art.Svg($"Career/Leagues/{index}"),
            minStarLimit = MinStarLimit,
            matches = Array.ConvertAll(Matches, pair => new League.Match { t1 = pair[0], t2 = pair[1] }),
            upTeams = Slots(index, Promoted),
            downTeams = Slots(index + 1, RelegatedFromNext),
            teams = Array.ConvertAll(Clubs, line => line.ToTeam()),
        };

        /// <summary>
        /// The league is written out rather than left at Own because Country finds the favourite by
        /// comparing whole entries, league and slot together.
        /// </summary>
        private static League.ResultTeam[] Slots(int league, int[] clubs) =>
            Array.ConvertAll(clubs, club => new League.ResultTeam { leagueIndex = league, teamIndex = club });
    }

    private sealed record CupLine(string Picture, string Name, int Text, SKColor Color, CeremonyType? Ceremony)
    {
        private const float CornerRadius = 32;

        /// <summary>
        /// Without a ceremony, ceremonyType still holds the enum's default value, so hasCeremony
        /// has to be read first.
        /// </summary>
        public CupData ToCup() => new()
        {
            defaultName = Name,
            localizationId = Text,
            hasCeremony = Ceremony is not null,
            ceremonyType = Ceremony.GetValueOrDefault(),
            cupSprite = Art.Svg($"Career/Cups/{Picture}"),
            ballSprite = Art.Svg($"Career/Cups/{Picture}-ball"),
            ballTexture = Art.Svg($"Career/Cups/{Picture}-skin"),
            backSprite = new Box(Color.Darker(0.25f), Color.Darker(0.68f), CornerRadius).Outlined(Color.Lighter(0.3f)),
        };
    }
}
