/*
 * Blends vectors over time with a cubic between keys that Add keeps in order of time. At finds the
 * two keys around a time and shapes the path between them by the Tangent at each. Start, End and
 * At need at least one key.
 */
namespace Vesk.Game.Figures;

/// <summary>A smooth curve through timed keys that never overshoots one. Outside its keys it holds still.</summary>
public sealed class KeyCurve
{
    private readonly List<(float Time, Vector3 Value)> keys = [];

    public bool IsEmpty => keys.Count == 0;

    public float Start => keys[0].Time;

    public float End => keys[^1].Time;

    /// <summary>Arrives at its first key at full speed instead of starting there from rest.</summary>
    public bool RunsIn { get; init; }

    public void Add(float time, Vector3 value)
    {
        // Replaces a key of the same time, as two would leave a span of zero to divide by.
        keys.RemoveAll(key => key.Time == time);
        keys.Insert(keys.FindLastIndex(key => key.Time < time) + 1, (time, value));
    }

    public void Clear() => keys.Clear();

    public Vector3 At(float time)
    {
        if (time <= Start || time >= End)
        {
            return time >= End ? keys[^1].Value : keys[0].Value + Tangent(0) * (time - Start);
        }

        var next = 1;
        while (keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var share = (time - from.Time) / span;
        // Ramp alone would stop at each key; this adds the tangents' speed and is zero at both
        // keys.
        var bulge = (Tangent(next - 1) * (1 - share) - Tangent(next) * share) * (span * share * (1 - share));
        return Vector3.Lerp(from.Value, to.Value, MotionMath.Ramp(0, 1, share)) + bulge;
    }

    private Vector3 Slope(int from) =>
        (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);

    private Vector3 Tangent(int index)
    {
        if (index == keys.Count - 1 || index == 0)
        {
            return RunsIn && index < keys.Count - 1 ? Slope(0) : Vector3.Zero;
        }

        var (before, after) = (Slope(index - 1), Slope(index));
        var share = (keys[index].Time - keys[index - 1].Time) / (keys[index + 1].Time - keys[index - 1].Time);
        // Per axis, slopes of opposite sign make both limits 0, so a peak is flat. Slopes 1 and 9
        // over equal spans average 5, cut to 3.
        var highest = 3 * Vector3.Max(Vector3.Min(before, after), Vector3.Zero);
        var lowest = 3 * Vector3.Min(Vector3.Max(before, after), Vector3.Zero);
        return Vector3.Clamp(Vector3.Lerp(before, after, share), lowest, highest);
    }
}
