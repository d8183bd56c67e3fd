using System.Globalization;
using System.Reflection;
using System.Runtime.ExceptionServices;
using R3;

namespace Vesk.Engine;

/// <summary>
/// One launch of the game. It belongs to the thread that made it, and owns all that the static parts of the engine
/// and the game remember, so that several launches can run in one process without seeing each other.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;
    private readonly MainThread mainThread = new();
    private object?[] slots = new object?[256];

    static Runtime()
    {
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
        ObservableSystem.DefaultFrameProvider = new LoopFrameProvider();
    }

    public Runtime(IHost host)
    {
        Host = host;
        Random = new Random(host.Seed);
        current = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);

        // Keys, saves and numbers on screen must not depend on the system's calendar, digits or dotless i.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Stage = new Stage();
    }

    public static Runtime Current =>
        current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>Whether a game runs on this thread, which other threads, such as those of the warm-up, lack.</summary>
    public static bool IsRunningHere => current is not null;

    public IHost Host { get; }

    /// <summary>The root of every scene's nodes, and the canvas that they are drawn on.</summary>
    public Stage Stage { get; }

    internal Random Random { get; }

    internal Clock Clock { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Runs one frame of a sixtieth of a second, whatever the display's rate.</summary>
    public void Step()
    {
        var costs = FrameCosts.Now;
        Clock.BeginFrame();
        Scheduler.Run(FramePhase.TimeStep);
        using (costs.Time(Cost.Handling))
        {
            Input.Dispatch();
        }

        Scheduler.Run(FramePhase.Early);
        while (Clock.TakeFixedStep())
        {
            Scheduler.FixedTick();
        }

        mainThread.Drain();
        using (costs.Time(Cost.Building))
        {
            Scenes.FinishOperations();
            Scheduler.RunStarts();
        }

        using (costs.Time(Cost.Ticking))
        {
            Scheduler.Run(FramePhase.Normal);
            Scheduler.Tick();
            Tween.AdvanceAll();
        }

        using (costs.Time(Cost.Building))
        {
            Scheduler.RunStarts();
        }

        using (costs.Time(Cost.Ticking))
        {
            Scheduler.LateTick();
        }

        using (costs.Time(Cost.LayingOut))
        {
            Stage.LayOut();
        }

        Scheduler.Run(FramePhase.AfterLate);
        Scheduler.Run(FramePhase.EndOfFrame);
    }

    /// <summary>Paints the frame on a canvas of <see cref="Stage.WindowSize"/> pixels.</summary>
    public void Draw(SKCanvas canvas)
    {
        Clock.Draws++;
        using var painting = FrameCosts.Now.Time(Cost.Painting);
        Stage.Paint(canvas);
    }

    public void SetFocus(bool hasFocus) => App.SetFocus(hasFocus);

    public void SetMinimised(bool isMinimised) => App.SetPaused(isMinimised);

    /// <summary>Closes the game in good order. Disposing without this is like the process being killed.</summary>
    public void Quit()
    {
        App.AnnounceQuit();
        Scenes.UnloadAll();
    }

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        foreach (var resource in slots.OfType<IDisposable>())
        {
            resource.Dispose();
        }

        Host.World?.Forget();

        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
        CultureInfo.CurrentCulture = outerCulture;
    }

    internal T Slot<T>(int index)
        where T : class, new()
    {
        if (index < slots.Length && slots[index] is { } known)
        {
            return (T)known;
        }

        var made = Make<T>();
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index * 2);
        }

        slots[index] = made;
        return made;
    }

    /// <summary>A failing constructor's own exception, such as one that names a broken file, not a wrapper.</summary>
    private static T Make<T>()
        where T : class, new()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException exception) when (exception.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    }
}
