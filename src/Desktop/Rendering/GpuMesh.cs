/*
 * Holds a mesh's vertices and indices in GL buffers, with a vertex array that remembers how to
 * read them. The constructor uploads the indices and describes the vertex fields, but the vertices
 * wait for the first Draw, which uploads them again whenever the mesh's version has changed.
 * DrawLines relies on the vertex array that Draw leaves bound, so it must follow Draw for the same
 * mesh.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vesk.Desktop;

/// <summary>The buffers of one mesh.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// Below version 0, so that the first Draw finds a difference and uploads the vertices.
    /// </summary>
    private int version = -1;

    /// <summary>The size of its vertices and indices, as last given to the GL.</summary>
    public long Bytes { get; private set; }

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound before the index buffer, because a vertex array records the index buffer bound
        // while it is current; Draw then needs to bind the array alone.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // Triangles first, then lines, in one buffer filled just here: a new version of the mesh
        // replaces its vertices, not these.
        int[] both = [.. mesh.Indices, .. mesh.Lines];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, both, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Describe(0, 3, VertexAttribPointerType.Float, nameof(Vertex.Position));
        Describe(1, 3, VertexAttribPointerType.Float, nameof(Vertex.Normal));
        Describe(2, 2, VertexAttribPointerType.Float, nameof(Vertex.Uv));
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, nameof(Vertex.Color));
    }

    public void Draw(Mesh mesh)
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
        {
            version = mesh.Version;
            // A hint to the driver: a mesh past version 0 has changed before and may again, so its
            // memory should suit frequent replacement.
            var usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
            var indexCount = mesh.Indices.Length + mesh.Lines.Length;
            Bytes = ((long)mesh.Vertices.Length * sizeof(Vertex)) + (4L * indexCount);
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws the lines, which follow the triangles in the same buffer, just after the mesh is drawn.</summary>
    public void DrawLines(Mesh mesh)
    {
        // An offset in bytes, not a pointer to memory: after 6 triangle indices of 4 bytes each,
        // the lines begin at byte 24.
        var after = (void*)(sizeof(int) * (nint)mesh.Indices.Length);
        gl.DrawElements(PrimitiveType.Lines, (uint)mesh.Lines.Length, DrawElementsType.UnsignedInt, after);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    /// <summary>
    /// Needs the vertex buffer bound, as the GL ties the attribute to the buffer bound at this
    /// call. The stride is a whole Vertex, since its fields lie interleaved. Bytes are normalised,
    /// so a colour channel of 255 reaches the shader as 1 and 51 as 0.2; floats pass unchanged.
    /// </summary>
    private void Describe(uint location, int size, VertexAttribPointerType type, string field)
    {
        var normalised = type == VertexAttribPointerType.UnsignedByte;
        var offset = (void*)Marshal.OffsetOf<Vertex>(field);
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, normalised, (uint)sizeof(Vertex), offset);
    }
}
