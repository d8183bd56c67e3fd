namespace Vesk.Game.Simulation;

/// <summary>How the camera frames the pitch on one shape of screen. Sizes are half the height shown.</summary>
public sealed record CameraRatioData(Vector3 camPosFirstHalf, Vector3 camPosSecondHalf, float camFov, float camAdsFov)
{
    public float Size => DataView.Data.IsAdActive() ? camAdsFov : camFov;

    public Vector3 PositionFor(bool isFirstHalf) => isFirstHalf ? camPosFirstHalf : camPosSecondHalf;
}
