using static Vesk.Events.VarTimelineSceneEvents;

namespace Vesk.Game.Level.VarUIScene;

/// <summary>
/// Leads the player through each review of a match: watch the replay, judge the players, give the ball.
/// It sets an incident up and closes it; the steps in between have classes of their own.
/// </summary>
public sealed class VarUIPresenter : IDisposable
{
    private const float VarBackHintDelay = 1;

    private readonly SerialDisposable _varbackTask = new();
    private readonly CardStep cards;
    private readonly BallStep ball;
    private readonly VarCameras cameras;
    private readonly VarScreens screens;
    private ReviewCase? open;
    private long startedAt = -1;

    public VarUIPresenter(VarUIView view)
    {
        View = view;
        Controls = new ReviewInput(view);
        Tutorial = new ReviewTutorial(view);
        cards = new CardStep(this);
        ball = new BallStep(this);
        cameras = new VarCameras(this);
        screens = new VarScreens(this, cameras, ball);
    }

    public VarUIView View { get; }

    public ReviewInput Controls { get; }

    public ReviewTutorial Tutorial { get; }

    public ReviewCase Case => open ?? throw new InvalidOperationException("No incident is under review.");

    /// <summary>
    /// The order matters. The match's first incident was published before this scene loaded, and the bus hands it to
    /// the first who subscribes. What its set-up publishes waits in turn for the replay and the cast.
    /// </summary>
    public void Initialize()
    {
        startedAt = Time.Frame;
        VarCameras.SetEconomyValues();
        View.TimelineManager.SubscribeAssignTimeline();
        SetSubscriptions();
        View.TimelineManager.InitializeSoccerTimelineSceneManager();
        View.TimelineManager.Cast.Initialize();
        ButtonSubscriptions();
        cameras.ResetButtonView();
        Tutorial.Show(VarUITutorialSteps.PositionStart);
    }

    /// <summary>Opens a message box, and acts on a yes if the same incident is still open by then.</summary>
    public void Ask(MessageBoxData question, Action confirmed)
    {
        var asked = open;
        MessageBoxService.ShowMessageBox(question, response =>
        {
            if (response == MessageBoxResponse.Done && open == asked && !Controls.IsLocked)
            {
                confirmed();
            }
        });
    }

    public void OnReturnTo2DScene()
    {
        CloseSceneObjects();
        VeskBus.Publish(TIMELINESCENE_AFTERDECISION_END);
    }

    public void Dispose()
    {
        open = null;
        Controls.Dispose();
    }

    private static void GoldBadgeButtonClick() => Popups.Show(GameContext.IAPGoldLitePopup);

    private void SetSubscriptions()
    {
        View.Own(
            VeskBus.Subscribe<ForceEventCompressedData>(MatchEvents.MATCH_3D_SCENE_START, OnReviewAsked),
            VeskBus.Subscribe<(Team, int, bool)>(TIMELINESCENE_ON_SOCCERCHAR_SELECT, cards.OnSoccerCharSelected),
            VeskBus.Subscribe<(Team, int, bool)>(
                TIMELINESCENE_GET_SOCCERCHAR_REFERENCES, cards.SetSelectionButtonValues),
            VeskBus.Subscribe<List<WorldNode>>(TIMELINESCENE_ON_FIRST_TIMELINE_END, OnFirstTimelineEnded),
            VeskBus.Subscribe<(VarCamEvent, Team, int)>(TIMELINESCENE_DECISION_CHANGED, cards.OnDesicionButtonPressed),
            VeskBus.Subscribe<Timeline>(TIMELINESCENE_ON_SET_LEVEL_ASSIGNED_TIMELINE, AssignPlayableDirector),
            VeskBus.Subscribe(TIMELINESCENE_SHOW_SECOND_CAMERA_TUTORIAL, ShowVarUISecondCameraTutorial),
            VeskBus.Subscribe(TIMELINESCENE_SHOW_VAR_BACK_TUTORIAL, ShowVarUIVarBackTutorial),
            VeskBus.Subscribe<int>(RoadmapSliderEvents.ON_MOVE_STEP_COMPLETED, OnMoveStepCompleted),
            VeskBus.Subscribe<int>(RoadmapSliderEvents.ON_MOVE_STEP_STARTED, OnMoveStepStarted),
            VeskBus.Subscribe(TIMELINESCENE_JUST_CLOSE_VARSCENE, CloseSceneObjects),
            Observable.EveryValueChanged(this, static _ => ResourceManager.Gold).Subscribe(View.SetGoldTxt));
    }

    private void ButtonSubscriptions()
    {
        Controls.Bind(View.GoldBadgeBtn, "var_gold_btn", GoldBadgeButtonClick);
        Controls.Guard(View.PlayButton, "var_first_play_btn", Play);
        cards.BindButtons();
        ball.BindButtons();
        cameras.BindButtons();
        screens.BindButtons();
    }

    /// <summary>
    /// The frame that loads the review builds its presenters, so the first incident is set up in the next two, under
    /// the curtain: the cast in one, the replay and the men in it who are not judged in the other. Each is the first of
    /// its kind then, and with the presenters they would make one long frame, or two.
    /// </summary>
    private void OnReviewAsked(ForceEventCompressedData data)
    {
        if (Time.Frame == startedAt)
        {
            View.Cover();
            SetUpOverFrames(data).Forget();
        }
        else
        {
            Array.ForEach([.. CastSetUp(data), .. ReplaySetUp(data)], BubbleWrap.Execute);
            View.Uncover().Forget();
        }
    }

    private async Task SetUpOverFrames(ForceEventCompressedData data)
    {
        await Wait.Frame(FramePhase.Early, View.Lifetime);
        Array.ForEach(CastSetUp(data), BubbleWrap.Execute);
        await Wait.Frame(FramePhase.Early, View.Lifetime);
        Array.ForEach(ReplaySetUp(data), BubbleWrap.Execute);
        View.Uncover().Forget();
    }

    /// <summary>The review opened over the paused match, with the cast in the players' kits and looks.</summary>
    /// <remarks>A fault in one step must not leave the match paused behind a review that never opens.</remarks>
    private Action[] CastSetUp(ForceEventCompressedData data) =>
    [
        StopTheMatch,
        () => View.Open(open = new ReviewCase(data)),
        () => VeskBus.Publish(MatchEvents.MATCH_3D_SCENE_LOADED),
        () => VeskBus.Publish(TIMELINESCENE_REASSING_COMPDATA, data),
        () => VeskBus.Publish(TIMELINESCENE_GET_SOCCERCHAR_APPEARENCES, data.botAppearences),
    ];

    /// <summary>The incident's roles, its replay with the men who are not judged, and its questions.</summary>
    private Action[] ReplaySetUp(ForceEventCompressedData data) =>
    [
        () => VeskBus.Publish(TIMELINESCENE_ON_FORCEDEVENT_SET, data.forcedEvent),
        SetUpOffside,
        () => View.GiveBallPanel.Offer(Case),
        () => View.TimelineManager.SetSnow(DataView.Data.IsChristmasOn),
    ];

    private void StopTheMatch()
    {
        VeskContext.CreateContext(GameContext.VarScene);
        GlobalValues.IsPopupOn = false;
        GlobalValues.MatchStopType = StopType.Match;
        VeskBus.Publish(MatchEvents.MATCH_PAUSE);
        Controls.IsLocked = false;
        cameras.ResetButtonView();
    }

    private void SetUpOffside()
    {
        if (!Case.IsOffside)
        {
            return;
        }

        View.TimelineOffsideController.Initalize(Case.Incident.isOffsideVarCamReversed ? -1 : 1);
        VeskBus.Publish(TIMELINESCENE_ON_OFFSIDE_POS_TIME_VALUE_PASS, Case.Incident.offsideVarShowSeconds);
        foreach (var defender in Case.OffsideRoles.Where(role => role.offsideVal == OffsideValues.Defender))
        {
            VeskBus.Publish(TIMELINESCENE_PASS_SELECTED_CHAR_OFFSIDE_VALUE, defender.index);
        }
    }

    private void AssignPlayableDirector(Timeline replay) => View.CurrentPlayableDirector = replay;

    private void Play()
    {
        VeskBus.Publish(TIMELINESCENE_ON_PRESSED_START);
        View.ShowFirstViewing();
        ReviewTutorial.Unfocus();
    }

    private void OnFirstTimelineEnded(List<WorldNode> trackingPoints)
    {
        View.ShowSteps();
        var stepCount = Case.ReportedPlayers > 0 ? 3 : 2;
        VeskBus.Publish(new RoadmapSliderEvents.OnInit { stepIndex = 0, totalStepCount = stepCount });
        Tutorial.Show(
            TutorialName.PositionVar.IsPending ? VarUITutorialSteps.PositionVar : VarUITutorialSteps.PositionSelect);
        View.Pointers.SelectButtonsHolder.Active = true;
        View.Pointers.Track(trackingPoints);
        View.Pointers.ShowLogoCardReturnComplete();
    }

    private void ShowVarUISecondCameraTutorial() => Tutorial.Show(VarUITutorialSteps.VarCam2);

    private void ShowVarUIVarBackTutorial() => _varbackTask.Disposable = View.After(VarBackHintDelay, () =>
    {
        // The hint would block the screen for good if the player has already found his own way back.
        if (View.VarScreen.Active)
        {
            Tutorial.Show(VarUITutorialSteps.Varback);
        }
    });

    private void OnMoveStepStarted(int step)
    {
        View.ShowStepPanel(null);
        Controls.IsLocked = true;
    }

    private void OnMoveStepCompleted(int step)
    {
        Controls.UnlockButtonSet();
        View.ShowStepPanel(step switch
        {
            0 => View.BottomButtonsPanel,
            1 when Case.ReportedPlayers > 0 => View.DesicionPanel,
            1 or 2 => View.GiveBallPanel,
            _ => null,
        });
    }

    private void CloseSceneObjects()
    {
        ReviewTutorial.Unfocus();
        Controls.RemoveAllBack();
        View.Close();
        if (open is { IsOffside: true })
        {
            VeskBus.Publish(TIMELINESCENE_ON_OFFSIDE_POS_VAR_RETURN);
            View.TimelineOffsideController.Dispose();
        }

        open = null;
        VeskBus.Publish(TIMELINESCENE_CLOSE_SCENE_ELEMENTS);
    }
}
