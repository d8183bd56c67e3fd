namespace Vesk.SDK;

/// <summary>What the reporting services all say alike about a paid advertisement.</summary>
public static class AdReports
{
    public const string ImpressionEvent = "ad_impression";
    public const string Currency = "USD";

    private const int MilestoneEvery = 5;

    public static EventProperties Impression(AdInfo ad) => new()
    {
        ["ad_platform"] = "AppLovin",
        ["ad_source"] = ad.NetworkName,
        ["ad_unit_name"] = ad.AdUnitIdentifier,
        ["ad_format"] = ad.AdFormat,
    };

    /// <summary>The event for every fifth rewarded video or interstitial, counting the one just paid.</summary>
    public static (string Name, int Watched)? Milestone(AdType type)
    {
        var (prefix, watched) = type switch
        {
            AdType.Rewarded => ("watchedrewarded_", DataView.Data.RVWatchedCount),
            AdType.Interstitial => ("watchedinterstitial_", DataView.Data.InterstitialWatchedCount),
            _ => ("", 0),
        };
        return watched > 0 && watched % MilestoneEvery == 0 ? ($"{prefix}{watched}", watched) : null;
    }
}
