/*
 * Writes pictures to disk as PNG and joins several into one strip for comparison.
 */
namespace Vesk.Workbench;

public static class Pictures
{
    public static void SavePng(this SKImage image, string file)
    {
        // GetFullPath gives a bare file name a folder too, the current one; an existing folder is
        // left alone.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Pictures of one size side by side.</summary>
    public static SKImage Sheet(IReadOnlyList<SKImage> images)
    {
        const int Gap = 8;
        // Three pictures 100 wide start at 0, 108 and 216 on a sheet 316 wide, with no gap after
        // the last. An empty list throws here.
        var step = images[0].Width + Gap;
        using var surface = SKSurface.Create(new SKImageInfo((step * images.Count) - Gap, images[0].Height));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, image) in images.Index())
        {
            surface.Canvas.DrawImage(image, index * step, 0, Painter.Smooth);
        }

        return surface.Snapshot();
    }
}
