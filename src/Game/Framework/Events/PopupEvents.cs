namespace Vesk.Events;

/// <summary>Opening and closing popups.</summary>
public static class PopupEvents
{
    public const string CATEGORY_LIMITED = "limited_offer";
    public const string CATEGORY_PU_JOURNEY = "pu_journey";
    public const string CATEGORY_OTHER = "other";
    public const string CHECK_AFTER_FOCUS_END = "popup_events.check_after_focus_end";

    /// <summary>Carries GameContext.</summary>
    [Carries(typeof(Vesk.Context.GameContext))]
    public const string SHOW_POPUP = "popup_events.show_popup";

    /// <summary>Carries GameContext.</summary>
    [Carries(typeof(Vesk.Context.GameContext))]
    public const string HIDE_POPUP = "popup_events.hide_popup";

    /// <summary>Request for bool.</summary>
    public const string HAS_ACTIVE_POPUP = "popup_events.has_active_popup";

    /// <summary>Request: GameContext to bool.</summary>
    public const string IS_POPUP_EXISTS = "popup_events.is_popup_exists";

    /// <summary>Carries Popup.</summary>
    [Carries(typeof(Vesk.Game.Shell.Popup))]
    public const string ADD_POPUP = "popup_events.add_popup";

    /// <summary>Request: GameContext to string.</summary>
    public const string GET_CONTEXT_CATEGORY = "popup_events.get_context_category";

    /// <summary>Where the current purchase began.</summary>
    public static GameContext BuyingContext
    {
        get => PerRun<State>.Value.BuyingContext;
        set => PerRun<State>.Value.BuyingContext = value;
    }

    /// <summary>The node of the offer journey whose popup is shown.</summary>
    public static int PopupId
    {
        get => PerRun<State>.Value.PopupId;
        set => PerRun<State>.Value.PopupId = value;
    }

    /// <summary>The category of the popup shown last.</summary>
    public static string CurrentPopupCategory
    {
        get => PerRun<State>.Value.CurrentPopupCategory;
        set => PerRun<State>.Value.CurrentPopupCategory = value;
    }

    /// <summary>Opens a popup under a category of its own.</summary>
    public sealed class ShowPopup
    {
        public GameContext gameContext { get; set; }
        public int popupId { get; set; } = -1;
        public string contextCategory { get; set; } = CATEGORY_OTHER;
    }

    /// <summary>A popup was "opened" or "closed", or something was "purchased" in it.</summary>
    public sealed class PopupState
    {
        public int Amount { get; set; }
        public string Name { get; set; } = "";
        public string Status { get; set; } = "";
        public string Category { get; set; } = "";
        public int PopupId { get; set; } = -1;
        public string ProductId { get; set; } = "";
        public int RemainingTime { get; set; }
    }

    private sealed class State
    {
        public GameContext BuyingContext { get; set; }
        public int PopupId { get; set; } = -1;
        public string CurrentPopupCategory { get; set; } = CATEGORY_OTHER;
    }
}
