namespace Vesk.SDK.Notification;

/// <summary>A notification that a rule would like to send, <paramref name="Seconds"/> from now.</summary>
public sealed record LocalNotiCandidate(NotificationTrigger Trigger, string Id, string Title, string Body, int Seconds)
{
    public DateTime WhenUtc { get; init; } = VeskDateUtils.UtcNow.AddSeconds(Seconds);
}
