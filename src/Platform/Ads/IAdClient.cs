namespace Vesk.Platform;

/// <summary>The client that finds advertisements and shows them.</summary>
public interface IAdClient
{
    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IBannerAds Banner { get; }

    /// <summary>The two letters of the device's region.</summary>
    string CountryCode { get; }

    /// <summary>Null until the player's wish is known.</summary>
    bool? HasUserConsent { get; set; }

    bool? DoNotSell { get; set; }

    Task InitializeAsync(string key);

    void ShowDebugger();
}
