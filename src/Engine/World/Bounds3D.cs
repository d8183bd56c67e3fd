namespace Vesk.Engine;

/// <summary>A box whose sides run along the axes.</summary>
public readonly record struct Bounds3D(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds3D Around(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
        {
            return default;
        }

        var min = vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.MinNative(min, vertex.Position);
            max = Vector3.MaxNative(max, vertex.Position);
        }

        return new Bounds3D(min, max);
    }

    /// <summary>
    /// The box in the world that holds it placed there and all of its shadow: down to the ground, and wider on every
    /// side by the height of its top, so that a ball high above the view still casts its shadow into it.
    /// </summary>
    internal Bounds3D ShadowReach(in Matrix4x4 toWorld)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var index = 0; index < 8; index++)
        {
            var world = Vector3.Transform(Corner(index), toWorld);
            (min, max) = (Vector3.Min(min, world), Vector3.Max(max, world));
        }

        var height = MathF.Max(max.Y, max.Y - min.Y);
        var (low, high) = (new Vector3(min.X - height, MathF.Min(min.Y, 0), min.Z - height), max + new Vector3(height));
        return new(low, high with { Y = max.Y });
    }

    /// <summary>False only when all of the box lies beyond one side of the view.</summary>
    internal bool IsInView(in Matrix4x4 toClip)
    {
        var deepestInside = new Vector4(float.MinValue);
        for (var index = 0; index < 8; index++)
        {
            var clip = Vector4.Transform(Corner(index), toClip);
            var inside = new Vector4(clip.X, -clip.X, clip.Y, -clip.Y) + new Vector4(clip.W);
            deepestInside = Vector4.Max(deepestInside, inside);
        }

        return Vector4.GreaterThanOrEqualAll(deepestInside, Vector4.Zero);
    }

    private Vector3 Corner(int index) => new(
        (index & 1) == 0 ? Min.X : Max.X,
        (index & 2) == 0 ? Min.Y : Max.Y,
        (index & 4) == 0 ? Min.Z : Max.Z);
}
