/*
 * Holds fixed ranges and positions, the z values given for each side near its own goal line.
 */
namespace Vesk.Game.Simulation;

/// <summary>Where the keepers stand.</summary>
public static class GoalKeeperArea
{
    public static readonly MinMax DefencePosX = new(4.45f, 6.55f);
    /// <summary>
    /// Each pair runs from the goal line outwards, so TeamUp's min exceeds its max; Contains would
    /// never match it and Clamp would throw.
    /// </summary>
    public static readonly TeamGroup<MinMax> DefenceZPos = new(new(0.3f, 0.6f), new(15.7f, 15.4f));
    public static readonly TeamGroup<MinMax> AttackZPos = new(new(0.5f, 1), new(15.5f, 15));

    public static readonly MinMax GoalKickX = new(4, 7);
    public static readonly TeamGroup<float> GoalKickBallZ = new(1, 15);
    public static readonly TeamGroup<float> GoalKickKeeperZ = new(0.7f, 15.3f);

    public static readonly TeamGroup<float> PenaltySetupZ = new(0.1f, 15.9f);
    public static readonly TeamGroup<float> PenaltyJumpZ = new(0.4f, 15.7f);
}
