/*
 * Drives the home screen by wiring bus events to the view, the badges, the features and the popup
 * pass. A showing runs OnShowMainMenu, whose phone hook leads to ContinueAfterCallingCheck through
 * an event; that method refreshes the screen, arranges the notification question and then runs the
 * popup pass. Closing popups and pointers come back through OnPopupHide and OnFocusClosed, which
 * may refresh or run the pass again. Initialize is for the first start and OnRestartGame for later
 * ones. HasFocuser in HomeFeatures is shared with the pass.
 */
using Stopped = (string Name, int PeriodsPassed, bool Stopped);

namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>The home screen's flow: each showing asks the phone first, then refreshes and offers its popups.</summary>
public sealed class MainMenuPresenter(
    MainMenuView view,
    HomeButtons buttons,
    HomeBadges badges,
    HomeFeatures features,
    HomePopupPass pass,
    EnergyRefill energy,
    NavigationView bar,
    NavigationPresenter navigation) : IDisposable
{
    private const float PermissionDelay = 1;

    /// <summary>
    /// Holds one pending timer: assigning a new one disposes the one before, so repeated refreshes
    /// do not stack up questions.
    /// </summary>
    private readonly SerialDisposable _showNotiTask = new();
    /// <summary>
    /// Handed over through CallingEvents.ON_ADD_SHOW_MAIN_MENU, so it is null until that event has
    /// come.
    /// </summary>
    private Action? _callingViewShowMainMenu;
    private bool _initialized;

    private static DataModel Data => DataView.Data;

    public void Initialize()
    {
        buttons.Bind();
        bar.Roadmap1Btn = view.Roadmap.Items[0].Button;
        VeskBus.Publish(LeagueEvents.SET_YOUR_SCORE);
        // Sets the session that LimitedOfferSchedule compares its steps with, so it has to come
        // before the popup pass. A restart does not repeat it, and the session stays the same.
        LimitedOfferSchedule.LimitedOfferSessionSet();
        // The subscriptions are not made yet, so the phone hook is still null here and this call
        // updates the badges and offer buttons.
        OnShowMainMenu();
        SetOnceOnStart();
        SetSubscriptions();
        energy.CheckEnergyCount();
        badges.SetCallingTxts();
        VeskBus.Publish(AdEvents.ON_LOAD_FIRST_REWARDED);
        LaunchChecks.CheckRefereeStatsConditions();
        badges.Hour3Purchased();
        _initialized = true;
        ForcedUpdatePopupPresenter.ShowIfOutdated();
        LaunchChecks.ForgetFinishedGuessEvent();
    }

    /// <summary>
    /// Repeats the refreshing parts of Initialize but not Bind or SetSubscriptions, which would
    /// attach the handlers a second time.
    /// </summary>
    public void OnRestartGame()
    {
        VeskBus.Publish(LeagueEvents.SET_YOUR_SCORE);
        OnShowMainMenu();
        energy.Restart();
        badges.Hour3Purchased();
        badges.SetCallingTxts();
        LaunchChecks.CheckRefereeStatsConditions();
    }

    public void Dispose()
    {
        Data.IsQuestsLoaded = false;
        _showNotiTask.Dispose();
    }

    private void SetSubscriptions()
    {
        // The subscriptions are handed to the view to own; Dispose here ends just the permission
        // timer.
        view.Own(
            VeskBus.Subscribe<ResourceEvents.OnResourceChange>(energy.OnResourceChange),
            VeskBus.Subscribe<FocuserEvents.OnFocusClosed>(OnFocusClosed),
            VeskBus.Subscribe(IAPEvents.ON_NOADS_PURCHASED, () => view.NoAds.Active = false),
            VeskBus.Subscribe<LevelEvents.OnLevelUnload>(_ => view.Menu.Active = true),
            VeskBus.Subscribe(MenuEvents.SHOW_MAINMENU, OnShowMainMenu),
            VeskBus.Subscribe(MenuEvents.CONTINUE_AFTER_CALLING_CHECK, ContinueAfterCallingCheck),
            VeskBus.Subscribe(MenuEvents.SET_ONCE, SetOnceOnStart),
            VeskBus.Subscribe(MenuEvents.SET_BUTTON_UNLOCKS, features.SetButtonUnlocks),
            VeskBus.Subscribe(MenuEvents.SET_PHONE_CALLING, () => badges.SetPhoneCalling(true)),
            VeskBus.Subscribe(MenuEvents.SET_CALLING_TXTS, badges.SetCallingTxts),
            VeskBus.Subscribe<LevelEvents.OnLevelLoadCenter>(OnLevelCenter),
            VeskBus.Subscribe<GameContext>(PopupEvents.HIDE_POPUP, OnPopupHide));

        // The limited offer's countdown is not among these, because LimitedOfferSchedule adds its
        // own when it starts a timer.
        VeskBus.Publish(CountdownEvents.ON_ADD, HourPack.First.Countdown);
        VeskBus.Publish(CountdownEvents.ON_ADD, HourPack.Second.Countdown);
        VeskBus.Publish(CountdownEvents.ON_ADD, EnergyRefill.ENERGY_COUNTDOWN);
        // Two handlers listen to ON_STOP and both receive the stops of any countdown, so a handler
        // has to check the name it is given.
        view.Own(
            VeskBus.Subscribe<Stopped>(CountdownEvents.ON_STOP, energy.OnCountdownStop),
            VeskBus.Subscribe<(string, TimeSpan, string)>(CountdownEvents.ON_CHANGE, badges.OnCountdownChange),
            VeskBus.Subscribe<Stopped>(CountdownEvents.ON_STOP, LimitedOfferSchedule.OnLimitedIAPCountdownCompleted));

        view.Own(
            VeskBus.Subscribe(CallingEvents.ON_FIRST_CALL_DECLINE, ResumeAfterCall),
            VeskBus.Subscribe(CallingEvents.ON_NOT_CALLING, badges.OnNotCalling),
            VeskBus.Subscribe(CallingEvents.ON_ACCEPT_CALL, badges.OnAcceptCalling),
            VeskBus.Subscribe(SeasonEvents.SEASON_STARTED, badges.SetSeasonBtnShow),
            VeskBus.Subscribe(SeasonEvents.SEASON_FINISHED, badges.SetSeasonBtnShow),
            VeskBus.Subscribe<int>(SeasonEvents.BROADCAST_TOTAL_CLAIM_COUNT, badges.SetClaimNumber),
            VeskBus.Subscribe(MenuEvents.On_COUPON_DATA_CHANGED, badges.SetCouponBadge),
            VeskBus.Subscribe<Action>(CallingEvents.ON_ADD_SHOW_MAIN_MENU, hook => _callingViewShowMainMenu = hook),
            VeskBus.Subscribe<Action>(MenuEvents.ADD_SHOW_MAIN_MENU, hook => pass.SocialHook = hook),
            VeskBus.Subscribe(IAPEvents.ON_3HOUR_PURCHASED, badges.Hour3Purchased),
            VeskBus.Subscribe(IAPEvents.HOURS_PACK_COUNTDOWN_FINISHED, badges.Hour3Purchased),
            VeskBus.Subscribe(NavigationEvents.ShowMemoryRoomBtnTutorial, features.ShowMemoryRoomBtnTutorial));
    }

    private void SetOnceOnStart()
    {
        badges.SetPiggyBank();
        VeskBus.Publish<Node>(GadsmeEvents.ON_CURRENT_CAMERA_CHANGED, view.Backdrop);
    }

    private void OnShowMainMenu()
    {
        // Unless a call rings, the phone answers with the refresh at once.
        _callingViewShowMainMenu?.Invoke();
        badges.ShowPiggyBankChange();
        badges.SetSeasonBtnShow();
        badges.SetOfferButtons();
    }

    /// <summary>The refresh of the whole screen.</summary>
    private void ContinueAfterCallingCheck()
    {
        Sounds.KeepPlaying(WhichSound.MainBackground);
        GlobalValues.SetLeagueStarLimit();
        badges.SetSeasonBtnShow();
        badges.SetPlayPassObjs();
        view.NoAds.Active = Data.IsAdActive();
        ShowScreen();
        badges.SetAvatarSettings();
        // Comes before the popup pass. While the league stands completed, the pass offers neither
        // the league tutorial nor the regulars.
        if (Data.IsLeagueCompleted)
        {
            Prompts.ShowOnce(GameContext.EndOLeaguePopup);
        }

        badges.SetCallingTxts();
        GlobalValues.CameGymFromPlayEntry = false;
        navigation.SetQuestNoti();
        // Refreshes that happen before Initialize has got far enough skip the rating box.
        if (_initialized && TutorialName.MemoryUnlockSelect.IsDone)
        {
            VeskBus.Publish(RateMeEvents.ON_SHOW_FAKE_RATEBOX);
        }

        // The question is only scheduled here. Its first check comes after the delay, by which
        // time the pass below has opened its popups.
        SendLocalNotiPermission();
        pass.CheckPopupShow();
        navigation.Initialize();
        // Cleared after the pass, which reads it for the special, subscription and limited offers.
        // Clearing it earlier would drop them; leaving it set would bring them into the pass that
        // follows a closed pointer.
        GlobalValues.IsMainPagePopupReady = false;
    }

    /// <summary>A new player goes straight from choosing a referee to the pitch, and sees only the stadium.</summary>
    private void ShowScreen()
    {
        view.Backdrop.Active = true;
        view.Menu.Active = !Data.IsFirstPlay;
        if (Data.IsFirstPlay)
        {
            navigation.Hide();
        }
        else
        {
            navigation.Show();
        }
    }

    /// <summary>
    /// Makes room for a screen that covers home. The bar is hidden or left as it is, not shown, and
    /// OnLevelUnload brings back the menu alone; ShowScreen restores the backdrop and the bar.
    /// </summary>
    private void OnLevelCenter(LevelEvents.OnLevelLoadCenter cover)
    {
        view.Menu.Active = false;
        view.Backdrop.Active = cover.needsCamera;
        if (!cover.IsNavigationBarActive)
        {
            navigation.Hide();
        }
    }

    private void SendLocalNotiPermission()
    {
        var (level, repeat) = (Data.CurrentLevel, Data.NotiRepeatShow);
        // With a first level of 3 and a repeat of 5 the question comes at levels 3, 5, 10 and 15,
        // since multiples count from zero and not from the first level. A repeat of 0 asks at the
        // first level alone, and the check for it also prevents a division by zero.
        if (level == Data.NotiFirstShowLevel || (level > Data.NotiFirstShowLevel && repeat != 0 && level % repeat == 0))
        {
            AskPermissionWhenClear();
        }
    }

    /// <summary>The question waits its turn behind any popup or tutorial on the screen, not over them.</summary>
    private void AskPermissionWhenClear() =>
        _showNotiTask.Disposable = TimerUtils.Delay(PermissionDelay).OnComplete(() =>
        {
            var isBusy = VeskBus.Request<bool>(PopupEvents.HAS_ACTIVE_POPUP)
                || VeskBus.Request<bool>(FocuserEvents.HAS_ACTIVE_FOCUSER);
            if (isBusy)
            {
                // Starts a fresh delay and looks again, for as long as something is open.
                AskPermissionWhenClear();
            }
            else
            {
                VeskBus.Publish(LocalNotiEvents.SEND_PERMISSON);
            }
        });

    private void OnFocusClosed(FocuserEvents.OnFocusClosed closed)
    {
        // Other tutorials that close leave HasFocuser as it is and start no pass here.
        if (closed.tutorialName == TutorialName.LeagueTutorialFull)
        {
            ResumeAfterPointer();
        }
    }

    private void OnPopupHide(GameContext popup)
    {
        // What follows these takes a moment to cover the screen.
        view.Backdrop.Active |= popup is GameContext.FirstEntryPopup or GameContext.RevivePopup or GameContext.Success;
        // The cases hold what is special to a popup. The pointer check and the quest mark below
        // run after any of them, and for popups without a case too.
        switch (popup)
        {
            case GameContext.FirstEntryPopup or GameContext.EndOLeaguePopup:
            case GameContext.Referee1PackPopup or GameContext.Referee2PackPopup or GameContext.Referee3PackPopup:
                badges.SetAvatarSettings();
                break;
            case GameContext.CallingPopup or GameContext.CallingWaitingListPopup
                when !VeskContext.IsContextExist(GameContext.CallingAcceptedListPopup)
                && !VeskContext.IsContextExist(GameContext.CallingWaitingListPopup):
                ResumeAfterCall();
                break;
            case GameContext.Trivia:
                features.ShowTriviaRest();
                break;
            case GameContext.GuessFlashPopup:
                // Noted on closing and saved at once, so HomePopupPass does not announce the same
                // event again. A popup that was never closed may come back.
                Data.LastGuessEventShowId = Data.GuessEvent.EventId;
                VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
                break;
        }

        // The pattern with its alternatives binds tighter than the "and", so HasFocuser is
        // required for all four popups.
        if (features.HasFocuser && popup is GameContext.CallingWaitingListPopup or GameContext.Trivia
            or GameContext.CouponsPopup or GameContext.QuestSystemUIPopup)
        {
            ResumeAfterPointer();
        }

        navigation.SetQuestNoti();
    }

    private void ResumeAfterCall()
    {
        // A call can end while another screen is up; the refresh is then skipped.
        if (VeskContext.IsContextExist(GameContext.MainMenu))
        {
            // Unlocks go first, so that the popup pass at the end of the refresh meets buttons
            // that are up to date.
            features.SetButtonUnlocks();
            ContinueAfterCallingCheck();
        }
    }

    private void ResumeAfterPointer()
    {
        // Has to precede the pass, which withholds the regular offers while this is set.
        features.HasFocuser = false;
        pass.CheckPopupShow();
    }
}
