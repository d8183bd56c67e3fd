namespace Vesk.Events;

/// <summary>Advertising: requests for an ad, and what happens to one.</summary>
public static class AdEvents
{
    public const string BANNER_HEIGHT_CHANGED = "ad_events.banner_height_changed";
    public const string SHOW_DEBUGGER = "ad_events.show_debugger";
    public const string AD_REALLY_SHOWING = "ad_events.ad_really_showing";
    public const string AD_CLOSED = "ad_events.ad_closed";
    public const string ON_FIRST_REWARDED_READY = "ad_events.on_first_rewarded_ready";
    public const string ON_LOAD_FIRST_REWARDED = "ad_events.on_load_first_rewarded";
    public const string REVOKE_AD_CONSENT = "ad_events.revoke_ad_consent";

    /// <summary>Request for bool.</summary>
    public const string IS_INSTERSTITIAL_READY = "ad_events.is_insterstitial_ready";

    /// <summary>Request: bool to bool.</summary>
    public const string IS_INSTERSTITIAL_FULLY_READY = "ad_events.is_insterstitial_fully_ready";
}
