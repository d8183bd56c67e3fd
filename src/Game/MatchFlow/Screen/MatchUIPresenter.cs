/*
 * Listens to the match's bus messages and passes them on to the view: clock, score, shouts,
 * banner, red cards and loading canvas. Start makes the subscriptions and hands them to the scope,
 * so it must run before the match publishes anything the screen should show. An incident blocks
 * the boosters, and either ForceEventIntervene or ForceEventIgnore then ends the wait for a
 * choice. Short timers put the texts, the review and the forfeit a moment after their cause.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>
/// Keeps the match screen up to date. The end of its banner releases each kick-off, it passes on how the run to an
/// incident ended, and it counts the red cards towards a forfeit.
/// </summary>
public sealed class MatchUIPresenter(MatchUIView view, MatchMakerView match, IOwner scope)
    : IIncidentOutcome, IStartable
{
    /// <summary>A side that has this many red cards forfeits the match with the next.</summary>
    public const int MostRedCards = 4;

    private const float KickOffTextDelay = 1;
    private const float MissedTextDelay = 0.7f;
    private const float ReviewDelay = 0.5f;
    private const float ForfeitDelay = 1;

    private readonly PitchTimer _kickOffDelayTask = new();
    private readonly PitchTimer _missedDelayTask = new();
    private readonly PitchTimer _forfeitDelayTask = new();

    /// <summary>No pause holds it: the pitch stays paused until the review that it leads to is over.</summary>
    private readonly PitchTimer _sceneTransitionDelayTask = new();
    /// <summary>
    /// The last minute received from MATCH_TIME, kept so that SetBlockers can tell whether half
    /// time is near.
    /// </summary>
    private float _matchTime;
    /// <summary>
    /// Stays 0 for ordinary matches; a special match changes it, and ResetMatchUIData hands it to
    /// the view.
    /// </summary>
    private int _scoreboardIndex;

    /// <summary>
    /// Null is not checked, so this may be read only while an incident is under way.
    /// </summary>
    private ForceEventUpdated Incident => match.CurrentForcedEvent!;

    public void Start()
    {
        DataView.Data.TotalLevelAttempt++;
        VeskBus.Publish(PropertyEvents.On_LEVEL_ATTEMPT_CHANGE);
        // The scope owns these subscriptions and ends them with itself. Full time has two handlers
        // because the hurry-up is not among the middle shouts that a new shout hides, so it has to
        // be taken down separately.
        scope.Own(
            VeskBus.Subscribe<float>(MatchEvents.MATCH_TIME, UpdateTimer),
            VeskBus.Subscribe<LevelData>(MatchEvents.MATCH_INITIALIZE, ResetMatchUIData),
            VeskBus.Subscribe<LevelData>(MatchEvents.MATCH_SCORE_CLEAR_MATCH_BOARD, ResetMatchUIData),
            VeskBus.Subscribe<ScorePair>(MatchEvents.MATCH_SCORE_UPDATED, UpdateScoreBoard),
            VeskBus.Subscribe<ScorePair>(MatchEvents.MATCH_SCORE_UPDATED_NO_ANIMATION, view.ShowScore),
            VeskBus.Subscribe<ForcedStartCondition>(MatchEvents.MATCH_START_CONDITION, SetForcedStartCondition),
            VeskBus.Subscribe<ForceEventUpdated>(MatchEvents.MATCH_OPEN_SITUATION, _ => ForceEventOccured()),
            VeskBus.Subscribe<bool>(MatchEvents.MATCH_SETACTIVE_UI, SetActiveUI),
            VeskBus.Subscribe<bool>(MatchEvents.BLOCK_BOOSTER, SetBlockers),
            VeskBus.Subscribe<Team>(MatchEvents.MATCH_RED_CARD, OpenRedCard),
            VeskBus.Subscribe<Team>(MatchEvents.MATCH_FORFEIT, _ => view.Shouts.ShowForfeit()),
            VeskBus.Subscribe(MatchEvents.MATCH_KICKOFF_PLACEMENT_COMPLETED, KickOffStart),
            VeskBus.Subscribe(MatchEvents.MATCH_HALFTIME, view.Shouts.HalfTimeAnimation),
            VeskBus.Subscribe(MatchEvents.MATCH_FULLTIME, view.Shouts.HideHurryUp),
            VeskBus.Subscribe(MatchEvents.MATCH_FULLTIME, view.Shouts.EndTimeAnimation),
            VeskBus.Subscribe(MatchEvents.MATCH_3D_SCENE_LOADED, On3DSceneLoaded),
            VeskBus.Subscribe(MatchEvents.MATCH_3D_SCENE_END_EMPTY, view.Shouts.HideHurryUp),
            VeskBus.Subscribe(MatchEvents.FINALMATCH_TRANSITION_COMPLETED, FinalMatchTransitionCompleted),
            VeskBus.Subscribe(MatchEvents.SIMULATION_PAUSE, view.Banner.Pause),
            VeskBus.Subscribe(MatchEvents.SIMULATION_RESUME, view.Banner.Resume),
            VeskBus.Subscribe(ChristmasEvents.CHRISTMAS_VAR_EVENT_OPENNED, () => view.Board.Active = false),
            VeskBus.Subscribe(ChristmasEvents.CHRISTMAS_VAR_EVENT_CLOSED, () => view.Board.Active = true),
            VeskBus.Subscribe(IAPEvents.ON_NOADS_PURCHASED, OnNoAdsPurchased),
            _sceneTransitionDelayTask);
        PitchTimer.HoldWhilePaused(scope, _kickOffDelayTask, _missedDelayTask, _forfeitDelayTask);
        view.Coach.Active = DataView.Data.IsFirstPlay;
        // Called directly as well as on purchase, so that the advertising parts start in the right
        // state for a player who has already paid.
        OnNoAdsPurchased();
    }

    /// <summary>
    /// Only the start of the position is reported here; its end follows from PositionJudge once the
    /// decision has been scored.
    /// </summary>
    public void ForceEventIntervene()
    {
        VeskBus.Publish(BoosterEvents.HIDE_ALL);
        PositionAnalytics.PublishStart(Incident);
        view.SceneLoadingCanvas.Active = true;
        // The review request waits half a second behind the loading canvas, while the player's
        // choice below is published at once. The action sent along only writes a log line.
        _sceneTransitionDelayTask.Start(ReviewDelay, () => VeskBus.Publish<Action>(
            MatchEvents.MATCH_FORCED_EVENT_INTERVIENED, () => VeskLogger.Log("MATCH_FORCED_EVENT_INTERVIENED")));
        VeskBus.Publish(MatchEvents.MATCH_PLAYER_DECIDED_SITUATION, true);
        match.PlaceCamera();
    }

    /// <summary>
    /// Unlike an intervention, this reports the whole position, start and end, before the choice is
    /// published.
    /// </summary>
    public void ForceEventIgnore()
    {
        MissedEvent();
        PositionAnalytics.PublishMissed(Incident);
        VeskBus.Publish(MatchEvents.MATCH_PLAYER_DECIDED_SITUATION, false);
        match.PlaceCamera();
    }

    /// <summary>
    /// Runs both when a match is initialised and when its board is cleared, so the red cards
    /// counted towards a forfeit start again from zero each time.
    /// </summary>
    private void ResetMatchUIData(LevelData level)
    {
        GlobalValues.ResetRedCards();
        view.ResetBoard(_scoreboardIndex, level);
        match.ShowClubs(level);
    }

    private void SetActiveUI(bool isShown)
    {
        view.SetActiveUI(isShown);
        // The pause button gets false whether the screen is being shown or hidden.
        VeskBus.Publish(SimulationPauseMenuEvents.CHANGE_PAUSE_BUTTON_STATE, false);
    }

    private void UpdateTimer(float minute)
    {
        _matchTime = minute;
        view.ShowTime(minute);
    }

    /// <summary>
    /// Shows the given time and score without a goal shout. _matchTime is left alone until the next
    /// MATCH_TIME arrives.
    /// </summary>
    private void SetForcedStartCondition(ForcedStartCondition start)
    {
        view.ShowTime(start.startTime);
        view.ShowScore(start.score);
    }

    private void UpdateScoreBoard(ScorePair score)
    {
        view.ShowScore(score);
        view.Shouts.ShowGoal(score);
    }

    /// <summary>
    /// Kick-off runs on the banner's two callbacks. The whistle blows when the figure has slid in,
    /// after 0.5 seconds, and the text follows a second later, at 1.5. Play is released only when
    /// the banner has gone, so a banner that never finished would hold up the match.
    /// </summary>
    private void KickOffStart() => view.Banner.Play(
        onWhistle: () =>
        {
            Sounds.Play(WhichSound.D2RefereeKickOff);
            _kickOffDelayTask.Start(KickOffTextDelay, view.Shouts.ShowKickOff);
        },
        onGone: () =>
        {
            // The kick-off flag is cleared before the pass is announced, so that whoever answers
            // the message finds the kick-off over.
            match.Pitch.Director.OnKickoff = false;
            VeskBus.Publish(MatchEvents.MATCH_READY_TO_KICKOFF_PASS);
            VeskBus.Publish(BoosterEvents.SET_BOOSTERS_ACTIVE);
        });

    private void SetBlockers(bool isBlocked)
    {
        VeskBus.Publish(MatchEvents.BLOCK_PAUSE, !isBlocked);
        // Boosters are switched here only if the last known minute is just before half time;
        // otherwise this handler leaves them as they are.
        if (MatchMakerPresenter.IsJustBeforeHalfTime(_matchTime))
        {
            VeskBus.Publish(isBlocked ? BoosterEvents.SET_BOOSTERS_PASSIVE : BoosterEvents.SET_BOOSTERS_ACTIVE);
        }
    }

    private void OnNoAdsPurchased()
    {
        view.RemoveAdsButton.Active = DataView.Data.IsAdActive();
        // The holder needs both the remote switch and active ads, so buying the removal of ads
        // hides it whatever the switch says.
        view.GadsmeHolder.Active = DataView.Data.IsGadsmeActiveRemote && DataView.Data.IsAdActive();
        match.SetGadsmeVisible();
    }

    private void ForceEventOccured()
    {
        Sounds.Play(WhichSound.D2RefereeIntervene);
        // This comes back to SetBlockers through the bus. The block is lifted by On3DSceneLoaded
        // after an intervention, or by MissedEvent after a miss.
        VeskBus.Publish(MatchEvents.BLOCK_BOOSTER, true);
        view.Shouts.ShowHurryUp();
    }

    private void On3DSceneLoaded()
    {
        VeskBus.Publish(MatchEvents.BLOCK_BOOSTER, false);
        view.SceneLoadingCanvas.Active = false;
        // The camera was already placed when the player chose to intervene, and is placed again
        // now that the scene has loaded.
        match.PlaceCamera();
    }

    private void MissedEvent()
    {
        view.Shouts.HideHurryUp();
        Sounds.Play(WhichSound.Miss);
        VibrationUtils.Vibrate(VibrationUtils.VibrationType.Light);
        VeskBus.Publish(MatchEvents.BLOCK_BOOSTER, false);
        // The hurry-up goes at once, but the missed text comes 0.7 seconds later, on a timer that
        // a pause holds.
        _missedDelayTask.Start(MissedTextDelay, view.Shouts.ShowMissed);
    }

    private void OpenRedCard(Team side)
    {
        // The count before this card doubles as the index of its slot: the first card finds 0 and
        // lights slot 0, the fourth finds 3 and lights slot 3. The fifth finds 4, lights nothing
        // and starts the forfeit. The view must therefore have at least MostRedCards slots for
        // each side.
        var earlier = GlobalValues.GetTeamRedCardAmount(side);
        if (earlier < MostRedCards)
        {
            GlobalValues.IncreaseTeamRedCard(side);
            view.RedCardSlots(side)[earlier].Active = true;
            return;
        }

        _forfeitDelayTask.Start(ForfeitDelay, () =>
        {
            // The forfeit is announced before the simulation is killed; this class answers the
            // first message itself by showing the forfeit text.
            VeskBus.Publish(MatchEvents.MATCH_FORFEIT, side);
            VeskBus.Publish(MatchEvents.MATCH_KILL_SIMULATION);
        });
    }

    /// <summary>A cup final gets its own scoreboard, from the next reset on.</summary>
    private void FinalMatchTransitionCompleted()
    {
        if (GlobalValues.IsSpecialMatch)
        {
            // A cup with a ceremony picks the board by its ceremony type; a special match without
            // one, or with no cup data, gets a random board.
            _scoreboardIndex = GlobalValues.cupData is { hasCeremony: true } cup
                ? (int)cup.ceremonyType
                : Rng.Range(1, 3);
        }
    }
}
