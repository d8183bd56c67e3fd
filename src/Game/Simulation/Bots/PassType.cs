namespace Vesk.Game.Simulation;

/// <summary>How the receiver of a pass is chosen.</summary>
public enum PassType
{
    Random = 0,
    Closest = 1,
    Far = 2,
    Forward = 3,
    Backward = 4,
}
