/*
 * Drives a hand search through simulated pointer input and game time, checking that an object is
 * found by one unbroken rest on it, not by rest time added up over several.
 */
using Vesk.Game.Component.Drag;

namespace Vesk.Tests;

public class HandSearchTests
{
    [Fact]
    public void OnlyAnUnbrokenRestOnATaggedObjectFindsIt()
    {
        using var game = new TestGame();
        var bar = game.Show(new HandSearchUI());
        var wallet = new SearchObject { Position = Vector3.UnitX };
        var button = new SearchObject { Position = -Vector3.UnitX, Tag = "" };
        var hands = new HandDragSearch(
            new(-Vector2.One, Vector2.One, 100, 50, DragMovement.MovementType.XY), bar, [button, wallet])
        {
            DisplayPoint = Vector3.UnitY,
        };
        game.Show(new WorldView(hands, wallet, button));
        hands.StartHand(Vector3.Zero);
        Input.SendPointerDown(new Vector2(500, 500));
        game.Step();

        Rest(at: 100, seconds: 2);
        Assert.Equal((-Vector3.UnitX, false), (hands.Position, bar.Active));
        Rest(at: 600, seconds: 0.7);
        Assert.InRange(bar.FillImage.Value, 0.5f, 0.7f);
        // Leaving for 0.1 seconds has to void the progress: two rests of 0.7 seconds total 1.4 and
        // still find nothing, while the second one running on for another 1.2, so 1.9 unbroken,
        // does.
        Rest(at: 500, seconds: 0.1);
        Rest(at: 600, seconds: 0.7);
        Assert.Null(hands.Found);

        game.Run(1.2);
        Assert.Equal((wallet, Vector3.UnitY, Vector3.Zero), (hands.Found, wallet.Position, hands.Position));

        void Rest(float at, double seconds)
        {
            Input.SendPointerMove(new Vector2(at, 500));
            game.Run(seconds);
        }
    }
}
