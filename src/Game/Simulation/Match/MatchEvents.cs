namespace Vesk.Events;

/// <summary>The bus keys of a match. The last seven have the singular prefix, which is part of the key.</summary>
public static class MatchEvents
{
    /// <summary>Carries LevelData.</summary>
    [Carries(typeof(Vesk.Game.Level.LevelData))]
    public const string MATCH_INITIALIZE = "match_events.match_initialize";

    public const string MATCH_READY_TO_KICKOFF_PASS = "match_events.match_ready_to_kickoff_pass";

    /// <summary>Carries Team (the kicking side).</summary>
    [Carries(typeof(Vesk.Game.Simulation.Team))]
    public const string MATCH_KICKOFF_PLACEMENT_START = "match_events.match_kickoff_placement_start";

    public const string MATCH_KICKOFF_PLACEMENT_COMPLETED = "match_events.match_kickoff_placement_completed";
    public const string MATCH_HALFTIME_ENDED = "match_events.match_halftime_ended";

    /// <summary>Carries Team.</summary>
    [Carries(typeof(Vesk.Game.Simulation.Team))]
    public const string MATCH_GOALKICK_SETUP = "match_events.match_goalkick_setup";

    /// <summary>Carries ForcedStartCondition.</summary>
    [Carries(typeof(Vesk.Game.Simulation.ForcedStartCondition))]
    public const string MATCH_START_CONDITION = "match_events.forced_start_condition";

    public const string MATCH_RESUME = "match_events.match_resume";
    public const string MATCH_PAUSE = "match_events.match_pause";
    public const string CHASER_RESUME = "match_events.chaser_resume";
    public const string CHASER_PAUSE = "match_events.chaser_pause";

    /// <summary>Carries CeremonyType.</summary>
    [Carries(typeof(Vesk.Game.Career.CeremonyType))]
    public const string CEREMONY_START = "match_events.ceremony_start";

    public const string CEREMONY_END = "match_events.ceremony_end";
    public const string SIMULATION_PAUSE = "match_events.simulation_pause";
    public const string SIMULATION_RESUME = "match_events.simulation_resume";
    public const string MATCH_HALFTIME = "match_events.match_halftime";
    public const string MATCH_FULLTIME = "match_events.match_fulltime";

    /// <summary>Carries (speed, stamina, focus).</summary>
    [Carries(typeof((float, float, float)))]
    public const string MATCH_FINAL_REFEREE_STAT_VALUES = "match_events.match_final_referee_stat_values";

    /// <summary>Carries LevelData.</summary>
    [Carries(typeof(Vesk.Game.Level.LevelData))]
    public const string MATCH_SCORE_CLEAR_MATCH_BOARD = "match_events.clear_match_board";

    /// <summary>Carries bool.</summary>
    [Carries(typeof(bool))]
    public const string MATCH_SETACTIVE_UI = "match_events.setactive_ui";

    /// <summary>Carries ScorePair.</summary>
    [Carries(typeof(Vesk.Game.Simulation.ScorePair))]
    public const string MATCH_SCORE_UPDATED = "match_events.score_updated";

    /// <summary>Carries ScorePair.</summary>
    [Carries(typeof(Vesk.Game.Simulation.ScorePair))]
    public const string MATCH_SCORE_UPDATED_NO_ANIMATION = "match_events.score_updated_no_animation";

    /// <summary>Carries float (match minutes).</summary>
    [Carries(typeof(float))]
    public const string MATCH_TIME = "match_events.current_time";

    /// <summary>Carries ForceEventUpdated (the match's working copy).</summary>
    [Carries(typeof(Vesk.Game.Simulation.ForceEventUpdated))]
    public const string MATCH_FORCED_EVENT_FIRED = "match_events.forced_event_fired";

    public const string MATCH_FORCED_EVENT_OCCURED = "match_events.forced_event_occured";

    /// <summary>Carries ForceEventUpdated.</summary>
    [Carries(typeof(Vesk.Game.Simulation.ForceEventUpdated))]
    public const string MATCH_OPEN_SITUATION = "match_events.open_situation";

    /// <summary>Carries bool (true: the referee reached the spot).</summary>
    [Carries(typeof(bool))]
    public const string MATCH_PLAYER_DECIDED_SITUATION = "match_events.player_decided_situation";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    public const string MATCH_FORCED_EVENT_INTERVIENED = "match_events.forced_event_interviened";

    /// <summary>Carries bool (true when the match is skipped).</summary>
    [Carries(typeof(bool))]
    public const string ON_MATCH_START = "match_events.on_matchStarted";

    /// <summary>Carries bool (true: the 2D pitch is shown again).</summary>
    [Carries(typeof(bool))]
    public const string MATCH_SCENE_TRANSITION = "match_events.scene_transition";

    /// <summary>Carries ForceEventCompressedData.</summary>
    [Carries(typeof(Vesk.Game.Simulation.ForceEventCompressedData))]
    public const string MATCH_3D_SCENE_START = "match_events.3d_scene_start";

    public const string MATCH_3D_SCENE_START_EMPTY = "match_events.3d_scene_start_empty";
    public const string MATCH_3D_SCENE_LOADED = "match_events.3d_scene_loaded";

    /// <summary>Carries GivenDecision.</summary>
    [Carries(typeof(Vesk.Game.Simulation.GivenDecision))]
    public const string MATCH_3D_SCENE_END = "match_events.3d_scene_end";

    public const string MATCH_3D_SCENE_END_EMPTY = "match_events.3d_scene_end_empty";

    /// <summary>Carries Team (the side that forfeits).</summary>
    [Carries(typeof(Vesk.Game.Simulation.Team))]
    public const string MATCH_FORFEIT = "match_events.forfeit";

    public const string MATCH_KILL_SIMULATION = "match_events.kill_simulation";

    /// <summary>Carries Team (the scoring side).</summary>
    [Carries(typeof(Vesk.Game.Simulation.Team))]
    public const string MATCH_BALL_GOAL = "match_events.ball_goal";

    /// <summary>Carries Team (the side that put the ball out).</summary>
    [Carries(typeof(Vesk.Game.Simulation.Team))]
    public const string MATCH_BALL_OUT = "match_events.ball_out";

    /// <summary>Carries Team.</summary>
    [Carries(typeof(Vesk.Game.Simulation.Team))]
    public const string MATCH_RED_CARD = "match_events.red_card";

    public const string COMEBACK_TO_2D = "match_event.comeback_to_2d";
    public const string FINALMATCH_TRANSITION_COMPLETED = "match_event.finalmatch_transition_completed";
    public const string SPECIAL_MATCH_TIE_BREAKER = "match_event.special_match_tie_breaker";
    public const string USE_BOOSTER = "match_event.use_booster";

    /// <summary>Carries bool (true: boosters blocked).</summary>
    [Carries(typeof(bool))]
    public const string BLOCK_BOOSTER = "match_event.block_booster";

    /// <summary>Carries bool.</summary>
    [Carries(typeof(bool))]
    public const string BLOCK_PAUSE = "match_event.block_pause";

    public const string SETTINGS_CLOSE = "match_event.settings_close";

    /// <summary>The analytics word for who was given the ball.</summary>
    public static readonly IReadOnlyDictionary<DropBallType, string> ballDropValues =
        new Dictionary<DropBallType, string>
        {
            [DropBallType.TeamUp] = "team_a",
            [DropBallType.TeamDown] = "team_b",
            [DropBallType.DropBall] = "drop",
        };

    /// <summary>The analytics word for a punishment.</summary>
    public static readonly IReadOnlyDictionary<PunishmentType, string> cardGiveValues =
        new Dictionary<PunishmentType, string>
        {
            [PunishmentType.None] = "none",
            [PunishmentType.Warning] = "warning",
            [PunishmentType.Yellow] = "yellow",
            [PunishmentType.Red] = "red",
        };

    /// <summary>Reports one position to analytics. A missed one fills only the level number.</summary>
    public sealed class OnForcedEvent
    {
        public string? levelID;
        public int levelNumber;
        public bool isIntervened;
        public bool isVarUsed;
        public string? cardActionP1;
        public string? cardActionP2;
        public string? ballAction;
        public int interveneCount;
        public string? leagueName;
        public int scenarioID;
        public float decisionAccuracy;
    }
}
