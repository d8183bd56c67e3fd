namespace Vesk.Engine;

public static class Spline
{
    /// <summary>The point at <paramref name="t"/>, from 0 to 1, of a Catmull-Rom curve through the points.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float t)
    {
        var last = points.Length - 1;
        var along = Math.Clamp(t, 0, 1) * last;
        var i = Math.Max(0, Math.Min((int)along, last - 1));
        var u = along - i;
        var a = points[Math.Max(i - 1, 0)];
        var b = points[i];
        var c = points[Math.Min(i + 1, last)];
        var d = points[Math.Min(i + 2, last)];
        var cubic = (3 * (b - c)) + d - a;
        var square = (2 * a) - (5 * b) + (4 * c) - d;
        return b + (0.5f * u * (c - a + (u * (square + (u * cubic)))));
    }
}
