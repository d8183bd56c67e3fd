/*
 * Ties the two full-screen formats and the banner to one client. They draw their sponsors from
 * Serve, whose single counter runs across the formats, and they appear through Screens, which is
 * null until it is set from outside. IsShowing is shared too, so an interstitial and a rewarded
 * spot cannot cover the game together.
 */
using System.Globalization;

namespace Vesk.Platform;

/// <summary>Advertisements for invented sponsors, made on this machine.</summary>
public sealed class LocalAds : IAdClient
{
    private const string Network = "Local";
    /// <summary>
    /// The length also sets what a spot earns, at 0.002 a second: 0.006 for these 3 seconds and
    /// 0.01 for the 5 of a rewarded one.
    /// </summary>
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 5;

    private readonly LocalFullScreenAds interstitial;
    private readonly LocalFullScreenAds rewarded;
    private int adsServed;

    public LocalAds()
    {
        interstitial = new LocalFullScreenAds(this, "INTER", InterstitialSeconds, isRewarded: false);
        rewarded = new LocalFullScreenAds(this, "REWARDED", RewardedSeconds, isRewarded: true);
        Banner = new LocalBannerAds(this);
    }

    public IAdScreens? Screens { get; set; }

    public IFullScreenAds Interstitial => interstitial;

    public IFullScreenAds Rewarded => rewarded;

    public IBannerAds Banner { get; }

    /// <summary>
    /// The first two-letter part after the language: "en-US" gives "US", "zh-Hant-TW" passes over
    /// "Hant" and gives "TW", and "en" alone gives an empty text.
    /// </summary>
    public string CountryCode =>
        App.Locale.Split('-', '_', '.').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";

    public bool? HasUserConsent { get; set; }

    public bool? DoNotSell { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Whether a spot of either format is on the screen.</summary>
    public bool IsShowing { get; internal set; }

    public async Task InitializeAsync(string key)
    {
        await ServiceFaults.Pass("ads.initialize", needsNetwork: false);
        IsInitialized = true;
    }

    public void ShowDebugger() => Screens?.ShowDebugger(
    [
        (nameof(IsInitialized), $"{IsInitialized}"),
        (nameof(CountryCode), CountryCode),
        (nameof(HasUserConsent), HasUserConsent?.ToString() ?? "-"),
        (nameof(DoNotSell), DoNotSell?.ToString() ?? "-"),
        (nameof(Interstitial), interstitial.State),
        (nameof(Rewarded), rewarded.State),
        (nameof(Banner), Banner.Height.ToString(CultureInfo.InvariantCulture)),
    ]);

    /// <summary>Finds the next advertisement. Like the sponsors, what it earns is make-believe.</summary>
    internal (Sponsor Sponsor, AdInfo Info) Serve(string unitId, string format, double revenue)
    {
        // Counts up after use, so the first advertisement has turn 0. With three sponsors, turn 3
        // is the first one's again.
        var sponsor = Sponsor.InTurn(adsServed++);
        return (sponsor, new AdInfo(unitId, format, Network, sponsor.Name, Revenue: revenue));
    }
}
