namespace Vesk.Game.Shell;

/// <summary>The back key, which only works for owners of the play pass.</summary>
public static class BackButtonServiceEvents
{
    public const string ON_BACK_BUTTON_PRESSED = "back_button_events.on_back_button_pressed";

    /// <summary>Carries the Action to run on each press, until it is removed or another lies on top.</summary>
    [Carries(typeof(Action))]
    public const string ADD_BACK_BUTTON_EVENT = "back_button_events.add_back_button_event";

    /// <summary>Carries the Action to remove.</summary>
    [Carries(typeof(Action))]
    public const string ON_MANUEL_EXIT = "back_button_events.ON_MANUEL_EXIT";
}
