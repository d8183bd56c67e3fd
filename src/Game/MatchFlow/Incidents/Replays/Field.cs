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

    /// <summary>
    /// What tells on which side of the penalty area's line a point near it lies, all on the grass: the nearest stretch
    /// of that line, and the nearer of the area's corner and its arc, which no goal area has.
    /// </summary>
    public static Vector3[] AreaMarks(Vector3 point)
    {
        const float stretch = 1.8f;

        // Where the arc has come well clear of the line, and a little room round it.
        const float clearOfTheLine = 0.6f;
        const float room = 0.6f;
        var (depth, side) = (FieldMetres.PenaltyAreaDepth, FieldMetres.PenaltyAreaHalfWidth);
        var flank = MathF.CopySign(side, point.X);
        Vector3 OnFront(float x) => new(Math.Clamp(x, -side, side), 0, -depth);
        Vector3 OnFlank(float z) => new(flank, 0, Math.Clamp(z, -depth, 0));
        var isFront =
            Vector3.Distance(point.Level, OnFront(point.X)) <= Vector3.Distance(point.Level, OnFlank(point.Z));
        Vector3[] line = isFront
            ? [OnFront(point.X - stretch), OnFront(point.X + stretch)]
            : [OnFlank(point.Z - stretch), OnFlank(point.Z + stretch)];

        // The arc stands round the penalty mark, outside the area.
        var mark = new Vector3(0, 0, -FieldMetres.PenaltySpot);
        var opening = MathF.Acos((depth - FieldMetres.PenaltySpot) / FieldMetres.CircleRadius);
        var toPoint = point.Level - mark;
        var widest = opening * clearOfTheLine;
        var turn = Math.Clamp(MathF.Atan2(toPoint.X, -toPoint.Z), -widest, widest);
        var arc = mark + new Vector3(MathF.Sin(turn), 0, -MathF.Cos(turn)) * FieldMetres.CircleRadius;
        var corner = new Vector3(flank, 0, -depth);
        var other = Vector3.Distance(point.Level, arc) < Vector3.Distance(point.Level, corner) ? arc : corner;
        return [.. line, other + Vector3.UnitX * room, other - Vector3.UnitX * room, other + Vector3.UnitZ * room,
            other - Vector3.UnitZ * room];
    }

    public static bool IsInGoal(Vector3 point) =>
        point.Z > 0 && MathF.Abs(point.X) < FieldMetres.GoalHalfWidth && point.Y < FieldMetres.GoalHeight;
}
