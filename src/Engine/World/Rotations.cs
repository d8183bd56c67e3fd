namespace Vesk.Engine;

/// <summary>Euler angles are in degrees, and turn about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        const float Upright = 0.99999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) = MathF.Abs(m.M32) < Upright
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>The rotation that points z along a direction and keeps y as near to up as it can.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        MathF.Atan2(-direction.Y, MathF.Sqrt((direction.X * direction.X) + (direction.Z * direction.Z))),
        0);

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        const float Tiny = 1e-10f;
        var axis = Vector3.Cross(from, to);
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        var turn = new Quaternion(axis, lengths + Vector3.Dot(from, to));
        if (turn.LengthSquared() > Tiny * lengths * lengths)
        {
            return Quaternion.Normalize(turn);
        }

        if (lengths == 0)
        {
            return Quaternion.Identity;
        }

        // Opposite directions: half a turn about any axis across them.
        var across = Vector3.Cross(from, MathF.Abs(from.Z) < MathF.Abs(from.X) ? Vector3.UnitZ : Vector3.UnitX);
        return new Quaternion(Vector3.Normalize(across), 0);
    }
}
