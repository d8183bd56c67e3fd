/*
 * Runtime.Step drives the work held here. Steps are polled at their phase until they answer false,
 * and starts run once. Tickers are called each round until they leave, as nodes do when hidden.
 */
namespace Vesk.Engine;

/// <summary>Holds all that waits for a later point of the frame loop.</summary>
internal sealed class Scheduler
{
    /// <summary>
    /// Indexed by the enum's number, so a new FramePhase needs a list here too.
    /// </summary>
    private readonly List<Func<bool>>[] phases = [[], [], [], [], []];
    private readonly Queue<Action> starts = new();
    private readonly Roster<ITickable> tickers = new(static ticker => ticker.Tick());
    private readonly Roster<IFixedTickable> fixedTickers = new(static ticker => ticker.FixedTick());
    private readonly Roster<ILateTickable> lateTickers = new(static ticker => ticker.LateTick());

    public void Repeat(FramePhase phase, Func<bool> step) => phases[(int)phase].Add(step);

    public void StartSoon(Action start) => starts.Enqueue(start);

    public void Join(object ticker)
    {
        tickers.Add(ticker);
        fixedTickers.Add(ticker);
        lateTickers.Add(ticker);
    }

    public void Leave(object ticker)
    {
        tickers.Remove(ticker);
        fixedTickers.Remove(ticker);
        lateTickers.Remove(ticker);
    }

    public void RunStarts()
    {
        // A start queued by another start still runs in this same call.
        while (starts.TryDequeue(out var start))
        {
            Log.Guard(start);
        }
    }

    public void Tick() => tickers.CallAll();

    public void FixedTick() => fixedTickers.CallAll();

    public void LateTick() => lateTickers.CallAll();

    /// <summary>Runs the steps that were waiting; one added meanwhile waits for the phase's next run.</summary>
    public void Run(FramePhase phase)
    {
        var steps = phases[(int)phase];
        var count = steps.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (GoesOn(steps[i]))
            {
                // Steps that go on slide down over ended ones: if the second of three ends, the
                // third moves to index 1 and index 2 is removed, so one added meanwhile drops from
                // 3 to 2.
                steps[kept++] = steps[i];
            }
        }

        steps.RemoveRange(kept, count - kept);
    }

    private static bool GoesOn(Func<bool> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // A step that throws is dropped, as if it had answered false.
            return false;
        }
    }
}
