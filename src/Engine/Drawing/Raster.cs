namespace Vesk.Engine;

/// <summary>Art as pixels: an image of its own and, while it is in the <see cref="Atlas"/>, its place there.</summary>
/// <param name="gutter">The clear pixels around the art in its own image, as the atlas has around each piece.</param>
internal sealed class Raster(SKImage image, int gutter = 0)
{
    public SKImage Image => image;

    public SKSizeI Size { get; } = new(image.Width - (2 * gutter), image.Height - (2 * gutter));

    /// <summary>Where the art lies in its own image.</summary>
    public SKRect Area => SKRect.Create(gutter, gutter, Size.Width, Size.Height);

    /// <summary>Taken as it is made: it is still asked once the image is let go.</summary>
    public long Bytes { get; } = 4L * image.Width * image.Height;

    public long LastFrame { get; set; }

    /// <summary>The image to draw from, and the part of it.</summary>
    public (SKImage Image, SKRect Area) Source { get; set; } =
        (image, SKRect.Create(gutter, gutter, image.Width - (2 * gutter), image.Height - (2 * gutter)));

    public bool IsPacked => Source.Image != image;

    public void Unpack() => Source = (image, Area);
}
