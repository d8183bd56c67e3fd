namespace Vesk.Engine;

/// <summary>Indexed triangles. Any number of models may share one mesh.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = Bounds3D.Around(vertices);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds3D Bounds { get; private set; }

    /// <summary>Tells the renderer whether its copy of the vertices is still good.</summary>
    public int Version { get; private set; }

    /// <summary>Call after moving vertices in place, as for a net that bulges.</summary>
    public void Changed()
    {
        Bounds = Bounds3D.Around(Vertices);
        Version++;
    }
}
