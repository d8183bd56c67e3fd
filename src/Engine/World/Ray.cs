namespace Vesk.Engine;

/// <summary>A half line, for finding what lies under the pointer.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The distance to a sphere, or null when the ray passes it by.</summary>
    public float? Hit(Vector3 center, float radius)
    {
        var toCenter = center - Origin;
        var along = Vector3.Dot(toCenter, Direction);
        var halfChordSquared = radius * radius - (toCenter.LengthSquared() - along * along);
        if (halfChordSquared < 0 || along + MathF.Sqrt(halfChordSquared) < 0)
        {
            return null;
        }

        return MathF.Max(0, along - MathF.Sqrt(halfChordSquared));
    }

    /// <summary>The distance to a box, or null when the ray passes it by.</summary>
    public float? Hit(Bounds3D box)
    {
        var toMin = (box.Min - Origin) / Direction;
        var toMax = (box.Max - Origin) / Direction;
        var near = Vector3.MinNumber(toMin, toMax);
        var far = Vector3.MaxNumber(toMin, toMax);
        var enter = MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
        var leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enter <= leave ? enter : null;
    }

    /// <summary>The distance to a plane, or null when the ray runs away from it.</summary>
    public float? Hit(Plane plane)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }
}
