namespace Vesk.SDK.Notification;

/// <summary>Runs the <see cref="NotificationRules"/>, and hands what they want to the pipe.</summary>
public sealed class LocalNotiScheduler
{
    private const int BypassSeconds = 10;

    public LocalNotiData Data { get; } = new();

    /// <summary>The next text of a sequence. It moves on at every call, whether or not the text is shown.</summary>
    public static int GetSequenceData(NotificationTrigger trigger, int msgLength)
    {
        var (counters, key) = (DataView.Data.NotiMessageSequence, $"{(int)trigger}");
        return counters.ContainsKey(key) ? Math.Abs(counters[key]++) % msgLength : 0;
    }

    public void ScheduleAllNotifications() => Run(NotificationRules.All);

    /// <summary>For testers: runs one rule, or with <paramref name="bypass"/> sends its text in ten seconds.</summary>
    public void SendForcedNotification(NotificationTrigger trigger, bool bypass)
    {
        if (bypass)
        {
            BypassNotification(trigger, LocalNotiData.IsRandom(trigger));
        }
        else
        {
            Run(NotificationRules.All.Where(rule => rule.Trigger == trigger));
        }
    }

    private static int PickText(NotificationTrigger trigger, int count, bool isRandom) =>
        isRandom ? Rng.Range(0, count) : GetSequenceData(trigger, count);

    private void BypassNotification(NotificationTrigger trigger, bool isRandom)
    {
        Data.SetDatas();
        if (Data.Get(trigger) is { Length: > 0 } texts)
        {
            var index = PickText(trigger, texts.Length, isRandom);
            var id = NotiUtils.BuildId(trigger, index);
            VeskLogger.LogWarning($"Noti Bypass: {id}");
            var (title, body) = texts[index];
            LocalNotiPipe.SendSingleNotification(new(trigger, id, title, body, BypassSeconds));
        }
    }

    private void Run(IEnumerable<NotificationRule> rules)
    {
        Data.SetDatas();
        foreach (var rule in rules)
        {
            var isWanted = rule.IsWanted();
            if (isWanted == true)
            {
                AddCandidates(rule);
            }
            else if (isWanted == false && DataView.Data.CanLogNoti)
            {
                VeskLogger.LogWarning($"Noti Failed: {rule.Unwanted}");
            }
        }
    }

    private void AddCandidates(NotificationRule rule)
    {
        var texts = Data.Get(rule.Trigger);
        var chosen = rule.Choice == TextChoice.All
            ? Enumerable.Range(0, texts.Length)
            : [PickText(rule.Trigger, texts.Length, rule.Choice == TextChoice.Random)];
        foreach (var index in chosen)
        {
            // A countdown that is not running has nothing to announce, however the minute rounds.
            var delay = rule.Delay(index);
            var now = VeskDateUtils.UtcNow;
            var seconds = delay > TimeSpan.Zero ? NotiUtils.SecondsUntil(now, now + delay) : 0;
            NotiUtils.AddCandidate(rule.Trigger, index, texts[index].title, texts[index].message, seconds);
        }
    }
}
