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
}
