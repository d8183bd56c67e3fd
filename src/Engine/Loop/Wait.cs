using System.Diagnostics.CodeAnalysis;

namespace Vesk.Engine;

/// <summary>
/// Waits on the frame loop. Each resumes its awaiter inline, at the next run of its phase: later in this frame if the
/// phase is still ahead. A cancelled wait ends as cancelled at that same point.
/// </summary>
public static class Wait
{
    // Sums of sixtieths fall a hair short of whole seconds.
    private const double Tolerance = 1e-5;

    /// <summary>Calls <paramref name="step"/> at each run of the phase for as long as it answers true.</summary>
    public static void Repeat(Func<bool> step, FramePhase phase = FramePhase.Normal) =>
        Runtime.Current.Scheduler.Repeat(phase, step);

    public static Task Frame(FramePhase phase = FramePhase.Normal, CancellationToken cancel = default) =>
        Until(static () => true, phase, cancel);

    public static Task Frames(int count, FramePhase phase = FramePhase.Normal, CancellationToken cancel = default) =>
        count <= 0 ? Task.CompletedTask : Until(() => --count == 0, phase, cancel);

    /// <summary>Waits in scaled time.</summary>
    public static Task Seconds(float seconds, CancellationToken cancel) =>
        Seconds(seconds, TimerClock.Scaled, FramePhase.Normal, cancel);

    /// <summary>Waits by the given clock. The frame in which the wait begins does not count.</summary>
    public static Task Seconds(
        float seconds,
        TimerClock clock = TimerClock.Scaled,
        FramePhase phase = FramePhase.Normal,
        CancellationToken cancel = default)
    {
        var end = Time.On(clock) + seconds - Tolerance;
        return Until(() => Time.On(clock) >= end, phase, cancel);
    }

    public static Task Until(
        Func<bool> condition, FramePhase phase = FramePhase.Normal, CancellationToken cancel = default)
    {
        var done = new TaskCompletionSource();
        Repeat(Poll, phase);
        return done.Task;

        bool Poll()
        {
            if (cancel.IsCancellationRequested)
            {
                done.SetCanceled(cancel);
            }
            else if (condition())
            {
                done.SetResult();
            }

            return !done.Task.IsCompleted;
        }
    }

    /// <summary>Whether a task ends, in whatever way, before the seconds have passed. It is not stopped.</summary>
    public static async Task<bool> Within(Task task, float seconds, TimerClock clock = TimerClock.Scaled)
    {
        var end = Time.On(clock) + seconds - Tolerance;
        await Until(() => task.IsCompleted || Time.On(clock) >= end);
        return task.IsCompleted;
    }

    /// <summary>Does work that touches nothing of the game on another thread, and ends in a later frame.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "This is the way off the main thread.")]
    public static async Task<T> Background<T>(Func<T> work)
    {
        await Frame();
        return Runtime.Current.Host.AllowsThreads ? await Task.Run(work) : work();
    }

    /// <summary>Lets a task run on unawaited: its failure is logged, its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Its owner no longer wants it.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
