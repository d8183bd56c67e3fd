namespace Vesk.Game.MatchFlow;

/// <summary>
/// A slot for one delay of the match. Starting it replaces the delay before. A pause of the simulation holds the
/// delay that is running then; one started during the pause runs.
/// </summary>
public sealed class PitchTimer : IDisposable
{
    private DelayTask? _task;

    /// <summary>Ties timers to the simulation's pauses, and cancels them when <paramref name="owner"/> ends.</summary>
    public static void HoldWhilePaused(IOwner owner, params PitchTimer[] timers)
    {
        owner.Own(
            VeskBus.Subscribe(MatchEvents.SIMULATION_PAUSE, () => Array.ForEach(timers, static t => t._task?.Pause())),
            VeskBus.Subscribe(
                MatchEvents.SIMULATION_RESUME, () => Array.ForEach(timers, static t => t._task?.Resume())));
        Array.ForEach(timers, timer => owner.Own(timer));
    }

    public void Start(float seconds, Action onComplete, TimerClock clock = TimerClock.Scaled)
    {
        _task?.Dispose();
        _task = TimerUtils.Delay(seconds, true, FramePhase.Normal, clock).OnComplete(onComplete);
    }

    public void Dispose() => _task?.Dispose();
}
