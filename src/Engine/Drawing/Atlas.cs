namespace Vesk.Engine;

/// <summary>
/// One texture with copies of the small rasters in use. Each change of texture costs a draw call, and the pitch alone
/// shows some hundreds of sprites.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int Side = 1024;
    private const int LargestSide = 128;

    /// <summary>The clear pixels around each piece, so that none is sampled into another at its edges.</summary>
    public const int Gutter = 2;

    private readonly List<Raster> packed = [];

    /// <summary>The texture that the packed rasters are drawn from, while there is one.</summary>
    public SKImage? Sheet { get; private set; }

    /// <summary>Whether the last packing left out some of the rasters it was given, for want of room.</summary>
    public bool IsFull { get; private set; }

    public static bool Takes(Raster raster) => Takes(raster.Size.Width, raster.Size.Height);

    public static bool Takes(int width, int height) => Math.Max(width, height) <= LargestSide;

    /// <summary>Replaces the sheet with one of as many of these as fit, on shelves from the tallest down.</summary>
    public void Pack(IEnumerable<Raster> rasters, GRContext gpu)
    {
        var hadSheet = Sheet is not null;
        Dispose();
        IsFull = false;

        // The frame's draws so far sample the old sheet, and hold it until they reach the GL: sent now, they let it go,
        // and the new sheet is drawn into the same texture, where it would otherwise be a second one while Skia kept
        // the old for reuse (4 MB, the next packing's).
        if (hadSheet)
        {
            gpu.Flush();
        }

        using var surface = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(Side, Side, SKColorType.Rgba8888));
        if (surface is null)
        {
            return;
        }

        surface.Canvas.Clear();
        var areas = new List<SKRect>();
        var (x, top, bottom) = (Gutter, Gutter, Gutter);
        foreach (var raster in rasters.OrderByDescending(raster => raster.Size.Height))
        {
            if (x + raster.Size.Width + Gutter > Side)
            {
                (x, top) = (Gutter, bottom);
            }

            bottom = Math.Max(bottom, top + raster.Size.Height + Gutter);
            if (bottom > Side)
            {
                IsFull = true;
                break;
            }

            // Art with a gutter of its own brings it along: its clear pixels lie on this one's.
            var (left, high) = (x - raster.Area.Left, top - raster.Area.Top);
            surface.Canvas.DrawImage(raster.Image, left, high, SKSamplingOptions.Default);
            packed.Add(raster);
            areas.Add(SKRect.Create(new SKPoint(x, top), raster.Size));
            x += raster.Size.Width + Gutter;
        }

        var sheet = Sheet = surface.Snapshot();
        foreach (var (raster, area) in packed.Zip(areas))
        {
            raster.Source = (sheet, area);
        }
    }

    public void Dispose()
    {
        packed.ForEach(raster => raster.Unpack());
        packed.Clear();
        Sheet?.Dispose();
        Sheet = null;
    }
}
