namespace Vesk.Engine;

/// <summary>
/// Collects triangles into one mesh. Like a pen, it gives what is added its current colour, slot, bone and transform.
/// The shapes are in <see cref="RoundShapes"/> and <see cref="FlatShapes"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly VertexPieces vertices = new();
    private readonly List<int> indices = [];
    private readonly List<int> lines = [];
    private Matrix4x4 normalTransform = Matrix4x4.Identity;

    public SKColor Color { get; set; } = SKColors.White;

    public int Slot { get; set; }

    public BoneBinding Bone { get; set; }

    /// <summary>The part of the texture that a shape is wrapped in. Empty, its vertices all lie at (0, 0).</summary>
    public SKRect UvArea { get; set; }

    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            Matrix4x4.Invert(value, out var inverse);
            normalTransform = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    public int VertexCount => vertices.Count;

    public MeshBuilder Paint(SKColor color)
    {
        Color = color;
        return this;
    }

    /// <summary>Wraps the following shapes in the whole texture, as many times over as given.</summary>
    public MeshBuilder Textured(float across = 1, float down = 1)
    {
        UvArea = new SKRect(0, 0, across, down);
        return this;
    }

    /// <summary>Adds a vertex and returns its index. Its coordinates run from 0 to 1 across the area.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        vertices.Add(new Vertex
        {
            Position = Vector3.Transform(position, Transform),
            Normal = Vector3.Normalize(Vector3.TransformNormal(normal, normalTransform)),
            Uv = new Vector2(UvArea.Left + uv.X * UvArea.Width, UvArea.Top + uv.Y * UvArea.Height),
            Color = Color,
            Slot = (byte)Slot,
            Binding = Bone,
        });
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way of its normals, in whichever order its corners come.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        const float noArea = 1e-18f;
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() > noArea)
        {
            var inOrder = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
            indices.AddRange(inOrder ? [a, b, c] : [a, c, b]);
        }

        return this;
    }

    /// <summary>Joins two vertices by a line, which linework draws a pixel wide over its triangles.</summary>
    public MeshBuilder Line(int a, int b)
    {
        lines.AddRange([a, b]);
        return this;
    }

    /// <summary>Joins the last rows x columns vertices, added row by row, into a sheet.</summary>
    public MeshBuilder Sheet(int rows, int columns)
    {
        var start = vertices.Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var corner = start + row * columns + column;
                Triangle(corner, corner + 1, corner + columns + 1);
                Triangle(corner, corner + columns + 1, corner + columns);
            }
        }

        return this;
    }

    /// <summary>Rewrites the vertices from an index on: to bend a shape, shade it or share it among bones.</summary>
    public MeshBuilder Rework(int from, Func<Vertex, Vertex> change)
    {
        for (var index = from; index < vertices.Count; index++)
        {
            vertices[index] = change(vertices[index]);
        }

        return this;
    }

    public Mesh Build() => new(vertices.ToArray(), [.. indices], [.. lines]);
}
