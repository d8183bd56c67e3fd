/*
 * Defines the messages by which game code asks for adverts and hears what became of them. The
 * string constants are message names, while the nested classes are messages that carry data. A
 * Show class is a request with a callback for its outcome. The On classes are reports built on
 * AdBaseClass, and mostly differ by type alone, so a listener picks its event by class.
 */
namespace Vesk.Events;

/// <summary>Advertising: requests for an ad, and what happens to one.</summary>
public static class AdEvents
{
    public const string BANNER_HEIGHT_CHANGED = "ad_events.banner_height_changed";
    public const string SHOW_DEBUGGER = "ad_events.show_debugger";
    public const string AD_REALLY_SHOWING = "ad_events.ad_really_showing";
    public const string AD_CLOSED = "ad_events.ad_closed";
    [HeardByNobody("Tells that the first rewarded video has loaded; no offer waits for it")]
    public const string ON_FIRST_REWARDED_READY = "ad_events.on_first_rewarded_ready";
    public const string ON_LOAD_FIRST_REWARDED = "ad_events.on_load_first_rewarded";
    public const string REVOKE_AD_CONSENT = "ad_events.revoke_ad_consent";

    /// <summary>Request for bool.</summary>
    public const string IS_INSTERSTITIAL_READY = "ad_events.is_insterstitial_ready";

    /// <summary>Request: bool to bool.</summary>
    public const string IS_INSTERSTITIAL_FULLY_READY = "ad_events.is_insterstitial_fully_ready";

    /// <summary>Asks for a rewarded video; the callback learns whether it was watched to its end.</summary>
    public sealed class ShowRewarded
    {
        public string SuffixContext { get; set; } = "";
        public string Reward { get; set; } = "";
        /// <summary>
        /// May be null, so whoever answers the request has to allow for a sender that wants no
        /// reply.
        /// </summary>
        public Action<RewardedResponse>? Callback { get; set; }
    }

    /// <summary>Asks for an interstitial; the callback runs whether or not one is shown.</summary>
    public sealed class ShowInterstitial
    {
        public string SuffixContext { get; set; } = "";
        public string Reward { get; set; } = "";
        public Action? Callback { get; set; }
        /// <summary>
        /// Starts as true, whereas the same property of ShowAdBreakInterstitial starts as false. A
        /// sender that leaves it unset therefore says opposite things with the two classes.
        /// </summary>
        public bool IsAfterMatch { get; set; } = true;
    }

    /// <summary>The same, announced by the ad break.</summary>
    public sealed class ShowAdBreakInterstitial
    {
        public string SuffixContext { get; set; } = "";
        public string Reward { get; set; } = "";
        public bool IsAfterMatch { get; set; }
        public Action? Callback { get; set; }
    }

    public sealed class OnAdRequest(AdInfo adInfo, AdType adType, string context = "", string reward = "")
        : AdBaseClass(adInfo, adType, context, reward);

    public sealed class OnAdDisplayed(AdInfo adInfo, AdType adType, string context = "", string reward = "")
        : AdBaseClass(adInfo, adType, context, reward);

    public sealed class OnAdClicked(AdInfo adInfo, AdType adType, string context = "", string reward = "")
        : AdBaseClass(adInfo, adType, context, reward);

    public sealed class OnAdRevenuePaid(AdInfo adInfo, AdType adType, string context = "", string reward = "")
        : AdBaseClass(adInfo, adType, context, reward);

    public sealed class OnAdReceivedReward(AdInfo adInfo, AdType adType, string context = "", string reward = "")
        : AdBaseClass(adInfo, adType, context, reward);

    /// <summary>
    /// Passes one value more than its sibling reports. A duration left out arrives as 0, so 0 can
    /// also mean that nobody supplied one.
    /// </summary>
    public sealed class OnAdHidden(
        AdInfo adInfo, AdType adType, string context = "", string reward = "", int duration = 0)
        : AdBaseClass(adInfo, adType, context, reward, duration);

    /// <summary>
    /// Context and reward have no defaults here because the required errorInfo comes after them,
    /// and C# wants optional parameters last.
    /// </summary>
    public sealed class OnAdDisplayFailed(
        AdInfo adInfo, AdType adType, string context, string reward, AdErrorInfo errorInfo)
        : AdBaseClass(adInfo, adType, context, reward)
    {
        /// <summary>
        /// The errorInfo on the right is the constructor parameter, not this property.
        /// </summary>
        public AdErrorInfo errorInfo { get; } = errorInfo;
    }
}
