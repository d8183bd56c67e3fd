namespace Vesk.Engine;

/// <summary>Draws art from cached images, under the opacity and greyness of all the widgets above. Y is down.</summary>
public sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The least opacity at which what is about to fade in is rehearsed.</summary>
    internal const float RehearsedAlpha = 0.5f;

    /// <summary>A rehearsal draws the canvas so many times smaller, into a picture of so many pixels a side.</summary>
    private const int RehearsalShrink = 16;

    private const int RehearsalSide = 128;

    /// <summary>
    /// For so many frames after the canvas's scale changes, as the window is resized, art is drawn from its images at
    /// the old scale while it is rasterised anew on other threads, rather than all of it in one long frame.
    /// </summary>
    private const int StandInFrames = Time.FramesPerSecond;

    private const int MaxTints = 512;
    private const float StretchedMiddle = 8;

    /// <summary>The side in pixels of the pieces in which a large image is drawn.</summary>
    private const float PieceSide = 160;

    /// <summary>
    /// The pixels of room, both of the window and of an image, that are left about the bands of an open frame's middle.
    /// </summary>
    private const float OpenRoom = 2;

    /// <summary>The width in pixels of the pieces along a large image's edges.</summary>
    private const float RimSide = 32;

    /// <summary>Small art has its tint put into its image: images without a filter are drawn in batches.</summary>
    private const int MostDyedPixels = 96 * 96;

    /// <summary>Ways of drawing that tell two draws of the same image and place apart.</summary>
    private const int Stretched = 1;
    private const int Ready = 2;
    private const int Painted = 3;
    private const int Placed = 4;

    private readonly RasterCache rasters = new();
    private readonly FrameCache still = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint fillPaint = new();
    private readonly SKPathBuilder slice = new();
    private readonly StampBatch batch = new();
    private readonly Dictionary<(SKColor Tint, bool Grey, bool Lit), SKColorFilter> tints = [];
    private DrawKey next;
    private SKSurface? rehearsal;
    private float lastScale;
    private int standInFrames;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>How many pixels of the window one unit of the canvas covers.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    public float Alpha { get; set; } = 1;

    public bool Grey { get; set; }

    /// <summary>Brightens what is drawn, as under the pointer.</summary>
    public bool Lit { get; set; }

    /// <summary>
    /// Whether what is drawn now is drawn anew in every frame and never kept in the image of what stands still, as the
    /// digits of a running clock: each change of one that was kept would have the whole window painted again. Such a
    /// draw is drawn whole, however large, and not in pieces.
    /// </summary>
    public bool DrawsLive { get; set; }

    /// <summary>
    /// Whether what is drawn now changes often but lies under all that stands still around it, as a cheering crowd
    /// under the shades over the stands and the turf's edge: while it changes, the image of what stands still keeps a
    /// hole for it and is drawn over it, so that what lies over it need not be drawn anew. It must be drawn before
    /// everything that lies over it, by widgets or flat nodes that draw nothing else.
    /// </summary>
    public bool DrawsBeneath { get; private set; }

    /// <summary>
    /// Whether the frame is being painted a second time, now that the art that was new to it is ready. What a widget
    /// works out as it is drawn stands as it was worked out the first time.
    /// </summary>
    public bool IsRepainting { get; private set; }

    /// <summary>
    /// Whether widgets that are not shown yet are being drawn where nobody sees them, so that all they need is ready
    /// before they are. A 3D view does not render then.
    /// </summary>
    public bool Rehearses { get; private set; }

    /// <summary>Whether art that a rehearsal found new is still being rasterised on other threads.</summary>
    internal bool IsRipening => rasters.IsRipening;

    /// <summary>Starts a frame on the window's canvas, and gives the canvas that its first pass paints on.</summary>
    public SKCanvas BeginFrame(SKCanvas window) => still.BeginFrame(window, window.Context as GRContext);

    /// <summary>Starts a pass over the tree, on a canvas already scaled to the stage.</summary>
    public void Begin(SKCanvas canvas, float pixelsPerUnit)
    {
        (Canvas, PixelsPerUnit, Alpha, Grey, Lit) = (canvas, pixelsPerUnit, 1, false, false);
        rasters.Gpu = canvas.Context as GRContext;
        rasters.Defers = !IsRepainting;
        if (pixelsPerUnit != lastScale)
        {
            // Only the GL paints frames that are worth keeping short; a picture in main memory is drawn as ever.
            standInFrames = lastScale > 0 && rasters.Gpu is not null ? StandInFrames : 0;
            lastScale = pixelsPerUnit;
        }

        rasters.StandsIn = standInFrames > 0;
        next = new DrawKey(this, 0);
        still.BeginPass(canvas);
    }

    /// <summary>
    /// Draws the image of what has stood still, before a pass over the tree that goes over it. The image covers the
    /// whole window, so a pass that draws it needs no clearing first.
    /// </summary>
    /// <returns>Whether it drew the image.</returns>
    public bool DrawStill(SKCanvas canvas)
    {
        if (still.IsOverImage)
        {
            still.DrawImage(canvas);
        }

        return still.IsOverImage;
    }

    /// <summary>
    /// Much new art in a frame is left out as it is met, and then rasterised on all cores at once; and the image of
    /// what stands still is painted, or put aside when something in it has changed. The frame must then be painted
    /// again: this gives the canvas to paint it on, or null when it is done.
    /// </summary>
    public SKCanvas? NextPass(SKCanvas window)
    {
        if (!IsRepainting && rasters.HasDeferred)
        {
            rasters.PaintDeferred();
            IsRepainting = true;
            return still.Again(window);
        }

        // What a widget works out as it is drawn stands for every pass of the frame.
        var canvas = still.NextPass(window);
        IsRepainting |= canvas is not null;
        return canvas;
    }

    /// <summary>
    /// Copies the small art of the rehearsal just drawn into a new atlas, and has the image of what stands still know
    /// that it moved there.
    /// </summary>
    internal void PackRehearsedArt()
    {
        rasters.PackNow();
        if (rasters.Repacked is { } repacked)
        {
            still.NoteRepacked(repacked);
        }
    }

    /// <summary>Takes the art that other threads have rasterised into the cache, if they are done.</summary>
    internal void TakeRipeArt() => rasters.TakeRipe();

    /// <summary>
    /// Draws widgets very small into a picture that nobody sees, with the art that is ready, so that the GL builds the
    /// programs and takes up the textures that they will need. New art is not drawn but rasterised on other threads.
    /// </summary>
    /// <returns>Whether any of their art was new.</returns>
    internal bool Rehearse(float pixelsPerUnit, IReadOnlyList<Widget> widgets) =>
        Rehearse(pixelsPerUnit, widgets, static (painter, widgets) =>
        {
            foreach (var widget in widgets.ToList())
            {
                widget.Draw(painter);
            }
        });

    /// <summary>
    /// Rehearses what a drawing draws, as <see cref="Rehearse(float, IReadOnlyList{Widget})"/> rehearses widgets.
    /// </summary>
    internal bool Rehearse<T>(float pixelsPerUnit, T argument, Action<Painter, T> draw)
    {
        if (rasters.Gpu is not { } gpu
            || (rehearsal ??= SKSurface.Create(gpu, true, new SKImageInfo(RehearsalSide, RehearsalSide))) is null)
        {
            return false;
        }

        var canvas = rehearsal.Canvas;
        canvas.Clear();
        var saved = canvas.Save();
        canvas.Scale(pixelsPerUnit / RehearsalShrink);

        // Not a pass of the frame: what it draws is kept out of the image of what stands still.
        var (window, key) = (Canvas, next);
        (Canvas, PixelsPerUnit, Alpha, Grey, Lit) = (canvas, pixelsPerUnit, 1, false, false);
        (Rehearses, rasters.Defers, rasters.DefersAll) = (true, true, true);
        try
        {
            Log.Guard((this, argument, draw), static drawing => drawing.draw(drawing.Item1, drawing.argument));
        }
        finally
        {
            (Rehearses, rasters.DefersAll) = (false, false);
            canvas.RestoreToCount(saved);
            (Canvas, next) = (window, key);
        }

        return rasters.Ripen();
    }

    public void End()
    {
        IsRepainting = false;
        rasters.RipenStandIns();
        if (standInFrames > 0)
        {
            rasters.StandsIn = --standInFrames > 0;
        }

        rasters.EndFrame();
        still.EndFrame(rasters.Repacked);
    }

    /// <summary>Says that what is drawn until the result is disposed is that of another widget or flat node.</summary>
    /// <param name="isBeneath">Whether all it draws lies beneath the image: see <see cref="DrawsBeneath"/>.</param>
    internal DrawnBy DrawingFor(object owner, bool isBeneath = false)
    {
        var outer = (next, DrawsBeneath);
        if (!isBeneath && !Rehearses)
        {
            still.EndBeneath();
        }

        (next, DrawsBeneath) = (new DrawKey(owner, 0), isBeneath);
        return new DrawnBy(this, outer);
    }

    /// <summary>Stretches art over a rectangle. Each size is rasterised, so animate the canvas instead.</summary>
    /// <param name="tint">Multiplies the art's colours.</param>
    /// <param name="detail">More or fewer pixels than the rectangle covers, for art that is drawn scaled.</param>
    public void Draw(Art art, SKRect rect, SKColor? tint = null, float detail = 1) => Draw(art, rect, tint, detail, -1);

    /// <summary>
    /// Draws art as <see cref="Draw(Art, SKRect, SKColor?, float)"/> does, but only around a rectangle of the window
    /// that something opaque drawn later hides whole, in up to four pieces that are each compared on its own: so that
    /// what changes in the art, as a crowd that jumps under the turf's edge, does not lie under what hides it.
    /// </summary>
    /// <param name="hidden">The window's pixels that are hidden, to be drawn over by what hides them.</param>
    internal void DrawAround(Art art, SKRect rect, SKRect hidden, SKColor? tint, float detail)
    {
        var matrix = Canvas.TotalMatrix;
        var onWindow = matrix.MapRect(rect);
        var shown = new SKRectI(
            (int)MathF.Floor(onWindow.Left) - 1, (int)MathF.Floor(onWindow.Top) - 1,
            (int)MathF.Ceiling(onWindow.Right) + 1, (int)MathF.Ceiling(onWindow.Bottom) + 1);
        var covered = SKRectI.Intersect(shown, new SKRectI(
            (int)MathF.Ceiling(hidden.Left), (int)MathF.Ceiling(hidden.Top),
            (int)MathF.Floor(hidden.Right), (int)MathF.Floor(hidden.Bottom)));
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } || !Canvas.IsClipRect
            || covered.IsEmpty || Rehearses)
        {
            Draw(art, rect, tint, detail, -1);
            return;
        }

        var beside = still.LiveCount;
        ReadOnlySpan<SKRectI> pieces =
        [
            shown with { Bottom = covered.Top },
            shown with { Top = covered.Bottom },
            covered with { Left = shown.Left, Right = covered.Left },
            covered with { Left = covered.Right, Right = shown.Right },
        ];
        foreach (var piece in pieces)
        {
            if (!piece.IsEmpty)
            {
                var saved = Canvas.Save();
                Canvas.ResetMatrix();
                Canvas.ClipRect(piece);
                Canvas.SetMatrix(matrix);
                Draw(art, rect, tint, detail, beside);
                Canvas.RestoreToCount(saved);
            }
        }
    }

    /// <param name="beside">For a piece of a larger draw, the number of live draws before its first piece.</param>
    private void Draw(Art art, SKRect rect, SKColor? tint, float detail, int beside)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var color = tint ?? SKColors.White;
        var outer = SKRect.Inflate(rect, art.Bleed, art.Bleed);
        if (Canvas.QuickReject(outer))
        {
            return;
        }

        // Asked of the canvas once: all that follows draws under the same matrix.
        var matrix = Canvas.TotalMatrix;
        var dye = DyeFor(rect, color, detail);
        var filter = dye == SKColors.White ? FilterFor(color.WithAlpha(255)) : null;
        outer = detail == 1 ? OnWholePixels(outer, matrix) : outer;
        if (filter is null && dye == SKColors.White && art.PlainColor is { } plain)
        {
            Fill(outer, plain.Faded(color.Alpha / 255f), matrix);
            return;
        }

        imagePaint.Color = SKColors.White.Faded(Alpha * color.Alpha / 255f);
        imagePaint.ColorFilter = filter;
        if (art.CapWidth(rect.Height) is { } cap && rect.Width > (2 * cap) + StretchedMiddle)
        {
            var narrow = new SKSize((2 * cap) + StretchedMiddle, rect.Height);
            if (rasters.Get(art, narrow, PixelsPerUnit * detail, dye) is { } raster)
            {
                DrawStretched(raster, outer, cap + art.Bleed, art.OpenMiddle, matrix);
            }
        }
        else if (rasters.Get(art, rect.Size, PixelsPerUnit * detail, dye) is { Source: var (image, area) })
        {
            DrawInPieces(image, area, outer, 0, beside < 0 ? still.LiveCount : beside, matrix);
        }
    }

    /// <summary>
    /// Draws many small pieces of art, each as <see cref="Draw(Art, SKRect, SKColor?, float)"/> would draw it under
    /// its own matrix, and in the order given: confetti, sparks, puffs. Each is noted on its own for the image of what
    /// stands still, but those whose images share a texture, as the atlas, go to the canvas and the GL as one draw.
    /// </summary>
    public void DrawStamps(ReadOnlySpan<Stamp> stamps, float detail = 1)
    {
        // Most emitters have a handful in the air, or none: a few are drawn each on its own, as ever.
        if (stamps.Length < StampBatch.FewestBatched)
        {
            foreach (ref readonly var stamp in stamps)
            {
                DrawApart(stamp, detail);
            }

            return;
        }

        var ground = BeginStamps();
        foreach (ref readonly var stamp in stamps)
        {
            Stamp(stamp, detail, ground);
        }

        EndStamps();
    }

    /// <summary>
    /// Starts a run of stamps on the canvas as it stands, for <see cref="Stamp"/>: until <see cref="EndStamps"/>,
    /// nothing else may be drawn, nor the canvas's matrix or clip changed.
    /// </summary>
    internal StampGround BeginStamps()
    {
        var matrix = Canvas.TotalMatrix;
        return new StampGround(
            new Matrix3x2(matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY, matrix.TransX, matrix.TransY),
            Canvas.IsClipRect && matrix is { Persp0: 0, Persp1: 0, Persp2: 1 },
            Canvas.DeviceClipBounds);
    }

    /// <summary>
    /// Draws a stamp of a run as <see cref="Draw(Art, SKRect, SKColor?, float)"/> would under its matrix, for the
    /// owner that draws now. It may be held back to go to the canvas with the stamps after it, as one batch.
    /// </summary>
    internal void Stamp(in Stamp stamp, float detail, in StampGround ground)
    {
        var (art, rect, color) = (stamp.Art, stamp.Rect, stamp.Tint);
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var matrix = Widget.ToSkia(stamp.Place * ground.OnCanvas);
        var outer = SKRect.Inflate(rect, art.Bleed, art.Bleed);
        var dye = DyeFor(rect, color, detail);
        var filter = dye == SKColors.White ? FilterFor(color.WithAlpha(255)) : null;
        var (columns, rows) = Pieces(outer, matrix, isClipRect: true);
        if (!ground.IsPlain || filter is not null || art.PlainColor is not null || art.CapWidth(rect.Height) is not null
            || columns.Count * rows.Count > 1)
        {
            // Drawn as ever: a batch takes only small art that needs no filter, from one image, under a clip that is a
            // rectangle.
            batch.Draw(Canvas);
            DrawApart(stamp, detail);
            return;
        }

        if (FrameCache.Bounds(matrix, ground.Clip, outer) is { Width: <= 0 } or { Height: <= 0 })
        {
            return;
        }

        outer = detail == 1 ? OnWholePixels(outer, matrix) : outer;
        if (rasters.Get(art, rect.Size, PixelsPerUnit * detail, dye) is { Source: var (image, area) })
        {
            imagePaint.Color = SKColors.White.Faded(Alpha * color.Alpha / 255f);
            imagePaint.ColorFilter = null;
            if (Admits(matrix, true, image, area, outer, imagePaint, beside: still.LiveCount))
            {
                batch.Add(Canvas, image, area, outer, stamp.Place, imagePaint.Color);
            }
        }
    }

    /// <summary>Draws the stamps that a run holds back, and ends it.</summary>
    internal void EndStamps() => batch.Draw(Canvas);

    /// <summary>
    /// Has art that is not drawn now, but may be from one frame to the next, ready as <see
    /// cref="Draw(Art, SKRect, SKColor?, float)"/> would draw it here: rasterised, and kept and packed with the art
    /// drawn in this frame, so that its first showing neither waits for it nor fills a new atlas.
    /// </summary>
    public void KeepReady(Art art, SKRect rect, SKColor? tint = null, float detail = 1)
    {
        if (rect.Width > 0 && rect.Height > 0 && art.PlainColor is null && art.CapWidth(rect.Height) is null)
        {
            rasters.Get(art, rect.Size, PixelsPerUnit * detail, DyeFor(rect, tint ?? SKColors.White, detail));
        }
    }

    /// <summary>Draws only a slice of the art, from the top and clockwise, for a share from 0 to 1.</summary>
    public void DrawSlice(Art art, SKRect rect, float share, SKColor? tint = null, float detail = 1)
    {
        slice.MoveTo(rect.MidX, rect.MidY);
        slice.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, Math.Clamp(share, -1, 1) * 359.99f, false);
        using var path = slice.Detach();
        Canvas.Save();
        Canvas.ClipPath(path);
        Draw(art, rect, tint, detail);
        Canvas.Restore();
    }

    /// <summary>Draws a ready image, which is not cached.</summary>
    public void Draw(SKImage image, SKRect rect)
    {
        imagePaint.Color = SKColors.White.Faded(Alpha);
        imagePaint.ColorFilter = FilterFor(SKColors.White);
        if (Admits(image, default, rect, imagePaint, Ready, isFleeting: true))
        {
            Canvas.DrawImage(image, rect, Smooth, imagePaint);
        }
    }

    /// <summary>
    /// Whether a rectangle stands plainly on the window, unfaded, untinted, unturned and unclipped, so that the host
    /// may draw on the window's pixels there itself; and which pixels those are.
    /// </summary>
    internal bool CanPlace(SKRect rect, out SKRectI pixels)
    {
        var matrix = Canvas.TotalMatrix;
        var onWindow = matrix.MapRect(rect);
        pixels = SKRectI.Create(
            (int)MathF.Round(onWindow.Left), (int)MathF.Round(onWindow.Top),
            (int)MathF.Round(onWindow.Width), (int)MathF.Round(onWindow.Height));
        return Alpha >= 1 && !Grey && !Lit && matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
            && matrix is { ScaleX: > 0, ScaleY: > 0 } && Canvas.IsClipRect && !pixels.IsEmpty
            && Canvas.DeviceClipBounds.Contains(pixels);
    }

    /// <summary>Notes a draw that the host makes on the window itself, and says whether to make it now.</summary>
    internal bool AdmitsPlaced(SKRect rect)
    {
        imagePaint.Color = SKColors.White;
        imagePaint.ColorFilter = null;
        return Admits(null, default, rect, imagePaint, Placed, isFleeting: true);
    }

    /// <summary>Fills a rectangle with a colour; a large one in pieces, as a large image is drawn.</summary>
    public void Fill(SKRect rect, SKColor color) => Fill(rect, color, Canvas.TotalMatrix);

    /// <param name="matrix">The canvas's matrix.</param>
    private void Fill(SKRect rect, SKColor color, in SKMatrix matrix)
    {
        fillPaint.Color = color.Faded(Alpha);
        var isClipRect = Canvas.IsClipRect;
        var (columns, rows) = PiecesOfDraw(rect, matrix, isClipRect);
        if (columns.Count * rows.Count == 1)
        {
            if (Admits(matrix, isClipRect, null, default, rect, fillPaint))
            {
                Canvas.DrawRect(rect, fillPaint);
            }

            return;
        }

        var beside = still.LiveCount;
        for (var piece = 0; piece < columns.Count * rows.Count; piece++)
        {
            var saved = Canvas.Save();
            Canvas.ClipRect(Piece(rect, piece % columns.Count, piece / columns.Count, columns, rows));
            if (!IsClippedAway() && Admits(matrix, Canvas.IsClipRect, null, default, rect, fillPaint, beside: beside))
            {
                Canvas.DrawRect(rect, fillPaint);
            }

            Canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Fills all that the clip leaves. Its paint may hold what cannot be compared: it is drawn live.</summary>
    public void Fill(SKPaint paint)
    {
        if (Admits(null, default, Canvas.LocalClipBounds, paint, Painted, isFleeting: true))
        {
            Canvas.DrawPaint(paint);
        }
    }

    /// <summary>
    /// Fills triangles between corners, each corner in its own colour as it is given. They are drawn live, in one go
    /// however many there are.
    /// </summary>
    /// <param name="triangles">Three corners for each, by their places in the arrays.</param>
    public void Triangles(SKPoint[] corners, SKColor[] colors, ushort[] triangles)
    {
        var (low, high) = (new SKPoint(float.MaxValue, float.MaxValue), new SKPoint(float.MinValue, float.MinValue));
        foreach (var corner in corners)
        {
            (low.X, low.Y) = (MathF.Min(low.X, corner.X), MathF.Min(low.Y, corner.Y));
            (high.X, high.Y) = (MathF.Max(high.X, corner.X), MathF.Max(high.Y, corner.Y));
        }

        fillPaint.Color = SKColors.White;
        if (Admits(null, default, new SKRect(low.X, low.Y, high.X, high.Y), fillPaint, Painted, isFleeting: true))
        {
            Canvas.DrawVertices(
                SKVertexMode.Triangles, corners, null, colors, SKBlendMode.Modulate, triangles, fillPaint);
        }
    }

    public void Dispose()
    {
        rehearsal?.Dispose();
        rasters.Dispose();
        still.Dispose();
        imagePaint.Dispose();
        fillPaint.Dispose();
        slice.Dispose();
        batch.Dispose();
        ForgetTints();
    }

    /// <summary>Notes a draw for the image of what stands still, and says whether to draw it now.</summary>
    /// <param name="isFleeting">Whether the pixels it draws can change while it stays the same.</param>
    /// <param name="beside">For a piece of a larger draw, the number of live draws before its first piece.</param>
    private bool Admits(
        object? source, SKRect area, SKRect rect, SKPaint paint, int kind = 0, bool isFleeting = false, int beside = -1)
        => Rehearses
            || Admits(Canvas.TotalMatrix, Canvas.IsClipRect, source, area, rect, paint, kind, isFleeting, beside);

    /// <summary>
    /// Notes a draw as <see cref="Admits(object?, SKRect, SKRect, SKPaint, int, bool, int)"/> does, under the canvas's
    /// matrix and whether its clip is a rectangle, as the caller has them already.
    /// </summary>
    private bool Admits(in SKMatrix matrix, bool isClipRect, object? source, SKRect area, SKRect rect, SKPaint paint,
        int kind = 0, bool isFleeting = false, int beside = -1)
    {
        if (Rehearses)
        {
            return true;
        }

        var key = next;
        next = key with { Index = key.Index + 1 };
        var clip = Canvas.DeviceClipBounds;
        var draw = new Draw(source, area, rect, matrix, clip, paint.Color, paint.ColorFilter, kind);

        // Only a clip that is a rectangle is told apart by its bounds.
        var isLive = isFleeting || DrawsLive || !isClipRect;
        return still.Admits(key, draw, FrameCache.Bounds(matrix, clip, rect), isLive, beside, DrawsBeneath);
    }

    /// <summary>The colour that small art is rasterised in, so that its image needs no filter to draw.</summary>
    private SKColor DyeFor(SKRect rect, SKColor tint, float detail) =>
        rect.Width * rect.Height * float.Pow(PixelsPerUnit * detail, 2) <= MostDyedPixels && !Grey && !Lit
            ? tint.WithAlpha(255) : SKColors.White;

    /// <summary>Draws a stamp as a draw of its own, under a canvas placed, turned and scaled by its matrix.</summary>
    private void DrawApart(in Stamp stamp, float detail)
    {
        Canvas.Save();
        Canvas.Concat(Widget.ToSkia(stamp.Place));
        Draw(stamp.Art, stamp.Rect, stamp.Tint, detail);
        Canvas.Restore();
    }

    /// <summary>An image that is neither scaled nor turned stays sharp only if its pixels are the window's.</summary>
    private SKRect OnWholePixels(SKRect rect, in SKMatrix matrix)
    {
        var unit = PixelsPerUnit;
        if (matrix.ScaleX != unit || matrix.ScaleY != unit)
        {
            return rect;
        }

        return SKRect.Create(
            (MathF.Round((rect.Left * unit) + matrix.TransX) - matrix.TransX) / unit,
            (MathF.Round((rect.Top * unit) + matrix.TransY) - matrix.TransY) / unit,
            Math.Max(1, MathF.Round(rect.Width * unit)) / unit,
            Math.Max(1, MathF.Round(rect.Height * unit)) / unit);
    }

    /// <summary>
    /// Draws a large image in pieces, each compared on its own with the frame before, so that what changes under a
    /// corner of it, as the stands do under the turf's edge, has only that corner drawn live, and not the whole image
    /// with all that lies over it. Each piece is the whole draw, clipped: the pieces draw the very pixels of the whole.
    /// </summary>
    /// <param name="beside">The number of live draws before the first piece, which all lie beside each other.</param>
    /// <param name="matrix">The canvas's matrix.</param>
    private void DrawInPieces(SKImage image, SKRect area, SKRect rect, int kind, int beside, in SKMatrix matrix)
    {
        var isClipRect = Canvas.IsClipRect;
        var (columns, rows) = PiecesOfDraw(rect, matrix, isClipRect);
        if (columns.Count * rows.Count == 1)
        {
            if (Admits(matrix, isClipRect, image, area, rect, imagePaint, kind, beside: beside))
            {
                Canvas.DrawImage(image, area, rect, Smooth, imagePaint);
            }

            return;
        }

        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < columns.Count; column++)
            {
                var saved = Canvas.Save();
                Canvas.ClipRect(Piece(rect, column, row, columns, rows));
                if (!IsClippedAway()
                    && Admits(matrix, Canvas.IsClipRect, image, area, rect, imagePaint, kind, beside: beside))
                {
                    Canvas.DrawImage(image, area, rect, Smooth, imagePaint);
                }

                Canvas.RestoreToCount(saved);
            }
        }
    }

    /// <summary>
    /// Whether a piece lies wholly outside the clip, as the top edge of a large button that a list has scrolled half
    /// out of sight: it would draw nothing, but count as live and be held against every draw after it. It keeps its
    /// number among its owner's draws, so that the pieces after it keep theirs from one frame to the next.
    /// </summary>
    private bool IsClippedAway()
    {
        if (Rehearses || !Canvas.IsClipEmpty)
        {
            return false;
        }

        next = next with { Index = next.Index + 1 };
        return true;
    }

    /// <summary>
    /// One of the pieces of a rectangle. The outer pieces reach past its edges, so that only the seams between them are
    /// clipped.
    /// </summary>
    private static SKRect Piece(SKRect rect, int column, int row, Cuts columns, Cuts rows)
    {
        var reach = SKRect.Inflate(rect, rect.Width, rect.Height);
        return new SKRect(
            column == 0 ? reach.Left : rect.Left + (rect.Width * columns.At(column)),
            row == 0 ? reach.Top : rect.Top + (rect.Height * rows.At(row)),
            column == columns.Count - 1 ? reach.Right : rect.Left + (rect.Width * columns.At(column + 1)),
            row == rows.Count - 1 ? reach.Bottom : rect.Top + (rect.Height * rows.At(row + 1)));
    }

    /// <summary>
    /// How many columns and rows of pieces a draw of a rectangle is cut into, as <see cref="Pieces"/> says; one for a
    /// draw that is never kept in the image, which the pieces are for: all of it is drawn in every frame.
    /// </summary>
    private (Cuts Columns, Cuts Rows) PiecesOfDraw(SKRect rect, in SKMatrix matrix, bool isClipRect) =>
        DrawsLive ? default : Pieces(rect, matrix, isClipRect);

    /// <summary>
    /// How many columns and rows of pieces a rectangle of the canvas is drawn in: one, unless it is large and stands
    /// square on the window, so that its pieces' clips are rectangles of the window.
    /// </summary>
    private static (Cuts Columns, Cuts Rows) Pieces(SKRect rect, in SKMatrix matrix, bool isClipRect)
    {
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } || !isClipRect)
        {
            return (default, default);
        }

        var size = matrix.MapRect(rect);
        return (new Cuts(size.Width, Cuts.IsLong(size.Height)), new Cuts(size.Height, Cuts.IsLong(size.Width)));
    }

    /// <param name="open">
    /// How far in from the top and the bottom the art's middle paints: see <see cref="Art.OpenMiddle"/>.
    /// </param>
    private void DrawStretched(Raster raster, SKRect rect, float cap, float? open, in SKMatrix matrix)
    {
        var (image, area) = raster.Source;
        var end = area.Width * cap / ((2 * cap) + StretchedMiddle);
        ReadOnlySpan<float> from = [area.Left, area.Left + end, area.Right - end, area.Right];
        ReadOnlySpan<float> to = [rect.Left, rect.Left + cap, rect.Right - cap, rect.Right];
        var isClipRect = Canvas.IsClipRect;
        var (columns, rows) = PiecesOfDraw(rect, matrix, isClipRect);
        if (columns.Count * rows.Count == 1)
        {
            if (Admits(matrix, isClipRect, image, area, rect, imagePaint, Stretched))
            {
                for (var i = 0; i < 3; i++)
                {
                    var (source, target) = (area with { Left = from[i], Right = from[i + 1] },
                        rect with { Left = to[i], Right = to[i + 1] });
                    if (i == 1 && OpenBand(open, target, area, matrix) is { } band)
                    {
                        DrawBands(image, source, target, band);
                    }
                    else
                    {
                        Canvas.DrawImage(image, source, target, Smooth, imagePaint);
                    }
                }
            }

            return;
        }

        // A large one is drawn as its two ends and its middle, each in pieces.
        var beside = still.LiveCount;
        for (var i = 0; i < 3; i++)
        {
            if (to[i + 1] > to[i])
            {
                var (source, target) = (area with { Left = from[i], Right = from[i + 1] },
                    rect with { Left = to[i], Right = to[i + 1] });
                DrawInPieces(image, source, target, Stretched, beside, matrix);
            }
        }
    }

    /// <summary>
    /// How deep the bands along the top and the bottom of a stretched middle are that hold all it paints, with room for
    /// the smoothing of its pixels and for the clip's rounding to whole pixels; or null if it is drawn whole.
    /// </summary>
    /// <param name="area">The art's pixels in its image, which the middle's rows are of.</param>
    private static float? OpenBand(float? open, SKRect target, SKRect area, in SKMatrix matrix)
    {
        if (open is not { } edge || matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 })
        {
            return null;
        }

        var band = edge + (OpenRoom * target.Height / area.Height) + (OpenRoom / MathF.Abs(matrix.ScaleY));
        return 2 * band < target.Height ? band : null;
    }

    /// <summary>
    /// Draws the middle of a frame in its bands along the top and the bottom alone: what lies between is clear, and
    /// drawn would blend nothing into the window but cost its pixels.
    /// </summary>
    private void DrawBands(SKImage image, SKRect source, SKRect target, float band)
    {
        var reach = SKRect.Inflate(target, target.Width, target.Height);
        ReadOnlySpan<SKRect> bands =
            [reach with { Bottom = target.Top + band }, reach with { Top = target.Bottom - band }];
        foreach (var clip in bands)
        {
            var saved = Canvas.Save();
            Canvas.ClipRect(clip);
            Canvas.DrawImage(image, source, target, Smooth, imagePaint);
            Canvas.RestoreToCount(saved);
        }
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White && !Grey && !Lit)
        {
            return null;
        }

        if (!tints.TryGetValue((tint, Grey, Lit), out var filter))
        {
            if (tints.Count >= MaxTints)
            {
                ForgetTints();
            }

            tints[(tint, Grey, Lit)] = filter = Grey ? Greyed(tint) : Tinted(tint, Lit ? 0.07f : 0);
        }

        return filter;
    }

    private static SKColorFilter Tinted(SKColorF tint, float light) => SKColorFilter.CreateColorMatrix(
        [tint.Red, 0, 0, 0, light, 0, tint.Green, 0, 0, light, 0, 0, tint.Blue, 0, light, 0, 0, 0, 1, 0]);

    private static SKColorFilter Greyed(SKColorF tint)
    {
        var (r, g, b) = (0.27f * tint.Red, 0.5f * tint.Green, 0.1f * tint.Blue);
        return SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0.02f, r, g, b, 0, 0.07f, 0, 0, 0, 1, 0]);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }

    /// <summary>
    /// How one side of a large rectangle is cut into pieces: at most <see cref="PieceSide"/> pixels each, and a thin
    /// one at each end, so that what lies under its rim, as the stands do under the turf's edge, meets only the rim.
    /// A band across the window, as the shade over the stands, has its thin pieces along its long edges however short
    /// its other side: what comes live under one edge, as a goal's net by the shade's, then has only that edge drawn
    /// over it, and not a piece as deep as the band with all that the match screen lays over that.
    /// </summary>
    /// <param name="Pixels">The side's length on the window.</param>
    /// <param name="IsAcrossBand">Whether the other side is long: this one is the short side of a band.</param>
    private readonly record struct Cuts(float Pixels, bool IsAcrossBand)
    {
        private bool HasRims => Pixels >= (2 * RimSide) + (IsAcrossBand ? RimSide : PieceSide);

        public static bool IsLong(float pixels) => pixels >= (2 * RimSide) + PieceSide;

        private int Inner => HasRims
            ? (int)MathF.Ceiling((Pixels - (2 * RimSide)) / PieceSide)
            : (int)(Pixels / PieceSide);

        public int Count => HasRims ? 2 + Inner : Math.Max(1, Inner);

        /// <summary>The share of the side that lies before a cut, from 0 to 1.</summary>
        public float At(int cut) => !HasRims ? (float)cut / Count
            : cut == 0 ? 0
            : cut == Count ? 1
            : (RimSide + ((Pixels - (2 * RimSide)) * (cut - 1) / Inner)) / Pixels;
    }

    /// <summary>The canvas as a run of stamps found it: its matrix, whether a batch may go on it, its clip.</summary>
    internal readonly record struct StampGround(Matrix3x2 OnCanvas, bool IsPlain, SKRectI Clip);

    /// <summary>Gives the drawing back to the widget or node that drew before.</summary>
    internal readonly struct DrawnBy(Painter painter, (DrawKey Key, bool IsBeneath) outer) : IDisposable
    {
        public void Dispose() => (painter.next, painter.DrawsBeneath) = outer;
    }
}
