namespace Vesk.Game.Simulation;

public enum AIBehaviour
{
    Defence = 0,
    Wait = 1,
    Attack = 2,
    Kickoff = 3,
    Force = 4,
    SetPieces = 5,
}
