/*
 * Turns presses on the bottom bar into changes of screen. Initialize binds tabs and bus messages
 * once; a press then has to pass the checks in Bind before the tab's own Open method runs. That
 * method may still refuse, and otherwise calls SwitchTo, which marks the tab and closes what the
 * others had open, before the new screen is asked for. SetButtonChange is where the active tab and
 * the click cooldown change, so the two stay in step.
 */
namespace Vesk.Game.Shell;

/// <summary>Runs the bottom bar: a tab closes the other tabs' screens and opens its own.</summary>
public sealed class NavigationPresenter(NavigationView view, IBannerSpace? banner = null)
{
    private const string GymFeature = "gym";
    private const string RoomFeature = "memory_room";
    private const float ClickCooldown = 0.25f;
    private const float RoadmapTutorialDelay = 0.25f;

    /// <summary>
    /// What SwitchTo hides. A tab that opens a popup missing from this list would leave it open
    /// behind the next one. The gym is a scene and is closed by a message instead.
    /// </summary>
    private static readonly GameContext[] TabPopups =
        [GameContext.ShopPanel, GameContext.QuestSystemUIPopup, GameContext.MemoryRoom];

    /// <summary>
    /// Survives repeated calls of Initialize, so a redraw keeps the chosen tab.
    /// </summary>
    private NavigationTab _activeTab = NavigationTab.Home;
    private DelayTask? _clickDelay;
    private bool _initialized;

    private static DataModel Data => DataView.Data;

    /// <summary>Binds the bar the first time, and redraws it every time.</summary>
    public void Initialize()
    {
        if (!_initialized)
        {
            // Set before the subscriptions, so that SetQuestNoti, if it is called during them,
            // does not bind everything a second time.
            _initialized = true;
            Bind(NavigationTab.Shop, OpenShop, "navigation_shop_btn");
            Bind(NavigationTab.Missions, OpenMissions, "navigation_mission_btn");
            Bind(NavigationTab.Home, OpenHome, "navigation_home_btn");
            Bind(NavigationTab.Room, OpenRoom, "navigation_room_btn");
            Bind(NavigationTab.Gym, OpenGym, "navigation_gym_btn");
            view.Own(
                VeskBus.Subscribe(QuestSystemEvents.ON_BUTTON_SHOW_NOTI_CHECK, SetQuestNoti),
                VeskBus.Subscribe(AdEvents.BANNER_HEIGHT_CHANGED, BannerSizeChanged),
                VeskBus.Subscribe(IAPEvents.ON_NOADS_PURCHASED, BannerSizeChanged));
        }

        InitUI();
    }

    public void Show() => view.Active = true;

    public void Hide() => view.Active = false;

    public void SetQuestNoti()
    {
        // The quest count may be asked for before the bar is set up.
        if (!_initialized)
        {
            Initialize();
        }

        if (Data.IsQuestsLoaded)
        {
            var missions = Data.QuestCheckResourceData.questCheckResources;
            view.SetMissionCount(missions.Count(mission => mission.questCurrentStatus == QuestCheckResource.Completed));
        }
    }

    private void InitUI()
    {
        view.SetWinter(Data.IsChristmasOn);
        // Also starts the cooldown, so presses in the first 0.25 seconds after a redraw are
        // ignored.
        SetButtonChange(_activeTab);
        DrawLock(NavigationTab.Gym, GymFeature, NavigationTexts.Gym);
        DrawLock(NavigationTab.Room, RoomFeature, NavigationTexts.Room);
        BannerSizeChanged();
        CheckRoadmapTutorial();
    }

    private void DrawLock(NavigationTab tab, string feature, Phrase name)
    {
        var isLocked = !ShowerService.CanUnlock(feature);
        // Only a locked feature leaves this mark, and nothing here takes it back once the feature
        // opens.
        if (isLocked)
        {
            (Data.ShowerStates ??= [])[feature] = true;
        }

        // A feature locked until level 12 shows OpenFrom(12) as its caption. One that is locked
        // without a known level keeps its usual name under the padlock.
        view[tab].SetLock(
            isLocked, isLocked && ShowerService.UnlockLevel(feature) is { } at ? GatingTexts.OpenFrom(at) : name);
    }

    private void Bind(NavigationTab tab, Action open, string buttonName)
    {
        view.Own(view[tab].AddObservableClickEvent(OnPressed, buttonName));

        void OnPressed()
        {
            // The room's own tutorial begins with a press on its tab.
            var isHeldByTutorial = Data.IsTutorialOn && tab != NavigationTab.Room;

            // Its spotlight closes only by that press, so the tab answers whenever the room is not really open.
            var isOpen = tab == _activeTab
                && (tab != NavigationTab.Room || VeskContext.IsContextExist(GameContext.MemoryRoom));
            // With the shop open, a press on the shop tab does nothing. With the room tab chosen
            // but its popup gone, a press opens the room again. No delay yet counts as a cooldown
            // that has run out.
            if (_clickDelay is not { IsRunning: true } && !isOpen && !isHeldByTutorial)
            {
                open();
            }
        }
    }

    private void OpenShop()
    {
        // Has to come before Popups.Show, as it hides every tab popup that exists, this tab's own
        // included.
        SwitchTo(NavigationTab.Shop);
        Popups.Show(GameContext.ShopPanel);
        CoverHome(needsCamera: true);
    }

    private void OpenMissions()
    {
        SwitchTo(NavigationTab.Missions);
        VeskBus.Publish(new FocuserEvents.OnUnfocus());
        Popups.Show(GameContext.QuestSystemUIPopup);
        CoverHome(needsCamera: true);
    }

    private void OpenHome()
    {
        // From the room itself the pointer would ask for a press on the chosen tab, which never answers.
        if (!TutorialName.MemoryRoomBtn.IsDone && ShowerService.CanUnlock(RoomFeature)
            && _activeTab != NavigationTab.Room)
        {
            // The press ends here: the active tab and its screen stay as they are, and home opens
            // only once the tutorial is done or its conditions no longer hold.
            VeskBus.Publish(NavigationEvents.ShowMemoryRoomBtnTutorial);
            return;
        }

        SwitchTo(NavigationTab.Home);
        VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
        VeskBus.Publish(new FocuserEvents.OnUnfocus());
        CheckRoadmapTutorial();
    }

    private void OpenRoom()
    {
        // Checked before SwitchTo, so a refused press leaves the current screen open.
        if (ExplainLock(RoomFeature))
        {
            return;
        }

        SwitchTo(NavigationTab.Room);
        VeskBus.Publish(new FocuserEvents.OnUnfocus());
        CoverHome(needsCamera: false);
        Popups.Show(GameContext.MemoryRoom);
    }

    private void OpenGym()
    {
        if (ExplainLock(GymFeature))
        {
            return;
        }

        if (Data.IsAllStatFull)
        {
            Toasts.Show(NavigationTexts.StatsFull);
            return;
        }

        SwitchTo(NavigationTab.Gym);
        VeskBus.Publish(MenuEvents.ON_GYM_HIDE_TASK);
        // Set before loading begins, so it is already in place when the gym's scene starts.
        Data.DidGymEnteredFromMainMenu = true;
        SceneUtils.PrepareAndLoadSceneAsync(SceneNames.Gym).Then(() =>
        {
            // SwitchTo looks for this context to know that there is a gym to close.
            VeskContext.CreateContext(GameContext.Gym);
            CoverHomeOnceShownAsync().Forget();
        });
    }

    /// <summary>The home screen stays until the gym that covers it is whole.</summary>
    private static async Task CoverHomeOnceShownAsync()
    {
        // A scene that is not there ends the wait too, so it cannot hang on a gym that has gone.
        await Wait.Until(static () => Scenes.Get(SceneNames.Gym) is not { IsWithheld: true });
        CoverHome(needsCamera: false);
    }

    /// <summary>Tells the player what a locked feature needs, and answers whether it is locked.</summary>
    private static bool ExplainLock(string feature)
    {
        if (ShowerService.CanUnlock(feature))
        {
            return false;
        }

        // Names the level to reach if there is one, and otherwise only says that the feature is
        // locked.
        Toasts.Show(ShowerService.UnlockLevel(feature) is { } level
            ? GatingTexts.PlayToUnlock.With(level)
            : GatingTexts.Locked);
        return true;
    }

    private static void CoverHome(bool needsCamera) =>
        VeskBus.Publish(new LevelEvents.OnLevelLoadCenter { IsNavigationBarActive = true, needsCamera = needsCamera });

    private void SwitchTo(NavigationTab tab)
    {
        SetButtonChange(tab);
        foreach (var popup in TabPopups.Where(VeskContext.IsContextExist))
        {
            Popups.Hide(popup);
        }

        if (VeskContext.IsContextExist(GameContext.Gym))
        {
            VeskBus.Publish(GYMEvents.CLOSE_GYM, false);
        }
    }

    private void SetButtonChange(NavigationTab tab)
    {
        // Drops the running delay, so the cooldown counts from the latest change.
        _clickDelay?.Dispose();
        _clickDelay = TimerUtils.Delay(ClickCooldown);
        _activeTab = tab;
        view.SetChosen(tab);
    }

    /// <summary>
    /// The bar sits at 0 without a banner service or while ads are off, which is why buying their
    /// removal also leads here.
    /// </summary>
    private void BannerSizeChanged() =>
        NavigationView.LiftAboveBanner(Data.IsAdActive(false) ? banner?.Height ?? 0 : 0);

    /// <summary>Waits a frame, as the roadmap may be about to be built anew.</summary>
    private void CheckRoadmapTutorial() => TimerUtils.NextFrame().OnComplete(() =>
    {
        // Tested after the frame, not when the check is asked for, so a fixture button replaced
        // meanwhile is picked up. A missing or hidden button means no tutorial this time.
        if (Data is { IsFirstPlay: false, isFavoriteTeamSelected: true, CurrentLevel: 0 }
            && !TutorialName.Roadmap1Btn.IsDone
            && view.Roadmap1Btn is { ActiveInTree: true } firstFixture)
        {
            VeskBus.Publish(new FocuserEvents.OnFocus
            {
                tutorialName = TutorialName.Roadmap1Btn,
                targetRectTransform = firstFixture,
                btn = firstFixture,
                delayDuration = RoadmapTutorialDelay,

                // Home opens as soon as the first match is played.
                shutUntil = GatingTexts.PlayToUnlock.With(1),
            });
        }
    });
}
