namespace Vesk.Engine;

/// <summary>Which time counts the seconds of a wait.</summary>
public enum TimerClock
{
    Scaled,
    Unscaled,
    Realtime,
}
