namespace Vesk.Game.Simulation;

/// <summary>What a step of a staging does, as the log names it.</summary>
public enum ForceStep
{
    Wait = 0,
    GiveBallRelated = 1,
    MovePlayer = 2,
    MoveBallForced = 3,
    MoveOffside = 4,
    MoveToGoal = 5,
    PassBall = 6,
    Done = 7,
}
