/*
 * Turns each finished position into bus messages for analytics. A missed position goes through
 * PublishMissed, which sends start, end and forced event by itself. A judged one needs two calls:
 * PublishStart when the review is chosen, then PublishOnForcedEvent once the decision has been
 * scored and recorded in GlobalValues.positionGainedPoints. Both endings finish by asking for an
 * advertisement, which depends on a setting in the player's data.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>Reports each position to analytics, and asks for the advertisement that may follow it.</summary>
public static class PositionAnalytics
{
    private const string NoSuchPlayer = "null";
    private const string NotSelectable = "non_selectable";

    /// <summary>
    /// The scenario is set before the message goes out, so that subscribers to OnPositionStart can
    /// already rely on it.
    /// </summary>
    public static void PublishStart(ForceEventUpdated incident)
    {
        LevelEvents.SetScenarioID(incident.timeLineSceneID);
        VeskBus.Publish(new LevelEvents.OnPositionStart());
    }

    public static void PublishMissed(ForceEventUpdated incident)
    {
        // Only the level number is filled in, so isIntervened stays false; that is how a miss
        // differs from the judged event below.
        VeskBus.Publish(new MatchEvents.OnForcedEvent { levelNumber = DataView.Data.CurrentLevel });
        PublishStart(incident);
        VeskBus.Publish(new LevelEvents.OnPositionEnd { IsMissed = true });
        AskForInterstitial();
    }

    /// <summary>Reports the position that was recorded last.</summary>
    public static void PublishOnForcedEvent(
        ForceEventUpdated incident, GivenDecision decision, float gained, int interveneCount)
    {
        // Or-ing keeps the flag true once one decision has used VAR, even if later ones do not.
        GlobalValues.VARUsed |= decision.isVarUsed;
        // The newest entry is the last index: with three positions recorded it asks for index 2.
        // The position must therefore be recorded first, which PositionJudge does through
        // report.AddJudged; on an empty list the index would be -1.
        var accuracy = GlobalValues.GetRefereePositionPointPercent(GlobalValues.positionGainedPoints.Count - 1);
        VeskBus.Publish(PositionEnd(incident, decision, gained, accuracy));
        VeskBus.Publish(new MatchEvents.OnForcedEvent
        {
            levelID = LevelEvents.GetLevelID,
            levelNumber = DataView.Data.CurrentLevel,
            isIntervened = true,
            decisionAccuracy = accuracy,
            interveneCount = interveneCount,
            leagueName = VeskBus.Request<League>(LeagueEvents.ON_GET_CURRENT_LEAGUE).leagueName,
            scenarioID = incident.timeLineSceneID,
            ballAction = MatchEvents.ballDropValues[decision.dropBallDecision],
            cardActionP1 = CardAction(0),
            cardActionP2 = CardAction(1),
            isVarUsed = decision.isVarUsed,
        });
        AskForInterstitial();

        // A player slot without a given punishment counts as PunishmentType.None, so the lookup
        // still has a key when fewer than two players were judged.
        string CardAction(int player) => MatchEvents.cardGiveValues[
            decision.playerGivenData.ElementAtOrDefault(player)?.punishmentType ?? PunishmentType.None];
    }

    private static LevelEvents.OnPositionEnd PositionEnd(
        ForceEventUpdated incident, GivenDecision decision, float gained, float accuracy)
    {
        // Any best team other than TeamUp is reported as TeamDown, and BallDecisionResult below
        // compares with this same value.
        var bestBall = incident.GetBestBallDecisionTeam() == Team.TeamUp ? DropBallType.TeamUp : DropBallType.TeamDown;
        var bestAction = incident.GetBestSelectableAction();
        return new LevelEvents.OnPositionEnd
        {
            Score = gained,
            TotalScore = incident.MaxPoints,
            DecisionAccuracy = accuracy,
            VarUse = decision.isVarUsed,
            Cam2Use = decision.isCam2Used,
            Cam3Use = decision.isCam3Used,
            Player1Decision = OptimalPunishmentString(0),
            Player2Decision = OptimalPunishmentString(1),
            Player3Decision = OptimalPunishmentString(2),
            Player4Decision = OptimalPunishmentString(3),
            Player5Decision = OptimalPunishmentString(4),
            Player6Decision = OptimalPunishmentString(5),
            Player1DecisionResult = IsPunishmentCorrect(0),
            Player2DecisionResult = IsPunishmentCorrect(1),
            Player3DecisionResult = IsPunishmentCorrect(2),
            Player4DecisionResult = IsPunishmentCorrect(3),
            Player5DecisionResult = IsPunishmentCorrect(4),
            Player6DecisionResult = IsPunishmentCorrect(5),
            BallDecision = MatchEvents.ballDropValues[bestBall],
            BallDecisionResult = decision.dropBallDecision == bestBall,
            FinalDecision = bestAction.ToString(),
            FinalDecisionResult = decision.selectedAction == bestAction,
        };

        // Null means that the player can be judged, which lets the callers go on with ?? to the
        // real answer. The other two results are words sent in its place.
        string? WhyNotJudged(int player) => incident.playerIndexes.ElementAtOrDefault(player) switch
        {
            null => NoSuchPlayer,
            { isSelectable: false } => NotSelectable,
            _ => null,
        };

        string OptimalPunishmentString(int player) =>
            WhyNotJudged(player) ?? incident.GetOptimalPunishmentForPlayer(player).ToString();

        // The referee's own data is checked first: if he gave data for two players, index 2 yields
        // "null" even when the incident has a third player.
        string IsPunishmentCorrect(int player) => decision.playerGivenData.ElementAtOrDefault(player) is { } given
            ? WhyNotJudged(player)
                ?? (given.punishmentType == incident.GetOptimalPunishmentForPlayer(player) ? "true" : "false")
            : NoSuchPlayer;
    }

    private static void AskForInterstitial()
    {
        if (DataView.Data.ShowIntersititialAfterPosition)
        {
            VeskBus.Publish(new AdEvents.ShowInterstitial { Reward = "after_position", IsAfterMatch = true });
        }
    }
}
