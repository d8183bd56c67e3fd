namespace Vesk.Game.Simulation;

/// <summary>Who gets the ball after a decision; <see cref="DropBall"/> is nobody: play advantage.</summary>
public enum DropBallType
{
    DropBall,
    TeamUp,
    TeamDown,
}
