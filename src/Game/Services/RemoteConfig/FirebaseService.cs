namespace Vesk.SDK.Firebase;

/// <summary>
/// Fetches the remote configuration and writes it into the player's record, where it is saved like any other state.
/// It also gives a new player the starting balances, and starts the services that hang on the same connection.
/// </summary>
public sealed class FirebaseService(
    FirebaseView firebaseView, FirebaseMessagingService firebaseMassagingService, IOwner scope) : IFirebaseService
{
    private static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan RefreshCacheAge = TimeSpan.FromMinutes(30);

    private readonly IRemoteConfig _client = Outside.RemoteConfig;
    private readonly Lifetime _subscriptions = scope.Own(new Lifetime());
    private bool _isInitialized;
    private bool _refreshInProgress;
    private DateTime _lastRefreshUtc;

    public string RemoteToken { get; set; } = "";
    public string InstallationID { get; set; } = "";

    /// <summary>Fails with the reason, which it has logged, unless the services can run on this device.</summary>
    public static void RequireAvailable(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            throw Logged("Firebase dependencies not available.");
        }
    }

    public async Task InitializeAsync()
    {
        // A new player gets gold and energy whether or not anything can be fetched.
        if (_subscriptions.IsEmpty)
        {
            _subscriptions.Own(VeskBus.Subscribe(FirebaseEvents.SET_FIRST_DATA, OnSetFirstData));
        }

        var status = await Outside.Suite.CheckDependencies();
        if (_isInitialized)
        {
            return;
        }

        RequireAvailable(status);
        Outside.PlatformAnalytics.IsCollectionEnabled = true;
        try
        {
            await InitializeFirebaseAsync();
        }
        finally
        {
            Keep(Outside.Suite.GetInstallationToken(forceRefresh: true), token => RemoteToken = token).Forget();
            Keep(Outside.Suite.GetInstallationId(), id => InstallationID = id).Forget();
            firebaseMassagingService.Initialize();
        }
    }

    private static ServiceException Logged(string message)
    {
        VeskLogger.LogError(message);
        return new ServiceException(message);
    }

    private static async Task Keep(Task<string> request, Action<string> store)
    {
        try
        {
            store(await request);
        }
        catch (ServiceException)
        {
            // Only the developer tools show these, and they cope with an empty text.
        }
    }

    private static void OnSetFirstData()
    {
        var data = DataView.Data;
        if (!data.IsFirstEconomySet)
        {
            data.IsFirstEconomySet = true;
            data.GoldCount = data.GetEconomyValue("first_gold_count", 250);
            data.EnergyCount = data.GetEconomyValue("first_energy_count", 25);
            data.BoosterCount = data.GetEconomyValue("first_booster_count", 0);
            data.freezeTimeBoosterCount = data.GetEconomyValue("first_freezetime_count", 0);
            data.x2GoldBoosterCount = data.GetEconomyValue("first_x2gold_count", 0);
        }

        data.EnergyLimit = data.GetEconomyValue("first_energy_limit", 25);
    }

    private async Task InitializeFirebaseAsync()
    {
        await _client.Fetch(TimeSpan.Zero);
        if (FetchFailure() is { } failure)
        {
            throw Logged(failure);
        }

        _isInitialized = true;
        SetSubscriptions();
        try
        {
            await _client.Activate();
        }
        catch (ServiceException exception)
        {
            throw Logged($"Firebase RemoteConfig error: {exception.Message}");
        }

        SetRemoteData();
        VeskLogger.Log("Remote Data received");
        VeskBus.Publish(FirebaseEvents.ON_REMOTECONFIG_COMPLETE);
    }

    private string? FetchFailure() =>
        _client.LastFetchStatus == FetchStatus.Success ? null : $"Remote fetch failed: {_client.LastFetchStatus}";

    private void SetSubscriptions()
    {
        _subscriptions.Own(VeskBus.Subscribe<RemoteConfigRefreshRequest>(
            FirebaseEvents.REQUEST_REMOTE_CONFIG_REFRESH, request => Refresh(request).Forget()));
        VeskBus.RegisterRequestHandler(FirebaseEvents.ON_GET_TOKEN, () => RemoteToken);
        VeskBus.RegisterRequestHandler(FirebaseEvents.ON_GET_INSTALLATION_ID, () => InstallationID);
        _subscriptions.Own(VeskBus.Subscribe(FirebaseEvents.SET_REMOTE_DATA, SetRemoteData));
        PlatformEvents.Subscribe(_subscriptions);
    }

    private void SetRemoteData()
    {
        foreach (var (key, accessor) in firebaseView.DefaultValues)
        {
            if (_client.AllValues.TryGetValue(key, out var text))
            {
                Apply(key, new VeskConfigValue(text), FieldUtils.GetPropertyName(accessor));
            }
            else
            {
                VeskLogger.LogWarning(
                    $"Firebase RemoteConfig error: The given key '{key}' was not present in the dictonary");
            }
        }
    }

    private void Apply(string key, VeskConfigValue remote, DefaultValue member)
    {
        try
        {
            if (remote.As(member.fieldType) is { } value)
            {
                typeof(DataModel).GetProperty(member.fieldName)!.SetValue(DataView.Data, value);
            }
        }
        catch (Exception exception)
        {
            VeskLogger.LogError(
                $"Error while deserializing remote value {{\"{key}\"}}: {exception.Message} ({_client.Source})");
        }
    }

    private async Task Refresh(RemoteConfigRefreshRequest request)
    {
        if (_refreshInProgress || (!request.Force && App.UtcNow - _lastRefreshUtc < Cooldown))
        {
            return;
        }

        _refreshInProgress = true;
        try
        {
            await _client.Fetch(request.Force ? TimeSpan.Zero : RefreshCacheAge);
            if (FetchFailure() is { } failure)
            {
                throw new ServiceException(failure);
            }

            var activated = await _client.Activate();
            SetRemoteData();
            VeskLogger.Log("Firebase Remote Config Data Refreshed.");
            _lastRefreshUtc = App.UtcNow;
            Report(new(Success: true, activated, request.Reason));
        }
        catch (ServiceException exception)
        {
            Report(new(Success: false, Activated: false, request.Reason, exception.Message));
        }
        finally
        {
            _refreshInProgress = false;
        }

        static void Report(RemoteConfigRefreshResult result) =>
            VeskBus.Publish(FirebaseEvents.REMOTE_CONFIG_REFRESHED, result);
    }
}
