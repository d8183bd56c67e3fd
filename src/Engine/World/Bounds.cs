/*
 * Finds the smallest axis-aligned box around a set of vertices, and works out its centre, size and
 * corners from the two extremes that it stores.
 */
namespace Vesk.Engine;

/// <summary>A box whose sides run along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        // With no vertex to start from, the box is a single point at the origin.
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

        return new Bounds(min, max);
    }

    /// <summary>One of the eight corners, numbered 0 to 7.</summary>
    public Vector3 Corner(int index) => new(
        (index & 1) == 0 ? Min.X : Max.X,
        (index & 2) == 0 ? Min.Y : Max.Y,
        (index & 4) == 0 ? Min.Z : Max.Z);
}
