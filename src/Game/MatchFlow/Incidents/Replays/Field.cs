namespace Vesk.Game.Incidents;

/// <summary>
/// The pitch as a situation is written: x runs across from the middle, the attacked goal line is z = 0, and the
/// pitch lies at negative z. The lines belong to the areas that they bound.
/// </summary>
public static class Field
{
    public const float HalfWidth = FieldMetres.HalfWidth;
    public const float Length = 2 * FieldMetres.HalfLength;

    /// <summary>How far a point lies outside the penalty area; negative inside.</summary>
    public static float OutsideArea(Vector3 point) =>
        MathF.Max(-FieldMetres.PenaltyAreaDepth - point.Z, MathF.Abs(point.X) - FieldMetres.PenaltyAreaHalfWidth);

    /// <summary>How far a point lies beyond the touchlines or the goal line; negative on the pitch.</summary>
    public static float Beyond(Vector3 point) => MathF.Max(point.Z, MathF.Abs(point.X) - HalfWidth);

    public static bool IsInGoal(Vector3 point) =>
        point.Z > 0 && MathF.Abs(point.X) < FieldMetres.GoalHalfWidth && point.Y < FieldMetres.GoalHeight;
}
