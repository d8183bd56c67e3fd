namespace Vesk.Events;

/// <summary>In-game toasts.</summary>
public static class IGEvents
{
    /// <summary>Carries string.</summary>
    [Carries(typeof(string))]
    public const string SEND_INGAME_NOTI = "ig_events.send_ig_noti";
}
