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

    /// <summary>
    /// Stamps drawn together come out as each drawn on its own: in their order over one another, turned, faded, in
    /// tints of their own, and a large one among them.
    /// </summary>
    [Fact]
    public void StampsDrawnTogetherComeOutAsEachDrawnAlone()
    {
        var (together, apart) = (Shown(new Scatter(together: true)), Shown(new Scatter(together: false)));

        var unlike = Enumerable.Range(0, together.Width * together.Height).Count(at =>
        {
            var (a, b) = (together.GetPixel(at % together.Width, at / together.Width),
                apart.GetPixel(at % together.Width, at / together.Width));
            return Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))) > 3;
        });
        Assert.Equal(0, unlike);
        Assert.Equal(Orange, apart.GetPixel(apart.Width / 4, apart.Height / 4));
        together.Dispose();
        apart.Dispose();

        static SKBitmap Shown(Scatter scatter)
        {
            using var engine = new BareEngine();
            engine.Show(new Widget().Fill().On(new Box(SKColors.Black)));
            engine.Show(scatter.Fill());
            return SKBitmap.FromImage(engine.Screenshot());
        }
    }

    /// <summary>
    /// What stands still over stamps that move stays over them once the screen is drawn from its image, and the stamps
    /// beside it show.
    /// </summary>
    [Fact]
    public void AStillWidgetOverMovingStampsStaysOverThem()
    {
        using var engine = new BareEngine();
        engine.Show(new Widget().Fill().On(new Box(SKColors.Black)));
        var scatter = engine.Show(new Scatter(together: true, odd: false).Fill());
        engine.Show(new Widget().Sized(60).Floating(Anchor.Center, -270, 480).On(new Box(SKColors.Blue)));
        for (var frame = 0; frame < 60; frame++)
        {
            scatter.Turn = frame * 3;
            engine.Step();
            engine.Screenshot().Dispose();
        }

        using var picture = SKBitmap.FromImage(engine.Screenshot());
        Assert.Equal(SKColors.Blue, picture.GetPixel(picture.Width / 4, picture.Height / 4));
        Assert.Equal(new SKColor(0, 160, 220), picture.GetPixel((picture.Width / 4) - 28, picture.Height / 4));
    }

    /// <summary>
    /// A frame that is an outline alone, drawn live as one draw however large, and in its middle only along its top and
    /// bottom, comes out as the same frame painted all over and cut into pieces for the image of what stands still: in
    /// each frame as it fades over a backdrop and a picture that stand still, scaled, and when small enough to go into
    /// the image.
    /// </summary>
    [Theory]
    [InlineData(900, 500, 1, true)]
    [InlineData(610, 150, 1.37f, true)]
    [InlineData(300, 120, 1, false)]
    [InlineData(300, 44, 1, true)]
    public void AFrameDrawnLiveAndOnlyWhereItPaintsComesOutAsWhole(float width, float height, float scale, bool live)
    {
        var ring = new Box(SKColors.Empty, 50).Outlined(Orange, 8);
        var (shown, whole) = (Faded(new Framed(ring, live)), Faded(new Framed(new Whole(ring), live: false)));

        Assert.Equal(whole, shown);

        List<byte[]> Faded(Framed frame)
        {
            using var engine = new BareEngine();
            engine.Show(new Widget().Fill().On(new Box(SKColors.Navy, SKColors.Teal, 0)));
            engine.Show(new Picture(Disc).Sized(300).Floating(Anchor.Center, -200, 90));
            engine.Show(frame.Sized(width, height).Scaled(scale).Floating(Anchor.Center, 0.3f, -40.7f));
            var frames = new List<byte[]>();
            for (var step = 0; step < 40; step++)
            {
                frame.Alpha = step < 20 ? 0.8f : 0.6f + (0.01f * step);
                engine.Step();
                using var image = engine.Screenshot();
                using var bitmap = SKBitmap.FromImage(image);
                frames.Add(step is 19 or >= 30 ? bitmap.Bytes : []);
            }

            return frames;
        }
    }

    private static readonly Art Disc = Art.Drawn("disc", 2, 2, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Gold };
        canvas.DrawCircle(1, 1, 1, paint);
    });

    /// <summary>Draws its art over all of it, live or as any art is drawn.</summary>
    private sealed class Framed(Art art, bool live) : Widget
    {
        protected override void OnDraw(Painter painter)
        {
            var drawsLive = painter.DrawsLive;
            painter.DrawsLive = live;
            painter.Draw(art, LocalRect);
            painter.DrawsLive = drawsLive;
        }
    }

    /// <summary>
    /// Stamps of two arts over one another around the left of the top quarter, eight of them from one image, which go
    /// in one batch; and, unless left out, a large one and a squashed one among them, which are drawn each on its own.
    /// </summary>
    private sealed class Scatter(bool together, bool odd = true) : Widget
    {
        private static readonly Art Square = Art.Drawn("square", 1, 1, canvas =>
            canvas.FillDown(SKRect.Create(1, 1), SKColors.White, SKColors.White));

        private static readonly Art Dot = Art.Drawn("dot", 2, 2, canvas =>
            canvas.FillDown(SKRect.Create(0.5f, 0.5f, 1, 1), SKColors.White, SKColors.Gray));

        public float Turn { get; set; }

        protected override void OnDraw(Painter painter)
        {
            var middle = new Vector2(Size.X / 4, Size.Y / 4);
            Stamp[] stamps =
            [
                new(Square, SKRect.Create(-40, -40, 80, 80), Place(middle + new Vector2(-30, 0), 20, 1), Palette(0)),
                new(Dot, SKRect.Create(-30, -30, 60, 60), Place(middle + new Vector2(0, 10), 45, 1.3f), Palette(1)),
                new(Square, SKRect.Create(-350, -40, 700, 80), Place(middle, 10, 1), SKColors.Green.WithAlpha(160)),
                new(Square, SKRect.Create(-25, -25, 50, 50), Place(middle, 0, 1), Orange),
                new(Dot, SKRect.Create(-20, -20, 40, 40), Place(middle + new Vector2(60, -20), 70, 0.8f), Palette(2)),
                new(Dot, SKRect.Create(-20, -20, 40, 40),
                    Matrix3x2.CreateScale(1.6f, 0.6f) * Place(middle + new Vector2(-70, 30), 30, 1), Palette(1)),
                .. Enumerable.Range(0, 8).Select(index => new Stamp(
                    Dot, SKRect.Create(-15, -15, 30, 30),
                    Place(middle + new Vector2(-90 + (index * 25), -50), index * 25, 1),
                    Palette(1).WithAlpha((byte)(255 - (index * 20))))),
            ];
            stamps = odd ? stamps
                : [.. stamps.Where(stamp => stamp.Rect.Width < 700 && stamp.Place.M11 == stamp.Place.M22)];
            if (together)
            {
                painter.DrawStamps(stamps);
                return;
            }

            foreach (var stamp in stamps)
            {
                var m = stamp.Place;
                painter.Canvas.Save();
                painter.Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
                painter.Draw(stamp.Art, stamp.Rect, stamp.Tint);
                painter.Canvas.Restore();
            }

            static SKColor Palette(int index) =>
                new SKColor((byte)(80 * index), 160, 220).WithAlpha((byte)(255 - (60 * index)));
        }

        private Matrix3x2 Place(Vector2 at, float degrees, float scale) => Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees + Turn)) * Matrix3x2.CreateTranslation(at);
    }

    /// <summary>Art that paints as another does, but says nothing of where it is clear.</summary>
    private sealed record Whole(Art Of) : Art
    {
        public override float? CapWidth(float height) => Of.CapWidth(height);

        public override void Paint(SKCanvas canvas, SKSize size) => Of.Paint(canvas, size);
    }
}
