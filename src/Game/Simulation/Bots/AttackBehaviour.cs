namespace Vesk.Game.Simulation;

/// <summary>What a bot has chosen to do with the ball.</summary>
public enum AttackBehaviour
{
    None = 0,
    PassForward = 1,
    PassClosest = 2,
    Dribble = 3,
    Shoot = 4,
}
