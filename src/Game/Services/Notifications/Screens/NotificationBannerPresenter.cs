namespace Vesk.SDK.Notification;

/// <summary>
/// Shows the local notifications in the window, though never over a match. One that carries a gift stays until it is
/// answered; any other leaves by itself.
/// </summary>
public sealed class NotificationBannerPresenter(NotificationBannerView view, SplashView splash) : IStartable, ITickable
{
    private const float ShownSeconds = 8;

    private readonly LocalNotifications centre = PerRun<LocalNotifications>.Value;
    private Notice? _shown;
    private float _secondsSeen;

    public void Start()
    {
        view.Card.AddObservableClickEvent(() => Answer(centre.Open), "notification_open_btn");
        view.Dismiss.AddObservableClickEvent(() => Answer(centre.Dismiss), "notification_close_btn");
    }

    public void Tick()
    {
        centre.Poll();
        var isBusy = splash.Active || VeskContext.IsContextExist(GameContext.Simulation2D);
        Present(isBusy ? null : centre.Missed ?? centre.Delivered);

        _secondsSeen += App.HasFocus ? Time.UnscaledDelta : 0;
        if (_secondsSeen >= ShownSeconds && _shown is { } notice && LocalNotiService.GiftOf(notice.Id) is null)
        {
            centre.Dismiss(notice);
        }
    }

    private void Present(Notice? notice)
    {
        if (notice == _shown)
        {
            return;
        }

        (_shown, _secondsSeen) = (notice, 0);
        if (notice is null)
        {
            view.Hide();
        }
        else
        {
            view.Show(notice);
        }
    }

    private void Answer(Action<Notice> answer)
    {
        if (_shown is { } notice)
        {
            answer(notice);
        }
    }
}
