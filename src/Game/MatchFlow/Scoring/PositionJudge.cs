/*
 * Carries a position from the player's choice to its score. PlayerForceEventDecision either packs
 * the incident and its players for the 3D review, or closes it at once as missed. After a review,
 * ScoreRefereeDecision scores the decision, hands out the cards, records and reports the result,
 * and sets the match going again. Both endings read the incident from view.CurrentForcedEvent,
 * which has to stay set until they are through.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>Closes each open position: sends it to the review or counts it missed, scores it and plays on.</summary>
public sealed class PositionJudge(MatchMakerView view, MatchReport report, MatchMakerPresenter director)
{
    private BotManager Pitch => view.Pitch.Director;

    private ForceEventUpdated Incident =>
        view.CurrentForcedEvent ?? throw new InvalidOperationException("No incident is under way.");

    private LevelData Level => view.MatchData.levelData;

    public void PlayerForceEventDecision(bool isIntervened)
    {
        if (isIntervened)
        {
            StartReview();
        }
        else
        {
            IgnoreDesicionPointing();
        }
    }

    /// <summary>
    /// Order matters here: the score is worked out before cards are handed out, and the report is
    /// filled before the rating is refreshed and analytics reads the last recorded position.
    /// </summary>
    public void ScoreRefereeDecision(GivenDecision decision)
    {
        GlobalValues.IsInVarSceneOn = false;
        view.AnnounceCamera();
        DetechAvaiblePublishEventFromPositionDecision(decision);
        var score = new DecisionScore(Incident, decision, Level);
        // A red card may start a forfeit from here, because MatchUIPresenter listens to the
        // message that PunishmentToPlayer publishes.
        decision.playerGivenData.ForEach(PunishmentToPlayer);
        // The position is kept before the verdict comes, so that what follows from it, the fans' anger, is known then.
        report.AddJudged(Incident, score);
        VeskBus.Publish(score.ToBanner());
        view.MatchUIView.SetRating();
        PositionAnalytics.PublishOnForcedEvent(Incident, decision, score.Gained, report.InterveneCount);

        Pitch.ForceEventService.GiveDecision(decision.selectedAction, decision.dropBallDecision);
        // Of the selectable actions, only advantage resumes the match through the director here;
        // the speed, the stop type and the boosters are restored for all of them.
        if (decision.selectedAction == SelectableActions.Advantage)
        {
            director.ResumeMatch();
        }

        director.ReturnToNormalSpeed();
        GlobalValues.MatchStopType = StopType.None;
        VeskBus.Publish(MatchEvents.MATCH_RESUME);
        VeskBus.Publish(BoosterEvents.SHOW_ALL);
        VeskBus.Publish(BoosterEvents.SET_BOOSTERS_RESUME);
    }

    /// <summary>
    /// The side is cast by its number, so Team and CallingWhichTeam must keep matching values.
    /// </summary>
    private static void PublishRefereeCallEvent(Team side, CallingTaskType task) => VeskBus.Publish(
        new CallingEvents.TriggerTask { Amount = 1, whichTeam = (CallingWhichTeam)side, TaskType = task });

    private void StartReview()
    {
        // Each player of the incident is looked up on the pitch by team and position and given his
        // club's colours. The cast keeps the order of playerIndexes.
        var cast = Incident.playerIndexes.ConvertAll(player =>
        {
            var record = Pitch[player.playerTeam].Records[player.playerPosition];
            record.currentTeamData = player.playerTeam;
            record.colorData = Level.Club(player.playerTeam).teamColors;
            return record;
        });
        var distance = view.Pitch.Referee.GetRefereeDistanceToEventPosition(Incident.eventOccurPositions);
        var packed = new ForceEventCompressedData(Incident, cast, Level.teamUpData, Level.teamDownData, distance);
        BubbleWrap.Execute(() => ReviewScene.Prepare(Incident));

        // The transition and the empty start are announced before the message that carries the
        // packed incident.
        VeskBus.Publish(MatchEvents.MATCH_SCENE_TRANSITION, false);
        VeskBus.Publish(MatchEvents.MATCH_3D_SCENE_START_EMPTY);

        // The match's first review has not loaded yet: the bus keeps this message for it.
        VeskBus.Publish(MatchEvents.MATCH_3D_SCENE_START, packed);
        VeskBus.Publish(BoosterEvents.SET_BOOSTERS_PAUSE);
    }

    /// <summary>
    /// A miss is played on as an advantage, with no cards, no DecisionScore and no banner. Its
    /// analytics are sent by MatchUIPresenter.ForceEventIgnore, not from here.
    /// </summary>
    private void IgnoreDesicionPointing()
    {
        GlobalValues.IsInVarSceneOn = false;
        Pitch.ForceEventService.GiveDecision(SelectableActions.Advantage, DropBallType.TeamDown);
        director.ResumeMatch();
        // The incident is read after play has resumed, and the property throws if it has been
        // cleared by then. With MinPoints at -10 the report records a gain of -7, and the rating
        // is refreshed after that.
        report.AddMissed(Incident);
        view.MatchUIView.SetRating();
        director.ReturnToNormalSpeed();
    }

    /// <summary>Offsides and penalties matter to match fixers, and penalties to a coupon.</summary>
    private void DetechAvaiblePublishEventFromPositionDecision(GivenDecision decision)
    {
        // Other actions, such as advantage, publish no call; only a penalty also counts towards
        // the coupon.
        if (decision.selectedAction == SelectableActions.OffSide)
        {
            PublishRefereeCallEvent(decision.selectedActionTeam, CallingTaskType.Offside);
        }
        else if (decision.selectedAction == SelectableActions.Penalty)
        {
            PublishRefereeCallEvent(decision.selectedActionTeam, CallingTaskType.Penalty);
            MatchCoupon.CountPenalty(view.MatchData);
        }
    }

    /// <summary>
    /// Warnings go to the calling tasks and the pitch but to no match counter; yellow and red cards
    /// also raise theirs. A punishment of any other type changes nothing.
    /// </summary>
    private void PunishmentToPlayer(PlayerPunishment given)
    {
        var side = given.playerTeam;
        switch (given.punishmentType)
        {
            case PunishmentType.Warning:
                PublishRefereeCallEvent(side, CallingTaskType.Warning);
                Pitch.PlayerWarned(side, given.playerID);
                break;
            case PunishmentType.Yellow:
                view.MatchData.yellowCardGivenPlayers++;
                PublishRefereeCallEvent(side, CallingTaskType.YellowCard);
                Pitch.GiveYellowCard(side, given.playerID);
                break;
            case PunishmentType.Red:
                view.MatchData.redCardGivenPlayers++;
                // This message makes MatchUIPresenter light a card slot or, when the slots are
                // full, begin the forfeit.
                VeskBus.Publish(MatchEvents.MATCH_RED_CARD, side);
                Pitch.GiveRedCard(side, given.playerID);
                PublishRefereeCallEvent(side, CallingTaskType.RedCard);
                break;
        }
    }
}
