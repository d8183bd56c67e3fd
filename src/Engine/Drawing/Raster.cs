namespace Vesk.Engine;

/// <summary>Art as pixels: an image of its own and, while it is in the <see cref="Atlas"/>, its place there.</summary>
internal sealed class Raster(SKImage image)
{
    public SKImage Image => image;

    public SKSizeI Size { get; } = new(image.Width, image.Height);

    public long Bytes => Size.Width * Size.Height * 4;

    public long LastFrame { get; set; }

    /// <summary>The image to draw from, and the part of it.</summary>
    public (SKImage Image, SKRect Area) Source { get; set; } = (image, SKRect.Create(image.Width, image.Height));

    public bool IsPacked => Source.Image != image;

    public void Unpack() => Source = (image, SKRect.Create(Size));
}
