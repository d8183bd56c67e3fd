namespace Vesk.Game.Entity;

/// <summary>One rung of a country's ladder: its clubs, the matches to referee, and who moves up afterwards.</summary>
public sealed class League
{
    /// <summary>The league index of an entry that means the league it is in.</summary>
    public const int Own = -1;

    public Art? sprite;
    public string leagueName = "";

    /// <summary>The fixture, in play order.</summary>
    public Match[] matches = [];

    /// <summary>The clubs that go up with the referee.</summary>
    public ResultTeam[] upTeams = [];

    /// <summary>For each promoted club, the slot of the next league that it takes.</summary>
    public ResultTeam[] downTeams = [];

    /// <summary>The average rating needed to move up, as a share of 10.</summary>
    public float minStarLimit;

    public TeamData[] teams = [];

    /// <summary>The club at an index that may run past the end of the list.</summary>
    public TeamData Club(int index) => teams[index % teams.Length];

    /// <summary>A copy whose lists can change without touching these. The clubs themselves are shared.</summary>
    public League Copy() => new()
    {
        sprite = sprite,
        leagueName = leagueName,
        minStarLimit = minStarLimit,
        matches = Array.ConvertAll(matches, match => match with { }),
        upTeams = Array.ConvertAll(upTeams, entry => entry with { }),
        downTeams = Array.ConvertAll(downTeams, entry => entry with { }),
        teams = [.. teams],
    };

    /// <summary>For authors: shuffles the fixture, all but its last match.</summary>
    public void ShuffleFixture()
    {
        for (var i = 0; i < matches.Length - 1; i++)
        {
            var other = Rng.Range(i, matches.Length - 1);
            (matches[i], matches[other]) = (matches[other], matches[i]);
        }
    }

    /// <summary>For authors: logs, match by match, whether the two kits can be told apart.</summary>
    public void ColorCheck() => KitReports.CheckFixture(this);

    /// <summary>Two clubs of one league: t1 plays as the lower side, t2 as the upper.</summary>
    public sealed record Match
    {
        public int leagueIndex = Own;
        public int t1;
        public int t2;
    }

    /// <summary>A club's slot in a league of the country.</summary>
    public sealed record ResultTeam
    {
        public int leagueIndex = Own;
        public int teamIndex;
    }
}
