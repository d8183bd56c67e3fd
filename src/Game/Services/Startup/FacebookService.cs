namespace Vesk.SDK.Facebook;

public interface IFacebookService
{
    Task InitializeAsync();
}

/// <summary>Starts the social network's client, and tells it what advertisements earn.</summary>
public sealed class FacebookService : IFacebookService, IDisposable
{
    private readonly ISocialNetwork _client = Outside.Social;
    private IDisposable? _subscription;

    /// <summary>The game stands still while the client's own screens cover it.</summary>
    public static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    /// <summary>Does not wait for the client, which may take its time.</summary>
    public Task InitializeAsync()
    {
        StartClient().Forget();
        _subscription ??= VeskBus.Subscribe<AdEvents.OnAdRevenuePaid>(OnAdRevenuePaid);
        return Wait.Frame();
    }

    public void Dispose() => _subscription?.Dispose();

    private async Task StartClient()
    {
        if (!_client.IsInitialized)
        {
            await _client.Initialize(OnHideGame);
        }

        InitCallback();
    }

    private void InitCallback()
    {
        if (_client.IsInitialized)
        {
            _client.ActivateApp();
            _client.IsAdvertiserTrackingEnabled = true;
        }
        else
        {
            Log.Info("Failed to Initialize the Facebook SDK");
        }
    }

    private void OnAdRevenuePaid(AdEvents.OnAdRevenuePaid ad)
    {
        if (_client.IsInitialized)
        {
            _client.LogAppEvent(
                AdReports.ImpressionEvent,
                (float)ad.AdInfo.Revenue,
                new(AdReports.Impression(ad.AdInfo)) { ["fb_currency"] = AdReports.Currency });
        }
    }
}
