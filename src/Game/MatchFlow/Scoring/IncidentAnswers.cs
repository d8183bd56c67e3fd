/*
 * Reads the best answers and the range of points out of an incident's own tables, the range being
 * what DecisionScore scales its banner by.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>What an incident's points say that the right decision is.</summary>
public static class IncidentAnswers
{
    extension(ForceEventUpdated incident)
    {
        public float MinPoints => incident.minusPlayerPunishmentPoints + incident.minusPositionPoint;

        public float MaxPoints => incident.maxPlayerPunishmentPoints + incident.maxPositionPoint;

        public ForceEventUpdated.DecidedActionPoint[] ActionPoints(Team side) =>
            side == Team.TeamUp ? incident.decidedActionPointTeamUp : incident.decidedActionPointTeamDown;

        // The index must be that of an involved player. An empty points table gives None.
        public PunishmentType GetOptimalPunishmentForPlayer(int index) =>
            incident.playerIndexes[index].punishmentPoints.MaxBy(entry => entry.point)?.punishmentType
            ?? PunishmentType.None;

        // Compares each team's best single entry; equal bests give TeamDown.
        public Team GetBestBallDecisionTeam() =>
            BestPoint(incident.decidedActionPointTeamUp) > BestPoint(incident.decidedActionPointTeamDown)
                ? Team.TeamUp
                : Team.TeamDown;

        // Searches both teams' entries together and gives None when there are none.
        public SelectableActions GetBestSelectableAction() =>
            incident.decidedActionPointTeamUp.Concat(incident.decidedActionPointTeamDown)
                .MaxBy(entry => entry.actionPoint)?.selectedAction ?? SelectableActions.None;
    }

    /// <summary>
    /// The cast to a nullable float makes Max return null on an empty table instead of throwing, so
    /// a team without entries ranks lowest.
    /// </summary>
    private static float BestPoint(ForceEventUpdated.DecidedActionPoint[] entries) =>
        entries.Max(entry => (float?)entry.actionPoint) ?? float.MinValue;
}
