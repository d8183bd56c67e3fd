namespace Vesk.Game.Simulation;

/// <summary>What the pitch is doing. Incidents wait for <see cref="Running"/>.</summary>
public enum GameStates
{
    Kickoff = 0,
    Running = 1,
    Forced = 2,
    Throwin = 3,
    Goalkick = 4,
    OnKeeper = 5,
    HalfTime = 6,
    Stopped = 7,
    Ended = 8,
    SetPieces = 9,
}
