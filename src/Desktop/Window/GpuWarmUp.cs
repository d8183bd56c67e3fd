namespace Vesk.Desktop;

/// <summary>
/// The GL driver builds a program for each new way of drawing the first time it meets it, and software GL takes tens
/// of milliseconds over each: the first screen to tint, grey, turn or clip an image would pay for it in one frame.
/// Software GL also builds the same program apart for each kind of picture that it reads and each kind that it draws
/// on: a picture whose sides are powers of two, as an atlas is, or not, as art of its own and the image of what stands
/// still are; and the window, or a picture of the GL's own, as the image of what stands still, a screen held back and
/// an atlas are. These draws meet each way once on each, a few in each of the first frames, behind the splash screen.
/// </summary>
internal sealed class GpuWarmUp : IDisposable
{
    private const int Side = 32;

    /// <summary>
    /// None, a tint and a lightening: one of them a frame, so that no frame of the splash stalls for long.
    /// </summary>
    private const int Filters = 3;

    private static readonly SKMatrix[] Placings =
    [
        SKMatrix.CreateTranslation(3, 3),
        SKMatrix.CreateScale(0.93f, 0.87f),
        SKMatrix.CreateRotationDegrees(12, Side / 2f, Side / 2f),
        new SKMatrix(1, 0.05f, 0, 0.02f, 1, 0, 0.0004f, 0.0003f, 1),
    ];

    /// <summary>Sides of a power of two, and sides of none.</summary>
    private static readonly SKSizeI[] Sizes = [new(Side, Side), new(Side - 1, Side - 3)];

    /// <summary>
    /// Which image each round of the ways draws, and whether onto a picture. The first is what the splash screen itself
    /// meets, and comes before the others; the rest are what later screens meet first.
    /// </summary>
    private static readonly (int Image, bool OnPicture)[] Rounds = [(0, false), (1, false), (0, true), (1, true)];

    private static readonly float[] Tint = [0.9f, 0, 0, 0, 0, 0, 0.6f, 0, 0, 0, 0, 0, 0.3f, 0, 0, 0, 0, 0, 1, 0];

    private readonly GRContext skia;
    private readonly SKPaint paint = new();
    private readonly SKColorFilter tint = SKColorFilter.CreateColorMatrix(Tint);
    private readonly SKColorFilter lit = SKColorFilter.CreateColorMatrix(
        [1, 0, 0, 0, 0.07f, 0, 1, 0, 0, 0.07f, 0, 0, 1, 0, 0.07f, 0, 0, 0, 1, 0]);

    private SKImage[]? images;
    private SKSurface? picture;
    private int step;

    public GpuWarmUp(GRContext skia) => this.skia = skia;

    /// <summary>Each placing with each filter.</summary>
    private static int Ways => Placings.Length * Filters;

    public bool IsDone => step > Rounds.Length * Ways;

    /// <summary>
    /// Draws the next few ways onto the canvas, which the frame then paints over, and has them carried out.
    /// </summary>
    public void Next(SKCanvas canvas)
    {
        if (IsDone)
        {
            return;
        }

        images ??= [.. Sizes.Select(NewImage).OfType<SKImage>()];
        picture ??= SKSurface.Create(skia, true, new SKImageInfo(2 * Side, 2 * Side, SKColorType.Rgba8888));
        var others = step == Ways;
        var (round, way) = Math.DivRem(step < Ways ? step : step - 1, Ways);
        var (image, onPicture) = Rounds[round];
        var target = onPicture && !others ? picture?.Canvas : canvas;
        if (images.Length == Sizes.Length && target is not null)
        {
            var saved = target.Save();
            target.ClipRect(SKRect.Create(Side, Side));
            if (others)
            {
                DrawOthers(target);
            }
            else
            {
                target.Concat(Placings[way / Filters]);
                DrawImages(target, images[image], (way % Filters) switch { 0 => null, 1 => tint, _ => lit });
            }

            target.RestoreToCount(saved);

            // A frame begins by clearing the window, which would drop these draws unless they are carried out first.
            skia.Flush();
        }

        step++;
    }

    public void Dispose()
    {
        Array.ForEach(images ?? [], image => image.Dispose());
        picture?.Dispose();
        paint.Dispose();
        tint.Dispose();
        lit.Dispose();
    }

    private void DrawImages(SKCanvas canvas, SKImage picture, SKColorFilter? filter)
    {
        var whole = SKRect.Create(Side, Side);
        var part = SKRect.Create(4, 4, Side / 2f, Side / 2f);
        foreach (var alpha in (ReadOnlySpan<byte>)[255, 128])
        {
            (paint.ColorFilter, paint.Color) = (filter, SKColors.White.WithAlpha(alpha));
            canvas.DrawImage(picture, whole, Painter.Smooth, paint);
            canvas.DrawImage(picture, part, SKRect.Create(1.5f, 2.5f, Side - 3, Side / 3f), Painter.Smooth, paint);
        }

        (paint.ColorFilter, paint.Color) = (null, SKColors.Teal.WithAlpha(200));
        canvas.DrawRect(SKRect.Create(2.5f, 2.5f, Side - 5, Side - 5), paint);
        paint.Color = SKColors.Teal;
        canvas.DrawRect(SKRect.Create(Side, Side), paint);
    }

    private void DrawOthers(SKCanvas canvas)
    {
        var picture = images![0];
        (paint.ColorFilter, paint.Color) = (null, SKColors.White);
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(Side / 2f, Side / 2f);
            builder.ArcTo(SKRect.Create(-Side, -Side, 3 * Side, 3 * Side), -90, 250, false);
            using var slice = builder.Detach();
            canvas.Save();
            canvas.ClipPath(slice, antialias: true);
            canvas.DrawImage(picture, SKRect.Create(Side, Side), Painter.Smooth, paint);
            canvas.Restore();

            // A slice of art, as a countdown's ring, is clipped without smoothing, through the stencil.
            foreach (var image in images)
            {
                foreach (var filter in (ReadOnlySpan<SKColorFilter?>)[null, tint])
                {
                    canvas.Save();
                    canvas.ClipPath(slice);
                    paint.ColorFilter = filter;
                    canvas.DrawImage(image, SKRect.Create(0.5f, 0.5f, Side, Side), Painter.Smooth, paint);
                    canvas.Restore();
                }
            }

            paint.ColorFilter = null;
        }

        canvas.Save();
        canvas.RotateDegrees(7, Side / 2f, Side / 2f);
        canvas.ClipRect(SKRect.Create(3.3f, 3.3f, Side - 9, Side - 9), antialias: true);
        canvas.DrawImage(picture, SKRect.Create(Side, Side), Painter.Smooth, paint);
        canvas.Restore();
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3,
            StrokeCap = SKStrokeCap.Round,
            Color = SKColors.White.WithAlpha(160),
        };
        canvas.DrawLine(2, 3, Side - 2, Side - 5, pen);
    }

    private SKImage? NewImage(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.Orange.WithAlpha(200));
        using var raster = SKImage.FromBitmap(bitmap);
        return raster.ToTextureImage(skia);
    }
}
