using Silk.NET.OpenGL;

namespace Vesk.Desktop;

/// <summary>Draws 3D views into textures that Skia then places on the window, on the same GL context.</summary>
internal sealed class WindowWorldRenderer(GL gl, GRContext skia) : IWorldRenderer
{
    /// <summary>
    /// In software, multisampling is too slow for a moving picture, so it is done once when the picture has rested.
    /// </summary>
    private const int FramesBeforeSmoothing = 4;

    private readonly ScenePainter painter = new(gl);
    private readonly GpuCache<WorldFrame, View> views = new(_ => new View());

    public SKImage Render(WorldFrame frame, SKSizeI pixels)
    {
        var view = views[frame];
        var isResized = view.Buffers?.Picture.Size != pixels;
        if (isResized)
        {
            view.Dispose();
            view.Buffers = new ViewBuffers(gl, pixels);
        }

        var smooth = !painter.IsSoftware || frame.StillFrames >= FramesBeforeSmoothing;
        if (isResized || frame.StillFrames == 0 || (smooth && !view.IsSmooth))
        {
            painter.Paint(frame, view.Buffers!, smooth);
            view.IsSmooth = smooth;
            skia.ResetContext();
        }

        return view.Image ??= Wrap(view.Buffers!.Picture);
    }

    private SKImage Wrap(RenderTarget target)
    {
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, target.Texture!.Handle, (uint)GLEnum.Rgba8);
        using var texture = new GRBackendTexture(target.Size.Width, target.Size.Height, false, info);
        return SKImage.FromTexture(skia, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    private sealed class View : IDisposable
    {
        public ViewBuffers? Buffers { get; set; }

        public SKImage? Image { get; set; }

        public bool IsSmooth { get; set; }

        public void Dispose()
        {
            Image?.Dispose();
            Buffers?.Dispose();
            (Image, Buffers) = (null, null);
        }
    }
}
