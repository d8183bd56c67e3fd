using System.Diagnostics.CodeAnalysis;

namespace Vesk.Engine;

/// <summary>Turns painting into pixels. A large picture is shared out among the cores, in bands.</summary>
internal static class Rasteriser
{
    private const int BandPixels = 48_000;

    /// <summary>Premultiplied RGBA on a clear ground. <paramref name="paint"/> runs once, on this thread.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Each band draws a finished picture into its own rows.")]
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        var bands = Math.Min(width * height / BandPixels, Environment.ProcessorCount);
        if (bands <= 1)
        {
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
            return bitmap;
        }

        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(width, height)));
        using var picture = recorder.EndRecording();
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.DrawPicture(picture);
        });
        return bitmap;
    }

    /// <summary>Plays recorded pictures into bitmaps of their sizes, all at once, on every core.</summary>
    /// <param name="cores">How many cores at most, or -1 for all.</param>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Each band draws a finished picture into its own rows.")]
    public static SKBitmap[] PaintAll(
        IReadOnlyList<(int Width, int Height, SKPicture Picture)> pictures, int cores = -1)
    {
        var bitmaps = pictures.Select(picture => new SKBitmap(
            picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul)).ToArray();
        var bands = pictures
            .SelectMany((picture, index) => Enumerable.Range(0, BandsOf(picture.Width, picture.Height))
                .Select(band => (Index: index, Band: band, Of: BandsOf(picture.Width, picture.Height))))
            .ToArray();
        Parallel.ForEach(bands, new ParallelOptions { MaxDegreeOfParallelism = cores }, job =>
        {
            var (bitmap, height) = (bitmaps[job.Index], pictures[job.Index].Height);
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, height * job.Band / job.Of, bitmap.Width, height * (job.Band + 1) / job.Of));
            canvas.Clear(SKColors.Empty);
            canvas.DrawPicture(pictures[job.Index].Picture);
        });
        return bitmaps;
    }

    /// <summary>A picture of what <paramref name="paint"/> paints, to be played on any thread.</summary>
    public static SKPicture Record(int width, int height, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(width, height)));
        return recorder.EndRecording();
    }

    /// <summary>
    /// An image of the bitmap's own pixels, which is drawn without blending if it is known to be opaque. The image
    /// takes the bitmap over and lets it go with itself: the pixels are not copied, so a picture is never held twice
    /// while it is made, and the bitmap must not be painted or disposed of afterwards.
    /// </summary>
    public static SKImage Image(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        var info = pixels.ComputeIsOpaque() ? bitmap.Info.WithAlphaType(SKAlphaType.Opaque) : bitmap.Info;
        using var own = new SKPixmap(info, bitmap.GetPixels(), bitmap.RowBytes);
        return SKImage.FromPixels(own, static (_, owner) => ((SKBitmap)owner).Dispose(), bitmap);
    }

    private static int BandsOf(int width, int height) =>
        Math.Clamp(width * height / BandPixels, 1, Environment.ProcessorCount);
}
