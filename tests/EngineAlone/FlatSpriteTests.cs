namespace Vesk.Engine.Tests;

public class FlatSpriteTests
{
    /// <summary>A tall shape, whose raster's pixels round its two sides unlike, and a round one.</summary>
    private static readonly Art Tall = Art.Drawn("tall", 5, 8, canvas =>
        canvas.FillDown(SKRect.Create(0.5f, 0, 4, 8), SKColors.White, SKColors.Gray));

    private static readonly Art Round = Art.Drawn("round", 2, 2, canvas =>
        canvas.FillDown(SKRect.Create(0.3f, 0.3f, 1.4f, 1.4f), SKColors.White, SKColors.DarkGray));

    /// <summary>
    /// Sprites in a row, drawn together, come out as each drawn on its own: turned, tinted and faded, in their order
    /// over one another and under a widget that lies among them.
    /// </summary>
    [Fact]
    public void SpritesInARowComeOutAsEachDrawnAlone()
    {
        var (together, apart) = (Shown(isApart: false), Shown(isApart: true));

        var unlike = Enumerable.Range(0, together.Width * together.Height).Count(at =>
        {
            var (a, b) = (together.GetPixel(at % together.Width, at / together.Width),
                apart.GetPixel(at % together.Width, at / together.Width));
            return Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                Math.Abs(a.Blue - b.Blue)) > 3;
        });
        Assert.Equal(0, unlike);
        together.Dispose();
        apart.Dispose();

        static SKBitmap Shown(bool isApart)
        {
            using var engine = new BareEngine();
            engine.Show(new Widget().Fill().On(new Box(SKColors.Black)));
            var view = engine.Show(new FlatView());
            Crowd(view.World, isApart);
            return SKBitmap.FromImage(engine.Screenshot());
        }
    }

    /// <summary>What stands still over moving sprites stays over them once the view is drawn from its image.</summary>
    [Fact]
    public void AStillNodeOverMovingSpritesStaysOverThem()
    {
        using var engine = new BareEngine();
        engine.Show(new Widget().Fill().On(new Box(SKColors.Black)));
        var view = engine.Show(new FlatView());
        var crowd = Crowd(view.World, isApart: false);
        var lid = view.World.Add(new FlatWidget(new Widget().Sized(20).On(new Box(SKColors.Blue))) { Order = 2 });
        lid.LocalPosition = crowd[14].LocalPosition;
        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var sprite in (ReadOnlySpan<FlatSprite>)[crowd[0], crowd[14]])
            {
                sprite.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, frame * 0.1f);
            }

            engine.Step();
            engine.Screenshot().Dispose();
        }

        using var picture = SKBitmap.FromImage(engine.Screenshot());

        var stage = engine.Runtime.Stage;
        SKColor At(Vector3 place)
        {
            var point = view.Camera.ToScreen(place);
            return picture.GetPixel(
                (int)(point.X * stage.PixelsPerUnit), (int)((stage.Size.Y - point.Y) * stage.PixelsPerUnit));
        }

        Assert.Equal(SKColors.Blue, At(lid.LocalPosition));
        Assert.True(At(crowd[0].LocalPosition) is { Red: > 20, Green: > 100 }, $"{At(crowd[0].LocalPosition)}");
    }

    /// <summary>
    /// Overlapping sprites about the origin, turned and faded: runs of one art in one tint, which is one image, with
    /// another art at a higher order among them and a box after the first dozen. Apart, each is drawn as a sprite that
    /// something far away covers is, on its own.
    /// </summary>
    private static List<FlatSprite> Crowd(WorldNode world, bool isApart)
    {
        var sprites = new List<FlatSprite>();
        for (var i = 0; i < 24; i++)
        {
            var isRound = i % 6 == 5;
            var sprite = world.Add(new FlatSprite(isRound ? Round : Tall, isRound ? 0.5f : 0.45f)
            {
                Order = isRound ? 1 : 0,
                Tint = new SKColor(90, 200, 140, (byte)(i % 4 == 1 ? 150 : 255)),
                LocalPosition = new Vector3(-1.2f + (i % 6 * 0.45f), 0, -0.9f + (i / 6 * 0.55f)),
                LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 0.7f),
                Covered = isApart ? SKRect.Create(50, 50, 1, 1) : null,
            });
            sprites.Add(sprite);
            if (i == 12)
            {
                world.Add(new FlatWidget(new Widget().Sized(90).On(new Box(SKColors.Orange))));
            }

        }

        return sprites;
    }
}
