using static Vesk.Events.VarTimelineSceneEvents;

namespace Vesk.Game.Level.VarUIScene;

/// <summary>What the VAR screen and its two further cameras cost, and which of them are paid in this review.</summary>
public sealed class VarCameras(VarUIPresenter flow) : ReviewStep(flow)
{
    /// <summary>The index that stands for the screen itself, and for its own camera.</summary>
    public const int Main = 0;
    public const int Second = 1;

    private const int DearestLeague = 4;

    private static readonly (string UsedKey, QuestItemType Quest, ChristmasMissions Mission)[] Extras =
    [
        (TIMELINESCENE_IS_ENTERED_CAM2, QuestItemType.Use_Cam2, ChristmasMissions.Use_Cam2_at_Different_Matches),
        (TIMELINESCENE_IS_ENTERED_CAM3, QuestItemType.Use_Cam3, ChristmasMissions.Use_Cam3_at_Different_Matches),
    ];

    private readonly bool[] isPaid = new bool[SoccerTimelineSceneManager.CameraCount];
    private readonly bool[] isUsed = new bool[SoccerTimelineSceneManager.CameraCount];
    private int shown;

    private static DataModel Data => DataView.Data;

    /// <summary>Reads the prices, once a match.</summary>
    public static void SetEconomyValues()
    {
        string[] keys = [$"var_entry_{Math.Min(DearestLeague, Data.CurrentLeague)}", "var_cam2", "var_cam3"];
        Data.CamCoinAmounts =
            [.. keys.Select((key, index) => Data.GetEconomyValue(key, Data.CamCoinAmounts.ElementAtOrDefault(index)))];
        GlobalValues.VARCost = Data.CamCoinAmounts[Main];
    }

    public void BindButtons()
    {
        foreach (var (index, button) in View.VarScreen.ChangeVarCamButtons.Index())
        {
            Controls.Bind(button, $"var_change_cam_{index}_", () => CamButtonClick(index));
        }
    }

    /// <summary>Everything must be paid for again at the next incident.</summary>
    public void ResetButtonView()
    {
        Array.Clear(isPaid);
        Array.Clear(isUsed);
        shown = Main;
        ShowButtons();
    }

    /// <summary>Takes the screen's price unless it is paid already. False when the gold does not reach.</summary>
    public bool PayForScreen()
    {
        if (!IsOwned(Main) && !Buy(Main, () => LogQuest(QuestItemType.Go_Var)))
        {
            return false;
        }

        ShowButtons();
        return true;
    }

    /// <summary>Gives a camera for nothing, as the offside screen does.</summary>
    public void SetOutCamState(int index) => isPaid[index] = true;

    public void CamButtonClick(int index) => Choose(index, isPlayersChoice: true);

    /// <summary>
    /// Shows a camera that a screen opens by itself, as the offside screen opens the second: the player has not
    /// chosen it, so no mission counts it.
    /// </summary>
    public void OpenForScreen(int index) => Choose(index, isPlayersChoice: false);

    private void Choose(int index, bool isPlayersChoice)
    {
        if (index == Main || ChooseExtra(index, isPlayersChoice))
        {
            RunCamButton(index);
        }
    }

    private static void LogQuest(QuestItemType quest) => VeskBus.Publish(QuestSystemEvents.LOG_QUEST_PROGRESS, quest);

    private bool IsOwned(int index) => isPaid[index] || Data.IsInfiniteVARActive();

    private bool ChooseExtra(int index, bool isPlayersChoice)
    {
        VeskBus.Publish(Extras[index - Second].UsedKey);
        if (IsOwned(index))
        {
            var awaitsWinterGift = !Data.IsFirstWinterPresentTaken && Data.CurrentLevel >= Data.SeasonEventShowLevel;
            if (index == Second && awaitsWinterGift && !Data.IsFirstPlay)
            {
                ReviewTutorial.Unfocus();
                ReviewTutorial.MarkDone(TutorialName.VarCam2);
            }

            if (isPlayersChoice)
            {
                NoteUse(index);
            }

            return true;
        }

        ReviewTutorial.Unfocus();
        if (index == Second)
        {
            ReviewTutorial.MarkDone(TutorialName.VarCam2);
            if (Data.IsFirstPlay)
            {
                VeskBus.Publish(TIMELINESCENE_SHOW_VAR_BACK_TUTORIAL);
            }
        }

        return Buy(index, () => NoteUse(index));
    }

    /// <summary>
    /// Tells the daily and the winter missions alike: a camera counts once at each incident, bought or owned, however
    /// often the player goes back to it.
    /// </summary>
    private void NoteUse(int index)
    {
        if (!isUsed[index])
        {
            isUsed[index] = true;
            var (_, quest, mission) = Extras[index - Second];
            LogQuest(quest);
            VeskBus.Publish(ChristmasQuestEvents.LOG_QUEST_VALUE, (mission, 1));
        }
    }

    private bool Buy(int index, Action logMissions)
    {
        var price = Data.CamCoinAmounts[index];
        if (ResourceManager.Gold < price)
        {
            Toasts.Show(StoreTexts.NotEnoughGold);
            Popups.Show(GameContext.IAPGoldLitePopup);
            return false;
        }

        logMissions();
        isPaid[index] = true;
        ResourceManager.Gold -= price;
        return true;
    }

    private void RunCamButton(int index)
    {
        shown = index;
        ShowButtons();
        VeskBus.Publish(TIMELINESCENE_CHANGE_VARCAM, index);
        View.VarScreen.TimelineSliderController.JumpTimelineOneFrame();
    }

    private void ShowButtons()
    {
        View.SetVarLockStatus(PriceOf(Main));
        foreach (var (index, button) in View.VarScreen.ChangeVarCamButtons.Index())
        {
            button.SetCamButtonView(index == Main ? null : PriceOf(index), isShown: index == shown);
        }

        int? PriceOf(int index) => IsOwned(index) ? null : Data.CamCoinAmounts[index];
    }
}
