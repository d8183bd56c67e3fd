namespace Vesk.Game.Incidents;

/// <summary>The direction that a camera looks in, and how near it may come.</summary>
/// <param name="Bearing">0 looks towards the attacked goal line, 90 towards the right touchline.</param>
/// <param name="Dip">Degrees below the horizon.</param>
/// <param name="Width">The fewest metres that it shows from side to side.</param>
public readonly record struct CameraAngle(float Bearing, float Dip, float Width)
{
    public const float Aspect = 9 / 16f;

    /// <summary>The part of the picture that the review's panels leave free, from its bottom left corner.</summary>
    public static readonly (Vector2 Low, Vector2 High) Clear = (new(0.07f, 0.27f), new(0.93f, 0.77f));

    /// <summary>How far it closes in on the deciding point at the deciding moment, from 0 to 1.</summary>
    public float Tightness { get; init; }

    /// <summary>How far from the deciding point anything can draw its eye at the deciding moment, in metres.</summary>
    public float Reach { get; init; } = float.MaxValue;

    /// <summary>It stays where it is at the deciding moment, as if bolted there.</summary>
    public bool IsFixed { get; init; }

    /// <summary>The degrees by which it starts off its bearing, to set the scene before it swings round.</summary>
    public float Swing { get; init; }

    /// <summary>The degrees by which it turns afterwards, to follow the play.</summary>
    public float Sweep { get; init; }

    public Vector3 Forward => Vector3.UnitZ.Turned(Rotation);

    private Quaternion Rotation => MotionMath.Yaw(Bearing) * MotionMath.Pitch(Dip);

    /// <summary>1 through the deciding moment, and 0 well before and after it.</summary>
    public static float Closeness(float time) => MotionMath.Ramp(0.75f, 0.22f, MathF.Abs(time));

    /// <summary>Draws a point of interest towards the deciding point, as the deciding moment nears.</summary>
    public Vector3 DrawIn(Vector3 point, Vector3 focus, float time)
    {
        var offset = point - focus;
        var beyondReach = offset.Level.Direction() * MathF.Max(offset.Level.Length() - Reach, 0);
        return Vector3.Lerp(point, focus + (offset - beyondReach) * (1 - Tightness), Closeness(time));
    }

    /// <summary>The angle at a moment of the story.</summary>
    public CameraAngle At(float time)
    {
        const float extraWidth = 2.5f;
        var (before, after) = (MotionMath.Ramp(-0.12f, -0.9f, time), MotionMath.Ramp(0.3f, 1.5f, time));
        return this with
        {
            Bearing = Bearing + Swing * before + Sweep * after,
            Width = Width + extraWidth * ((Swing == 0 ? 0 : before) + Tightness * (1 - Closeness(time))),
        };
    }

    /// <summary>The nearest place from which all the points are in the clear part of the picture.</summary>
    public CameraShot Frame(IReadOnlyCollection<Vector3> points)
    {
        var spread = new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(Replay.FieldOfView / 2));
        var low = (Clear.Low * 2 - Vector2.One) * spread;
        var high = (Clear.High * 2 - Vector2.One) * spread;

        // Slide each side of the view up to the points, and stand where the opposite sides cross.
        var (highEdge, lowEdge, depth) = (new Vector2(float.MinValue), new Vector2(float.MaxValue), 0f);
        var toView = Quaternion.Conjugate(Rotation);
        foreach (var point in points)
        {
            var seen = point.Turned(toView);
            highEdge = Vector2.Max(highEdge, seen.AsVector2() - high * seen.Z);
            lowEdge = Vector2.Min(lowEdge, seen.AsVector2() - low * seen.Z);
            depth += seen.Z / points.Count;
        }

        var crossing = (lowEdge - highEdge) / (high - low);
        var back = MathF.Min(MathF.Min(crossing.X, crossing.Y), depth - Width / (2 * spread.X));
        var position = new Vector3((highEdge + lowEdge + (high + low) * back) / 2, back).Turned(Rotation);
        return new CameraShot(position, position + Forward * (depth - back));
    }
}
