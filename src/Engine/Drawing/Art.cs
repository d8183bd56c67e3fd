namespace Vesk.Engine;

/// <summary>
/// A picture that can be painted at any size. It is rasterised once for each size it is shown at, and two that are
/// equal share their rasters.
/// </summary>
public abstract record Art
{
    /// <summary>Width over height, or null for art that takes whatever shape it is given.</summary>
    public virtual float? Aspect => null;

    /// <summary>How far it paints outside its rectangle, as a shadow or a glow does.</summary>
    public virtual float Bleed => 0;

    /// <summary>Its colour, if it is nothing but a rectangle of one colour, which needs no image.</summary>
    public virtual SKColor? PlainColor => null;

    /// <summary>The width of each end, if all between them is the same from left to right and can stretch.</summary>
    public virtual float? CapWidth(float height) => null;

    /// <summary>
    /// For art with ends, how far in from its top and its bottom the middle between them paints anything, as the band
    /// of a frame: all between the two bands is clear. Null if it may paint anywhere.
    /// </summary>
    public virtual float? OpenMiddle => null;

    /// <summary>The file content/Art/<paramref name="path"/>.svg.</summary>
    public static Art Svg(string path) => new SvgArt($"Art/{path}.svg");

    /// <summary>Parses every SVG file now rather than at its first use. It needs no running game.</summary>
    public static void ReadAllSvgs()
    {
        foreach (var file in Content.FilesIn("Art").Where(file => file.EndsWith(".svg", StringComparison.Ordinal)))
        {
            SvgArt.ReadAhead(file);
        }
    }

    /// <summary>A picture of a fixed shape, painted by code in its own units, y down.</summary>
    /// <param name="key">What tells this picture from all others, such as ("crest", club).</param>
    public static Art Drawn(object key, float width, float height, Action<SKCanvas> paint) =>
        new DrawnArt(key, width / height, (canvas, size) =>
        {
            canvas.Scale(size.Width / width, size.Height / height);
            paint(canvas);
        });

    /// <summary>A picture painted by code to fill the size it is given, y down.</summary>
    /// <param name="key">What tells this picture from all others.</param>
    public static Art Drawn(object key, Action<SKCanvas, SKSize> paint) => new DrawnArt(key, null, paint);

    /// <summary>
    /// Pictures laid one over another, the first lowest, as one picture of <paramref name="width"/> by <paramref
    /// name="height"/> units: rasterised together, they are drawn in one draw. Each layer is clipped to the stack.
    /// </summary>
    public static Art Stacked(float width, float height, params ArtLayer[] layers) =>
        new StackedArt(width, height, layers);

    /// <summary>A picture from the bytes of an image file, or null if they are none.</summary>
    public static Art? Decode(byte[] bytes) => SKImage.FromEncodedData(bytes) is { } image
        ? Drawn(image, image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, Painter.Smooth))
        : null;

    /// <summary>Paints from (0, 0) to <paramref name="size"/>, y down.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    private sealed record DrawnArt(object Key, float? Shape, Action<SKCanvas, SKSize> Painting) : Art
    {
        public override float? Aspect => Shape;

        public override void Paint(SKCanvas canvas, SKSize size) => Painting(canvas, size);

        public bool Equals(DrawnArt? other) => other is not null && Key.Equals(other.Key);

        public override int GetHashCode() => Key.GetHashCode();
    }
}
