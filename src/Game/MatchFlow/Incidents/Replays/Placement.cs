namespace Vesk.Game.Incidents;

/// <summary>Carries a situation from the <see cref="Field"/> it is written on into the stadium.</summary>
/// <param name="Attackers">The side that attacks in it, which settles the end.</param>
/// <param name="IsMirrored">Plays it on the attackers' left instead of their right.</param>
public readonly record struct Placement(Team Attackers, bool IsMirrored)
{
    private static readonly Vector3 GoalLine = new(0, 0, Field.Length / 2);

    private Quaternion Turn => MotionMath.Yaw(Attackers == Team.TeamDown ? 0 : 180);

    public Team TeamOf(bool isAttacker) => isAttacker ? Attackers : Attackers.Opposite();

    public Vector3 Direction(Vector3 direction) =>
        (IsMirrored ? direction with { X = -direction.X } : direction).Turned(Turn);

    public Vector3 Point(Vector3 point) => Direction(point + GoalLine);

    public Quaternion Rotation(Quaternion rotation) =>
        Turn * (IsMirrored ? rotation with { Y = -rotation.Y, Z = -rotation.Z } : rotation);

    public void Carry(Skeleton skeleton)
    {
        if (IsMirrored)
        {
            skeleton.Mirror();
        }

        skeleton.Carry(Turn, GoalLine.Turned(Turn));
    }
}
