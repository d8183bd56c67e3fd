namespace Vesk.Engine;

/// <summary>Indexed triangles. Any number of models may share one mesh.</summary>
public sealed class Mesh
{
    /// <param name="lines">Pairs of vertices that <see cref="Lines"/> joins.</param>
    public Mesh(Vertex[] vertices, int[] indices, int[]? lines = null)
    {
        Vertices = vertices;
        Indices = indices;
        Lines = lines ?? [];
        Bounds = Bounds3D.Around(vertices);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>
    /// Pairs of vertices joined by lines a pixel wide, which a material of <see cref="Material.IsLinework"/> draws over
    /// the triangles: the spines of the marks, far fewer and shorter than the triangles' edges.
    /// </summary>
    public int[] Lines { get; }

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
