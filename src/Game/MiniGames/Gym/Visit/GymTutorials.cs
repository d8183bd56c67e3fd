/*
 * Decides which tutorial step a visit shows, and tells the rest of the gym about it over the bus.
 * Listen must run before StartTutorial, because InTutorial and the tabs change only through the
 * messages this class publishes and receives itself. GymManager moves from the first step to the
 * second when the focus closes, and starts the clock after the last.
 */
namespace Vesk.Game.GYM;

/// <summary>The two steps of a first visit: how the stations are played, then a spotlight on their tabs.</summary>
public sealed class GymTutorials(GymManagerView view)
{
    private const float SpotlightDelay = 0.01f;

    /// <summary>Whether a step is on the screen.</summary>
    public bool InTutorial { get; private set; }

    public static bool AreAllDone =>
        !TutorialName.GymEntryTutorialFull.IsPending && !TutorialName.GymFullBtnPanel.IsPending;

    public static void ShowEntryTutorial() => VeskBus.Publish(
        new FocuserEvents.OnFocus { tutorialName = TutorialName.GymEntryTutorialFull, delayDuration = 0 });

    /// <summary>Closes the step on the screen and frees the tabs.</summary>
    public static void Finish()
    {
        // Goes out first, so InTutorial is already false for whatever reacts to the unfocus.
        VeskBus.Publish(GYMEvents.IN_TUTORIAL, false);
        VeskBus.Publish(new FocuserEvents.OnUnfocus());
        VeskBus.Publish(GYMEvents.CHANGE_TRAIN_BUTTON, (true, true, true));
    }

    public void Listen(IOwner owner)
    {
        view.FullBtnTutorialPanel.Active = TutorialName.GymFullBtnPanel.IsPending;
        owner.Own(
            VeskBus.Subscribe<(bool, bool, bool)>(GYMEvents.CHANGE_TRAIN_BUTTON, SetTrainButtons),
            VeskBus.Subscribe<bool>(GYMEvents.IN_TUTORIAL, isOn => InTutorial = isOn),
            VeskBus.Subscribe(GYMEvents.START_TUTORIAL, StartTutorial),
            view.GymSpeedPlayTapButton.AddObservableClickEvent(
                () => FinishWith(GYMEvents.TREADMILL_TUTORIAL_EXIT), "gym_speed_train_btn"),
            view.GymFocusPlayTapButton.AddObservableClickEvent(
                () => FinishWith(GYMEvents.CLICK_TUTORIAL_SQUARE), "gym_focus_train_btn"));
    }

    /// <summary>Shows the first step that is still pending, if there is one.</summary>
    public void StartTutorial()
    {
        if (TutorialName.GymEntryTutorialFull.IsPending)
        {
            VeskBus.Publish(GYMEvents.IN_TUTORIAL, true);
            ShowEntryTutorial();
        }
        else if (TutorialName.GymFullBtnPanel.IsPending)
        {
            // Reached when an earlier visit finished the first step only. Just the first tab stays
            // usable until Finish frees all three.
            VeskBus.Publish(GYMEvents.CHANGE_TRAIN_BUTTON, (true, false, false));
            ShowTabTutorial();
        }
    }

    public void ShowTabTutorial()
    {
        VeskBus.Publish(GYMEvents.IN_TUTORIAL, true);
        VeskBus.Publish(new FocuserEvents.OnFocus
        {
            tutorialName = TutorialName.GymFullBtnPanel,
            targetRectTransform = view.FullBtnTutorialPanel,
            btn = view.FullBtnTutorialPanel,
            delayDuration = SpotlightDelay,
        });
    }

    private void FinishWith(string stationKey)
    {
        // Outside a tutorial these taps do nothing. Within one, the step is closed before the
        // station hears its own message.
        if (InTutorial)
        {
            Finish();
            VeskBus.Publish(stationKey);
        }
    }

    /// <summary>
    /// Matched by position: (true, false, false) leaves only Tabs[0] usable, so the tuple must
    /// follow the order of view.Tabs.
    /// </summary>
    private void SetTrainButtons((bool Stamina, bool Speed, bool Focus) usable) =>
        (view.Tabs[0].Interactable, view.Tabs[1].Interactable, view.Tabs[2].Interactable) = usable;
}
