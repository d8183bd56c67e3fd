namespace Vesk.Engine.Tests;

public class PainterTests
{
    private static readonly SKColor Orange = new(200, 100, 40);

    /// <summary>A small image is dyed, a middling one filtered, and a large one painted in bands as well.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(300)]
    [InlineData(1000)]
    public void TintedArtComesOutWholeAndAlikeAtEverySize(int side)
    {
        using var engine = new BareEngine();
        var art = Art.Drawn("half", 2, 2, canvas => canvas.FillDown(SKRect.Create(1, 2), Orange, Orange));
        engine.Show(new Widget().Fill().On(new Box(SKColors.Blue)));
        engine.Show(new Picture(art).Tinted(new SKColor(255, 128, 0)).Sized(side));

        using var picture = SKBitmap.FromImage(engine.Screenshot());

        var (middleX, middleY, reach) = (picture.Width / 2, picture.Height / 2, side / 4);
        foreach (var y in Enumerable.Range(middleY - reach, 2 * reach))
        {
            Assert.Equal(new SKColor(200, 50, 0), picture.GetPixel(middleX - (reach / 2), y));
            Assert.Equal(SKColors.Blue, picture.GetPixel(middleX + (reach / 2), y));
        }
    }

    /// <summary>
    /// Beyond a little new art in a frame, the rest is rasterised at once on every core and the frame painted again:
    /// nothing of it may be missing from the frame that is shown.
    /// </summary>
    [Fact]
    public void AFrameFullOfNewArtShowsAllOfItAtOnce()
    {
        using var engine = new BareEngine();
        engine.Show(new Widget().Fill().On(new Box(SKColors.Black)));
        var colors = Enumerable.Range(0, 48).Select(index => new SKColor((byte)(40 + (index * 4)), 200, 90)).ToArray();
        var grid = engine.Show(new Grid(6, 10).Wide(1000).With([.. colors.Select(color => new Picture(
            Art.Drawn(color, 1, 1, canvas => canvas.FillDown(SKRect.Create(1, 1), color, color))).Sized(150))]));

        using var picture = SKBitmap.FromImage(engine.Screenshot());

        var (stage, wrong) = (engine.Runtime.Stage, new List<int>());
        foreach (var (index, cell) in grid.Children.OfType<Widget>().Index())
        {
            var middle = cell.ToScreen(cell.Size / 2) with { Y = stage.Size.Y - cell.ToScreen(cell.Size / 2).Y };
            var pixel = picture.GetPixel((int)(middle.X * stage.PixelsPerUnit), (int)(middle.Y * stage.PixelsPerUnit));
            if (pixel != colors[index])
            {
                wrong.Add(index);
            }
        }

        Assert.Empty(wrong);
    }

    /// <summary>
    /// A stack comes out as its layers laid one over another in their places, each in its own tint and clipped to the
    /// stack, and two stacks of the same layers are one art, which shares its raster.
    /// </summary>
    [Fact]
    public void AStackShowsItsLayersInTheirPlacesAndTints()
    {
        using var engine = new BareEngine();
        var (white, blue) = (Plain(SKColors.White), Plain(SKColors.Blue));
        ArtLayer[] layers =
        [
            new(white, SKRect.Create(4, 4), Orange),
            new(blue, SKRect.Create(2, -2, 4, 4), SKColors.White),
        ];
        engine.Show(new Widget().Fill().On(new Box(SKColors.Black)));
        engine.Show(new Picture(Art.Stacked(4, 4, layers)).Sized(400));

        using var picture = SKBitmap.FromImage(engine.Screenshot());

        var (middleX, middleY, quarter) = (picture.Width / 2, picture.Height / 2, 50);
        Assert.Equal(Orange, picture.GetPixel(middleX - quarter, middleY - quarter));
        Assert.Equal(SKColors.Blue, picture.GetPixel(middleX + quarter, middleY - quarter));
        Assert.Equal(Orange, picture.GetPixel(middleX + quarter, middleY + quarter));
        Assert.Equal(SKColors.Black, picture.GetPixel(middleX + quarter, middleY - (3 * quarter)));
        Assert.Equal(Art.Stacked(4, 4, layers), Art.Stacked(4, 4, [.. layers]));
        Assert.Equal(Art.Stacked(4, 4, layers).GetHashCode(), Art.Stacked(4, 4, [.. layers]).GetHashCode());
        Assert.NotEqual(
            Art.Stacked(4, 4, layers), Art.Stacked(4, 4, layers[0] with { Tint = SKColors.Red }, layers[1]));

        static Art Plain(SKColor color) =>
            Art.Drawn(color, 1, 1, canvas => canvas.FillDown(SKRect.Create(1, 1), color, color));
    }
}
