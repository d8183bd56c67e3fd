namespace Vesk.Utils;

/// <summary>Makes timers. Each is already running when it is handed over.</summary>
public static class TimerUtils
{
    /// <summary>Ends at the next run of the phase, which may still be in this frame.</summary>
    public static DelayTask NextFrame(FramePhase framePhase = FramePhase.Normal) => WaitForFrames(1, framePhase);

    public static DelayTask WaitForFrames(int frameCount, FramePhase framePhase = FramePhase.Normal) =>
        new(frameCount, framePhase);

    /// <summary>A delay that pausing does not hold.</summary>
    public static DelayTask Delay(
        float delayTime, FramePhase framePhase = FramePhase.Normal, TimerClock delayType = TimerClock.Scaled) =>
        new(delayTime, isResumeable: false, framePhase, delayType);

    public static DelayTask Delay(
        float delayTime,
        bool isResumeable,
        FramePhase framePhase = FramePhase.Normal,
        TimerClock delayType = TimerClock.Scaled) =>
        new(delayTime, isResumeable, framePhase, delayType);
}
