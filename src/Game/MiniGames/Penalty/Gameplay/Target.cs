namespace PenaltyMinigame.Gameplay;

/// <summary>A corner of the goal that can be shot at.</summary>
public sealed class Target(Direction direction)
{
    private const float Across = 2.85f;
    private const float Depth = 0.6f;

    /// <summary>Wider than its marker, and as high as half the goal.</summary>
    private static readonly Vector3 HalfSize = new(1.1f, FieldMetres.GoalHeight / 4, 0.05f);

    public Direction Direction => direction;

    public Vector3 Position { get; } = new(
        direction.IsRight ? Across : -Across,
        HalfSize.Y * (direction.IsHigh ? 3 : 1),
        FieldMetres.HalfLength + Depth);

    public bool IsHitBy(Ray ray) => ray.Hit(new Bounds3D(Position - HalfSize, Position + HalfSize)) is not null;
}
