namespace Vesk.Game.MatchFlow;

/// <summary>
/// The measures of the 3D pitch in metres. The centre spot is the origin and the length runs along z. Each measure
/// reaches the outer edge of its line, because a line belongs to the area that it bounds.
/// </summary>
public static class FieldMetres
{
    public const float HalfLength = 52.5f;
    public const float HalfWidth = 34;
    public const float LineWidth = 0.12f;
    public const float CircleRadius = 9.15f;
    public const float PenaltyAreaDepth = 16.5f;
    public const float PenaltyAreaHalfWidth = 20.16f;
    public const float GoalAreaDepth = 5.5f;
    public const float GoalAreaHalfWidth = 9.16f;
    public const float PenaltySpot = 11;
    public const float GoalHalfWidth = 3.66f;
    public const float GoalHeight = 2.44f;
    public const float GoalDepth = 2;

    /// <summary>The grass between the lines and the advertising boards.</summary>
    public const float RunOff = 5.5f;
}
