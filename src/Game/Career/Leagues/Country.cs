namespace Vesk.Game.Entity;

/// <summary>A country's leagues in career order, and the rules that move clubs between them.</summary>
public sealed class Country
{
    private const int PromotedCount = 3;

    public Art? sprite;
    public string countryName = "";
    public Phrase Title;
    public League[] leagues = [];

    /// <summary>The league that the favourite club was last put in.</summary>
    public int currentLeagueIndex = -1;

    /// <summary>The lower of the two leagues that <see cref="CheckColors"/> compares.</summary>
    public int indexToCompare;

    private static DataModel Data => DataView.Data;

    private static TeamData FavoriteTeam =>
        VeskBus.Request<League>(LeagueEvents.ON_GET_FAVORITE_LEAGUE).Club(Data.SelectedFavoriteTeamIndex);

    /// <summary>Finds the promotion entry whose club looks most like the favourite; the first wins a tie.</summary>
    public static void CheckColorSimilarity(
        League currentLeague, TeamData favTeam, ref int favTeamUpIndex, ref float maxColorSimilarity)
    {
        foreach (var (index, entry) in currentLeague.upTeams.Index())
        {
            var score = TeamColorUtils.CompareTeams(favTeam, currentLeague.Club(entry.teamIndex))?.compositeScore ?? 0;
            if (score > maxColorSimilarity)
            {
                (favTeamUpIndex, maxColorSimilarity) = (index, score);
            }
        }
    }

    public League GetLeague(int leagueIndex) => leagues[Math.Clamp(leagueIndex, 0, leagues.Length - 1)];

    /// <summary>The league just finished, once the referee has moved up from it.</summary>
    public League GetPromoteLeague() => leagues[Data.CurrentLeague - 1];

    /// <summary>The club in a slot. An entry without a league means the league just finished.</summary>
    public TeamData ClubOf(League.ResultTeam entry) =>
        (entry.leagueIndex < 0 ? GetPromoteLeague() : GetLeague(entry.leagueIndex)).Club(entry.teamIndex);

    /// <summary>Puts the favourite club in the current league, in place of its look-alike if it is not there.</summary>
    public void InjectFavoriteTeamToCurrentLeaegue(bool overrideVal)
    {
        if (!overrideVal)
        {
            return;
        }

        var (league, favorite) = (GetLeague(Data.CurrentLeague), FavoriteTeam);
        var slot = Array.FindLastIndex(league.teams, team => team.teamName == favorite.teamName);
        league.teams[slot >= 0 ? slot : LookAlikeOf(favorite, league).teamIndex] = favorite;
        currentLeagueIndex = Data.CurrentLeague;
    }

    /// <summary>Settles who goes up and down after a league. The favourite always goes up with the referee.</summary>
    public void SetPromotedTeams()
    {
        var (finished, next) = (GetPromoteLeague(), leagues[Data.CurrentLeague]);
        var favorite = new League.ResultTeam
        {
            leagueIndex = Data.SelectedFavoriteTeamLeagueIndex,
            teamIndex = Data.SelectedFavoriteTeamIndex,
        };
        if (!finished.upTeams.Contains(favorite))
        {
            var replaced = LookAlikeOf(FavoriteTeam, finished);
            (replaced.leagueIndex, replaced.teamIndex) = (favorite.leagueIndex, favorite.teamIndex);
        }

        if (Array.Find(finished.downTeams, entry => entry == favorite) is { } spared)
        {
            var taken = finished.downTeams.Select(entry => entry.teamIndex).ToHashSet();
            spared.leagueIndex = Data.CurrentLeague;
            Redraw(spared, next, taken.Contains);
        }

        var names = finished.upTeams.Take(PromotedCount).Select(entry => ClubOf(entry).teamName).ToHashSet();
        foreach (var entry in finished.downTeams)
        {
            Redraw(entry, next, slot => names.Contains(next.teams[slot].teamName));
            names.Add(next.teams[entry.teamIndex].teamName);
        }
    }

    /// <summary>Gives each promoted club the slot of a relegated one in the new current league.</summary>
    public void SetLeagueData()
    {
        var finished = GetPromoteLeague();
        foreach (var (up, down) in finished.upTeams.Zip(finished.downTeams))
        {
            leagues[Data.CurrentLeague].teams[down.teamIndex] = ClubOf(up);
        }
    }

    /// <summary>For authors: logs how alike the clubs of two neighbouring leagues look.</summary>
    public void CheckColors() => KitReports.CompareNeighbours(this);

    private static League.ResultTeam LookAlikeOf(TeamData favorite, League league)
    {
        var (best, similarity) = (0, 0f);
        CheckColorSimilarity(league, favorite, ref best, ref similarity);
        return league.upTeams[best];
    }

    private static void Redraw(League.ResultTeam entry, League league, Func<int, bool> isTaken)
    {
        while (isTaken(entry.teamIndex))
        {
            entry.teamIndex = Rng.Range(0, league.teams.Length);
        }
    }
}
