namespace Vesk.Game.Simulation;

/// <summary>What the referee's figure is seen to do.</summary>
internal enum RefereeMotion
{
    Idle,
    Running,
    GetHit,
}
