namespace Vesk.Game.Simulation;

public enum FanLevel
{
    /// <summary>Wanders to random points.</summary>
    Easy = 0,

    /// <summary>Runs at the referee.</summary>
    Medium = 1,

    /// <summary>Runs at where the referee is heading.</summary>
    Hard = 2,
}
