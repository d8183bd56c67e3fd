namespace Vesk.Game.Career;

/// <summary>The questions that screens most often put to the league service.</summary>
public static class Leagues
{
    public static Country Country => VeskBus.Request<Country>(LeagueEvents.ON_GET_ACTIVE_COUNTRY);

    public static League Current => VeskBus.Request<League>(LeagueEvents.ON_GET_CURRENT_LEAGUE);

    public static League Numbered(int number) => VeskBus.Request<int, League>(LeagueEvents.ON_GET_LEAGUE, number);

    /// <summary>The lower side's club, then the upper side's.</summary>
    public static TeamData[] ClubsOf(League.Match match) =>
        VeskBus.Request<League.Match, TeamData[]>(LeagueEvents.ON_GET_TEAMS_FROM_LEAGUE, match);

    public static CupData CupOf(SpecialMatchData match) =>
        VeskBus.Request<int, CupData>(LeagueEvents.ON_GET_CUP_DATA, match.cupIndex);
}
