namespace Vesk.SDK.Notification;

/// <summary>Tells the notification service when the player leaves. Closing the window counts as leaving.</summary>
public sealed class LocalNotiPresenter(ILocalNotiService localNotiService, DataService dataService, IOwner scope)
{
    private readonly Lifetime _subscriptions = scope.Own(new Lifetime());

    public void Show()
    {
        if (_subscriptions.IsEmpty)
        {
            _subscriptions.Own(App.FocusChanged.Subscribe(OnFocus), App.Quitting.Subscribe(_ => OnQuit()));
        }
    }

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
