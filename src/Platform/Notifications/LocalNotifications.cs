namespace Vesk.Platform;

/// <summary>
/// Notifications shown inside the window. Nothing can be shown while the game is closed, so of those that fell due
/// meanwhile the latest is kept as <see cref="Missed"/>, where no cancelling reaches it. As a phone does, it asks for
/// permission at most until the player refuses: after "Not now" the question is not put again until the next launch.
/// </summary>
public sealed class LocalNotifications : INotifications
{
    private readonly ServiceFile<Plan> file = new("notifications");

    /// <summary>The player has refused in this launch, so asking again answers at once, without a question.</summary>
    private bool isRefused;

    public LocalNotifications()
    {
        if (TakeLatestDue() is { } notice)
        {
            file.Value.Missed = notice;
            file.Save();
        }
    }

    public event Action<string>? Received;

    /// <summary>The screen that asks for permission. It answers whether the player allowed it.</summary>
    public Func<Task<bool>>? Prompt { get; set; }

    public bool IsAuthorized => file.Value.Permission == NotificationPermission.Authorized;

    public IReadOnlyList<Notice> Scheduled => file.Value.Scheduled;

    public Notice? Missed => file.Value.Missed;

    /// <summary>The last one that fell due while the game was running.</summary>
    public Notice? Delivered { get; private set; }

    public Task Schedule(string id, string title, string body, int seconds)
    {
        if (!IsAuthorized || ServiceFaults.Of("notifications.schedule").Fails)
        {
            return Task.FromException(new ServiceException("The notification was refused."));
        }

        // Written at once, because the plan is also made as the window closes.
        file.Value.Scheduled.RemoveAll(notice => notice.Id == id);
        file.Value.Scheduled.Add(new Notice(id, title, body, App.UtcNow.AddSeconds(seconds)));
        file.Save();
        return Task.CompletedTask;
    }

    public void CancelAllScheduled()
    {
        file.Value.Scheduled.Clear();
        file.Save();
    }

    public void RemoveAllDelivered() => Delivered = null;

    public async Task RequestPermission()
    {
        await ServiceFaults.Pass("notifications.permission", needsNetwork: false);
        if (!IsAuthorized && !isRefused && Prompt is not null)
        {
            var isAllowed = await Prompt();
            isRefused = !isAllowed;
            SetPermission(isAllowed ? NotificationPermission.Authorized : NotificationPermission.Denied);
        }
    }

    public async Task<NotificationPermission> GetSettings()
    {
        await ServiceFaults.Pass("notifications.settings", needsNetwork: false);
        return file.Value.Permission;
    }

    public void SetPermission(NotificationPermission permission)
    {
        file.Value.Permission = permission;
        file.Save();
    }

    /// <summary>Delivers what has fallen due since the last call.</summary>
    public void Poll() => Delivered = TakeLatestDue() ?? Delivered;

    public void Open(Notice notice)
    {
        Dismiss(notice);
        Received?.Invoke(notice.Id);
    }

    public void Dismiss(Notice notice)
    {
        Delivered = Delivered == notice ? null : Delivered;
        if (Missed == notice)
        {
            file.Value.Missed = null;
            file.Save();
        }
    }

    private Notice? TakeLatestDue()
    {
        Notice? latest = null;
        var planned = file.Value.Scheduled;
        for (var i = planned.Count - 1; i >= 0; i--)
        {
            if (planned[i].DueUtc <= App.UtcNow)
            {
                latest = latest?.DueUtc > planned[i].DueUtc ? latest : planned[i];
                planned.RemoveAt(i);
            }
        }

        if (latest is not null)
        {
            file.Save();
        }

        return latest;
    }

    private sealed class Plan
    {
        public NotificationPermission Permission { get; set; }
        public List<Notice> Scheduled { get; init; } = [];
        public Notice? Missed { get; set; }
    }
}
