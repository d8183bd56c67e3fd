namespace Vesk.Events;

/// <summary>The tutorial overlay.</summary>
public static class FocuserEvents
{
    public const string CHECK_AFTER_POPUP_HIDE = "focuser_events.check_after_popup_hide";

    /// <summary>Carries TutorialName.</summary>
    [Carries(typeof(Vesk.Game.Shell.TutorialName))]
    public const string SET_STATE_TRUE = "focuser_events.set_state_true";

    /// <summary>Request for bool.</summary>
    public const string HAS_ACTIVE_FOCUSER = "focuser_events.has_active_focuser";

    /// <summary>Shows a tutorial step. A spotlight step names the control to light and the button to press.</summary>
    public sealed class OnFocus
    {
        public TutorialName tutorialName { get; set; }
        public Widget? targetRectTransform { get; set; }
        public Button? btn { get; set; }
        public float delayDuration { get; set; } = 0.6f;

        /// <summary>What a tap on a control that the step keeps shut says of when it opens; else "Locked".</summary>
        public Phrase? shutUntil { get; set; }
    }

    /// <summary>Closes the step on show, if any.</summary>
    public sealed class OnUnfocus;

    /// <summary>Closes the last step even if none is on show.</summary>
    public sealed class OnUnfocusForced;

    public sealed class OnFocusClosed
    {
        public TutorialName tutorialName { get; set; }
    }
}
