namespace Vesk.Game.Incidents;

/// <summary>What a player did, in the terms that the Laws of the Game sanction.</summary>
public enum OffenceKind
{
    Careless,
    Reckless,
    ExcessiveForce,
    ViolentConduct,

    /// <summary>A foul that stops a promising attack.</summary>
    StopsAttack,

    /// <summary>Denies an obvious chance of a goal with no attempt to play the ball.</summary>
    DeniesGoal,

    /// <summary>Denies an obvious chance of a goal while trying to play the ball.</summary>
    DeniesGoalByTackle,
    Simulation,

    /// <summary>The ball strikes an arm that makes the body unnaturally bigger.</summary>
    Handball,

    /// <summary>Handles the ball on purpose, to score or to stop an attack.</summary>
    DeliberateHandball,
    HandballDeniesGoal,
}
