namespace Vesk.Game.Figures;

/// <summary>The small geometry that figures and replays share.</summary>
public static class MotionMath
{
    extension(Vector3 vector)
    {
        /// <summary>The vector laid on the ground.</summary>
        public Vector3 Level => vector with { Y = 0 };

        /// <summary>Its compass angle in degrees: 0 along +z, 90 along +x.</summary>
        public float Bearing => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

        public Vector3 Direction(Vector3 whenZero = default) =>
            vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : whenZero;

        public Vector3 Turned(Quaternion rotation) => Vector3.Transform(vector, rotation);
    }

    /// <summary>Rises smoothly from 0 at one value to 1 at another.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    public static Quaternion Yaw(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    public static Quaternion Pitch(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(degrees));

    /// <summary>The level direction of a compass angle.</summary>
    public static Vector3 Towards(float bearing) => Vector3.UnitZ.Turned(Yaw(bearing));

    /// <summary>The same angle, from -180 to 180.</summary>
    public static float Wrapped(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>The shortest distance between two line segments.</summary>
    public static float SegmentDistance(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (first, second) = NearestPoints(a, b, c, d);
        return Vector3.Distance(first, second);
    }

    /// <summary>The point of each of two line segments that is nearest the other.</summary>
    public static (Vector3 First, Vector3 Second) NearestPoints(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // Stepping to and fro between the two closes in on the nearest pair of points.
        const int steps = 4;
        var (first, second) = ((a + b) / 2, c);
        for (var step = 0; step < steps; step++)
        {
            second = NearestOn(c, d, first);
            first = NearestOn(a, b, second);
        }

        return (first, second);
    }

    private static Vector3 NearestOn(Vector3 from, Vector3 to, Vector3 point)
    {
        var span = to - from;
        var share = Vector3.Dot(point - from, span) / MathF.Max(span.LengthSquared(), 1e-10f);
        return from + span * Math.Clamp(share, 0, 1);
    }
}
