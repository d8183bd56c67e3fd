/*
 * Ties a punishment to one player, identified by id together with side.
 */
namespace Vesk.Game.Simulation;

public sealed class PlayerPunishment(int playerID, Team playerTeam, PunishmentType punishmentType)
{
    public int playerID = playerID;
    public Team playerTeam = playerTeam;
    public PunishmentType punishmentType = punishmentType;
}
