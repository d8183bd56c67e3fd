/*
 * Links the shop's video buttons with the code that counts their remaining videos. Clicks and
 * countdowns have a name for each kind of button, whereas the amount messages are shared and tell
 * the button by ResType. OnVidAmountChange pushes a new state out, and OnGetOne fetches the
 * present one through its callback.
 */
namespace Vesk.Events;

/// <summary>The shop's rewarded-video buttons.</summary>
public static class ButtonEvents
{
    public const string ENERGY_CLAIM_COUNTDOWN = "button_events.energy_claim_countdown";
    public const string GOLD_CLAIM_COUNTDOWN = "button_events.gold_claim_countdown";
    public const string BOOSTER_CLAIM_COUNTDOWN = "button_events.booster_claim_countdown";
    public const string ON_GOLDVIDEO_CLICK = "button_events.on_goldvideo_click";
    public const string ON_ENERGYVIDEO_CLICK = "button_events.on_energyvideo_click";
    public const string ON_BOOSTERVIDEO_CLICK = "button_events.on_boostervideo_click";
    public const string ON_ALLPACKVIDEO_CLICK = "button_events.on_allpackvideo_click";

    /// <summary>The name of a countdown.</summary>
    public const string BUTTON_CLAIM_COUNTDOWN = "button_events.button_claim_countdown";

    /// <summary>
    /// Gold has the value 0, so a ResType that nobody set reads as Gold.
    /// </summary>
    public enum ButtonContextType
    {
        Gold,
        Energy,
        Booster,
        Allpack,
    }

    /// <summary>The number of videos left on a button has changed.</summary>
    public sealed class OnVidAmountChange
    {
        public ButtonContextType ResType { get; set; }
        public int CurrentAmount { get; set; }
        public int MaxAmount { get; set; }
        public float sizeDeltaX { get; set; }
        public string formattedAmount { get; set; } = "";
    }

    /// <summary>Asks for a button's current state.</summary>
    public sealed class OnGetOne
    {
        public ButtonContextType ResType { get; set; }
        /// <summary>
        /// The delegate leaves its parameters unnamed, so swapping the two ints still compiles.
        /// </summary>
        public Action<int, int, string, float>? OnGet { get; set; }
    }
}
