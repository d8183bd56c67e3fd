using System.Runtime.CompilerServices;

namespace Vesk.Engine;

/// <summary>
/// A change over time that runs by itself once made. It reads its starting value when its delay is over, ends
/// quietly if its owner is destroyed, and can be awaited.
/// </summary>
public class Tween : IDisposable
{
    /// <summary>A loop count without an end.</summary>
    public const int Forever = -1;

    private const float Tolerance = 1e-5f;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private TaskCompletionSource? ended;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private int round;
    private bool yoyo;
    private bool unscaled;
    private bool hasStarted;

    /// <param name="owner">The node whose end kills the tween.</param>
    /// <param name="duration">Seconds for one round.</param>
    /// <param name="begin">Called at the start; gives what applies the eased progress, from 0 to 1.</param>
    public Tween(Node? owner, float duration, Func<Action<float>>? begin)
    {
        Owner = owner;
        Duration = duration;
        this.begin = begin;
        Running.Add(this);
    }

    public float Duration { get; private protected set; }

    /// <summary>Seconds since it was made, its delay included.</summary>
    public float Elapsed { get; private set; }

    /// <summary>True until it completes or is killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused;

    internal Node? Owner { get; private set; }

    internal bool IsNested { get; set; }

    internal float Span => delay + (Duration * Math.Max(loops, 1));

    private static List<Tween> Running => PerRun<List<Tween>>.Value;

    /// <summary>Whether something is still on its way: a tween plays that moves it and will end.</summary>
    /// <remarks>A tween that loops for ever, as a pulse does, does not count, and nor does a timer.</remarks>
    public static bool IsAnyMoving
    {
        get
        {
            var running = Running;
            for (int i = 0, count = running.Count; i < count; i++)
            {
                if (running[i] is { IsPlaying: true, IsNested: false, loops: not Forever } tween && tween.Moves)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Whether it changes anything as it plays, rather than only waiting to call back.</summary>
    internal virtual bool Moves => begin is not null;

    /// <summary>Hands <paramref name="set"/> the values from one number to another.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        new(null, duration, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Calls back after some seconds of scaled time.</summary>
    public static Tween Delay(float seconds, Action callback) => new Tween(null, seconds, null).OnComplete(callback);

    public static Sequence Sequence() => new();

    public Tween Eased(Ease easing) => Set(ref ease, easing);

    /// <summary>Waits before starting.</summary>
    public Tween After(float seconds) => Set(ref delay, seconds);

    /// <summary>Runs whatever the time scale.</summary>
    public Tween Unscaled() => Set(ref unscaled, true);

    /// <summary>Plays <paramref name="count"/> rounds, each from the start.</summary>
    public Tween Loop(int count = Forever) => Set(ref loops, count);

    /// <summary>Plays <paramref name="count"/> rounds, every other one backwards.</summary>
    public Tween Yoyo(int count = Forever) => Set(ref yoyo, true).Loop(count);

    public Tween OwnedBy(Node owner)
    {
        Owner = owner;
        return this;
    }

    /// <summary>Sets the callback, in place of an earlier one.</summary>
    public Tween OnStart(Action? callback) => Set(ref started, callback);

    /// <inheritdoc cref="OnStart"/>
    public Tween OnUpdate(Action? callback) => Set(ref updated, callback);

    /// <inheritdoc cref="OnStart"/>
    public Tween OnComplete(Action? callback) => Set(ref completed, callback);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill()
    {
        IsAlive = false;
        ended?.TrySetCanceled();
    }

    /// <summary>Jumps to the end, with the completion callback.</summary>
    public void Complete()
    {
        loops = Math.Max(loops, 1);
        Seek(Span);
    }

    public void Dispose() => Kill();

    /// <summary>Resumes on completion; a killed tween counts as cancelled.</summary>
    public TaskAwaiter GetAwaiter() => (IsAlive ? (ended ??= new()).Task : Task.CompletedTask).GetAwaiter();

    internal static void AdvanceAll()
    {
        var running = Running;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i].Advance();
        }

        running.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    internal static void KillAllOf(Node owner)
    {
        var running = Running;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Owner == owner)
            {
                running[i].Kill();
            }
        }
    }

    internal void Seek(float time)
    {
        Elapsed = time;
        var played = time - delay + Tolerance;
        if (Owner is { IsDestroyed: true })
        {
            Kill();
        }

        if (!IsAlive || played < 0)
        {
            return;
        }

        if (!hasStarted)
        {
            hasStarted = true;
            Log.Guard(started);
            apply ??= begin?.Invoke();
        }

        var isOver = loops != Forever && played >= Duration * loops;
        var now = isOver ? loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        var progress = isOver || Duration <= 0 ? 1 : (played / Duration) - now;
        if (now != round)
        {
            round = now;
            BeginRound();
        }

        Show(yoyo && round % 2 == 1 ? 1 - progress : progress);
        Log.Guard(updated);
        if (isOver && IsAlive)
        {
            IsAlive = false;
            Log.Guard(completed);
            ended?.TrySetResult();
        }
    }

    /// <summary>Makes ready to play again, from the same starting value.</summary>
    internal virtual void Rewind() => (IsAlive, hasStarted, round) = (true, false, 0);

    private protected virtual void BeginRound()
    {
    }

    private protected virtual void Show(float progress) => apply?.Invoke(ease.At(progress));

    private void Advance()
    {
        try
        {
            if (!IsNested)
            {
                Step();
            }
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    private void Step()
    {
        if ((IsPlaying && Owner is not Widget { IsWithheld: true }) || Owner is { IsDestroyed: true })
        {
            Seek(Elapsed + (unscaled ? Time.UnscaledDelta : Time.Delta));
        }
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
