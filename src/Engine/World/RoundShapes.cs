namespace Vesk.Engine;

/// <summary>The rounded shapes that figures and props are made of.</summary>
public static class RoundShapes
{
    /// <summary>
    /// Turns rings, listed from the bottom up, about the y axis. Give a ring twice for a sharp edge or a change of
    /// colour. A texture reads the right way round from outside: it starts at +x, has the front (+z) at a quarter of
    /// its width and the back at three quarters, and has its top at the last ring.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, Vector3 origin, ReadOnlySpan<Ring> rings, int sides = 12)
    {
        var (bone, slot, color) = (mesh.Bone, mesh.Slot, mesh.Color);
        var length = rings[^1].Along - rings[0].Along;
        for (var index = 0; index < rings.Length; index++)
        {
            var ring = rings[index];
            var below = rings[Math.Max(index - 1, 0)];
            var above = rings[Math.Min(index + 1, rings.Length - 1)];
            (mesh.Bone, mesh.Slot, mesh.Color) = (ring.Bone ?? bone, ring.Slot ?? slot, ring.Color ?? color);
            var down = length == 0 ? 0 : (rings[^1].Along - ring.Along) / length;
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var point = PointOn(ring, sin, cos);
                var upwards = Heading(PointOn(below, sin, cos), point) + Heading(point, PointOn(above, sin, cos));
                var normal = Vector3.Cross(upwards, new Vector3(-sin, 0, cos * ring.Depth));
                if (ring.Radius == 0 || normal == Vector3.Zero)
                {
                    normal = index == 0 ? -Vector3.UnitY : Vector3.UnitY;
                }

                mesh.Vertex(origin + point, normal, new Vector2((float)side / sides, down));
            }
        }

        (mesh.Bone, mesh.Slot, mesh.Color) = (bone, slot, color);
        return mesh.Sheet(rings.Length, sides + 1);
    }

    /// <summary>Turns rings about the line from one point towards another.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Vector3 from, Vector3 towards, ReadOnlySpan<Ring> rings, int sides = 12)
    {
        var outer = mesh.Transform;
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Vector3.UnitY, towards - from));
        mesh.Transform = turn * Matrix4x4.CreateTranslation(from) * outer;
        mesh.Lathe(Vector3.Zero, rings, sides);
        mesh.Transform = outer;
        return mesh;
    }

    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 center, float radius, int sides = 12) =>
        mesh.Ellipsoid(center, new Vector3(radius), sides);

    /// <summary>A stretched sphere. A texture wraps it like a map of the world.</summary>
    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 center, Vector3 radii, int sides = 12)
    {
        var bands = Math.Max(3, sides * 2 / 3);
        for (var band = 0; band <= bands; band++)
        {
            var (across, up) = MathF.SinCos(MathF.PI * band / bands);
            across = band == bands ? 0 : across;
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var direction = new Vector3(cos * across, up, sin * across);
                var uv = new Vector2((float)side / sides, (float)band / bands);
                mesh.Vertex(center + direction * radii, direction / radii, uv);
            }
        }

        return mesh.Sheet(bands + 1, sides + 1);
    }

    /// <summary>A rod with round ends, whose centres are the two points. It tapers to its end radius.</summary>
    public static MeshBuilder Capsule(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        var steps = Math.Max(2, sides / 4);
        var length = Vector3.Distance(from, to);
        var end = endRadius ?? radius;
        var rings = new Ring[2 * (steps + 1)];
        for (var step = 0; step <= steps; step++)
        {
            var (across, along) = MathF.SinCos(MathF.PI / 2 * step / steps);
            rings[step] = new Ring(-along * radius, across * radius);
            rings[^(step + 1)] = new Ring(length + along * end, across * end);
        }

        return mesh.Lathe(from, to, rings, sides);
    }

    /// <summary>A rod with flat ends; a cone when its end radius is 0.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 12)
    {
        var foot = new Ring(0, radius);
        var top = new Ring(Vector3.Distance(from, to), endRadius ?? radius);
        return mesh.Lathe(from, to, [new Ring(0, 0), foot, foot, top, top, new Ring(top.Along, 0)], sides);
    }

    /// <summary>A hoop that lies flat.</summary>
    public static MeshBuilder Torus(this MeshBuilder mesh, Vector3 center, float radius, float tube, int sides = 20)
    {
        const int around = 8;
        for (var step = 0; step <= around; step++)
        {
            var (up, outwards) = MathF.SinCos(MathF.Tau * step / around);
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = new Vector3(cos * outwards, up, sin * outwards);
                mesh.Vertex(center + new Vector3(cos, 0, sin) * radius + normal * tube, normal);
            }
        }

        return mesh.Sheet(around + 1, sides + 1);
    }

    /// <summary>A box whose edges are rounded by a radius.</summary>
    public static MeshBuilder RoundedBox(this MeshBuilder mesh, Vector3 center, Vector3 size, float radius)
    {
        const int steps = 2;
        var core = Vector3.Max(size / 2 - new Vector3(radius), Vector3.Zero);
        ReadOnlySpan<Vector2> corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1), new(1, 1)];
        const int columns = 4 * (steps + 1) + 1;
        for (var row = 0; row < 2 * (steps + 2); row++)
        {
            // The first and last rows close the lid and the floor in their middles.
            var isTop = row < steps + 2;
            var fromPole = (isTop ? row : 2 * (steps + 2) - 1 - row) - 1;
            var (across, up) = MathF.SinCos(MathF.PI / 2 * Math.Max(fromPole, 0) / steps);
            var sign = isTop ? 1 : -1;
            for (var column = 0; column < columns; column++)
            {
                var (quarter, step) = Math.DivRem(column, steps + 1);
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (quarter + (float)step / steps));
                var normal = new Vector3(cos * across, up * sign, sin * across);
                var corner = fromPole < 0 ? Vector2.Zero : corners[quarter];
                mesh.Vertex(center + core * new Vector3(corner.X, sign, corner.Y) + normal * radius, normal);
            }
        }

        return mesh.Sheet(2 * (steps + 2), columns);
    }

    private static Vector3 PointOn(Ring ring, float sin, float cos) =>
        new(ring.Offset.X + cos * ring.Radius, ring.Along, ring.Offset.Y + sin * ring.Radius * ring.Depth);

    private static Vector3 Heading(Vector3 from, Vector3 to) => from == to ? default : Vector3.Normalize(to - from);
}
