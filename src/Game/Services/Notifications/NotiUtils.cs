using System.Globalization;

namespace Vesk.Utils;

/// <summary>The times and the ids of local notifications.</summary>
public static class NotiUtils
{
    private const int SecondsIntoMinute = 3;

    /// <summary>The next time after <paramref name="now"/> that the clock strikes the hour.</summary>
    public static DateTime GetNextRoundedHour(DateTime now, int hour)
    {
        var today = now.Date.AddHours(hour);
        return today > now ? today : today.AddDays(1);
    }

    public static DateTime TruncateToMinute(DateTime t) => t.AddTicks(-(t.Ticks % TimeSpan.TicksPerMinute));

    /// <summary>The delay to just after the start of the minute of <paramref name="when"/>; negative if past.</summary>
    public static int SecondsUntil(DateTime now, DateTime when) =>
        (int)Math.Round((TruncateToMinute(when).AddSeconds(SecondsIntoMinute) - now).TotalSeconds);

    public static string BuildId(NotificationTrigger trig, int index) => $"kalvano-{trig}-{index}";

    public static void AddCandidate(NotificationTrigger trigger, int notiIndex, string title, string body, int seconds)
    {
        var id = BuildId(trigger, notiIndex);
        var outcome = $"Noti Failed Time Short {id}";
        if (seconds > 0)
        {
            var candidate = new LocalNotiCandidate(trigger, id, title, body, seconds);
            LocalNotiPipe.AddCandidate(candidate);
            outcome = string.Create(
                CultureInfo.InvariantCulture, $"Noti Success: {id} Date:{candidate.WhenUtc:dd/MM/yyyy HH:mm:ss} ");
        }

        if (DataView.Data.CanLogNoti)
        {
            VeskLogger.LogError(outcome);
        }
    }
}
