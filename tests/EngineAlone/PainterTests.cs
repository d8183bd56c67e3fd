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
}
