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
}
