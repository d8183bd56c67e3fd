/*
 * Holds the message names and the one message class for local notifications. Both names that carry
 * a payload declare the same NotificationTrigger type, so the name alone tells a forced send from
 * a bypass one.
 */
namespace Vesk.Events;

/// <summary>Local notifications.</summary>
public static class LocalNotiEvents
{
    public const string SEND_PERMISSON = "local_noti_events.send_permission";
    public const string CHECK_PERMISSON = "local_noti_events.check_permission";

    /// <summary>Carries NotificationTrigger.</summary>
    [Carries(typeof(Vesk.SDK.Notification.NotificationTrigger))]
    public const string SEND_NOTIFICATION_FORCED = "local_noti_events.send_notification_forced";

    /// <summary>Carries NotificationTrigger.</summary>
    [Carries(typeof(Vesk.SDK.Notification.NotificationTrigger))]
    public const string SEND_NOTIFICATION_BYPASS = "local_noti_events.send_notification_bypass";

    /// <summary>The game was opened from a notification.</summary>
    public sealed class NotificationReceived
    {
        public string NotificationId { get; set; } = "";
        /// <summary>
        /// Starts as true, so a sender that leaves it alone reports a positive status.
        /// </summary>
        public bool NotificationStatus { get; set; } = true;
        public string NotificationType { get; set; } = "";
    }
}
