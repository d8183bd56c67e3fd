namespace Vesk.SDK.Notification;

/// <summary>Tells the notification service when the player leaves. Closing the window counts as leaving.</summary>
public sealed class LocalNotiPresenter(ILocalNotiService localNotiService, DataService dataService) : IDisposable
{
    private IDisposable? _subscriptions;

    public void Show() => _subscriptions ??= Disposable.Combine(
        App.FocusChanged.Subscribe(OnFocus),
        App.Quitting.Subscribe(_ => OnQuit()));

    public void Dispose() => _subscriptions?.Dispose();

    private void OnFocus(bool focus) => localNotiService.ApplicationFocus(focus);

    private void OnQuit()
    {
        OnFocus(false);

        // Planning moves the texts' sequences on, after the save that closing has made.
        if (LocalNotiPipe.AllCandidates.Count > 0)
        {
            dataService.SaveOnLeaving();
        }
    }
}
