namespace Vesk.Events;

/// <summary>Questions for the league and fixture service.</summary>
public static class LeagueEvents
{
    public const string ON_SET_ACTIVE_COUNTRY = "league_events.on_set_active_country";
    public const string SET_YOUR_SCORE = "league_events.set_your_score";

    /// <summary>Request for League[].</summary>
    public const string ON_GET_LEAGUES = "league_events.on_get_leagues";

    /// <summary>Request for League.</summary>
    public const string ON_GET_PREVIOUS_LEAGUE = "league_events.on_get_previous_league";

    /// <summary>Request for Country.</summary>
    public const string ON_GET_ACTIVE_COUNTRY = "league_events.on_get_active_country";

    /// <summary>Request for League.</summary>
    public const string ON_GET_CURRENT_LEAGUE = "league_events.on_get_current_league";

    /// <summary>Request: int to League.</summary>
    public const string ON_GET_LEAGUE = "league_events.on_get_league";

    /// <summary>Request for League.</summary>
    public const string ON_GET_FAVORITE_LEAGUE = "league_events.on_get_favorite_league";

    /// <summary>Request: int to string.</summary>
    public const string ON_GET_TEAM_NAME = "league_events.on_get_team_name";

    /// <summary>Request: int[] to TeamData[].</summary>
    public const string ON_GET_PAIR_TEAMS = "league_events.on_get_pair_teams";

    /// <summary>Request for TeamData[][].</summary>
    public const string ON_GET_ALL_TEAMDATA = "league_events.on_get_all_teamdata";

    /// <summary>Request for bool.</summary>
    public const string IS_LAST_MATCH = "league_events.is_last_match";

    /// <summary>Request: League.Match to TeamData[].</summary>
    public const string ON_GET_TEAMS_FROM_LEAGUE = "league_events.on_get_teams_from_league";

    /// <summary>Request: int to CupData.</summary>
    public const string ON_GET_CUP_DATA = "league_events.on_get_cup_data";

    /// <summary>Carries string.</summary>
    [Carries(typeof(string))]
    public const string FAVORITE_TEAM_SELECT = "league_events.favorite_team_select";

    public sealed class GetTeamByLevelInsideNumber
    {
        public int LevelInsideIndex { get; set; }
    }

    /// <summary>Request for that League.Match of the current fixture.</summary>
    public sealed class GetTeamIndexesByLevelInsideNumber
    {
        public int LevelInsideIndex { get; set; }
    }

    /// <summary>Answered with the current league and the next.</summary>
    public sealed class GetCurrentLeagueSeries
    {
        public Action<League[]>? OnGet { get; set; }
    }

    /// <summary>Request for that team's name.</summary>
    public sealed class GetTeamNameFromLeague
    {
        public int leagueIndex { get; set; }
        public int teamIndex { get; set; }
    }

    public sealed class CreateFixture
    {
        public Action<League.Match[]>? OnGet { get; set; }
    }
}
