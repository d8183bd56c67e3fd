/*
 * Polls the platform's reachability at a fixed period, publishes each change on the bus, and shows
 * a panel to offline players who see ads. Initialize announces the first state and starts
 * CheckInternet, which books its own next run until Dispose. The last announced state lives in a
 * field, while the result for players with ads lives in PerRun, where the static GetInternetStatus
 * can read it without a presenter. If the network changes to an available one during the first-run
 * screen, RestartClean wipes local data and Reopen finishes the job once the restart completes.
 */
namespace Vesk.Game.Shell;

/// <summary>Watches the network, tells the game of each change, and halts players with ads while offline.</summary>
public sealed class InternetCheckerPresenter(InternetCheckerView view, IDataService dataService) : IDisposable
{
    private const float CheckPeriod = 2;

    private NetworkReachability _currentNetworkReachability;
    private DelayTask? _nextCheck;

    public enum CheckStatus
    {
        /// <summary>
        /// As the first member this is the value a new LastCheck starts with, so a player with ads
        /// counts as offline until a check has run.
        /// </summary>
        NotRachable,
        Reachable,
    }

    public static bool IsInternetAvailable => Outside.Network.Reachability != NetworkReachability.NotReachable;

    private static bool SeesAds => DataView.Data.IsAdActive(false);

    /// <summary>For a player who sees ads, what the last check found; for others, the state of this moment.</summary>
    public static bool GetInternetStatus() =>
        SeesAds ? PerRun<LastCheck>.Value.Status == CheckStatus.Reachable : IsInternetAvailable;

    public void Initialize()
    {
        // Stores the current state before the first check, so a game that starts online is not
        // taken for one that has just reconnected.
        Announce();
        CheckInternet();
    }

    /// <summary>
    /// The field holds the newest booking, so disposing it ends the chain; before Initialize it is
    /// null and nothing happens.
    /// </summary>
    public void Dispose() => _nextCheck?.Dispose();

    private void CheckInternet()
    {
        // Booked before the work below, so an exception from a subscriber to the announcement does
        // not end the polling.
        _nextCheck = TimerUtils.Delay(CheckPeriod, delayType: TimerClock.Realtime).OnComplete(CheckInternet);
        if (Outside.Network.Reachability != _currentNetworkReachability)
        {
            Announce();
            if (IsInternetAvailable)
            {
                OnReconnected();
            }
        }

        if (SeesAds)
        {
            PerRun<LastCheck>.Value.Status = IsInternetAvailable ? CheckStatus.Reachable : CheckStatus.NotRachable;
        }

        view.NoInternetPanel.Active = SeesAds && !IsInternetAvailable;
    }

    private void Announce()
    {
        // Stored before publishing, since CheckInternet compares against it to find the next
        // change.
        var reachability = _currentNetworkReachability = Outside.Network.Reachability;
        VeskLogger.Log($"Internet status changed: {reachability}");
        VeskBus.Publish(PropertyEvents.ON_INTERNET_STATUS_CHANGED, reachability switch
        {
            NetworkReachability.ReachableViaLocalAreaNetwork => "wifi",
            NetworkReachability.ReachableViaCarrierDataNetwork => "data",
            _ => "offline",
        });
        VeskBus.Publish(InternetEvents.ON_INTERNET_STATUS_CHANGED, reachability);
    }

    private void OnReconnected()
    {
        VeskLogger.Log("SDK reload after Internet status change");

        // A player whose save is unreadable sees the first-run screen too, and that file must not be deleted.
        if (VeskContext.IsContextExist(GameContext.FirstEntryPopup) && dataService.IsDataReady)
        {
            RestartClean();
        }
    }

    /// <summary>A first run that began offline had no remote values or account, so it begins again with them.</summary>
    private void RestartClean()
    {
        dataService.IsDataReady = false;
        DataService.DeleteData(false);
        Prefs.DeleteAll();
        DataView.Data.SetIsLinked(AuthTypes.Google, false);
        DataView.Data.SetIsLinked(AuthTypes.Apple, false);
        // Read before the restart is published and carried in the callback, so that Reopen can
        // write it into the data in use by then.
        var language = (VeskLanguages)DataView.Data.LocalLanguage;

        VeskBus.Publish(CountdownEvents.KILL_ALL);
        VeskBus.Publish(FirestoreEvents.SHOW_LOADING_PANEL);
        VeskBus.Publish(IAPEvents.REMOVE_PRESENTER_SUB);
        VeskBus.Publish(new LoadEvents.OnRestart { fromNoInternetStart = true, onComplete = () => Reopen(language) });
    }

    /// <summary>
    /// Runs when the restart completes. The language is stored before the game initialises, and the
    /// loading panel that RestartClean asked for is hidden last, after the popups have gone and the
    /// main menu has been requested.
    /// </summary>
    private static void Reopen(VeskLanguages language)
    {
        DataView.Data.Language = (int)language;
        VeskBus.Publish(LoadEvents.GAME_INITIALIZE);
        VeskBus.Publish(new SettingEvents.OnLangButtonClick { language = language, forceChange = true });
        Popups.Hide(GameContext.FirstEntryPopup);
        Popups.Hide(GameContext.LoginPopup);
        Popups.Hide(GameContext.SettingsPanel);
        VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
        VeskBus.Publish(FirestoreEvents.HIDE_LOADING_PANEL);
    }

    private sealed class LastCheck
    {
        public CheckStatus Status { get; set; }
    }
}
