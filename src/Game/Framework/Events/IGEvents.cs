namespace Vesk.Events;

/// <summary>In-game toasts.</summary>
public static class IGEvents
{
    /// <summary>Carries string.</summary>
    [Carries(typeof(string))]
    public const string SEND_INGAME_NOTI = "ig_events.send_ig_noti";

    /// <summary>Carries string: the words of a toast whose reason has passed, to go if showing or waiting.</summary>
    [Carries(typeof(string))]
    public const string WITHDRAW_INGAME_NOTI = "ig_events.withdraw_ig_noti";
}
