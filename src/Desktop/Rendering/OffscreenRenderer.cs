using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Vesk.Desktop;

/// <summary>
/// Draws 3D without showing a window, for pictures of screens and replays. A GL context belongs to one thread, so
/// this has a thread of its own and serves any number of games in turn.
/// </summary>
public sealed class OffscreenRenderer : IWorldRenderer
{
    private readonly BlockingCollection<Task> jobs = [];
    private GL? gl;
    private ScenePainter? painter;
    private ViewBuffers? buffers;

    private OffscreenRenderer() => new Thread(Serve) { IsBackground = true, Name = "Offscreen GL" }.Start();

    public static OffscreenRenderer Shared { get; } = new();

    public SKImage Render(WorldFrame frame, SKSizeI pixels)
    {
        var job = new Task<SKImage>(() => Paint(frame, pixels));
        jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    /// <summary>What a camera sees now, as a picture for the caller to keep.</summary>
    public SKImage Render(Camera camera, int width, int height)
    {
        var frame = new WorldFrame();
        frame.Capture(camera, (float)width / height);
        return Render(frame, new SKSizeI(width, height));
    }

    private void Serve()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            job.RunSynchronously();
        }
    }

    private unsafe SKImage Paint(WorldFrame frame, SKSizeI pixels)
    {
        gl ??= GlWindow.OpenHidden().Gl;
        painter ??= new ScenePainter(gl);
        if (buffers?.Picture.Size != pixels)
        {
            buffers?.Dispose();
            buffers = new ViewBuffers(gl, pixels);
        }

        painter.Paint(frame, buffers, smooth: true, patience: TimeSpan.FromHours(1));
        buffers.Picture.Bind();
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var (width, height) = ((uint)pixels.Width, (uint)pixels.Height);
        gl.ReadPixels(0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        return SKImage.FromBitmap(bitmap);
    }
}
