using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vesk.Engine;

/// <summary>A kind of work that a frame can spend its time on.</summary>
public enum Cost
{
    /// <summary>Scenes loaded and presenters started: building screens.</summary>
    Building,

    /// <summary>Ticks, tweens and waits.</summary>
    Ticking,

    /// <summary>Sizing and placing widgets, texts shaped and wrapped included.</summary>
    LayingOut,

    /// <summary>Texts shaped and wrapped.</summary>
    Shaping,

    /// <summary>The widgets painted, rasterising included.</summary>
    Painting,

    /// <summary>Art turned into new images.</summary>
    Rasterising,

    /// <summary>What stands still on the window painted into one image, part of painting.</summary>
    Baking,

    /// <summary>3D views drawn.</summary>
    Rendering,

    /// <summary>The window's drawing done, where the host waits for that.</summary>
    Flushing,

    /// <summary>The pointer's and the keys' handlers, as a press on a button runs them.</summary>
    Handling,

    /// <summary>Files written to the player's data folder.</summary>
    Saving,
}

/// <summary>
/// What the frames since the last <see cref="Clear"/> spent on each kind of work, and how often. Kinds overlap: shaping
/// is part of laying out, rasterising of painting. It is for finding where a slow frame went.
/// </summary>
[SuppressMessage(
    "ApiDesign", "RS0030", Justification = "It measures the real time that work takes; nothing of the game reads it.")]
public sealed class FrameCosts
{
    private static readonly Cost[] Kinds = Enum.GetValues<Cost>();

    private readonly long[] ticks = new long[Kinds.Length];
    private readonly int[] counts = new int[Kinds.Length];

    public static FrameCosts Now => PerRun<FrameCosts>.Value;

    public double Milliseconds(Cost cost) => ticks[(int)cost] * 1000.0 / Stopwatch.Frequency;

    public int Count(Cost cost) => counts[(int)cost];

    /// <summary>Counts the time until the result is disposed.</summary>
    public Timing Time(Cost cost) => new(this, cost, Stopwatch.GetTimestamp());

    public void Clear()
    {
        Array.Clear(ticks);
        Array.Clear(counts);
    }

    /// <summary>Such as "painting 40 ms (3), rasterising 31 ms (12)", for each kind that took a millisecond.</summary>
    public override string ToString() => string.Join(", ", Kinds
        .Where(kind => Milliseconds(kind) >= 1)
        .Select(kind => string.Create(
            CultureInfo.InvariantCulture,
            $"{kind.ToString().ToLowerInvariant()} {Milliseconds(kind):0} ms ({Count(kind)})")));

    public readonly struct Timing(FrameCosts costs, Cost cost, long start) : IDisposable
    {
        public void Dispose()
        {
            costs.ticks[(int)cost] += Stopwatch.GetTimestamp() - start;
            costs.counts[(int)cost]++;
        }
    }
}
