namespace Vesk.SDK.Firebase;

/// <summary>The few events that also go to the platform's own analytics.</summary>
public static class PlatformEvents
{
    public static void Subscribe(IOwner owner) => owner.Own(
        VeskBus.Subscribe<AdEvents.OnAdRevenuePaid>(OnAdRevenuePaid),
        VeskBus.Subscribe<LevelEvents.OnLevelStart>(OnLevelStart),
        VeskBus.Subscribe<LevelEvents.OnLevelEnd>(OnLevelEnd),
        VeskBus.Subscribe<IAPEvents.OnPurchased>(OnPurchased));

    private static void SendEvent(string eventName, EventProperties parameters) =>
        Outside.PlatformAnalytics.LogEvent(eventName, parameters);

    private static void OnAdRevenuePaid(AdEvents.OnAdRevenuePaid ad)
    {
        var impression = AdReports.Impression(ad.AdInfo);
        impression["value"] = ad.AdInfo.Revenue;
        impression["currency"] = AdReports.Currency;
        SendEvent(AdReports.ImpressionEvent, impression);

        if (AdReports.Milestone(ad.AdType) is var (name, watched))
        {
            SendEvent(name, new() { ["watched"] = (long)watched, ["revenue"] = ad.AdInfo.Revenue });
        }
    }

    private static void OnLevelStart(LevelEvents.OnLevelStart level) => SendEvent("LevelStart", Describe(level));

    private static void OnLevelEnd(LevelEvents.OnLevelEnd level) => SendEvent("LevelEnd", Describe(level));

    private static EventProperties Describe(LevelEvents.BaseClass level) =>
        new() { ["level_number"] = (long)level.LevelNumber, ["tutorial_level"] = level.IsFirstPlay.ToString() };

    private static void OnPurchased(IAPEvents.OnPurchased purchase)
    {
        var (id, price, currency) = (purchase.ProductID, purchase.Price, purchase.Currency);
        if (string.IsNullOrEmpty(id))
        {
            return;
        }

        VeskLogger.Log($"Firebase/Event/in_app_purchase {{product_id:\"{id}\",product_name:\"{id}\","
            + $"price:{price},value:{price},currency:\"{currency}\",quantity:1}}");
        SendEvent("in_app_purchase", new()
        {
            ["product_id"] = id,
            ["product_name"] = id,
            ["price"] = price,
            ["value"] = price,
            ["currency"] = currency,
            ["quantity"] = 1L,
        });
    }
}
