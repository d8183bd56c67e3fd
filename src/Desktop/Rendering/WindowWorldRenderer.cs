using Silk.NET.OpenGL;

namespace Vesk.Desktop;

/// <summary>Draws 3D views into textures that Skia then places on the window, on the same GL context.</summary>
internal sealed class WindowWorldRenderer(GL gl, GRContext skia) : IWorldRenderer
{
    /// <summary>
    /// In software, multisampling is too slow for a moving picture, so it is done once when the picture has rested:
    /// soon, as its bands take some frames, and each of them costs no more than a moving frame if the rest is short.
    /// </summary>
    private const int FramesBeforeSmoothing = 2;

    /// <summary>A view's buffers are large, so they are given back as soon as it has been gone for a moment.</summary>
    private const int FramesBeforeForgetting = 120;

    /// <summary>How often the GL's twins of what the game has let go of are given back.</summary>
    private const int FramesBetweenFreeing = 60;

    private static readonly TimeSpan SeenPatience = TimeSpan.FromMilliseconds(12);

    /// <summary>
    /// Behind a cover the window may stand still a while, but not so long that the pictures painted on other threads
    /// are waited for: the cover's own wait is the better judge of that.
    /// </summary>
    private static readonly TimeSpan CoveredPatience = TimeSpan.FromMilliseconds(400);

    private static TimeSpan Patience =>
        Runtime.IsRunningHere && Runtime.Current.Stage.IsCovered ? CoveredPatience : SeenPatience;

    /// <summary>
    /// Small, as only what is drawn matters, but of whole tiles, as in a window, and of no power of two, as a view's
    /// picture and shadows are not: software GL builds its code apart for pictures of such sizes.
    /// </summary>
    private const int RehearsalSize = 192;

    private readonly Dictionary<WorldFrame, View> views = [];
    private (SKCanvas Canvas, int Height)? window;
    private ScenePainter? painter;
    private ViewBuffers? rehearsal;
    private WorldFrame? samples;
    private bool hasMetSamples;
    private long frames;

    /// <summary>How many of the window's frames have begun to be painted.</summary>
    private long paintings;

    /// <summary>Whether a moving frame was drawn straight onto the window since <see cref="EndFrame"/>.</summary>
    public bool HasPaintedOnto { get; private set; }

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

        // Once the programs are linked, what the view sees is still to be drawn.
        return !painter.IsReady || seen is not null;
    }

    /// <summary>
    /// Behind the splash screen, prepares as for a view about to open, a piece a frame, a scene with every kind of
    /// surface, so that the first view that the player sees does not build software GL's code for them in its frames.
    /// </summary>
    /// <returns>Whether there is more to do.</returns>
    public bool WarmUp()
    {
        if (hasMetSamples)
        {
            return false;
        }

        try
        {
            samples ??= SurfaceSamples.Frame();
            hasMetSamples = !Prepare(samples);
        }
        catch (ContentException)
        {
            // The first view to open meets it again, and says so.
            hasMetSamples = true;
        }

        if (hasMetSamples)
        {
            samples = null;
        }

        return !hasMetSamples;
    }

    public void Reserve(WorldFrame frame, SKSizeI pixels)
    {
        if (painter?.IsReady == true && pixels.Width * pixels.Height > 0)
        {
            _ = ViewOf(frame, pixels);
            skia.ResetContext();
        }
    }

    private bool Rehearse(WorldFrame seen)
    {
        rehearsal ??= new ViewBuffers(gl, new SKSizeI(RehearsalSize, RehearsalSize), painter!.IsSoftware);
        var isComplete = painter!.Rehearse(seen, rehearsal, Patience);
        skia.ResetContext();
        if (isComplete)
        {
            rehearsal.Dispose();
            rehearsal = null;
        }

        return !isComplete;
    }

    /// <summary>
    /// In software, a moving frame is drawn straight onto the window: it would be drawn afresh anyway, and its
    /// picture's copy onto the window costs much of a frame. At rest it is a picture again, which is smoothed once.
    /// </summary>
    public bool RendersOnto(WorldFrame frame) =>
        painter is { IsReady: true, IsSoftware: true } && window is not null && frame.StillFrames == 0
        && frame.Background.Alpha == byte.MaxValue && painter.IsReadyFor(frame);

    public bool RenderOnto(WorldFrame frame, SKCanvas canvas, SKRectI pixels)
    {
        if (!RendersOnto(frame) || window is not var (shown, height) || canvas.Handle != shown.Handle)
        {
            return false;
        }

        var (view, buffers) = ViewOf(frame, pixels.Size);

        // The picture is not drawn, so at rest it must be drawn again before it is shown.
        (view.Finish, view.Band, view.HoldsSmoothed) = (Finish.None, 0, false);
        buffers.ForgetSmooth();

        // A frame painted again, as one whose first pass met new art is, shows what it showed, and its shadows are the
        // ones drawn in that pass: drawn and handed to the GL anew, they would also wait for the GL's threads to draw
        // all that the first pass asked for, as they replace a texture that it reads.
        var isAgain = view.PaintedOnto == (paintings, pixels);
        view.PaintedOnto = (paintings, pixels);
        if (!isAgain)
        {
            // What Skia has drawn of this frame waits to be sent to the GL, so the shadows go before all of it.
            painter!.PaintShadowsOnto(frame, buffers);
            skia.ResetContext();
        }

        skia.Flush();
        if (isAgain && painter!.IsSoftware)
        {
            // Software GL draws nothing of the first pass until it is handed to its threads, and then all of it,
            // though the second covers it: handed over now, it is drawn while the second pass is handed over.
            gl.Flush();
        }

        using var area = RenderTarget.InWindow(gl, pixels, height);
        painter!.PaintOnto(frame, buffers, area, Patience);
        skia.ResetContext();
        HasPaintedOnto = true;
        return true;
    }

    /// <summary>The window's canvas, while a frame is painted on it, and its height in pixels.</summary>
    public void PaintsOn(SKCanvas? canvas, int height)
    {
        window = canvas is null ? null : (canvas, height);
        paintings += canvas is null ? 0 : 1;
    }

    public SKImage? Render(WorldFrame frame, SKSizeI pixels)
    {
        if (painter?.IsReady != true)
        {
            Prepare();
            return null;
        }

        var (view, buffers) = ViewOf(frame, pixels);
        if (view.HoldsSmoothed)
        {
            // Its last band was drawn in the frame before, and the view has not moved since.
            view.HoldsSmoothed = false;
            if (frame.StillFrames > 0)
            {
                painter.ShowSmoothed(buffers);
            }

            buffers.ForgetSmooth();
            skia.ResetContext();
        }

        view.Finish = frame.StillFrames == 0 ? Finish.None : view.Finish;
        if (frame.StillFrames == 0 && painter.IsSoftware)
        {
            // Readied, or begun, for a rest that did not come.
            buffers.ForgetSmooth();
            view.Band = 0;
        }

        var hasRested = view.Finish != Finish.None && frame.StillFrames >= FramesBeforeSmoothing;
        var wanted = hasRested || !painter.IsSoftware ? Finish.Smooth : Finish.Rough;
        if (view.Finish < wanted && wanted == Finish.Smooth && painter.IsSoftware && !buffers.IsReadyToSmooth)
        {
            painter.ReadySmoothing(buffers);
            skia.ResetContext();
        }
        else if (view.Finish < wanted)
        {
            var bands = wanted == Finish.Smooth && painter.IsSoftware ? ViewBuffers.SmoothingBands : 1;
            var isComplete = painter.Paint(frame, buffers, wanted == Finish.Smooth, Patience, view.Band, bands);

            // A moving frame in software goes onto the window once software GL has built its code for that.
            if (isComplete && frame is { StillFrames: 0, Background.Alpha: byte.MaxValue } && painter.IsSoftware
                && !painter.IsReadyFor(frame))
            {
                painter.MeetOnWindow(frame, buffers, Patience);
            }

            // The picture before stays up until the last band is drawn; a band left incomplete is drawn again.
            var isDone = isComplete && ++view.Band == bands;
            if (isDone)
            {
                view.Band = 0;

                // In software the picture is smoothed once, when it comes to rest, and shown from the next frame on:
                // its copy over the rough picture in this frame would wait until the last band is drawn.
                view.HoldsSmoothed = wanted == Finish.Smooth && painter.IsSoftware;
            }

            // Software GL draws none of the picture until it is handed to its threads, and the window's draw of it
            // waits until all of it is drawn: handed over now, it is drawn while the rest of the frame is walked.
            if (painter.IsSoftware)
            {
                gl.Flush();
            }

            skia.ResetContext();
            if (isDone)
            {
                view.Finish = wanted;
                view.Image ??= Wrap(buffers.Picture);
            }
        }

        return view.Image;
    }

    private (View View, ViewBuffers Buffers) ViewOf(WorldFrame frame, SKSizeI pixels)
    {
        var view = views.GetValueOrDefault(frame) ?? (views[frame] = new View());
        view.FramesUnseen = 0;
        if (view.Buffers?.Picture.Size != pixels)
        {
            view.Dispose();
            view.Buffers = new ViewBuffers(gl, pixels, painter!.IsSoftware);
        }

        return (view, view.Buffers);
    }

    public void EndFrame()
    {
        HasPaintedOnto = false;
        // Otherwise a scene's textures would stay until the next scene brought new ones.
        if (++frames % FramesBetweenFreeing == 0 && painter is not null)
        {
            painter.FreeOrphans();
            skia.ResetContext();
        }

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

    public void Forget()
    {
        foreach (var view in views.Values)
        {
            view.Dispose();
        }

        views.Clear();
        rehearsal?.Dispose();
        rehearsal = null;
        skia.ResetContext();

        // The ended game's art, which Skia would otherwise keep for a while in case it were drawn again.
        skia.PurgeUnlockedResources(scratchResourcesOnly: false);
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

        /// <summary>The window's frame in which it was last drawn straight onto the window, and where.</summary>
        public (long Painting, SKRectI Pixels)? PaintedOnto { get; set; }

        /// <summary>The band of a picture drawn in bands that comes next.</summary>
        public int Band { get; set; }

        /// <summary>
        /// Whether its buffers hold a smoothed picture, all of its bands drawn, that is not yet shown.
        /// </summary>
        public bool HoldsSmoothed { get; set; }

        public void Dispose()
        {
            Image?.Dispose();
            Buffers?.Dispose();
            (Image, Buffers, Finish, HoldsSmoothed) = (null, null, Finish.None, false);
        }
    }
}
