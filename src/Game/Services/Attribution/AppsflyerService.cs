/*
 * Feeds the attribution client from game events and receives its conversion callbacks.
 * InitializeAsync subscribes to VeskBus, then starts the client and its two helper services. From
 * then on, bus events pass through SendAppsflyerEvent, which turns property values into strings
 * before sending. In the other direction, onConversionDataSuccess parses the client's text and
 * publishes selected entries on the bus.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Vesk.SDK.Appsflyer;

/// <summary>
/// Attribution: reports progress and the funnel of advertisements, all as text, and passes on where the
/// installation came from.
/// </summary>
public sealed class AppsflyerService(
    IAppsFlyerAdRevenueService appFlyerAdRevenueService,
    AppsFlyerPurchaseConnectorService appsFlyerPurchaseConnectorService,
    IOwner scope) : IConversionReceiver
{
    /// <summary>
    /// Looked up in this order, with one bus event for each key that has a value.
    /// </summary>
    private static readonly string[] ConversionKeys = ["media_source", "af_status", "campaign"];

    private readonly IAttribution _client = Outside.Attribution;
    /// <summary>
    /// Owned by the scope. Being empty also serves as the sign that Subscribe has not run yet.
    /// </summary>
    private readonly Lifetime _subscriptions = scope.Own(new Lifetime());

    public Task InitializeAsync(string key, string appID)
    {
        try
        {
            // A second initialization, for instance after a failed one, must not add the handlers
            // again, or each event would be sent twice.
            if (_subscriptions.IsEmpty)
            {
                Subscribe();
            }

            _client.Initialize(key, appID, this, isDebug: false);
            // The bus handlers are already in place here, so purchase results that the connector
            // publishes reach LogAs from the start.
            appsFlyerPurchaseConnectorService.Initialize();
            _client.Start();
            appFlyerAdRevenueService.Initialize();
            return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            VeskLogger.LogError($"Appsflyer initialization failed: {exception}");
            // The failure travels in the returned task, so a caller sees it only by awaiting or
            // inspecting that task.
            return Task.FromException(exception);
        }
    }

    /// <summary>An entry without a value is left out.</summary>
    public void SendAppsflyerEvent(string name, EventProperties eventParameters)
    {
        var texts = new OrderedDictionary<string, string>();
        foreach (var (key, value) in eventParameters.Where(entry => entry.Value is not null))
        {
            // The invariant culture keeps numbers independent of the device's language: 1.5
            // becomes "1.5", not "1,5".
            texts[key] = string.Create(CultureInfo.InvariantCulture, $"{value}");
        }

        VeskLogger.Log($"Appsflyer/Event/{name} {EventJournal.ToJson(texts)}");
        _client.SendEvent(name, texts);
    }

    public void onAppOpenAttribution(string attributionData) =>
        _client.Log(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => _client.Log(nameof(onAppOpenAttributionFailure), error);

    public void onConversionDataFail(string error) => _client.Log(nameof(onConversionDataFail), error);

    public void onConversionDataSuccess(string? conversionData)
    {
        if (string.IsNullOrEmpty(conversionData))
        {
            return;
        }

        VeskLogger.Log($"Conversion Data: {conversionData}");
        _client.Log(nameof(onConversionDataSuccess), conversionData);
        // Null covers malformed JSON, which Parse has already logged as an error, so that case
        // leaves both an error and the warning below.
        if (Parse(conversionData) is { } conversion)
        {
            Array.ForEach(ConversionKeys, key => PublishIfPresent(conversion, key));
        }
        else
        {
            VeskLogger.LogWarning("[AF] conversionData parse failed (dict == null)");
        }
    }

    private static void PublishIfPresent(Dictionary<string, object?> conversion, string key)
    {
        if (conversion.GetValueOrDefault(key) is not { } value)
        {
            VeskLogger.Log($"[AF] key '{key}' missing or null");
            return;
        }

        // Catching per key lets the remaining keys go out even when publishing this one throws.
        try
        {
            VeskBus.Publish(new AppsflyerEvents.OnConversionDataReceived(key, $"{value}"));
        }
        catch (Exception exception)
        {
            VeskLogger.LogError($"[AF] Publish failed for key={key}: {exception}");
        }
    }

    private Dictionary<string, object?>? Parse(string conversionData)
    {
        try
        {
            // Only a JsonException is turned into null; another exception type would pass on
            // through onConversionDataSuccess.
            return _client.ParseCallback(conversionData);
        }
        catch (JsonException exception)
        {
            VeskLogger.LogError($"[AF] conversionData failed : {exception}");
            return null;
        }
    }

    private void Subscribe() => _subscriptions.Own(
        VeskBus.Subscribe<AdEvents.OnAdDisplayed>(ad => SendFunnelStep(ad, "Show")),
        VeskBus.Subscribe<AdEvents.OnAdRequest>(ad => SendFunnelStep(ad, "Request")),
        VeskBus.Subscribe<AdEvents.OnAdRevenuePaid>(OnAdRevenuePaid),
        LogAs(nameof(IPurchaseReceiver.didReceivePurchaseRevenueValidationInfo), AppsflyerEvents.ON_VALIDATE_PURCHASE),
        LogAs(nameof(IPurchaseReceiver.didReceivePurchaseRevenueError), AppsflyerEvents.ON_VALIDATE_ERROR_PURCHASE),
        PassOn(Parameters.FTUE, AppsflyerEvents.ON_FTUE_CHANGE),
        PassOn(Parameters.LEVEL_START, AppsflyerEvents.ON_LEVEL_START),
        PassOn(Parameters.LEVEL_END, AppsflyerEvents.ON_LEVEL_END),
        SendLeague(Parameters.LEAGUE_START, PropertyEvents.ON_LEAGUE_START),
        SendLeague(Parameters.LEAGUE_END, PropertyEvents.ON_LEAGUE_END));

    private IDisposable LogAs(string name, string key) =>
        VeskBus.Subscribe<string>(key, text => _client.Log(name, text));

    private IDisposable PassOn(string name, string key) =>
        VeskBus.Subscribe<EventProperties>(key, properties => SendAppsflyerEvent(name, properties));

    /// <summary>
    /// The bus carries just the league number; the name is looked up when the event arrives.
    /// </summary>
    private IDisposable SendLeague(string name, string key) => VeskBus.Subscribe<int>(key, league =>
        SendAppsflyerEvent(name, new()
        {
            [Parameters.LEAGUE_NUMBER] = league,
            [Parameters.LEAGUE_NAME] = AnalyticsCatalogue.LeagueName(league),
        }));

    /// <summary>
    /// For an ad type printed as X, the step "Show" gives the event "ad_X_Show" with the type value
    /// "X_Show".
    /// </summary>
    private void SendFunnelStep(AdBaseClass ad, string step) =>
        SendAppsflyerEvent($"ad_{ad.AdType}_{step}", new() { [Parameters.AD_TYPE] = $"{ad.AdType}_{step}" });

    private void OnAdRevenuePaid(AdEvents.OnAdRevenuePaid ad)
    {
        SendFunnelStep(ad, "Completion");
        // Without a milestone nothing more is sent; otherwise a second event follows the
        // Completion step, carrying the count and this one ad's revenue.
        if (AdReports.Milestone(ad.AdType) is var (name, watched))
        {
            SendAppsflyerEvent(name, new() { ["watched"] = watched, [Parameters.REVENUE] = (float)ad.AdInfo.Revenue });
        }
    }
}
