namespace Vesk.Game.MatchFlow;

/// <summary>
/// A slot for one delay of the match. Starting it replaces the delay before. A pause of the simulation holds the
/// delay that is running then; one started during the pause runs.
/// </summary>
public sealed class PitchTimer : IDisposable
{
    private DelayTask? _task;

    /// <summary>Ties timers to the simulation's pauses. Disposing the result also cancels them.</summary>
    public static IDisposable HoldWhilePaused(params PitchTimer[] timers) => Disposable.Combine(
    [
        VeskBus.Subscribe(MatchEvents.SIMULATION_PAUSE, () => Array.ForEach(timers, timer => timer._task?.Pause())),
        VeskBus.Subscribe(MatchEvents.SIMULATION_RESUME, () => Array.ForEach(timers, timer => timer._task?.Resume())),
        .. timers,
    ]);

    public void Start(float seconds, Action onComplete, TimerClock clock = TimerClock.Scaled)
    {
        _task?.Dispose();
        _task = TimerUtils.Delay(seconds, true, FramePhase.Normal, clock).OnComplete(onComplete);
    }

    public void Dispose() => _task?.Dispose();
}
