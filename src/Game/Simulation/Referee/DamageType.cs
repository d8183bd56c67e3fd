/*
 * Selects whether a hit slows the referee or drains his stamina.
 */
namespace Vesk.Game.Simulation;

public enum DamageType
{
    None = 0,
    PaperSlow = 1,
    FireStamina = 2,
}
