namespace Vesk.Game.Component.Countdown;

/// <summary>The live countdowns, and the arithmetic of periods on the game clock.</summary>
public sealed class CountdownService
{
    public OrderedDictionary<string, Countdown> countdowns { get; } = [];

    /// <summary>The time left of the current period, and how many whole periods lie before it.</summary>
    public (TimeSpan Remaining, int Intervals) CalculateRemaningTimeAndIntervalCount(
        DateTime firstEnterTime, TimeSpan totalDuration)
    {
        var intervals = CalculateGainingIntervalCount(firstEnterTime, totalDuration);
        var periodStart = firstEnterTime.AddTicks(intervals * totalDuration.Ticks);
        return (CalculateRemaningTime(periodStart, totalDuration), intervals);
    }

    public TimeSpan CalculateRemaningTime(DateTime firstEnterTime, TimeSpan totalDuration) =>
        TimeSpan.FromTicks(Math.Max(0, (totalDuration - Since(firstEnterTime)).Ticks));

    public int CalculateGainingIntervalCount(DateTime firstEnterTime, TimeSpan totalDuration) =>
        totalDuration > TimeSpan.Zero ? (int)Math.Floor(Since(firstEnterTime) / totalDuration) : 0;

    /// <summary>The amount after gaining one for each whole period, up to the maximum.</summary>
    public int CalculateGainingAmount(
        DateTime firstEnterTime, TimeSpan totalDuration, int currentAmount, int maxAmount) =>
        Math.Min(currentAmount + (int)(Since(firstEnterTime) / totalDuration), maxAmount);

    private static TimeSpan Since(DateTime start) => VeskDateUtils.UtcNow - start;
}
