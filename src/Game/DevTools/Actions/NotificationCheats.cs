/*
 * Gives testers quick ways to see notifications. Force and Bypass publish a trigger on VeskBus
 * through Send, and leave the rest to the subscriber. The sample goes straight to the platform's
 * scheduler with fixed texts and involves no trigger. The sample and the permission request both
 * clear old notifications first, so that what appears afterwards is new.
 */
namespace Vesk.Game.Component.Cheat;

/// <summary>Sends notifications without waiting days for their rules.</summary>
public static class NotificationCheats
{
    private const int SampleDelay = 10;

    /// <summary>Runs the trigger's rule once.</summary>
    public static void Force(NotificationTrigger trigger) => Send(LocalNotiEvents.SEND_NOTIFICATION_FORCED, trigger);

    /// <summary>Shows one of the trigger's texts shortly, whatever its rule says.</summary>
    public static void Bypass(NotificationTrigger trigger) => Send(LocalNotiEvents.SEND_NOTIFICATION_BYPASS, trigger);

    public static void RequestPermission()
    {
        ClearAll();
        VeskBus.Publish(LocalNotiEvents.SEND_PERMISSON);
    }

    /// <summary>
    /// The menu starts this without waiting for it, so a failed schedule is caught and logged here
    /// and no caller has to handle it.
    /// </summary>
    public static async Task SendSample()
    {
        ClearAll();
        try
        {
            await Outside.Notifications.Schedule("kalvano-notif-id-1240", "ornek title", "örnek mesaj!!", SampleDelay);
        }
        catch (ServiceException failure)
        {
            Log.Info($"Notification Request to schedule notification failed with error. Error: {failure.Message}");
            return;
        }

        // Read after the schedule has completed, so that the list can include the sample.
        var scheduled = Outside.Notifications.Scheduled;
        Log.Info("Notification Request to schedule notification finished successfully.");
        Log.Info("Request for fetch scheduled notifications finished successfully.");
        Log.Info($"Total notifications scheduled: {scheduled.Count}");
        Log.Info("Below are the notifications:");
        foreach (var (index, notice) in scheduled.Index())
        {
            Log.Info($"[{index}]: {notice} sound: default");
        }
    }

    /// <summary>
    /// Without permission it asks for it, and a Turkish toast tells the tester to grant it and
    /// press again. The key is published in either case.
    /// </summary>
    private static void Send(string key, NotificationTrigger trigger)
    {
        if (!DataView.Data.NotiPermission)
        {
            VeskBus.Publish(LocalNotiEvents.SEND_PERMISSON);
            Toasts.Show("Noti izni verip tekrar basın!");
        }

        VeskBus.Publish(key, trigger);
    }

    private static void ClearAll()
    {
        Outside.Notifications.RemoveAllDelivered();
        Outside.Notifications.CancelAllScheduled();
    }
}
