/*
 * Holds the notification candidates of one planning round, narrows them to a daily limit and
 * schedules the survivors. Callers clear the old round, add candidates, then call
 * ScheduleAllNotifications, which groups them by UTC date, lets BuildForSingleDay choose within
 * each date and sends the picks. Ranking comes from LocalNotiPriorityConfig, and both collections
 * live in one State object obtained through PerRun.
 */
namespace Vesk.SDK.Notification;

/// <summary>Chooses a few of the rules' candidates for each day, and schedules them.</summary>
public static class LocalNotiPipe
{
    private static readonly Comparer<LocalNotiCandidate> ByPriority =
        Comparer<LocalNotiCandidate>.Create(CompareByPriority);

    public static List<LocalNotiCandidate> AllCandidates => PerRun<State>.Value.AllCandidates;

    /// <summary>The last choice, by UTC date.</summary>
    public static SortedDictionary<DateTime, IReadOnlyList<LocalNotiCandidate>> PickedByDay =>
        PerRun<State>.Value.PickedByDay;

    public static void AddCandidate(LocalNotiCandidate candidate) => AllCandidates.Add(candidate);

    public static void ClearAllCandidates()
    {
        AllCandidates.Clear();
        PickedByDay.Clear();
    }

    public static void ScheduleAllNotifications()
    {
        if (AllCandidates.Count == 0)
        {
            Log.Warning("ScheduleAndForEachPicks: hiç aday yok.");
            return;
        }

        PickedByDay.Clear();
        foreach (var day in AllCandidates.GroupBy(candidate => candidate.WhenUtc.Date))
        {
            PickedByDay[day.Key] = BuildForSingleDay(day, DataView.Data.NotiDailyLimit);
        }

        PublishPickedNotifications();
    }

    /// <summary>One for each trigger at most. The best of every tier comes first, then the best of the rest.</summary>
    public static IReadOnlyList<LocalNotiCandidate> BuildForSingleDay(
        IEnumerable<LocalNotiCandidate> candidatesOfDay, int capacityPerDay)
    {
        // DistinctBy keeps the first candidate it meets for a trigger, so with several texts on
        // one day the earliest added wins.
        var ranked = candidatesOfDay.DistinctBy(candidate => candidate.Trigger).Order(ByPriority).ToArray();
        var leaders = ranked.DistinctBy(candidate => GetPriority(candidate.Trigger).Tier);
        // Union puts the tier leaders ahead of the rest before the cut. With priorities (1,1),
        // (1,2), (2,1), (3,1) and a capacity of 3, the leaders fill the day and (1,2) is dropped,
        // although it outranks (2,1). The last Order restores priority order.
        return [.. leaders.Union(ranked).Take(capacityPerDay).Order(ByPriority)];
    }

    public static void PublishPickedNotifications()
    {
        foreach (var candidate in PickedByDay.Values.SelectMany(day => day))
        {
            SendSingleNotification(candidate);
        }
    }

    public static void SendSingleNotification(LocalNotiCandidate candidate) => Schedule(candidate).Forget();

    /// <summary>
    /// A trigger missing from the map sorts behind every listed one, and all such triggers share a
    /// single tier.
    /// </summary>
    public static (int Tier, int Rank) GetPriority(NotificationTrigger trigger) =>
        LocalNotiPriorityConfig.Map.GetValueOrDefault(trigger, (int.MaxValue, int.MaxValue));

    public static int CompareByPriority(LocalNotiCandidate a, LocalNotiCandidate b) =>
        GetPriority(a.Trigger).CompareTo(GetPriority(b.Trigger));

    private static async Task Schedule(LocalNotiCandidate candidate)
    {
        try
        {
            await Outside.Notifications.Schedule(candidate.Id, candidate.Title, candidate.Body, candidate.Seconds);
        }
        catch (ServiceException exception)
        {
            VeskLogger.LogError($"Noti Failed: {exception.Message}");
        }
    }

    private sealed class State
    {
        public List<LocalNotiCandidate> AllCandidates { get; } = [];
        public SortedDictionary<DateTime, IReadOnlyList<LocalNotiCandidate>> PickedByDay { get; } = [];
    }
}
