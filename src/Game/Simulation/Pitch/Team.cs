namespace Vesk.Game.Simulation;

/// <summary>The two sides. They keep their ends all match; at half time only the camera turns.</summary>
public enum Team
{
    /// <summary>Defends the goal at z = 0.</summary>
    TeamDown = 0,

    /// <summary>Defends the goal at z = 16.</summary>
    TeamUp = 1,
}
