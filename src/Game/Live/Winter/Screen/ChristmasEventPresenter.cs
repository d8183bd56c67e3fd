/*
 * Runs the winter screen from opening to payment. Initialize binds its buttons, the day's
 * countdown and REFRESH_UI; Open then shows the screen, fills the missions and selects the
 * snowman's tab. Two payouts go through Pay: GiveReward turns a finished mission into ornaments,
 * and ClaimReward pays a tier's prizes once the ornaments reach its threshold. Claims are kept in
 * DataView.Data by position, and both payouts set their flag before they pay. Whether the screen
 * lies over a review or the home screen decides the events sent on opening and closing.
 */
namespace Vesk.Game.Live;

/// <summary>Opens the winter screen, and pays its missions and the snowman's tiers.</summary>
public sealed class ChristmasEventPresenter(ChristmasEventView view, MainMenuView home)
{
    private const string Category = "christmas_event";
    private const int TestOrnaments = 10;

    private static DataModel Data => DataView.Data;

    private static bool IsFromVarScene => VeskContext.IsContextExist(GameContext.VarScene);

    public void Initialize()
    {
        home.WinterEvent.AddObservableClickEvent(Open, "mainmenu_winterevent_btn");
        view.ReturnBtn.AddObservableClickEvent(OnReturnBtnClicked, "christmas_return_btn");
        view.StatusPanel.InfoBtn.AddObservableClickEvent(() => { }, "christmas_info_btn");
        // In the order of StatusTab and MissionTab; a tab without a name here would fail on the
        // index.
        string[] tabNames = ["christmas_tab_status", "christmas_tab_mission"];
        foreach (var (tab, button) in view.TabPanel.Tabs.Index())
        {
            button.AddObservableClickEvent(OnTabSelect, tab, tabNames[tab]);
        }

        foreach (var (tier, button) in view.StatusPanel.StatusRewardBtns.Index())
        {
            button.AddObservableClickEvent(OnStatusRewardClicked, tier, $"christmas_reward_btn{tier}");
        }

        foreach (var (position, row) in view.MissionPanel.Items.Index())
        {
            row.Claim.AddObservableClickEvent(GiveReward, position, "christmas_quest_item_claim_btn");
        }

        // REFRESH_UI follows a claim or a change of day, so an open screen redraws its rows
        // without being reopened.
        view.Own(
            ChristmasQuestSystem.Day.Watch(left => view.MissionPanel.Timer.Text = left),
            VeskBus.Subscribe(ChristmasQuestEvents.REFRESH_UI, SetMissionPanel));
    }

    public void Open()
    {
        // The review's box drops its outline on this event, and gets it back when the screen
        // closes.
        if (IsFromVarScene)
        {
            VeskBus.Publish(ChristmasEvents.CHRISTMAS_VAR_EVENT_OPENNED);
        }
        else
        {
            Prompts.HideHome();
        }

        view.Active = true;
        ChristmasQuestSystem.Day.Add();
        SetMissionPanel();
        OnTabSelect(ChristmasEventView.StatusTab);
        VeskBus.Publish<Action>(BackButtonServiceEvents.ADD_BACK_BUTTON_EVENT, OnReturnBtnClicked);
    }

    /// <summary>For trying the tiers out; no control is bound to it.</summary>
    public static void EarnTree() => ResourceManager.ChristmasTree += TestOrnaments;

    private static bool IsClaimed(int tier) => Data.WinterStatusClaimedRewards[tier];

    /// <summary>
    /// Leaves out kinds without a balance, so that the bubble and the payment agree on the prizes.
    /// </summary>
    private static IEnumerable<(ResourceType Type, int Amount)> PrizesOf(int tier) =>
        from prize in Data.WinterMissionRewards[tier].data
        where prize.Balance() is not null
        select (prize.Balance()!.Value, prize.rewardAmount);

    /// <summary>
    /// Adds to the balance, then reports the claim; ornaments fall to the last case of the switch.
    /// </summary>
    private static void Pay(ResourceType type, int amount, string name, string method = "")
    {
        ResourceManager.Add(type, amount);
        VeskBus.Publish(new PropertyEvents.ClaimRewards
        {
            ClaimedRewardCategory = Category,
            ClaimedRewardName = name,
            ClaimedResource = type switch
            {
                ResourceType.Gold => "gold",
                ResourceType.Booster => "booster",
                ResourceType.Ticket => "ticket",
                _ => "event_collectible",
            },
            ClaimedAmount = amount,
            ClaimMethod = method,
        });
    }

    private static void GiveReward(int questIndex)
    {
        // A second tap finds the mission Claimed and ends here, so it pays once a day.
        if (ChristmasMissionHelpers.StateOf(questIndex).Status != WinterMissionStatus.Claimable)
        {
            return;
        }

        Data.WinterClaimedMissions[questIndex] = true;
        var ornaments = ChristmasQuestSystem.CurrentMissions[questIndex].rewardValue;
        Pay(ResourceType.ChristmasTree, ornaments, $"christmas_quest_{questIndex + 1}", "snowman");
        // Comes back through this presenter's own subscription to redraw the rows, and also
        // updates the alert on the review's tree.
        VeskBus.Publish(ChristmasQuestEvents.REFRESH_UI);
    }

    private void OnTabSelect(int index)
    {
        view.ShowTab(index);
        // Only this tab is worked out on selection, so ornaments claimed among the missions show
        // on return to the snowman. Open and REFRESH_UI keep the mission rows current.
        if (index == ChristmasEventView.StatusTab)
        {
            SetStatusPanel();
            int[] thresholds = [.. Data.WinterMissionRewards.Select(tier => tier.targetBoxCount)];
            view.Scene.Show(Data.SelectedRefereeIndex, ResourceManager.ChristmasTree, thresholds);
        }
    }

    private void SetStatusPanel()
    {
        view.StatusPanel.ShowProgress(GlobalValues.SetChristmasTreeFillAmount());
        foreach (var (tier, button) in view.StatusPanel.StatusRewardBtns.Index())
        {
            var (needed, isClaimed) = (Data.WinterMissionRewards[tier].targetBoxCount, IsClaimed(tier));
            button.Show(needed, glows: !isClaimed && ResourceManager.ChristmasTree > needed, isClaimed);
        }
    }

    private void SetMissionPanel()
    {
        foreach (var (position, row) in view.MissionPanel.Items.Index())
        {
            var (status, count) = ChristmasMissionHelpers.StateOf(position);
            row.SetObjectValues(ChristmasQuestSystem.CurrentMissions[position], status, count);
        }

        view.ShowAlert(ChristmasMissionHelpers.AlertCount > 0);
    }

    /// <summary>
    /// With the first tier's default of 40, a tap at 39 ornaments shows the prizes and one at 40
    /// claims them; once claimed, a tap at 40 or more does nothing.
    /// </summary>
    private void OnStatusRewardClicked(int index)
    {
        if (ResourceManager.ChristmasTree < Data.WinterMissionRewards[index].targetBoxCount)
        {
            ShowRewardInfo(index);
        }
        else if (!IsClaimed(index))
        {
            ClaimReward(index);
        }
    }

    private void ShowRewardInfo(int index)
    {
        // A second tap on the same tier closes its bubble.
        if (view.StatusPanel.BubbleTier == index)
        {
            view.StatusPanel.HideBubble();
        }
        else
        {
            view.StatusPanel.ShowBubble(index, PrizesOf(index));
        }
    }

    private void ClaimReward(int index)
    {
        // Set before SetStatusPanel, which reads it to draw the tier as claimed.
        Data.WinterStatusClaimedRewards[index] = true;
        foreach (var (type, amount) in PrizesOf(index))
        {
            Pay(type, amount, $"christmas_{Data.ChristmasTreeRewardNumber}");
        }

        // Raised after the loop, so the prizes of one tier are reported under the same number.
        Data.ChristmasTreeRewardNumber++;
        SetStatusPanel();
        view.StatusPanel.ShowBubble(index, PrizesOf(index));
        view.StatusPanel.Celebrate(index);
        view.Scene.Cheer();
        Sounds.Play(WhichSound.ChestOpen);
    }

    private void OnReturnBtnClicked()
    {
        view.Active = false;
        // Hands over the same method that Open registered; delegates for one method of one object
        // compare equal, so the entry can be matched.
        VeskBus.Publish<Action>(BackButtonServiceEvents.ON_MANUEL_EXIT, OnReturnBtnClicked);
        VeskBus.Publish(IsFromVarScene ? ChristmasEvents.CHRISTMAS_VAR_EVENT_CLOSED : MenuEvents.SHOW_MAINMENU);
    }
}
