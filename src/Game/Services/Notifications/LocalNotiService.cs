/*
 * Drives local notifications through the app's life. Initialization clears what is pending and
 * subscribes to the kit and the bus; losing focus rebuilds the plan, with LocalNotiScheduler
 * filling LocalNotiPipe and the pipe scheduling its picks. RequestPermission asks the player and,
 * once allowed, tells messaging to start. An opened notification is announced on the bus and may
 * bring a reward popup.
 */
namespace Vesk.SDK.Notification;

public interface ILocalNotiService
{
    Task InitializeAsync();

    void RequestPermission();

    void ApplicationFocus(bool focus);
}

/// <summary>
/// Asks for permission, plans the coming days' notifications anew whenever the player leaves, and welcomes back a
/// player who opens one after a long time away.
/// </summary>
public sealed class LocalNotiService(IOwner scope) : ILocalNotiService, IDisposable
{
    /// <summary>The parts of an id that earn a gift, in the order of the welcome-back rewards.</summary>
    private static readonly string[] Rewarded = ["No_Login_8_Days", "No_Login_9_Days"];

    private readonly INotifications _kit = Outside.Notifications;
    private readonly LocalNotiScheduler scheduler = new();
    private readonly HashSet<string> _handledNotiIds = [];
    private readonly Lifetime _subscriptions = scope.Own(new Lifetime());
    /// <summary>
    /// True only while Ask is running, so the player can be asked again after a refusal or a
    /// failure.
    /// </summary>
    private bool _requested;

    private static DataModel Data => DataView.Data;

    /// <summary>Which welcome-back reward opening a notification earns, if any.</summary>
    public static int? GiftOf(string id) => Array.FindIndex(Rewarded, id.Contains) is >= 0 and var gift ? gift : null;

    public bool IsPermissionAuthorized() => _kit.IsAuthorized;

    public Task InitializeAsync()
    {
        CancelEverything();
        if (_subscriptions.IsEmpty)
        {
            SetSubscriptions();
        }

        // The OR can only switch the flag on; Ask assigns the outcome and can also switch it off.
        Data.NotiPermission |= IsPermissionAuthorized();
        VeskBus.Publish(LocalNotiEvents.CHECK_PERMISSON);
        return Wait.Frame();
    }

    public void RequestPermission()
    {
        if (_requested)
        {
            VeskLogger.LogWarning("Has already notification request.");
        }
        else if (!IsPermissionAuthorized())
        {
            Ask().Forget();
        }
    }

    public void ApplicationFocus(bool focus)
    {
        if (!focus && IsPermissionAuthorized() && !Data.ByPassNoti)
        {
            // Both the system's schedule and the pipe are emptied before the rules run, otherwise
            // candidates from the previous departure would be planned again beside the new ones.
            CancelEverything();
            LocalNotiPipe.ClearAllCandidates();
            scheduler.ScheduleAllNotifications();
            LocalNotiPipe.ScheduleAllNotifications();
        }
    }

    /// <summary>
    /// The bus subscriptions are not ended here, because they belong to the Lifetime that the scope
    /// owns.
    /// </summary>
    public void Dispose() => _kit.Received -= OnNotificationReceived_Safe;

    private void SetSubscriptions()
    {
        _kit.Received += OnNotificationReceived_Safe;
        _subscriptions.Own(
            VeskBus.Subscribe(LocalNotiEvents.SEND_PERMISSON, RequestPermission),
            VeskBus.Subscribe<NotificationTrigger>(LocalNotiEvents.SEND_NOTIFICATION_BYPASS, ByPassAndSendNotification),
            VeskBus.Subscribe<NotificationTrigger>(LocalNotiEvents.SEND_NOTIFICATION_FORCED, SendForcedNotification));
    }

    private void ByPassAndSendNotification(NotificationTrigger trigger) =>
        scheduler.SendForcedNotification(trigger, bypass: true);

    private void SendForcedNotification(NotificationTrigger trigger) =>
        scheduler.SendForcedNotification(trigger, bypass: false);

    private void CancelEverything()
    {
        _kit.RemoveAllDelivered();
        _kit.CancelAllScheduled();
    }

    private async Task Ask()
    {
        _requested = true;
        // Names the step in progress, so the catch block can tell which call failed.
        var stage = "request";
        try
        {
            await _kit.RequestPermission();
            stage = "get settings";
            var status = await _kit.GetSettings();
            Data.NotiPermission = status == NotificationPermission.Authorized;
            if (Data.NotiPermission)
            {
                // FirebaseMessagingService listens for this and then registers for push messages.
                VeskBus.Publish(FirebaseEvents.ON_MESSAGING_INITIALIZE);
                VeskBus.Publish(LocalNotiEvents.CHECK_PERMISSON);
            }

            VeskLogger.Log($"Notification request result: {status}");
        }
        catch (ServiceException exception)
        {
            VeskLogger.LogError($"Notification {stage} failed: {exception.Message}");
        }
        finally
        {
            _requested = false;
        }
    }

    private void OnNotificationReceived_Safe(string id) => HandleOpenedNotification(id).Forget();

    private async Task HandleOpenedNotification(string id)
    {
        // Waiting comes first because the popup shown below depends on the popup service.
        await Wait.Until(() => App.HasFocus && GlobalValues.PopupServiceReady);
        if (id.Length == 0)
        {
            return;
        }

        VeskBus.Publish(new LocalNotiEvents.NotificationReceived { NotificationId = id, NotificationType = id });
        // Add returns false for an id seen before, so each id gives at most one popup per
        // instance, while the event above is still published. The id
        // "kalvano-Rwrd_If_No_Login_9_Days-0" contains "No_Login_9_Days" and so gives index 1.
        if (_handledNotiIds.Add(id) && GiftOf(id) is { } reward)
        {
            Data.NotiRewardIndex = reward;
            Popups.Show(GameContext.NoLoginNotiRewardPopup);
        }
    }
}
