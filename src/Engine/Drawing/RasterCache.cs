namespace Vesk.Engine;

/// <summary>Keeps art as images, and lets go of those that have not been drawn for a while.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 48 << 20;
    private const int MaxSide = 4096;

    /// <summary>Clocks and counters show a new text every few frames, so texts go sooner than pictures.</summary>
    private const int TextFrames = 600;

    private readonly Dictionary<(Art Art, int Width, int Height), Entry> entries = [];
    private long bytes;
    private long frame;

    /// <summary>The image of art of a size in units, with its bleed around it, at so many pixels to the unit.</summary>
    public SKImage Get(Art art, SKSize size, float pixelsPerUnit)
    {
        var (width, height) = (size.Width + (2 * art.Bleed), size.Height + (2 * art.Bleed));
        var key = (art, Width: Pixels(width), Height: Pixels(height));
        if (!entries.TryGetValue(key, out var entry))
        {
            using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKColorType.Rgba8888));
            surface.Canvas.Scale(key.Width / width, key.Height / height);
            surface.Canvas.Translate(art.Bleed, art.Bleed);
            art.Paint(surface.Canvas, size);
            entries[key] = entry = new Entry(ImageOf(surface), key.Width * key.Height * 4);
            bytes += entry.Bytes;
        }

        entry.LastFrame = frame;
        return entry.Image;

        int Pixels(float units) => Math.Clamp((int)MathF.Round(units * pixelsPerUnit), 1, MaxSide);
    }

    public void EndFrame()
    {
        if (bytes > Budget)
        {
            var idle = entries.Where(pair => pair.Value.LastFrame < frame).OrderBy(pair => pair.Value.LastFrame);
            foreach (var (key, _) in idle.ToArray().TakeWhile(_ => bytes > Budget * 3 / 4))
            {
                Forget(key);
            }
        }

        if (frame % TextFrames == 0)
        {
            ForgetOldTexts();
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Image.Dispose();
        }
    }

    /// <summary>An image that is known to be opaque is drawn without blending.</summary>
    private static SKImage ImageOf(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
    }

    private void ForgetOldTexts()
    {
        foreach (var (key, entry) in entries)
        {
            if (key.Art is TextArt && frame - entry.LastFrame > TextFrames)
            {
                Forget(key);
            }
        }
    }

    private void Forget((Art, int, int) key)
    {
        entries.Remove(key, out var entry);
        entry!.Image.Dispose();
        bytes -= entry.Bytes;
    }

    private sealed record Entry(SKImage Image, long Bytes)
    {
        public long LastFrame { get; set; }
    }
}
