using System.Diagnostics.CodeAnalysis;

namespace Vesk.Engine;

/// <summary>
/// A picture for a mesh. It is painted only when first seen, so a game without a window never pays for it.
/// The canvas is in pixels with y down, and starts clear.
/// </summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Tiles beyond the coordinates 0 to 1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Paints the picture as premultiplied RGBA.</summary>
    public SKBitmap Rasterise() => Rasteriser.Paint(width, height, paint);

    /// <summary>
    /// Paints pictures with each of their smaller copies, each half the size of the one before down to a pixel, as a
    /// mipmap's levels are. They are painted on this thread, and rasterised and shrunk on all cores at once.
    /// </summary>
    public static SKBitmap[][] RasteriseWithLevels(IReadOnlyList<Texture> textures) =>
        RasteriseLater(textures).Invoke();

    /// <summary>
    /// Paints the pictures on this thread, and gives the work of <see cref="RasteriseWithLevels"/> that is left, which
    /// may be done on any thread.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Each shrinks a finished bitmap of its own.")]
    public static Func<SKBitmap[][]> RasteriseLater(IReadOnlyList<Texture> textures)
    {
        var pictures = textures.Select(texture => texture.Recorded()).ToArray();
        return () =>
        {
            try
            {
                var whole = Rasteriser.PaintAll(pictures);
                var levels = new SKBitmap[whole.Length][];
                Parallel.For(0, whole.Length, index => levels[index] = Shrunk(whole[index]));
                return levels;
            }
            finally
            {
                Array.ForEach(pictures, picture => picture.Picture.Dispose());
            }
        };
    }

    private (int Width, int Height, SKPicture Picture) Recorded() =>
        (width, height, Rasteriser.Record(width, height, paint));

    private static SKBitmap[] Shrunk(SKBitmap largest)
    {
        var levels = new List<SKBitmap> { largest };
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            var above = levels[^1];
            var half = new SKBitmap(new SKImageInfo(
                Math.Max(1, above.Width / 2), Math.Max(1, above.Height / 2), above.ColorType, above.AlphaType));
            above.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            levels.Add(half);
        }

        return [.. levels];
    }
}
