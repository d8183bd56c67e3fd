namespace Vesk.Utils;

/// <summary>A place, with a rotation as Euler angles in degrees.</summary>
public sealed record PositionRotationValues(Vector3 Position, Vector3 Rotation)
{
    public PositionRotationValues(WorldNode refItem, bool isLocal)
        : this(
            isLocal ? refItem.LocalPosition : refItem.Position,
            isLocal ? refItem.LocalEulerAngles : refItem.EulerAngles)
    {
    }

    /// <summary>Blends the angles as plain numbers, without wrapping at 360.</summary>
    public static PositionRotationValues Lerp(PositionRotationValues from, PositionRotationValues to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new(Vector3.Lerp(from.Position, to.Position, t), Vector3.Lerp(from.Rotation, to.Rotation, t));
    }

    /// <summary>Runs through all three as <paramref name="t"/> goes from -1 to 1.</summary>
    public static PositionRotationValues Lerp(
        PositionRotationValues from, PositionRotationValues middle, PositionRotationValues to, float t) =>
        Lerp(middle, t < 0 ? from : to, Math.Abs(t));

    public void ReSetTransformValues(WorldNode refItem, bool islocal)
    {
        if (islocal)
        {
            (refItem.LocalPosition, refItem.LocalEulerAngles) = (Position, Rotation);
        }
        else
        {
            (refItem.Position, refItem.EulerAngles) = (Position, Rotation);
        }
    }

    public override string ToString() => $"Position: {Format(Position)}, Rotation: {Format(Rotation)}";

    private static string Format(Vector3 v) => FormattableString.Invariant($"({v.X:F2}, {v.Y:F2}, {v.Z:F2})");
}
