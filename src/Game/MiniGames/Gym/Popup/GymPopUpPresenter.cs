namespace Vesk.Game.GYM;

/// <summary>The match waits for its whistle until this popup, or the gym behind it, sends the player back.</summary>
public sealed class GymPopUpPresenter(GymPopUpView view) : IStartable, IDisposable
{
    private const int FirstLevelWithBooster = 2;

    private bool isClosed;

    public void Start()
    {
        view.BoosterButton.Active = DataView.Data.CurrentLevel >= FirstLevelWithBooster;
        view.GoToGymButton.AddObservableClickEvent(OnGotoGymButtonClicked, "gym_popup_go_to_gym_btn");
        view.BoosterButton.AddObservableClickEvent(OnBoosterButtonClicked, "gym_popup_booster_btn");
        view.ExitPopupButton.AddObservableClickEvent(OnExitBtnClick, "gym_popup_close_btn");
        view.InfoPopupButton.AddObservableClickEvent(OnInfoBtnClick, "gym_popup_info_btn");
        VeskBus.Publish<Action>(BackButtonServiceEvents.ADD_BACK_BUTTON_EVENT, OnExitBtnClick);
        view.SetStats();
        view.StartImagesAnim();
    }

    public void Dispose() => VeskBus.Publish<Action>(BackButtonServiceEvents.ON_MANUEL_EXIT, OnExitBtnClick);

    private static void OnInfoBtnClick() =>
        VeskBus.Publish(new FocuserEvents.OnFocus { tutorialName = TutorialName.GymTutorialFull, delayDuration = 0 });

    private static void ReturnToMatch()
    {
        VeskBus.Publish(MatchEvents.COMEBACK_TO_2D);
        VeskBus.Publish(MenuEvents.ON_GYM_SHOW_TASK);
        VeskContext.CreateContext(GameContext.Simulation2D);
    }

    /// <summary>
    /// The pitch and the match's screen lie hidden behind the popup, and much of their art is new to the frame that
    /// shows them: the window stands still over the popup until it is ready, so that the match appears whole.
    /// </summary>
    private static async Task HideAndReturnToMatch()
    {
        await Runtime.Current.Stage.HoldStillAsync();
        Popups.Hide(GameContext.GymPopup);
        ReturnToMatch();
    }

    /// <summary>
    /// The toast waits until the match has offered its whistle, a frame after the return, so that it stands where
    /// toasts stand before the whistle, on the strip, and not over the far end of the pitch as over a popup.
    /// </summary>
    private static async Task ReturnFilledAsync()
    {
        await HideAndReturnToMatch();
        await Wait.Frames(2);
        Toasts.Show(NavigationTexts.StatsFull);
    }

    private void OnExitBtnClick()
    {
        if (!isClosed)
        {
            isClosed = true;
            HideAndReturnToMatch().Forget();
        }
    }

    private void OnBoosterButtonClicked()
    {
        if (ResourceManager.Booster <= 0)
        {
            Popups.Show(GameContext.IAPBoosterLitePopup);
            return;
        }

        if (isClosed)
        {
            return;
        }

        // The bars fill before the player's eyes, and only then does the match go on, where a toast says the stats are
        // full, so the drink is seen to work.
        isClosed = true;
        ResourceManager.Booster--;
        DataView.Data.refereeStat.Maximize();
        view.FillStats().OnComplete(() => ReturnFilledAsync().Forget());
    }

    private void OnGotoGymButtonClicked()
    {
        if (!TryClose())
        {
            return;
        }

        VeskBus.Publish(MenuEvents.ON_GYM_HIDE_TASK);
        DataView.Data.DidGymEnteredFromMainMenu = false;
        SceneUtils.PrepareAndLoadSceneAsync(SceneNames.Gym).Then(
            () => VeskContext.CreateContext(GameContext.Gym),
            failure =>
            {
                VeskLogger.LogError($"Failed to load scene: {failure}");
                ReturnToMatch();
            });
    }

    /// <summary>A second return to the match would start it over, so only the first way out counts.</summary>
    private bool TryClose()
    {
        if (isClosed)
        {
            return false;
        }

        isClosed = true;
        Popups.Hide(GameContext.GymPopup);
        return true;
    }
}
