namespace Vesk.Engine;

/// <summary>Keeps art as images, and lets go of those that have not been drawn for a while.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 48 << 20;
    private const int MaxSide = 4096;

    /// <summary>Clocks and counters show a new text every few frames, so texts go sooner than pictures.</summary>
    private const int TextFrames = 600;

    private const int PackingFrames = 60;

    /// <summary>Fewer loose sprites than this are not worth a new atlas.</summary>
    private const int FewestLoose = 16;

    private readonly Dictionary<(Art Art, int Width, int Height, SKColor Dye), Raster> entries = [];
    private readonly Atlas atlas = new();
    private long bytes;
    private long frame;

    /// <summary>Where there is one, images are kept as its textures, and not in main memory as well.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>The image of art of a size in units, with its bleed around it, at so many pixels to the unit.</summary>
    /// <param name="dye">Multiplies its colours.</param>
    public Raster Get(Art art, SKSize size, float pixelsPerUnit, SKColor dye)
    {
        var key = (art, Width: Pixels(size.Width), Height: Pixels(size.Height), dye);
        if (!entries.TryGetValue(key, out var entry))
        {
            var image = Upload(Paint(art, size, key.Width, key.Height, dye));
            entries[key] = entry = new Raster(image);
            bytes += entry.Bytes;
        }

        entry.LastFrame = frame;
        return entry;

        int Pixels(float units) => Math.Clamp((int)MathF.Round((units + (2 * art.Bleed)) * pixelsPerUnit), 1, MaxSide);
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

        if (frame % PackingFrames == 0 && Gpu is not null)
        {
            PackSprites(Gpu);
        }

        frame++;
    }

    public void Dispose()
    {
        atlas.Dispose();
        foreach (var entry in entries.Values)
        {
            entry.Image.Dispose();
        }
    }

    private static SKImage Paint(Art art, SKSize size, int width, int height, SKColor dye)
    {
        using var bitmap = Rasteriser.Paint(width, height, canvas =>
        {
            if (dye != SKColors.White)
            {
                using var filter = SKColorFilter.CreateBlendMode(dye, SKBlendMode.Modulate);
                using var layer = new SKPaint { ColorFilter = filter };
                canvas.SaveLayer(layer);
            }

            canvas.Scale(width / (size.Width + (2 * art.Bleed)), height / (size.Height + (2 * art.Bleed)));
            canvas.Translate(art.Bleed, art.Bleed);
            art.Paint(canvas, size);
            canvas.RestoreToCount(1);
        });

        // An image that is known to be opaque is drawn without blending.
        using var pixels = bitmap.PeekPixels();
        var info = pixels.ComputeIsOpaque() ? bitmap.Info.WithAlphaType(SKAlphaType.Opaque) : bitmap.Info;
        return SKImage.FromPixelCopy(info, bitmap.GetPixels(), bitmap.RowBytes);
    }

    private SKImage Upload(SKImage image)
    {
        if (Gpu is null || image.ToTextureImage(Gpu) is not { } texture)
        {
            return image;
        }

        image.Dispose();
        return texture;
    }

    private void PackSprites(GRContext gpu)
    {
        var sprites = entries.Values.Where(raster => raster.LastFrame == frame && Atlas.Takes(raster));
        if (sprites.Count(raster => !raster.IsPacked) >= FewestLoose)
        {
            atlas.Pack(sprites, gpu);
        }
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

    private void Forget((Art, int, int, SKColor) key)
    {
        entries.Remove(key, out var entry);
        entry!.Image.Dispose();
        bytes -= entry.Bytes;
    }
}
