using Silk.NET.OpenGL;

namespace Vesk.Desktop;

/// <summary>Draws 3D views into textures that Skia then places on the window, on the same GL context.</summary>
internal sealed class WindowWorldRenderer(GL gl, GRContext skia) : IWorldRenderer
{
    /// <summary>
    /// In software, multisampling is too slow for a moving picture, so it is done once when the picture has rested.
    /// </summary>
    private const int FramesBeforeSmoothing = 4;

    /// <summary>A doubled picture costs four, so in software it is drawn in bands over as many frames.</summary>
    private const int SmoothingBands = 4;

    /// <summary>A view's buffers are large, so they are given back as soon as it has been gone for a moment.</summary>
    private const int FramesBeforeForgetting = 120;

    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(12);

    /// <summary>Small, as only what is drawn matters, but of whole tiles, as in a window.</summary>
    private const int RehearsalSize = 128;

    private readonly Dictionary<WorldFrame, View> views = [];
    private ScenePainter? painter;
    private ViewBuffers? rehearsal;

    /// <summary>A shipped shader that does not compile, without which no 3D view can be drawn.</summary>
    public ContentException? BrokenShader { get; private set; }

    private enum Finish
    {
        None,
        Rough,
        Smooth,
    }

    /// <summary>What the GL holds for the 3D views: their pictures and buffers, meshes and textures.</summary>
    public (long Views, long Textures, long Meshes, long Waiting) Bytes
    {
        get
        {
            var (textures, meshes, waiting) = painter?.Bytes ?? default;
            return (views.Values.Sum(view => view.Buffers?.Bytes ?? 0), textures, meshes, waiting);
        }
    }

    /// <summary>
    /// Links the painter's programs one a frame, and then draws what a view will see into small buffers until all of
    /// it is drawn, so that the view's first frames need not do either.
    /// </summary>
    public bool Prepare(WorldFrame? seen = null)
    {
        if (painter?.IsReady == true)
        {
            return seen is not null && Rehearse(seen);
        }

        try
        {
            painter ??= new ScenePainter(gl);
            painter.LinkAProgram();
        }
        catch (ContentException exception)
        {
            BrokenShader ??= exception;
            throw;
        }
        finally
        {
            skia.ResetContext();
        }

        return !painter.IsReady;
    }

    private bool Rehearse(WorldFrame seen)
    {
        rehearsal ??= new ViewBuffers(gl, new SKSizeI(RehearsalSize, RehearsalSize), painter!.IsSoftware);
        var isComplete = painter!.Paint(seen, rehearsal, smooth: false, Patience);
        skia.ResetContext();
        if (isComplete)
        {
            rehearsal.Dispose();
            rehearsal = null;
        }

        return !isComplete;
    }

    public SKImage? Render(WorldFrame frame, SKSizeI pixels)
    {
        if (painter?.IsReady != true)
        {
            Prepare();
            return null;
        }

        var view = views.GetValueOrDefault(frame) ?? (views[frame] = new View());
        view.FramesUnseen = 0;
        if (view.Buffers?.Picture.Size != pixels)
        {
            view.Dispose();
            view.Buffers = new ViewBuffers(gl, pixels, painter.IsSoftware);
        }

        view.Finish = frame.StillFrames == 0 ? Finish.None : view.Finish;
        if (frame.StillFrames == 0 && painter.IsSoftware)
        {
            // Readied, or begun, for a rest that did not come.
            view.Buffers.ForgetSmooth();
            view.Band = 0;
        }

        var hasRested = view.Finish != Finish.None && frame.StillFrames >= FramesBeforeSmoothing;
        var wanted = hasRested || !painter.IsSoftware ? Finish.Smooth : Finish.Rough;
        if (view.Finish < wanted && wanted == Finish.Smooth && painter.IsSoftware && !view.Buffers.HasSmooth)
        {
            painter.ReadySmoothing(view.Buffers);
            skia.ResetContext();
        }
        else if (view.Finish < wanted)
        {
            var bands = wanted == Finish.Smooth && painter.IsSoftware ? SmoothingBands : 1;
            var isComplete = painter.Paint(frame, view.Buffers, wanted == Finish.Smooth, Patience, view.Band, bands);

            // The picture before stays up until the last band is drawn; a band left incomplete is drawn again.
            var isDone = isComplete && ++view.Band == bands;
            if (isDone)
            {
                view.Band = 0;

                // In software the picture is smoothed once, when it comes to rest.
                if (wanted == Finish.Smooth && painter.IsSoftware)
                {
                    view.Buffers.ForgetSmooth();
                }
            }

            skia.ResetContext();
            if (isDone)
            {
                view.Finish = wanted;
                view.Image ??= Wrap(view.Buffers.Picture);
            }
        }

        return view.Image;
    }

    public void EndFrame()
    {
        foreach (var (frame, view) in views)
        {
            if (++view.FramesUnseen > FramesBeforeForgetting)
            {
                view.Dispose();
                views.Remove(frame);
                skia.ResetContext();
            }
        }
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

        public Finish Finish { get; set; }

        public int FramesUnseen { get; set; }

        /// <summary>The band of a picture drawn in bands that comes next.</summary>
        public int Band { get; set; }

        public void Dispose()
        {
            Image?.Dispose();
            Buffers?.Dispose();
            (Image, Buffers, Finish) = (null, null, Finish.None);
        }
    }
}
