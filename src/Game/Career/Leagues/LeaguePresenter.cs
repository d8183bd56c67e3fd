/*
 * Connects the bus to LeagueView, so that other code can ask about leagues, clubs, fixtures and
 * cups without holding the view. Initialize registers the handlers, then refreshes the end-of-game
 * state and reports a newly reached league. Most handlers read the view or the saved data when
 * asked, so their answers follow promotions and a change of country. The presenter keeps no state
 * of its own; scores and progress live in GlobalValues and the saved data.
 */
using static Vesk.Events.LeagueEvents;

namespace Vesk.Game.Career;

/// <summary>Answers every question about leagues over the bus, for as long as the game runs.</summary>
public sealed class LeaguePresenter(LeagueView view)
{
    /// <summary>The start of the first league is reported by the onboarding instead.</summary>
    private const int FirstReportedLevel = 2;

    private static DataModel Data => DataView.Data;

    public void Initialize()
    {
        // After the last league the second entry wraps round to an earlier one, so there are two
        // leagues to show even at the top.
        VeskBus.Subscribe<GetCurrentLeagueSeries>(
            ask => ask.OnGet?.Invoke([view.CurrentLeague, view.GetModdedLeague(Data.CurrentLeague + 1)]));
        VeskBus.Subscribe<CreateFixture>(ask => ask.OnGet?.Invoke(view.Fixture));
        VeskBus.Subscribe(SET_YOUR_SCORE, SetYourScore);
        VeskBus.Subscribe(ON_SET_ACTIVE_COUNTRY, view.SetLiveCountry);

        VeskBus.RegisterRequestHandler<League.Match, TeamData[]>(ON_GET_TEAMS_FROM_LEAGUE, view.GetTeams);
        VeskBus.RegisterRequestHandler<int[], TeamData[]>(
            ON_GET_PAIR_TEAMS, indices => Array.ConvertAll(indices, view.CurrentLeague.Club));
        VeskBus.RegisterRequestHandler<int, League>(ON_GET_LEAGUE, view.GetModdedLeague);
        VeskBus.RegisterRequestHandler(ON_GET_FAVORITE_LEAGUE, () => view.FavoriteLeague);
        VeskBus.RegisterRequestHandler(ON_GET_CURRENT_LEAGUE, () => view.CurrentLeague);
        VeskBus.RegisterRequestHandler(ON_GET_ACTIVE_COUNTRY, () => view.CurrentCountry);
        VeskBus.RegisterRequestHandler(ON_GET_PREVIOUS_LEAGUE, () => view.PreviousLeague);
        VeskBus.RegisterRequestHandler(ON_GET_LEAGUES, () => view.CurrentCountry.leagues);
        VeskBus.RegisterRequestHandler(ON_GET_ALL_TEAMDATA, view.GetAllTeamData);
        VeskBus.RegisterRequestHandler<int, string>(ON_GET_TEAM_NAME, index => view.CurrentLeague.Club(index).teamName);
        // A negative league index means the current league here, and one past the end wraps round.
        VeskBus.RegisterRequestHandler<GetTeamNameFromLeague, string>(
            ask => view.LeagueOf(ask.leagueIndex).Club(ask.teamIndex).teamName);
        VeskBus.RegisterRequestHandler<int, CupData>(ON_GET_CUP_DATA, view.GetCupData);
        VeskBus.RegisterRequestHandler<int, TeamData>(view.GetTeamFromCurrentLeague);
        VeskBus.RegisterRequestHandler<GetTeamIndexesByLevelInsideNumber, League.Match>(
            ask => view.Fixture[ask.LevelInsideIndex]);
        // With five matches this is true from index 4 on, and stays true if the index has already
        // moved past the last match.
        VeskBus.RegisterRequestHandler(
            IS_LAST_MATCH, () => Data.CurrentLevelInside >= view.CurrentLeague.matches.Length - 1);

        // These two come after the registrations, so whatever they set off can already ask the
        // questions above.
        GlobalValues.CalculateEndGame();
        ReportLeagueStart();
    }

    /// <summary>The league score is the average rating of the league's matches so far.</summary>
    private static void SetYourScore()
    {
        // Ratings of 6 and 8 give 14 / 2 = 7. With no ratings the sum is 0, and the check keeps
        // the count of 0 out of the division.
        var sum = Data.LevelSuccesses.Values.Sum();
        GlobalValues.YourTotalScore = sum > 0 ? sum / Data.LevelSuccesses.Count : 0;
    }

    private static void ReportLeagueStart()
    {
        if (Data.SendLeagueNumber == Data.CurrentLeague)
        {
            return;
        }

        // The league is noted even when the level is too low to report it, so a later start in the
        // same league does not report it either.
        Data.SendLeagueNumber = Data.CurrentLeague;
        if (Data.CurrentLevel >= FirstReportedLevel)
        {
            VeskBus.Publish(PropertyEvents.ON_LEAGUE_START, Data.CurrentLeague);
        }
    }
}
