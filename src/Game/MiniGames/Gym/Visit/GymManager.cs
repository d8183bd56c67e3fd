/*
 * Runs one gym visit from opening to unloading, tying the stations, the clock, the tutorials and
 * the dialogs together, largely through bus messages. Start subscribes first, then opens the
 * current station and starts the time budget, unless a tutorial holds the clock back. A success
 * arrives as ON_DATA_CHANGE and raises that station's stat, or brings up the stat dialog through
 * SET_STAT_POPUP when the stat is full. The clock reports a pause through Stopped and its end
 * through RanOut, and both pause the current station. Buttons, back key and CLOSE_GYM all end in
 * Leave, which takes effect once.
 */
namespace Vesk.Game.GYM;

/// <summary>
/// One visit to the gym. Its time belongs to the coming match: what is left on leaving is the next visit's
/// countdown, and once it is spent only a video gives more.
/// </summary>
public sealed class GymManager(GymManagerView view, IOwner scope) : IStartable, IDisposable
{
    private const float MaxDuration = 30;
    /// <summary>
    /// The label of the view's RvButton spells out "+15" as text, so the two must change together.
    /// </summary>
    private const float RvDuration = 15;

    /// <summary>
    /// Indexed by (int)TrainType, so the order must follow that enum.
    /// </summary>
    private static readonly string[] StatPopupButtonNames =
        ["gym_stamina_train_btn", "gym_speed_train_stat_btn", "gym_focus_train_stat_btn"];

    private readonly GymTutorials tutorials = new(view);
    /// <summary>
    /// Stats and tabs are paired by position, and the array is later indexed by (int)TrainType, so
    /// both sources must keep that enum's order.
    /// </summary>
    private readonly TrainData[] trainData = [.. GymStat.All.Zip(view.Tabs, (stat, tab) => new TrainData(stat, tab))];
    private TrainType currentTraining = TrainType.Stamina;
    private bool isInfoOn;
    /// <summary>
    /// Set by Leave and by Dispose. It stops a second Leave, and keeps a video that ends late from
    /// extending a visit that is over.
    /// </summary>
    private bool isLeaving;

    private static DataModel Data => DataView.Data;

    private static bool CameFromMatch => !Data.DidGymEnteredFromMainMenu;

    private TrainData Current => trainData[(int)currentTraining];

    private GymTimer Timer => view.Timer;

    public void Start()
    {
        Subscribe();
        BindButtons();
        view.RefreshBars();
        view.CloseButton.Active = GlobalValues.IsGymTutorialOk() && CameFromMatch;
        VeskBus.Publish(QuestSystemEvents.LOG_QUEST_PROGRESS, QuestItemType.Go_Gym);
        Current.EnterTrain();
        SetStatPopUp();
        // The saved time counts only once IsGymEnteredBeforeMatch is set; until then a visit gets
        // the full 30 seconds. A saved 13 starts the clock at 13, and a saved 0 goes straight to
        // the time-up dialog.
        StartBudget(Data.IsGymEnteredBeforeMatch ? Data.GymRemainingTime : MaxDuration);
    }

    public void Dispose() => isLeaving = true;

    private void Subscribe()
    {
        Timer.RanOut += TimeComplete;
        Timer.Stopped += TimePause;
        scope.Own(
            VeskBus.Subscribe<TrainType>(GYMEvents.ON_DATA_CHANGE, IncreaseRefereeStat),
            VeskBus.Subscribe(GYMEvents.ON_CLICKED, Timer.Resume),
            VeskBus.Subscribe(GYMEvents.FIRST_INPUT, SetTimer),
            VeskBus.Subscribe(GYMEvents.SET_STAT_POPUP, OpenStatPopup),
            VeskBus.Subscribe<bool>(GYMEvents.CLOSE_GYM, OnCloseButtonClicked),
            VeskBus.Subscribe<FocuserEvents.OnFocusClosed>(OnFocusClosedTutorial),
            VeskBus.Subscribe(BackButtonServiceEvents.ON_BACK_BUTTON_PRESSED, OnBackKey));
        tutorials.Listen(scope);
    }

    private void BindButtons()
    {
        view.RvButton.AddObservableClickEvent(OnRvClicked, "gym_extra_time_btn");
        view.CloseButton.AddObservableClickEvent(() => OnCloseButtonClicked(false), "gym_close_gym_btn");
        view.RvPanel.Close.AddObservableClickEvent(() => OnCloseButtonClicked(true), "gym_close_extra_time_btn");
        view.FullBtnTutorialPanel.AddObservableClickEvent(OnClickTutorialAllButton, "gym_speed_train_btn");
        view.ExitButtonStatPopup.AddObservableClickEvent(OnClickExitStatPop, "gym_train_stat_exit_btn");
        view.TutorialInfoBtn.AddObservableClickEvent(OnInfoClicked, "gym_tutorial_info_btn");
        foreach (var station in trainData)
        {
            var index = (int)station.Type;
            station.Tab.AddObservableClickEvent(
                () => ChangeState(station.Type), "gym_train_data_change_train_data_btn");
            view.StatPopupButtons[index].AddObservableClickEvent(
                () => GoOnAt(station.Type), StatPopupButtonNames[index]);
        }
    }

    private void StartBudget(float seconds)
    {
        if (seconds <= 0)
        {
            view.TutorialInfoBtn.Active = true;
            // The timer's constructor shows 30 seconds, so the label has to be set to zero here,
            // where no countdown will update it.
            Timer.SetTimerText(0);
            TimeComplete();
            return;
        }

        tutorials.StartTutorial();
        // InTutorial is set by the IN_TUTORIAL message that StartTutorial publishes, so Subscribe
        // must have run before. During a tutorial the budget passed in goes unused: the clock
        // starts later with GymTimer.FirstDuration.
        if (!tutorials.InTutorial)
        {
            view.TutorialInfoBtn.Active = true;
            Timer.ResetTimer(seconds);
        }
    }

    /// <summary>However a tutorial was left, nobody trains off the clock after it.</summary>
    private void SetTimer()
    {
        // HasStarted stays true after the first countdown, so this can only start a visit's first
        // one. The RvPanel check matters when the visit opened with no time left: the clock has
        // not started then, and without the check the first input would give 30 free seconds.
        if (!Timer.HasStarted && !tutorials.InTutorial && !view.RvPanel.Active)
        {
            Timer.ResetTimer(GymTimer.FirstDuration);
        }
    }

    private void ChangeState(TrainType newType)
    {
        // Choosing the open station again must not publish OnExit and OnEnter for it.
        if (newType != currentTraining)
        {
            Current.ExitTrain();
            currentTraining = newType;
            Current.EnterTrain();
        }
    }

    private void OnInfoClicked()
    {
        GymTutorials.ShowEntryTutorial();
        isInfoOn = true;
        Timer.Pause();
    }

    private void OnFocusClosedTutorial(FocuserEvents.OnFocusClosed closed)
    {
        if (closed.tutorialName != TutorialName.GymEntryTutorialFull)
        {
            return;
        }

        // The same tutorial closes in three situations: reread from the info button, which
        // restarts the station; first read with the tab step still pending, which leads on to that
        // step; or first read as the last step, which starts the clock.
        if (isInfoOn)
        {
            // The game starts over, but the clock waits for the first tap.
            isInfoOn = false;
            Current.ExitTrain();
            Current.EnterTrain();
        }
        else if (TutorialName.GymFullBtnPanel.IsPending)
        {
            tutorials.ShowTabTutorial();
        }
        else
        {
            OnClickTutorialAllButton();
        }
    }

    private void OnClickTutorialAllButton()
    {
        GymTutorials.Finish();
        Timer.ResetTimer(GymTimer.FirstDuration);
        view.FullBtnTutorialPanel.Active = false;
    }

    private void IncreaseRefereeStat(TrainType trainType) => trainData[(int)trainType].IncreaseTrainData();

    private void SetStatPopUp()
    {
        foreach (var station in trainData)
        {
            view.StatPopupButtons[(int)station.Type].Active = !station.IsTrainStepFull();
        }

        if (trainData.All(station => station.IsTrainStepFull()))
        {
            Data.IsAllStatFull = true;
            // From here a success on a full stat no longer opens the dialog. Start also comes
            // through here, so a visit that begins with all stats full is not interrupted at all.
            Array.ForEach(trainData, station => station.FinishedTrain = true);
            view.ExitButtonStatPopup.Active = CameFromMatch;
        }
    }

    private void OpenStatPopup()
    {
        // Must come before ShowStatPopup, which picks its text from the IsAllStatFull flag that
        // this call may set.
        SetStatPopUp();
        view.ShowStatPopup(Data.IsAllStatFull);
        Timer.Pause();
        Sounds.Play(WhichSound.GymFull);
    }

    private void GoOnAt(TrainType type)
    {
        view.StatPopupPanel.Active = false;
        // The station changes before the clock resumes, so the remaining seconds run for the
        // chosen one. Resume does nothing if no time is left.
        ChangeState(type);
        Timer.Resume();
    }

    private void TimeComplete()
    {
        view.TimeComplete(canClose: CameFromMatch);
        // A countdown that runs out raises RanOut but not Stopped, so the station has to be paused
        // here.
        TimePause();
    }

    private void TimePause() => Current.PauseTraining();

    private void OnRvClicked() => VeskBus.Publish(new AdEvents.ShowRewarded
    {
        Reward = "gym_rv",
        Callback = response =>
        {
            try
            {
                if (response.isRewardedCompleted && !isLeaving)
                {
                    ExtendTime();
                }
            }
            catch (Exception failure)
            {
                Log.Error($"[GYM] MANAGER threw: {failure}");
            }
        },
    });

    private void ExtendTime()
    {
        view.RvPanel.Active = false;
        // Makes the next visit start from the saved time even if the tutorials are not all done;
        // otherwise it would get the full 30 seconds again.
        Data.IsGymEnteredBeforeMatch = true;
        Current.ContinueTraining();
        Timer.ResetTimer(RvDuration);
    }

    private void OnBackKey()
    {
        if (view.CloseButton.ActiveInTree || view.RvPanel.Close.ActiveInTree)
        {
            // The top close button takes precedence: if it is showing, the time left is kept,
            // otherwise the visit counts as spent. With neither button showing, the back key does
            // nothing.
            OnCloseButtonClicked(isTimeFinished: !view.CloseButton.ActiveInTree);
        }
    }

    private void OnCloseButtonClicked(bool isTimeFinished)
    {
        VeskBus.Publish(MenuEvents.ON_GYM_SHOW_TASK);
        Leave(keepsTime: !isTimeFinished);
    }

    /// <summary>
    /// Gives up the seconds left: leaving with 12 on the clock saves 0.
    /// </summary>
    private void OnClickExitStatPop() => Leave(keepsTime: false);

    private void Leave(bool keepsTime)
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        // Only ever turns the flag on. While a tutorial step is pending it stays as it was, so a
        // first visit broken off early does not use up the full budget.
        Data.IsGymEnteredBeforeMatch |= GymTutorials.AreAllDone;
        Array.ForEach(trainData, station => station.ExitTrain());
        VeskBus.Publish(GYMEvents.ON_GYM_FINISH);
        SceneUtils.UnloadSceneAsync(SceneNames.Gym).Then(
            () =>
            {
                // Written after the unload because CountDown writes the same field while the clock
                // ticks, and Leave does not pause it. Seconds are rounded up: leaving at 12.3
                // saves 13. If no countdown ran, GiveRemainingTime hands back the value already
                // saved.
                Data.GymRemainingTime = keepsTime ? Timer.GiveRemainingTime() : 0;
                if (CameFromMatch)
                {
                    VeskBus.Publish(MatchEvents.COMEBACK_TO_2D);
                }

                VeskContext.CreateContext(CameFromMatch ? GameContext.Simulation2D : GameContext.MainMenu);
            },
            failure => VeskLogger.LogError($"Failed to unload scene: {failure}"));
    }
}
