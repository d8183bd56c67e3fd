using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// Draws that go straight to Skia's own library, where its managed wrappers would make objects of every call: a batch
/// of triangles there makes one for its vertices and one for its image's shader, which frames of several batches each
/// would leave to the collector.
/// </summary>
internal static unsafe partial class SkiaCalls
{
    private const string Library = "libSkiaSharp";

    /// <summary>
    /// Draws triangles of an image, each corner at a point of the canvas with a point of the image and a colour, the
    /// image clamped at its edges, the colours and the image met in a blend mode, under a paint.
    /// </summary>
    public static void DrawVertices(
        SKCanvas canvas,
        SKImage image,
        SKSamplingOptions sampling,
        ReadOnlySpan<SKPoint> corners,
        ReadOnlySpan<SKPoint> texels,
        ReadOnlySpan<SKColor> colors,
        ReadOnlySpan<ushort> triangles,
        SKBlendMode mode,
        SKPaint paint)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(texels.Length, corners.Length, nameof(texels));
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, corners.Length, nameof(colors));
        fixed (SKPoint* at = corners)
        fixed (SKPoint* from = texels)
        fixed (SKColor* colored = colors)
        fixed (ushort* order = triangles)
        {
            var shader = ImageShader(image.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
            var vertices = CopyVertices(
                SKVertexMode.Triangles, corners.Length, at, from, colored, triangles.Length, order);
            try
            {
                SetShader(paint.Handle, shader);
                DrawVertices(canvas.Handle, vertices, mode, paint.Handle);
            }
            finally
            {
                SetShader(paint.Handle, 0);
                ReleaseVertices(vertices);
                ReleaseShader(shader);
            }
        }

        GC.KeepAlive(canvas);
        GC.KeepAlive(image);
        GC.KeepAlive(paint);
    }

    [LibraryImport(Library, EntryPoint = "sk_image_make_shader")]
    private static partial nint ImageShader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* matrix);

    [LibraryImport(Library, EntryPoint = "sk_shader_unref")]
    private static partial void ReleaseShader(nint shader);

    [LibraryImport(Library, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(nint paint, nint shader);

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint CopyVertices(
        SKVertexMode mode,
        int count,
        SKPoint* corners,
        SKPoint* texels,
        SKColor* colors,
        int indexCount,
        ushort* indices);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);
}
