namespace Vesk.Engine;

/// <summary>The frame's times, in seconds.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;

    /// <summary>The length of the step of <see cref="IFixedTickable"/>.</summary>
    public const float FixedDelta = 0.02f;

    public static long Frame => Runtime.Current.Clock.Frame;

    /// <summary>The pictures shown so far. A slow display shows fewer than there are frames; no window, none.</summary>
    public static long Draws => Runtime.Current.Clock.Draws;

    /// <summary>The length of this frame under <see cref="Scale"/>.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    /// <summary>Scaled time since launch.</summary>
    public static float Now => (float)Runtime.Current.Clock.Scaled;

    public static float Unscaled => (float)Frame / FramesPerSecond;

    /// <summary>Wall-clock time since launch, which also passes while no frames run.</summary>
    public static double Real => Runtime.Current.Host.Uptime.TotalSeconds;

    /// <summary>What the given clock reads now.</summary>
    public static double On(TimerClock clock) => clock switch
    {
        TimerClock.Scaled => Runtime.Current.Clock.Scaled,
        TimerClock.Unscaled => (double)Frame / FramesPerSecond,
        _ => Real,
    };
}
