/*
 * Turns the side that takes a set piece, not the side that defends it, into a point on the pitch.
 */
namespace Vesk.Game.Simulation;

/// <summary>The points from which set pieces are taken.</summary>
public static class AreaBounds
{
    private const float CornerInset = 0.25f;

    private static readonly TeamGroup<float> PenaltySpotZ = new(13.84f, 2.2f);

    public static Vector3 GetPenaltyPoint(Team taker) => Pitch.At(Pitch.MiddleX, PenaltySpotZ[taker]);

    /// <summary>
    /// TeamDown on the right gets x = 11 - 0.25 = 10.75 and z = 16.
    /// </summary>
    public static Vector3 GetCornerUsePoint(Team taker, bool isLeft) =>
        Pitch.At(isLeft ? CornerInset : Pitch.Width - CornerInset, Pitch.TargetLine(taker));
}
