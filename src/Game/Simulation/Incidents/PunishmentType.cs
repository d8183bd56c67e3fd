/*
 * Grades a punishment; the values also index a player's punishmentPoints.
 */
namespace Vesk.Game.Simulation;

public enum PunishmentType
{
    None,
    Warning,
    Yellow,
    Red,
}
