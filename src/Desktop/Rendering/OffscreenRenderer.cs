using Silk.NET.OpenGL;

namespace Vesk.Desktop;

/// <summary>
/// Draws 3D without showing a window, for pictures of screens and replays. Its one GL context serves any number of
/// games in turn, each on its own thread.
/// </summary>
public sealed class OffscreenRenderer : IWorldRenderer
{
    private readonly Lock turn = new();
    private GlWindow? window;
    private ScenePainter? painter;
    private ViewBuffers? buffers;

    private OffscreenRenderer()
    {
    }

    public static OffscreenRenderer Shared { get; } = new();

    public SKImage Render(WorldFrame frame, SKSizeI pixels)
    {
        lock (turn)
        {
            window ??= GlWindow.OpenHidden();
            window.SetCurrent(true);
            try
            {
                return Paint(window.Gl, frame, pixels);
            }
            finally
            {
                window.SetCurrent(false);
            }
        }
    }

    /// <summary>What a camera sees now, as a picture for the caller to keep.</summary>
    public SKImage Render(Camera camera, int width, int height)
    {
        var frame = new WorldFrame();
        frame.Capture(camera, (float)width / height);
        return Render(frame, new SKSizeI(width, height));
    }

    private unsafe SKImage Paint(GL gl, WorldFrame frame, SKSizeI pixels)
    {
        painter ??= new ScenePainter(gl);
        if (buffers?.Picture.Size != pixels)
        {
            buffers?.Dispose();
            buffers = new ViewBuffers(gl, pixels, painter.IsSoftware);
        }

        painter.Paint(frame, buffers, smooth: true, patience: TimeSpan.FromHours(1));
        buffers.Picture.Bind();
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var (width, height) = ((uint)pixels.Width, (uint)pixels.Height);
        gl.ReadPixels(0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        return SKImage.FromBitmap(bitmap);
    }
}
