namespace Vesk.Game.Simulation;

/// <summary>Whether a decision ends the play instead of restarting it.</summary>
public enum BallEvent
{
    None = 0,
    Goal = 1,
    Out = 2,
}
