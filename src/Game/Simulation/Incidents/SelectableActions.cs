namespace Vesk.Game.Simulation;

/// <summary>The restarts a referee can give. A union of them lists what a review offers to one side.</summary>
[Flags]
public enum SelectableActions
{
    None = 0,
    Corner = 1,
    OffSide = 2,
    ThrowIn = 4,
    Penalty = 8,
    FreeKick = 16,
    Out = 32,
    Advantage = 64,
    Goal = 128,
    TurnOver = 256,
    PlayOn = 512,
    SendTribune = 1024,
}
