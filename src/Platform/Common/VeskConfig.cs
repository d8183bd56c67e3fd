namespace Vesk.Platform;

/// <summary>The keys and identifiers of the advertising and attribution clients.</summary>
public sealed class VeskConfig
{
    public string AppLovinKey { get; set; } = "";
    public string AppsflyerDevKey { get; set; } = "";
    public string AppStoreAppId { get; set; } = "";
    public AdPlatform android { get; } = new();

    /// <summary>The advertising units of one platform.</summary>
    public sealed class AdPlatform
    {
        public string bannerId { get; set; } = "";
        public string interstitialId { get; set; } = "";
        public string rewardedId { get; set; } = "";
    }
}
