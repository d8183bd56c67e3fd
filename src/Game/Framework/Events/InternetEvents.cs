namespace Vesk.Events;

/// <summary>Network reachability.</summary>
public static class InternetEvents
{
    /// <summary>Carries the NetworkReachability.</summary>
    [Carries(typeof(Vesk.Platform.NetworkReachability))]
    public const string ON_INTERNET_STATUS_CHANGED = "internet_events.on_internet_status_changed";
}
