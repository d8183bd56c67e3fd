namespace Vesk.Game.Simulation;

public enum SetPieces
{
    Penalty = 0,
    Freekick = 1,
    Corner = 2,
    ThrowIn = 3,
    Goalkick = 4,

    /// <summary>No set piece: play goes on.</summary>
    Advantage = 5,
}
