using System.Globalization;

namespace Vesk.Utils;

/// <summary>The clock of every offer, reward and countdown. Once synced, the device's date does not move it.</summary>
public static class VeskDateUtils
{
    public static readonly Phrase DayStr = new(1101, "XXXd");
    public static readonly Phrase HourStr = new(1102, "XXXh");
    public static readonly Phrase MinuteStr = new(1103, "XXXm");
    public static readonly Phrase SecondStr = new(1104, "XXXs");

    private static readonly TimeSpan TurkeyOffset = TimeSpan.FromHours(3);
    private static readonly Phrase Started = new(2000, "Started");

    public static bool IsSynced
    {
        get => Anchor.IsSynced;
        set => Anchor.IsSynced = value;
    }

    public static DateTime UtcNow => IsSynced ? GetServerTime() : App.UtcNow;

    /// <summary>The device's local time, uncorrected.</summary>
    public static DateTime Now => App.UtcNow.ToLocalTime();

    public static string UtcNowString => UtcNow.ToString("u", CultureInfo.InvariantCulture);

    private static ServerAnchor Anchor => PerRun<ServerAnchor>.Value;

    public static DateTime GetServerTime() => Anchor.ServerUtcAtSync.AddSeconds(Time.Real - Anchor.RealtimeSinceSync);

    public static void SyncToServer(DateTime serverUtc)
    {
        Anchor.IsSynced = true;
        Anchor.ServerUtcAtSync = DateTime.SpecifyKind(serverUtc, DateTimeKind.Utc);
        Anchor.RealtimeSinceSync = Time.Real;
    }

    /// <summary>For testers: sets a synced clock to the time of its last sync plus the seconds.</summary>
    public static void AdvanceSeconds(double seconds)
    {
        if (IsSynced)
        {
            SyncToServer(Anchor.ServerUtcAtSync.AddSeconds(seconds));
        }
    }

    /// <summary>The time left, by the device's clock, until a "dd.MM.yyyy HH:mm" at UTC+3.</summary>
    public static TimeSpan GetRemainingFromTurkeyTime(string turkeyTimeString) =>
        DateTime.ParseExact(turkeyTimeString, "dd.MM.yyyy HH:mm", CultureInfo.InvariantCulture)
        - TurkeyOffset - App.UtcNow;

    /// <summary>The two largest units, such as "1d 4h".</summary>
    public static string FormatRemainingCompact(TimeSpan t) => t switch
    {
        { Ticks: <= 0 } => Started,
        { Days: > 0 } => Phrase.Join(DayStr.With(t.Days), HourStr.With(t.Hours)),
        { Hours: > 0 } => Phrase.Join(HourStr.With(t.Hours), MinuteStr.With(t.Minutes)),
        { Minutes: > 0 } => Phrase.Join(MinuteStr.With(t.Minutes), SecondStr.With(t.Seconds)),
        _ => SecondStr.With(t.Seconds),
    };

    private sealed class ServerAnchor
    {
        public bool IsSynced { get; set; }
        public double RealtimeSinceSync { get; set; }
        public DateTime ServerUtcAtSync { get; set; }
    }
}
