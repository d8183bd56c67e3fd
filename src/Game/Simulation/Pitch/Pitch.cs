namespace Vesk.Game.Simulation;

/// <summary>The pitch's measures: x runs across it, z along it, and y is always 0.</summary>
public static class Pitch
{
    public const float Width = 11;
    public const float Length = 16;
    public const float MiddleX = Width / 2;
    public const float HalfwayZ = Length / 2;

    /// <summary>How far behind the goal line a shot ends.</summary>
    private const float NetDepth = 0.4f;

    /// <summary>How far into a cell a random point may lie.</summary>
    private const float CellSpread = 0.9f;

    public static readonly Vector3 Center = At(MiddleX, HalfwayZ);
    public static readonly MinMax GoalMouth = new(4.71f, 6.28f);

    public static Vector3 At(float x, float z) => new(x, 0, z);

    public static Vector3 At(Vector2 point) => At(point.X, point.Y);

    public static Vector3 Clamp(Vector3 point) => At(Math.Clamp(point.X, 0, Width), Math.Clamp(point.Z, 0, Length));

    /// <summary>The z of the goal line that a side attacks.</summary>
    public static float TargetLine(Team attacker) => attacker == Team.TeamDown ? Length : 0;

    /// <summary>Where a side's shot at the given x comes to rest.</summary>
    public static Vector3 BehindGoalLine(Team attacker, float x) =>
        At(x, TargetLine(attacker) + (attacker.Forward() * NetDepth));

    public static Vector3 GenerateRandomPoint(Chunk cell) => GenerateRandomPoint(At(cell.X, cell.Y));

    /// <summary>A random point of the cell with the given lower corner.</summary>
    public static Vector3 GenerateRandomPoint(Vector3 corner) =>
        corner + At(Rng.Range(0, CellSpread), Rng.Range(0, CellSpread));

    /// <summary>A direction's angle in degrees, from +z towards +x.</summary>
    public static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The direction at length 1, or zero when it is too short to have one.</summary>
    public static Vector3 Normalized(Vector3 direction) =>
        direction.Length() > 1e-5f ? Vector3.Normalize(direction) : Vector3.Zero;
}
