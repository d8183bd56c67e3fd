using System.Globalization;

namespace Vesk.Utils;

/// <summary>The clock of every offer, reward and countdown. Once synced, the device's date does not move it.</summary>
public static class VeskDateUtils
{
    private const string Placeholder = "XXX";

    private static readonly TimeSpan TurkeyOffset = TimeSpan.FromHours(3);
    private static readonly Phrase Days = new(1101, "XXXd");
    private static readonly Phrase Hours = new(1102, "XXXh");
    private static readonly Phrase Minutes = new(1103, "XXXm");
    private static readonly Phrase Seconds = new(1104, "XXXs");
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

    public static string DayStr => Days;

    public static string HourStr => Hours;

    public static string MinuteStr => Minutes;

    public static string SecondStr => Seconds;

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
        { Days: > 0 } => $"{Count(DayStr, t.Days)} {Count(HourStr, t.Hours)}",
        { Hours: > 0 } => $"{Count(HourStr, t.Hours)} {Count(MinuteStr, t.Minutes)}",
        { Minutes: > 0 } => $"{Count(MinuteStr, t.Minutes)} {Count(SecondStr, t.Seconds)}",
        _ => Count(SecondStr, t.Seconds),
    };

    private static string Count(string unit, int amount) =>
        unit.Replace(Placeholder, amount.ToString(CultureInfo.InvariantCulture));

    private sealed class ServerAnchor
    {
        public bool IsSynced { get; set; }
        public double RealtimeSinceSync { get; set; }
        public DateTime ServerUtcAtSync { get; set; }
    }
}
