namespace Vesk.Game.GYM;

/// <summary>What the gym and its three stations tell each other.</summary>
public static class GYMEvents
{
    public const string ON_CLICKED = "gym_events.on_clicked";
    public const string FIRST_INPUT = "GYMEvents.first_input";
    public const string SET_STAT_POPUP = "GYMEvents.set_stat_popup";
    [SentByNobody("The gym starts its pending tutorial itself as its training time begins")]
    public const string START_TUTORIAL = "GYMEvents.start_tutorial";
    public const string ON_GYM_FINISH = "GYMEvents.on_gym_finish";
    public const string TIME_FINISHED = "GYMEvents.time_finished";
    public const string TREADMILL_TUTORIAL_EXIT = "GYMEvents.treadmill_tutorail_exit";
    [SentByNobody("The treadmill lets its balloons rise itself as each run starts")]
    public const string BALOON_SPAWN = "GYMEvents.baloon_spawn";
    public const string BALOON_CLICKED = "GYMEvents.baloon_clicked";
    public const string TREADMILL_WIPING = "gym_events.treadmill_wiping";
    public const string CLICK_TUTORIAL_SQUARE = "GYMEvents.click_tutorial_square";
    public const string ON_TRUE_JUMP = "gym_events.on_true_jump";
    public const string ON_CHECK_JUMP = "gym_events.on_check_jump";
    public const string ON_RESET_INPUT = "gym_events.on_reset_input";
    public const string LEVEL_STARTED = "GYMEvents.level_started";
    public const string START_TIMER = "GYMEvents.start_timer";
    public const string PAUSE_TIMER = "GYMEvents.pause_timer";
    public const string LEVEL_CONTINUE_GAME = "GYMEvents.level_continue_game";
    public const string LEVEL_WIN_INGAME = "GYMEvents.level_win_ingame";
    public const string LEVEL_STOP_GAME = "GYMEvents.level_stop_game";
    public const string LEVEL_END = "GYMEvents.level_end";

    /// <summary>Carries the TrainType that earned a step.</summary>
    [Carries(typeof(Vesk.Game.MatchFlow.TrainType))]
    public const string ON_DATA_CHANGE = "gym_events.on_data_change";

    /// <summary>Carries whether a tutorial step is on screen.</summary>
    [Carries(typeof(bool))]
    public const string IN_TUTORIAL = "gym_events.in_tutorial";

    /// <summary>Carries (bool stamina, bool speed, bool focus): which tabs can be used.</summary>
    [Carries(typeof((bool, bool, bool)))]
    public const string CHANGE_TRAIN_BUTTON = "GYMEvents.change_train_button";

    /// <summary>Carries whether the time ran out.</summary>
    [Carries(typeof(bool))]
    public const string CLOSE_GYM = "GYMEvents.close_gym";

    /// <summary>Carries (string text, Vector2 point).</summary>
    [Carries(typeof((string, System.Numerics.Vector2)))]
    public const string POOL_TAKE_TEXT = "GYMEvents.pool_take_text";

    /// <summary>Carries the flying text that has landed.</summary>
    [Carries(typeof(Vesk.Game.GYM.FlyingText))]
    public const string POOL_RESEND_TEXT = "GYMEvents.pool_resend_text";

    /// <summary>Carries the balloon that has shrunk away.</summary>
    [Carries(typeof(Vesk.Game.GYM.Treadmill.Baloon))]
    public const string BALOON_RESPAWN = "GYMEvents.baloon_respawn";

    /// <summary>Carries whether the jump was good.</summary>
    [Carries(typeof(bool))]
    public const string TAKE_FEEDBACK_PIECE = "gym_events.take_feedback_piece";

    /// <summary>Carries the piece whose animation has ended.</summary>
    [Carries(typeof(Vesk.Game.GYM.JumpRope.CircleFeedback))]
    public const string RESEND_FEEDBACK_PIECE = "gym_events.resend_feedback_piece";

    public sealed record OnEnter(TrainType trainType);

    public sealed record OnExit(TrainType trainType);

    public sealed record OnTimeFinished(TrainType trainType);

    public sealed record OnTimeExtented(TrainType trainType);

    public sealed record OnPause(TrainType trainType);

    public sealed record OnFinish(
        TrainType trainType, int trainTime, int statAmount, int level_number, string league_name);
}
