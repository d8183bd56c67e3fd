/*
 * Opens and closes the pause panel and keeps the match, the boosters and the back key in step with
 * it. The button, the back key and lost focus all lead to OnPauseClicked, the last two through a
 * guard, and OnResumeClicked undoes it. One flag mutes the panel's buttons and the other holds
 * that guard shut. In a freeze the panel still opens and closes, but the stop type and the match's
 * pause and resume messages are left alone.
 */
namespace Vesk.Game.Simulation;

/// <summary>
/// Pauses the match for the button, the back key and, for play-pass owners, a window that loses focus.
/// </summary>
public sealed class SimulationPauseMenuPresenter(SimulationPauseMenuView view) : IStartable
{
    /// <summary>The back key that resumes must not also pause again.</summary>
    private const float BackKeyRest = 0.1f;
    /// <summary>
    /// True from opening the settings until they close, and from a resume until the next pause;
    /// meanwhile it mutes both resume and settings.
    /// </summary>
    private bool lockOtherSettingsClick;
    private bool settingsWasOpen;

    private static bool IsFrozen => GlobalValues.MatchStopType == StopType.Freeze;

    public void Start()
    {
        view.Own(
            view.SettingsButton.AddObservableClickEvent(OnSettingsClicked, "2d_sim_settings_btn"),
            view.ResumeButton.AddObservableClickEvent(OnResumeClicked, "2d_sim_resume_btn"),
            view.PauseButton.AddObservableClickEvent(OnPauseClicked, "2d_sim_pause_btn"));

        // Key presses and focus changes from before the match are replayed here, so the button's state comes first.
        view.Own(
            VeskBus.Subscribe(MatchEvents.SETTINGS_CLOSE, OnSettingsClosed),
            VeskBus.Subscribe<bool>(SimulationPauseMenuEvents.CHANGE_PAUSE_BUTTON_STATE, ChangePauseButtonState),
            VeskBus.Subscribe<bool>(MatchEvents.BLOCK_PAUSE, SetPauseState),
            VeskBus.Subscribe(BackButtonServiceEvents.ON_BACK_BUTTON_PRESSED, OpenPauseWindowOnBackClicked),
            VeskBus.Subscribe<bool>(LoadEvents.ON_APPLICATION_PAUSE, OnFocusChanged));
    }

    private void OnSettingsClosed() => lockOtherSettingsClick = false;

    private void ChangePauseButtonState(bool isShown) => view.PauseButton.Active = isShown;

    /// <summary>
    /// Despite the message's name, true makes the button usable and false blocks it.
    /// </summary>
    private void SetPauseState(bool isUsable) => view.PauseButton.Interactable = isUsable;

    private void OnFocusChanged(bool hasFocus)
    {
        // Regaining focus does nothing here, so the player must resume by hand.
        if (!hasFocus && DataView.Data.IsSubPlayPass_Sold)
        {
            OpenPauseWindowOnBackClicked();
        }
    }

    private void OpenPauseWindowOnBackClicked()
    {
        if (view.PauseButton is { Active: true, Interactable: true } && !GlobalValues.IsPopupOn && !settingsWasOpen)
        {
            OnPauseClicked();
        }
    }

    private void OnPauseClicked()
    {
        (lockOtherSettingsClick, settingsWasOpen, GlobalValues.IsPopupOn) = (false, true, true);
        if (!IsFrozen)
        {
            GlobalValues.MatchStopType = StopType.Button;
            VeskBus.Publish(MatchEvents.MATCH_PAUSE);
        }

        VeskBus.Publish(SimulationPauseMenuEvents.ON_PAUSE);
        view.PausePanel.Active = true;
        VeskBus.Publish(BoosterEvents.SET_BOOSTERS_PAUSE);
        VeskBus.Publish(BoosterEvents.SET_BOOSTERS_PASSIVE);
        VeskBus.Publish<Action>(BackButtonServiceEvents.ADD_BACK_BUTTON_EVENT, OnResumeClicked);
    }

    private void OnResumeClicked()
    {
        if (lockOtherSettingsClick)
        {
            return;
        }

        lockOtherSettingsClick = true;
        // Hands over the same method that the pause registered; delegates of one method on one
        // object compare equal, so the two can be matched.
        VeskBus.Publish<Action>(BackButtonServiceEvents.ON_MANUEL_EXIT, OnResumeClicked);
        VeskBus.Publish(BoosterEvents.SET_BOOSTERS_ACTIVE);
        VeskBus.Publish(BoosterEvents.SET_BOOSTERS_RESUME);
        GlobalValues.IsPopupOn = view.PausePanel.Active = false;
        // The popup flag is already down, so for 0.1 s only settingsWasOpen stops the back key
        // from pausing again. Reading the panel instead of setting false keeps the guard up if the
        // button has paused anew meanwhile.
        view.After(BackKeyRest, () => settingsWasOpen = view.PausePanel.Active);
        if (!IsFrozen)
        {
            VeskBus.Publish(SimulationPauseMenuEvents.ON_RESUME);
            VeskBus.Publish(MatchEvents.MATCH_RESUME);
            GlobalValues.MatchStopType = StopType.None;
        }
    }

    private void OnSettingsClicked()
    {
        if (!lockOtherSettingsClick)
        {
            Popups.Show(GameContext.SettingsPanel);
            lockOtherSettingsClick = true;
        }
    }
}
