namespace Vesk.Engine;

/// <summary>Draws art from cached images, under the opacity and greyness of all the widgets above. Y is down.</summary>
public sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MaxTints = 512;
    private const float StretchedMiddle = 8;

    /// <summary>Small art has its tint put into its image: images without a filter are drawn in batches.</summary>
    private const int MostDyedPixels = 96 * 96;

    private readonly RasterCache rasters = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint fillPaint = new();
    private readonly SKPathBuilder slice = new();
    private readonly Dictionary<(SKColor Tint, bool Grey, bool Lit), SKColorFilter> tints = [];

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>How many pixels of the window one unit of the canvas covers.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    public float Alpha { get; set; } = 1;

    public bool Grey { get; set; }

    /// <summary>Brightens what is drawn, as under the pointer.</summary>
    public bool Lit { get; set; }

    /// <summary>
    /// Whether the frame is being painted a second time, now that the art that was new to it is ready. What a widget
    /// works out as it is drawn stands as it was worked out the first time.
    /// </summary>
    public bool IsRepainting { get; private set; }

    public void Begin(SKCanvas canvas, float pixelsPerUnit)
    {
        (Canvas, PixelsPerUnit, Alpha, Grey, Lit) = (canvas, pixelsPerUnit, 1, false, false);
        rasters.Gpu = canvas.Context as GRContext;
        rasters.Defers = !IsRepainting;
    }

    /// <summary>
    /// Much new art in a frame is left out as it is met, and then rasterised on all cores at once; the frame must then
    /// be painted again. Returns whether it must.
    /// </summary>
    public bool PrepareRepaint()
    {
        if (IsRepainting || !rasters.HasDeferred)
        {
            return false;
        }

        rasters.PaintDeferred();
        IsRepainting = true;
        return true;
    }

    public void End()
    {
        IsRepainting = false;
        rasters.EndFrame();
    }

    /// <summary>Stretches art over a rectangle. Each size is rasterised, so animate the canvas instead.</summary>
    /// <param name="tint">Multiplies the art's colours.</param>
    /// <param name="detail">More or fewer pixels than the rectangle covers, for art that is drawn scaled.</param>
    public void Draw(Art art, SKRect rect, SKColor? tint = null, float detail = 1)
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

        var isSmall = rect.Width * rect.Height * float.Pow(PixelsPerUnit * detail, 2) <= MostDyedPixels;
        var dye = isSmall && !Grey && !Lit ? color.WithAlpha(255) : SKColors.White;
        var filter = dye == SKColors.White ? FilterFor(color.WithAlpha(255)) : null;
        outer = detail == 1 ? OnWholePixels(outer) : outer;
        if (filter is null && dye == SKColors.White && art.PlainColor is { } plain)
        {
            Fill(outer, plain.Faded(color.Alpha / 255f));
            return;
        }

        imagePaint.Color = SKColors.White.Faded(Alpha * color.Alpha / 255f);
        imagePaint.ColorFilter = filter;
        if (art.CapWidth(rect.Height) is { } cap && rect.Width > (2 * cap) + StretchedMiddle)
        {
            var narrow = new SKSize((2 * cap) + StretchedMiddle, rect.Height);
            if (rasters.Get(art, narrow, PixelsPerUnit * detail, dye) is { } raster)
            {
                DrawStretched(raster, outer, cap + art.Bleed);
            }
        }
        else if (rasters.Get(art, rect.Size, PixelsPerUnit * detail, dye) is { Source: var (image, area) })
        {
            Canvas.DrawImage(image, area, outer, Smooth, imagePaint);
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
        Canvas.DrawImage(image, rect, Smooth, imagePaint);
    }

    public void Fill(SKRect rect, SKColor color)
    {
        fillPaint.Color = color.Faded(Alpha);
        Canvas.DrawRect(rect, fillPaint);
    }

    public void Dispose()
    {
        rasters.Dispose();
        imagePaint.Dispose();
        fillPaint.Dispose();
        slice.Dispose();
        ForgetTints();
    }

    /// <summary>An image that is neither scaled nor turned stays sharp only if its pixels are the window's.</summary>
    private SKRect OnWholePixels(SKRect rect)
    {
        var (matrix, unit) = (Canvas.TotalMatrix, PixelsPerUnit);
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

    private void DrawStretched(Raster raster, SKRect rect, float cap)
    {
        var (image, area) = raster.Source;
        var end = area.Width * cap / ((2 * cap) + StretchedMiddle);
        ReadOnlySpan<float> from = [area.Left, area.Left + end, area.Right - end, area.Right];
        ReadOnlySpan<float> to = [rect.Left, rect.Left + cap, rect.Right - cap, rect.Right];
        for (var i = 0; i < 3; i++)
        {
            var source = area with { Left = from[i], Right = from[i + 1] };
            Canvas.DrawImage(image, source, rect with { Left = to[i], Right = to[i + 1] }, Smooth, imagePaint);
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
}
