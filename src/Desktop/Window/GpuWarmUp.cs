namespace Vesk.Desktop;

/// <summary>
/// The GL driver builds a program for each new way of drawing the first time it meets it, and software GL takes tens
/// of milliseconds over each: the first screen to tint, grey, turn or clip an image would pay for it in one frame.
/// These draws meet each way once, a few in each of the first frames, behind the splash screen.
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

    private static readonly float[] Tint = [0.9f, 0, 0, 0, 0, 0, 0.6f, 0, 0, 0, 0, 0, 0.3f, 0, 0, 0, 0, 0, 1, 0];

    private readonly GRContext skia;
    private readonly SKPaint paint = new();
    private readonly SKColorFilter tint = SKColorFilter.CreateColorMatrix(Tint);
    private readonly SKColorFilter lit = SKColorFilter.CreateColorMatrix(
        [1, 0, 0, 0, 0.07f, 0, 1, 0, 0, 0.07f, 0, 0, 1, 0, 0.07f, 0, 0, 0, 1, 0]);

    private SKImage? image;
    private int step;

    public GpuWarmUp(GRContext skia) => this.skia = skia;

    public bool IsDone => step > Placings.Length * Filters;

    /// <summary>
    /// Draws the next few ways onto the canvas, which the frame then paints over, and has them carried out.
    /// </summary>
    public void Next(SKCanvas canvas)
    {
        if (IsDone)
        {
            return;
        }

        image ??= NewImage();
        if (image is not null)
        {
            var saved = canvas.Save();
            canvas.ClipRect(SKRect.Create(Side, Side));
            if (step < Placings.Length * Filters)
            {
                canvas.Concat(Placings[step / Filters]);
                DrawImages(canvas, image, (step % Filters) switch { 0 => null, 1 => tint, _ => lit });
            }
            else
            {
                DrawOthers(canvas, image);
            }

            canvas.RestoreToCount(saved);

            // A frame begins by clearing the window, which would drop these draws unless they are carried out first.
            skia.Flush();
        }

        step++;
    }

    public void Dispose()
    {
        image?.Dispose();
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

    private void DrawOthers(SKCanvas canvas, SKImage picture)
    {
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

    private SKImage? NewImage()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Orange.WithAlpha(200));
        using var raster = SKImage.FromBitmap(bitmap);
        return raster.ToTextureImage(skia);
    }
}
