namespace Vesk.Game.MatchFlow;

/// <summary>
/// The road from a loaded pitch to the start whistle. A tutorial, a phone call, the gym or a ceremony may each hold
/// the match up; each reports back over the bus, and then the next gate is tried.
/// </summary>
public sealed class MatchStartGates(MatchMakerView view, MatchScript script)
{
    private const float TutorialStartMinute = 75;
    private static readonly ScorePair TutorialScore = new(2, 1);

    private readonly SerialDisposable _initResetTask = new();
    private ForcedStartCondition? _startCondition;

    /// <summary>A call and a ceremony can overlap, and the later to end must not reset a running match.</summary>
    private bool _hasStarted;

    private static DataModel Data => DataView.Data;

    private static bool IsGymTutorialDone => TutorialName.GymTutorialFull.IsDone;

    private static bool IsGymTutorialDue => Data.CurrentLevel == 1 && !IsGymTutorialDone;

    private static LevelData CurrentLevel =>
        GlobalValues.currentLevelData ?? throw new InvalidOperationException("No level was chosen for the match.");

    /// <summary>Tries the first gate in the next frame, and listens until <paramref name="owner"/> ends.</summary>
    public void Open(IOwner owner)
    {
        _initResetTask.Disposable = TimerUtils.NextFrame().OnComplete(CheckTutorialStatesOnInit);
        owner.Own(
            VeskBus.Subscribe(MatchEvents.COMEBACK_TO_2D, GymReturn),
            VeskBus.Subscribe<FocuserEvents.OnFocusClosed>(ClosedTutorial),
            VeskBus.Subscribe(CallingEvents.ON_ENDOF_CHECK_QUEST, CallingEnd),
            VeskBus.Subscribe(MatchEvents.FINALMATCH_TRANSITION_COMPLETED, StadiumTransitionCompleted),
            VeskBus.Subscribe(MatchEvents.CEREMONY_END, OfferGym),
            view.WhistleUI.AddObservableClickEvent(CloseWhistUI, "2d_whistle_ui_btn"),
            _initResetTask);
    }

    private static void ShowTutorial(TutorialName name) =>
        VeskBus.Publish(new FocuserEvents.OnFocus { tutorialName = name, delayDuration = 0 });

    /// <summary>The gym is offered to a referee who is not at his best; it sends him back when he is done.</summary>
    private void OfferGym()
    {
        if (_hasStarted)
        {
            return;
        }

        if (Data.IsAllStatFull)
        {
            VeskBus.Publish(MatchEvents.COMEBACK_TO_2D);
        }
        else
        {
            Popups.Show(GameContext.GymPopup);
        }
    }

    private void PassGymGate()
    {
        if (IsGymTutorialDue)
        {
            ShowTutorial(TutorialName.GymTutorialFull);
        }
        else if (Data.CurrentLevel > 0 && IsGymTutorialDone)
        {
            OfferGym();
        }
        else
        {
            VeskBus.Publish(MatchEvents.COMEBACK_TO_2D);
        }
    }

    private void StadiumTransitionCompleted()
    {
        if (GlobalValues.cupData is not { hasCeremony: true })
        {
            OfferGym();
        }
    }

    private void CheckTutorialStatesOnInit()
    {
        // The crowd is there already while the referee reads, phones or warms up.
        Sounds.KeepPlaying(WhichSound.D2Background);
        if (Data.IsFirstPlay)
        {
            _startCondition = new ForcedStartCondition { startTime = TutorialStartMinute, score = TutorialScore };
            ShowTutorial(TutorialName.GameTutorialFull);
            return;
        }

        var isPhoneRinging = VeskBus.Request<bool, bool>(CallingEvents.CHECK_QUEST, true);
        var waitsForStadium = GlobalValues.IsSpecialMatch && !IsGymTutorialDue;
        if (!isPhoneRinging && !waitsForStadium)
        {
            PassGymGate();
        }
    }

    private void ClosedTutorial(FocuserEvents.OnFocusClosed closed)
    {
        if (closed.tutorialName == TutorialName.GameTutorialFull)
        {
            ShowStartWhistleUI();
        }
        else if (closed.tutorialName == TutorialName.GymTutorialFull
            && !VeskContext.IsContextExist(GameContext.GymPopup))
        {
            OfferGym();
        }
    }

    private void CallingEnd()
    {
        // A call at half time is the pitch's business.
        if (!view.IsHalfTimeGiven)
        {
            PassGymGate();
        }
    }

    private void GymReturn()
    {
        if (!_hasStarted)
        {
            _initResetTask.Disposable = TimerUtils.NextFrame().OnComplete(ShowStartWhistleUI);
            view.GymReturn();
        }
    }

    private void ShowStartWhistleUI()
    {
        ResetMatchMaker();
        view.OpenWhistleUI();
        view.On3DSceneTransition(true);
        VeskBus.Publish(SimulationPauseMenuEvents.CHANGE_PAUSE_BUTTON_STATE, false);
        if (Data.IsFirstPlay)
        {
            CloseWhistUI();
        }
    }

    private void ResetMatchMaker()
    {
        GlobalValues.IsInVarSceneOn = false;
        GlobalValues.IsPopupOn = false;
        GlobalValues.positionGainedPoints = [];

        var match = view.MatchData;
        match.levelData = CurrentLevel;
        MatchCoupon.SetCouponData(match, CurrentLevel);
        CheckFirstTutorial(match);
        view.ResetCamStation();
        VeskBus.Publish(MatchEvents.MATCH_SCORE_CLEAR_MATCH_BOARD, CurrentLevel);
        script.RegisterForcedEvents(CurrentLevel);
        script.RegisterThrows(match.matchTime);
        VeskBus.Publish(MatchEvents.MATCH_SETACTIVE_UI, true);
        Sounds.Play(WhichSound.D2Background);
    }

    /// <summary>The tutorial joins its match late in the second half; every other starts from nothing.</summary>
    private void CheckFirstTutorial(MatchData match)
    {
        match.matchTime = _startCondition?.startTime ?? 0;
        match.score = _startCondition?.score ?? default;
        view.IsHalfTimeGiven = _startCondition is not null;
    }

    private void CloseWhistUI()
    {
        _hasStarted = true;
        view.CloseWhistleUI();
        StartWhistle();
    }

    private void StartWhistle()
    {
        VeskBus.Publish(MatchEvents.MATCH_INITIALIZE, CurrentLevel);
        VeskBus.Publish(MatchEvents.MATCH_KICKOFF_PLACEMENT_START, view.MatchData.initialStartTeam);
        VeskBus.Publish(MatchEvents.ON_MATCH_START, false);
        if (_startCondition is not null)
        {
            VeskBus.Publish(MatchEvents.MATCH_START_CONDITION, _startCondition);
        }
    }
}
