/*
 * Checks the streak that a FlatTrail draws behind a moving node, by reading pixels of a
 * screenshot. The node is moved once a frame, and a case with no movement shows that the streak
 * comes from the movement alone.
 */
namespace Vesk.Engine.Tests;

public class FlatTrailTests
{
    /// <summary>The streak lies along the way that its node came, tapering behind it, and nowhere else.</summary>
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0f, false)]
    public void TheStreakFollowsTheWayItsNodeCame(float step, bool isSeen)
    {
        using var engine = new BareEngine();
        engine.Show(new Widget().Fill().On(new Box(SKColors.Black)));
        var view = engine.Show(new FlatView());
        var trail = view.World.Add(new FlatTrail(0.6f, frames: 12));
        for (var frame = 0; frame < 12; frame++)
        {
            // At a step of 0.25 the node goes from -2 to 0.75 in its twelve frames; at 0 it stays
            // at -2, away from the points read below.
            trail.LocalPosition = new Vector3(-2 + (frame * step), 0, 0);
            engine.Step();
        }

        using var picture = SKBitmap.FromImage(engine.Screenshot());

        var stage = engine.Runtime.Stage;
        SKColor At(float x, float z)
        {
            // Screen points count upwards from the bottom and bitmap rows downwards from the top,
            // so y is turned over before scaling to pixels.
            var point = view.Camera.ToScreen(new Vector3(x, 0, z));
            return picture.GetPixel(
                (int)(point.X * stage.PixelsPerUnit), (int)((stage.Size.Y - point.Y) * stage.PixelsPerUnit));
        }

        Assert.Equal(isSeen, At(-0.5f, 0).Red > 40);
        Assert.Equal(isSeen, At(0.5f, 0).Red > At(-1.5f, 0).Red);
        // These points lie to both sides of the path, ahead of the node and behind its start.
        Assert.All([(-0.5f, 0.5f), (-0.5f, -0.5f), (1.5f, 0), (-3, 0)], ((float X, float Z) at) =>
            Assert.Equal(SKColors.Black, At(at.X, at.Z)));
    }
}
