namespace Vesk.Events;

/// <summary>Opening and closing popups.</summary>
public static class PopupEvents
{
    public const string CATEGORY_LIMITED = "limited_offer";
    public const string CATEGORY_PU_JOURNEY = "pu_journey";
    public const string CATEGORY_OTHER = "other";
    public const string CHECK_AFTER_FOCUS_END = "popup_events.check_after_focus_end";

    /// <summary>Carries GameConstring.</summary>
    public const string SHOW_POPUP = "popup_events.show_popup";

    /// <summary>Carries GameConstring.</summary>
    public const string HIDE_POPUP = "popup_events.hide_popup";

    /// <summary>Request for bool.</summary>
    public const string HAS_ACTIVE_POPUP = "popup_events.has_active_popup";

    /// <summary>Request: GameConstring to bool.</summary>
    public const string IS_POPUP_EXISTS = "popup_events.is_popup_exists";

    /// <summary>Carries Popup.</summary>
    public const string ADD_POPUP = "popup_events.add_popup";

    /// <summary>Request: GameConstring to string.</summary>
    public const string GET_CONTEXT_CATEGORY = "popup_events.get_context_category";
}
