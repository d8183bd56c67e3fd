namespace Vesk.Game.Simulation;

/// <summary>Sizes a camera so that it shows the same width on every screen, for a scene without set-ups.</summary>
public sealed class CameraAdjust(FlatCamera cam) : Node
{
    private const float HalfWidth = 100 * 5 / 56.25f;

    protected override void OnCreate() => cam.Size = HalfWidth * Stage.CanvasSize.Y / Stage.CanvasSize.X;
}
