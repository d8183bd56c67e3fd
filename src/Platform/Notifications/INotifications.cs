namespace Vesk.Platform;

/// <summary>Reminders that the game plans for later. The permission and the plan outlast the launch.</summary>
public interface INotifications
{
    /// <summary>The player opened the notification with this id.</summary>
    event Action<string>? Received;

    bool IsAuthorized { get; }

    IReadOnlyList<Notice> Scheduled { get; }

    Task Schedule(string id, string title, string body, int seconds);

    void CancelAllScheduled();

    void RemoveAllDelivered();

    /// <summary>Asks the player, and ends when they have answered.</summary>
    Task RequestPermission();

    Task<NotificationPermission> GetSettings();
}

public enum NotificationPermission
{
    NotDetermined,
    Denied,
    Authorized,
    Provisional,
}

public sealed record Notice(string Id, string Title, string Body, DateTime DueUtc);
