namespace Vesk.Events;

/// <summary>Named countdowns on the game clock.</summary>
public static class CountdownEvents
{
    public const string ON_CANCEL = "countdown_events.on_cancel";
    public const string KILL_ALL = "countdown_events.kill_all";

    /// <summary>Carries the countdown's name.</summary>
    [Carries(typeof(string))]
    public const string ON_ADD = "countdown_events.on_add";

    /// <summary>Carries the countdown's name.</summary>
    [Carries(typeof(string))]
    public const string ON_RESET = "countdown_events.on_reset";

    /// <summary>Carries (string name, TimeSpan period).</summary>
    [Carries(typeof((string, TimeSpan)))]
    public const string START_COUNTDOWN = "countdown_events.start_countdown";

    /// <summary>Carries (string name, int periodsPassed, bool stopped).</summary>
    [Carries(typeof((string, int, bool)))]
    public const string ON_STOP = "countdown_events.on_stop";

    /// <summary>Carries the countdown's name.</summary>
    [Carries(typeof(string))]
    public const string STOP_COUNTDOWN = "countdown_events.stop_countdown";

    /// <summary>Carries (string name, TimeSpan remaining, string text).</summary>
    [Carries(typeof((string, TimeSpan, string)))]
    public const string ON_CHANGE = "countdown_events.on_change";

    /// <summary>Request: string to TimeSpan.</summary>
    public const string GET_REMANING_TIMESPAN = "countdown_events.get_remaning_timespan";
}
