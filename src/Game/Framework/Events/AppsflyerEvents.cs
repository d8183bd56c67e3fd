namespace Vesk.Events;

/// <summary>Reports for, and news from, install attribution.</summary>
public static class AppsflyerEvents
{
    /// <summary>Carries string.</summary>
    [Carries(typeof(string))]
    public const string ON_VALIDATE_PURCHASE = "appsflyer_events.on_validate_purchase_events";

    /// <summary>Carries string.</summary>
    [Carries(typeof(string))]
    public const string ON_VALIDATE_ERROR_PURCHASE = "appsflyer_events.on_validate_error_purchase_events";

    /// <summary>Carries Dictionary of properties.</summary>
    [Carries(typeof(Vesk.Platform.EventProperties))]
    public const string ON_FTUE_CHANGE = "appsflyer_events.on_ftue_change";

    /// <summary>Carries Dictionary of properties.</summary>
    [Carries(typeof(Vesk.Platform.EventProperties))]
    public const string ON_LEVEL_START = "appsflyer_events.on_level_start";

    /// <summary>Carries Dictionary of properties.</summary>
    [Carries(typeof(Vesk.Platform.EventProperties))]
    public const string ON_LEVEL_END = "appsflyer_events.on_level_end";

    public sealed class OnConversionDataReceived(string key, string value)
    {
        public string Key { get; } = key;
        public string Value { get; } = value;
    }
}
