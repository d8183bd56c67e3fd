namespace Vesk.Game.Incidents;

/// <summary>Where an actor goes: the written path, bent by just enough to make its contacts meet.</summary>
internal sealed class Route
{
    private const float Instant = 0.04f;

    private readonly KeyCurve bend = new();

    public KeyCurve Path { get; } = new() { RunsIn = true };

    /// <summary>Bearings, in x, for an actor who does not face the way he goes.</summary>
    public KeyCurve Facing { get; } = new();

    /// <summary>The way he faces if he never moves.</summary>
    public Vector3 Outlook { get; set; }

    /// <summary>Keeps actors from stepping and breathing together.</summary>
    public float Seed { get; init; }

    public Vector3 At(float time) => Path.At(time) + Bend(time);

    public Vector3 Velocity(float time) => (At(time + Instant) - At(time - Instant)) / (2 * Instant);

    public Vector3 Heading(float time) => (Path.At(time + Instant) - Path.At(time - Instant)) / (2 * Instant);

    public void Shift(float time, Vector3 offset) => bend.Add(time, Bend(time) + offset.Level);

    private Vector3 Bend(float time) => bend.IsEmpty ? default : bend.At(time);
}
