namespace Vesk.Tests;

public class GoalNetTests
{
    /// <summary>Long enough for what stands still to be painted into the still image.</summary>
    private const int SteadyFrames = 30;

    /// <summary>How many frames the keeper paces on either side of the net's edge.</summary>
    private const int Stride = 40;

    private const int PacedFrames = 6 * Stride;

    /// <summary>
    /// A keeper paces his line in and out under the edge of his net, as he does all through a match: the net stays
    /// out of the still image, so that his coming beneath it never has the image painted again, and each frame shows
    /// what a fresh drawing shows.
    /// </summary>
    [Fact]
    public void AKeeperPacingUnderTheNetNeverHasTheStillImagePaintedAgain()
    {
        byte[] shown;
        using (var game = new TestGame())
        {
            var keeper = Goal(game);
            var bakings = 0;
            for (var frame = 0; frame < PacedFrames; frame++)
            {
                if (frame == SteadyFrames)
                {
                    bakings = FrameCosts.Now.Count(Cost.Baking);
                    Assert.True(bakings > 0, "The goal was never painted into the still image.");
                }

                Pace(keeper, frame);
                game.Step();
                game.Screenshot().Dispose();
            }

            Assert.Equal(bakings, FrameCosts.Now.Count(Cost.Baking));
            shown = Pixels(game);
        }

        using var fresh = new TestGame();
        Pace(Goal(fresh), PacedFrames - 1);
        fresh.Step();
        Assert.Equal(Pixels(fresh), shown);

        // He steps along clear of the net, then along under its edge, and out again.
        static void Pace(FlatSprite keeper, int frame)
        {
            var isUnder = frame % (2 * Stride) >= Stride;
            keeper.LocalPosition = new Vector3(0.01f * (frame % Stride), 0, isUnder ? -0.25f : -0.6f);
        }
    }

    // A field, a goal's net on it behind its line at 0, and a keeper beneath the net's order on the pitch before it.
    private static FlatSprite Goal(TestGame game)
    {
        game.Show(new Widget().Fill().On(new Box(SKColors.Black)));
        var view = game.Show(new FlatView());
        var field = Art.Drawn("field", 4, 3, canvas => canvas.Clear(new SKColor(40, 140, 60)));
        var keeper = new FlatSprite(Art.Svg("Icons/gold"), 0.7f) { Order = 2 };
        view.World.Add(
            new FlatSprite(field, 4) { Order = 1 },
            new GoalNet(Art.Svg("Pitch/goal"), 1.95f) { Order = 3 }.OnGround(0, 0.315f),
            keeper);
        return keeper;
    }

    private static byte[] Pixels(TestGame game)
    {
        using var image = game.Screenshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
