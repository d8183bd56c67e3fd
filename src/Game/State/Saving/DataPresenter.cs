/*
 * Subscribes to the ad, pause, focus and quit signals once Start runs, and owns those
 * subscriptions through the scope. A pause or a quit ends the session and then saves, while losing
 * the focus only saves. Two flags shared by the handlers keep session ends and starts in pairs,
 * and a third limits the first-sync mark to once per absence.
 */
namespace Vesk.Data;

/// <summary>Saves when the player leaves the window, and turns leaving and coming back into sessions.</summary>
public sealed class DataPresenter(DataService dataService, IOwner scope) : IStartable
{
    /// <summary>
    /// Holds back only the first-sync mark in DisposeData, not the write; coming back clears it.
    /// </summary>
    private bool _isDisposed;
    private bool _isSessionEnded;

    /// <summary>An advertisement is on screen, so a pause is not the end of a session.</summary>
    private bool _isFakePause;

    private bool IsListening => dataService.IsDataReady && !GlobalValues.IsLinking;

    public void Start()
    {
        scope.Own(VeskBus.Subscribe(AdEvents.AD_REALLY_SHOWING, OnAdShowing));
        scope.Own(VeskBus.Subscribe(AdEvents.AD_CLOSED, OnAdClosed));
        scope.Own(App.PauseChanged.Subscribe(OnPause));
        scope.Own(App.FocusChanged.Subscribe(OnFocus));
        scope.Own(App.Quitting.Subscribe(_ => OnQuit()));
    }

    private void OnAdShowing() => _isFakePause = true;

    private void OnAdClosed() => _isFakePause = false;

    private void OnPause(bool pause)
    {
        if (!IsListening)
        {
            return;
        }

        VeskLogger.Log($"DATASERVICE PAUSE: {pause}");
        if (pause)
        {
            EndSession("backscreen");
            DisposeData();
            return;
        }

        // An ad's pause never set _isSessionEnded, so no start follows it, even if the ad closes
        // before the resume arrives.
        if (_isSessionEnded && !_isFakePause)
        {
            _isSessionEnded = false;
            VeskBus.Publish(new SessionEvents.OnSessionStart());
        }

        _isDisposed = false;
    }

    private void OnFocus(bool focus)
    {
        if (!IsListening)
        {
            return;
        }

        VeskLogger.Log($"DATASERVICE FOCUS: {focus}");
        if (focus)
        {
            _isDisposed = false;
        }
        else
        {
            DisposeData();
        }

        // Carries the focus, so true means the player is back, the reverse of OnPause's argument.
        VeskBus.Publish(LoadEvents.ON_APPLICATION_PAUSE, focus);
    }

    private void OnQuit()
    {
        if (IsListening)
        {
            VeskLogger.Log("DATASERVICE QUIT");
            EndSession("quit");
        }

        // Runs even while linking, when no session end is published; SaveDataToPath still refuses
        // without a ready record.
        DisposeData();
    }

    private void EndSession(string reason)
    {
        // A quit after a pause publishes nothing more: "backscreen" has already ended the session.
        if (!_isSessionEnded && !_isFakePause)
        {
            _isSessionEnded = true;
            VeskBus.Publish(new SessionEvents.OnSessionEnd { EndReason = reason });
        }
    }

    /// <summary>Writes every time, because the game goes on in a window that has lost the focus.</summary>
    private void DisposeData()
    {
        dataService.SaveOnLeaving();
        if (!_isDisposed && IsListening)
        {
            _isDisposed = true;
            DataView.Data.SetFirstSyncDone(true);
        }
    }
}
