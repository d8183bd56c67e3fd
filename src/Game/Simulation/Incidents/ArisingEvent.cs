namespace Vesk.Game.Simulation;

/// <summary>The kind of an incident, which decides how it is staged on the pitch.</summary>
public enum ArisingEvent
{
    Corner,
    CornerUseCheck,
    OffSide,
    ThrowIn,
    ThrowInUseCheck,
    Fault,
    GoalCheck,
}
