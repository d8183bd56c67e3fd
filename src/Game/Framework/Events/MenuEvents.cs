/*
 * Names the messages of the home screen as string constants. ADD_SHOW_MAIN_MENU alone is marked
 * with a payload type, an Action; the others declare none.
 */
namespace Vesk.Events;

/// <summary>The home screen.</summary>
public static class MenuEvents
{
    public const string SET_PHONE_CALLING = "menu_events.set_phone_calling";
    public const string SET_BUTTON_UNLOCKS = "menu_events.set_button_unlocks";
    public const string SHOW_MAINMENU = "menu_events.show_mainmenu";
    public const string CONTINUE_AFTER_CALLING_CHECK = "menu_events.continue_after_calling_check";
    public const string HIDE_MAINMENU = "menu_events.hide_mainmenu";
    /// <summary>
    /// The text has no "set_" before "calling_txts", so search for the constant rather than for a
    /// text guessed from it.
    /// </summary>
    public const string SET_CALLING_TXTS = "menu_events.calling_txts";
    public const string SETUP = "menu_events.setup";
    public const string ON_GYM_HIDE_TASK = "menu_events.on_gym_hide_task";
    public const string ON_GYM_SHOW_TASK = "menu_events.on_gym_show_task";
    public const string On_COUPON_DATA_CHANGED = "menu_events.on_coupon_data_changed";
    /// <summary>
    /// The text reads "call_set_once", not "set_once".
    /// </summary>
    public const string SET_ONCE = "menu_events.call_set_once";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    public const string ADD_SHOW_MAIN_MENU = "menu_events.add_show_main_menu";
}
