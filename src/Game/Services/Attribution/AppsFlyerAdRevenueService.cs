/*
 * Forwards each paid-ad event from the bus to the attribution client as revenue with descriptive
 * text fields. Initialize opens the single subscription, and Dispose ends it.
 */
namespace Vesk.SDK.Appsflyer;

public interface IAppsFlyerAdRevenueService
{
    void Initialize();
}

/// <summary>Tells attribution what each advertisement has earned.</summary>
public sealed class AppsFlyerAdRevenueService : IAppsFlyerAdRevenueService, IDisposable
{
    private IDisposable? _subscription;

    /// <summary>
    /// A repeated call keeps the existing subscription, because a second one would report the same
    /// revenue twice.
    /// </summary>
    public void Initialize() => _subscription ??= VeskBus.Subscribe<AdEvents.OnAdRevenuePaid>(OnAdRevenuePaid);

    public void Dispose() => _subscription?.Dispose();

    private static void OnAdRevenuePaid(AdEvents.OnAdRevenuePaid ad) => Outside.Attribution.LogAdRevenue(
        new AdRevenue(ad.AdInfo.NetworkName, "AppLovin MAX", AdReports.Currency, ad.AdInfo.Revenue),
        new OrderedDictionary<string, string>
        {
            ["country"] = Outside.Ads.CountryCode,
            ["ad_unit"] = ad.AdInfo.AdUnitIdentifier,
            ["ad_type"] = ad.AdInfo.AdFormat,
            ["placement"] = ad.AdInfo.Placement,
        });
}
