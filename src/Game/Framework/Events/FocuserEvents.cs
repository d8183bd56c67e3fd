namespace Vesk.Events;

/// <summary>The tutorial overlay.</summary>
public static class FocuserEvents
{
    public const string CHECK_AFTER_POPUP_HIDE = "focuser_events.check_after_popup_hide";

    /// <summary>Carries TutorialName.</summary>
    public const string SET_STATE_TRUE = "focuser_events.set_state_true";

    /// <summary>Request for bool.</summary>
    public const string HAS_ACTIVE_FOCUSER = "focuser_events.has_active_focuser";
}
