namespace Vesk.Engine;

/// <summary>A round line through points that may move every frame: a rope, a string, the trail of a ball.</summary>
public sealed class WorldLine : Model
{
    private const int Sides = 5;

    private readonly Vector3[] shown;

    public WorldLine(int pointCount, float width, Material? material = null)
        : base(Tube(pointCount), material)
    {
        Points = new Vector3[pointCount];
        shown = new Vector3[pointCount];
        Width = width;
    }

    /// <summary>In the line's own space. Change the entries at will.</summary>
    public Vector3[] Points { get; }

    public float Width { get; }

    protected override void BeforeDraw(in Lens lens)
    {
        if (Mesh!.Version > 0 && Points.AsSpan().SequenceEqual(shown))
        {
            return;
        }

        Points.CopyTo(shown, 0);
        var (heading, turn) = (Vector3.UnitY, Quaternion.Identity);
        for (var point = 0; point < Points.Length; point++)
        {
            // Each ring turns only as far as the line does, so that the tube never twists.
            var next = Points[Math.Min(point + 1, Points.Length - 1)] - Points[Math.Max(point - 1, 0)];
            turn = Rotations.FromTo(heading, next) * turn;
            heading = next == Vector3.Zero ? heading : next;
            for (var side = 0; side <= Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
                ref var vertex = ref Mesh.Vertices[point * (Sides + 1) + side];
                vertex.Normal = Vector3.Transform(new Vector3(cos, 0, sin), turn);
                vertex.Position = Points[point] + vertex.Normal * Width / 2;
            }
        }

        Mesh.Changed();
    }

    private static Mesh Tube(int pointCount)
    {
        Ring[] rings = [.. Enumerable.Range(0, pointCount).Select(point => new Ring(point, 1))];
        return new MeshBuilder().Lathe(Vector3.Zero, rings, Sides).Build();
    }
}
