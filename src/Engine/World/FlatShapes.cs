namespace Vesk.Engine;

/// <summary>Panels, boxes and marks on the ground.</summary>
public static class FlatShapes
{
    /// <summary>A panel, with its corners named as someone who faces it sees them.</summary>
    public static MeshBuilder Quad(
        this MeshBuilder mesh, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft)
    {
        var normal = Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight);
        mesh.Vertex(topLeft, normal, new Vector2(0, 0));
        mesh.Vertex(topRight, normal, new Vector2(1, 0));
        mesh.Vertex(bottomLeft, normal, new Vector2(0, 1));
        mesh.Vertex(bottomRight, normal, new Vector2(1, 1));
        return mesh.Sheet(2, 2);
    }

    /// <summary>A panel given by its centre and by the steps from there to its right and its top edge.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Vector3 center, Vector3 right, Vector3 up) =>
        mesh.Quad(center - right + up, center + right + up, center + right - up, center - right - up);

    /// <summary>A rectangle that faces up, of a width along x and a length along z.</summary>
    public static MeshBuilder Floor(this MeshBuilder mesh, Vector3 center, float width, float length) =>
        mesh.Panel(center, Vector3.UnitX * width / 2, Vector3.UnitZ * length / 2);

    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 center, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2);
        return mesh
            .Panel(center - z, x, y)
            .Panel(center + z, -x, y)
            .Panel(center + x, z, y)
            .Panel(center - x, -z, y)
            .Panel(center + y, x, z)
            .Panel(center - y, x, -z);
    }

    /// <summary>A straight line that lies flat, like paint on grass.</summary>
    public static MeshBuilder Stripe(this MeshBuilder mesh, Vector3 from, Vector3 to, float width)
    {
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from)) * width / 2;
        var start = mesh.Vertex(from, Vector3.UnitY);
        mesh.Line(start, mesh.Vertex(to, Vector3.UnitY));
        return mesh.Quad(to - right, to + right, from + right, from - right);
    }

    /// <summary>A curved line that lies flat. Angles are in degrees from +x towards +z.</summary>
    public static MeshBuilder Arc(
        this MeshBuilder mesh, Vector3 center, float radius, float width, float from = 0, float to = 360)
    {
        const float degreesPerStep = 6;
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / degreesPerStep);
        var spine = mesh.VertexCount;
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps)));
            mesh.Vertex(center + new Vector3(cos, 0, sin) * radius, Vector3.UnitY);
            if (step > 0)
            {
                mesh.Line(spine + step - 1, spine + step);
            }
        }

        for (var step = 0; step <= steps; step++)
        {
            var share = (float)step / steps;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, share)));
            var outwards = new Vector3(cos, 0, sin);
            mesh.Vertex(center + outwards * (radius - width / 2), Vector3.UnitY, new Vector2(0, share));
            mesh.Vertex(center + outwards * (radius + width / 2), Vector3.UnitY, new Vector2(1, share));
        }

        return mesh.Sheet(steps + 1, 2);
    }

    public static MeshBuilder Disc(this MeshBuilder mesh, Vector3 center, float radius) =>
        mesh.Arc(center, radius / 2, radius);
}
