/*
 * Drives the missions tab: it binds the buttons, draws the selected period, and pays out missions
 * and chests. Start subscribes and draws the daily tab; after that, taps and bus events lead back
 * to Draw, which rebuilds the view from the stored slots. Claim changes a slot's status directly,
 * while a reroll is passed to the service as an event. The selected period in _tab decides what
 * the rows, the chest and the claims refer to.
 */
namespace Vesk.Game.Live;

public sealed class QuestSystemUIPresenter(QuestSystemUIView view) : IStartable
{
    private const float RewardInfoAutoCloseDelay = 5;

    /// <summary>
    /// Paired by position with a period's ChestRewards, so the order here must match those arrays.
    /// Zip stops at the shorter side.
    /// </summary>
    private static readonly (ResourceType Type, string Name)[] ChestContents =
    [
        (ResourceType.Energy, "energy"), (ResourceType.Gold, "gold"), (ResourceType.Booster, "booster"),
    ];
    /// <summary>
    /// Assigning a new timer disposes the one before it, so at most one automatic close is pending.
    /// </summary>
    private readonly SerialDisposable _rewardInfoTimer = new();
    private QuestPeriod _tab = QuestPeriod.Daily;

    public void Start()
    {
        // The periods begin to run when the player first opens the tab; later openings leave the
        // countdowns alone.
        if (!DataView.Data.IsQuestUIFirstOpen)
        {
            DataView.Data.IsQuestUIFirstOpen = true;
            QuestPeriod.StartCountdowns();
        }

        // Sent before the first draw, so that missions whose count already meets the target are
        // drawn as completed.
        VeskBus.Publish(QuestSystemEvents.ON_OPEN_QUEST_UI);
        view.Own(
            _rewardInfoTimer,
            VeskBus.Subscribe<bool>(QuestSystemEvents.ON_QUEST_COUNTDOWN_ENDED, RefreshQuestDisplay),
            VeskBus.Subscribe(QuestSystemEvents.ON_ACTION_REFRESH_UI, Draw));
        foreach (var period in QuestPeriod.Both)
        {
            view.Own(period.Countdown.Watch(left => view.TimeLeft(period.IsDaily).Text = left));
            period.Countdown.Add();
        }

        BindButtons();
        RefreshQuestDisplay(isDaily: true);
        if (!TutorialName.MissionsTutorialFull.IsDone)
        {
            ShowTutorial();
        }
    }

    private static void ShowTutorial() => VeskBus.Publish(
        new FocuserEvents.OnFocus { tutorialName = TutorialName.MissionsTutorialFull, delayDuration = 0 });

    private static void GrantQuestRewards(QuestPeriod period)
    {
        // Set before the rewards go out, so that Claim finds the chest paid from here on.
        period.IsChestPaid = true;
        ApplyRewards(period.ChestRewards, period.IsDaily ? "daily" : "weekly");
        if (period.IsDaily)
        {
            // An opened daily chest is itself a deed that advances the weekly mission for
            // completing daily ones.
            VeskBus.Publish(QuestSystemEvents.LOG_QUEST_PROGRESS, QuestItemType.Complete_Daily_Missions_X);
        }
    }

    private static void ApplyRewards(int[] rewards, string prefix)
    {
        foreach (var ((type, _), amount) in ChestContents.Zip(rewards))
        {
            ResourceManager.Add(type, amount);
        }

        // A second pass, so the whole chest is credited before the first claim is announced.
        foreach (var ((_, name), amount) in ChestContents.Zip(rewards))
        {
            VeskBus.Publish(new PropertyEvents.ClaimRewards
            {
                ClaimedRewardCategory = "mission_event",
                ClaimedRewardName = prefix + "_mission",
                ClaimedResource = name,
                ClaimedAmount = amount,
            });
        }
    }

    private void BindButtons()
    {
        view.Tabs.Tabs[0].AddObservableClickEvent(() => OnTab(isDaily: true), "quest_daily_refresh_quests_btn");
        view.Tabs.Tabs[1].AddObservableClickEvent(() => OnTab(isDaily: false), "quest_weekly_refresh_quests_btn");
        view.Info.AddObservableClickEvent(ShowTutorial, "quest_info_btn");
        view.Chest.AddObservableClickEvent(ShowRewardInfo, "quest_reward_open_btn");
        view.RewardArea.AddObservableClickEvent(HideRewardInfo, "quest_reward_close_btn");
        view.Reroll.AddObservableClickEvent(ReRollQuests, "quest_reroll_quests_btn");
        foreach (var (index, row) in view.Rows.Index())
        {
            row.Claim.AddObservableClickEvent(Claim, index, "quest_item_claim_btn");
        }
    }

    private void OnTab(bool isDaily)
    {
        // A tap on the tab already shown does nothing, so its animation does not replay.
        if (isDaily != _tab.IsDaily)
        {
            RefreshQuestDisplay(isDaily);
        }
    }

    private void RefreshQuestDisplay(bool isDaily)
    {
        _tab = QuestPeriod.Of(isDaily);
        Draw();
        view.AnimateTab();
    }

    private void Draw()
    {
        HideRewardInfo();
        view.Show(_tab);
    }

    private void Claim(int row)
    {
        // The row number counts through Rolled, just as the view fills its rows. An empty row, or
        // a mission that is still running or already claimed, ends here, so a second tap pays
        // nothing.
        if (_tab.Rolled.ElementAtOrDefault(row) is not { questCurrentStatus: QuestCheckResource.Completed } mission)
        {
            return;
        }

        mission.questCurrentStatus = QuestCheckResource.Claimed;
        // Needs the points of all rolled missions: with 1100 in total, claiming all but a
        // 200-point mission gives 900 and the chest stays shut. The paid flag keeps it from paying
        // twice.
        if (QuestProgressData.Of(_tab).IsComplete && !_tab.IsChestPaid)
        {
            GrantQuestRewards(_tab);
            view.Celebrate();
        }

        // Leads to Draw through the subscription in Start, after the chest is paid, so its tick
        // appears in the same redraw.
        VeskBus.Publish(QuestSystemEvents.ON_ACTION_REFRESH_UI);
        VeskBus.Publish(QuestSystemEvents.ON_BUTTON_SHOW_NOTI_CHECK);
    }

    private void ShowRewardInfo()
    {
        view.ShowRewards(ChestContents.Zip(_tab.ChestRewards, (content, amount) => (content.Type, amount)));
        _rewardInfoTimer.Disposable = TimerUtils.Delay(RewardInfoAutoCloseDelay).OnComplete(HideRewardInfo);
    }

    /// <summary>
    /// Dropping the timer matters when the player closes the bubble early: the old timer would
    /// otherwise close one opened soon afterwards.
    /// </summary>
    private void HideRewardInfo()
    {
        _rewardInfoTimer.Disposable = null;
        view.RewardArea.Active = false;
    }

    private void ReRollQuests() => VeskBus.Publish(new AdEvents.ShowRewarded
    {
        Reward = "daily_quests_reroll",
        Callback = response =>
        {
            // The day may have ended, and brought new missions by itself, while the video ran.
            if (response.isRewardedCompleted && QuestPeriod.Daily.IsChestPaid)
            {
                // The service clears the paid flag while rerolling, so the refresh that follows
                // hides the reroll button.
                VeskBus.Publish(QuestSystemEvents.ON_DAILY_QUEST_REROLL, true);
                RefreshQuestDisplay(isDaily: true);
            }
        },
    });
}
