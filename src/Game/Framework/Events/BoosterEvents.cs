/*
 * Names the messages that steer the boosters of a match and tell of their course. Most are bare
 * names, with opposite directions split into two names instead of one name with a flag. Use of a
 * booster is a class instead, since one message serves the three kinds and has to say which.
 */
namespace Vesk.Events;

/// <summary>The boosters of a running match.</summary>
public static class BoosterEvents
{
    [HeardByNobody("The booster panel redraws on the balance change that the reward makes")]
    public const string ON_FREEZE_REWARD_GET = "booster_events.on_freeze_reward_get";
    [HeardByNobody("The booster panel redraws on the balance change that the reward makes")]
    public const string ON_FREEZE_X2GOLD_GET = "booster_events.on_freeze_x2gold_get";
    /// <summary>
    /// Passive and active form one pair, pause and resume another; they are separate names, so a
    /// listener to one pair hears nothing of the other.
    /// </summary>
    public const string SET_BOOSTERS_PASSIVE = "booster_events.set_boosters_passive";
    public const string SET_BOOSTERS_ACTIVE = "booster_events.set_boosters_active";
    public const string SET_BOOSTERS_PAUSE = "booster_events.set_boosters_pause";
    public const string SET_BOOSTERS_RESUME = "booster_events.set_boosters_resume";
    public const string HIDE_ALL = "booster_events.hide_all";
    public const string SHOW_ALL = "booster_events.show_all";
    [HeardByNobody("Tells that the frost began; the booster panel runs it itself")]
    public const string ON_FREEZE_TIME_START = "booster_events.on_freeze_time_start";
    public const string ON_X2_GOLD_START = "booster_events.on_x2_gold_start";
    public const string ON_DRINK_BOOSTER_START = "booster_events.on_drink_booster_start";
    [HeardByNobody("Tells that the frost ended; the booster panel runs it itself")]
    public const string ON_FREEZE_TIME_END = "booster_events.on_freeze_time_end";
    public const string ON_X2_GOLD_END = "booster_events.on_x2_gold_end";
    [HeardByNobody("Tells that the drink was used up; the booster panel runs it itself")]
    public const string ON_DRINK_BOOSTER_END = "booster_events.on_drink_booster_end";

    /// <summary>A "drink", "freeze" or "x2gold" booster was used up.</summary>
    public sealed class OnBoosterUse
    {
        /// <summary>
        /// Plain text that the compiler can't check against the three kinds; left unset it is empty
        /// and matches none of them.
        /// </summary>
        public string ItemType { get; set; } = "";
    }
}
