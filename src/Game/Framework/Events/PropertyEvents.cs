/*
 * Defines what the game reports to product analytics, in two forms. Plain occurrences are string
 * constants, and four of those declare a payload: two a string and two an int. Reports with
 * several values are small classes that a sender fills in. Strings in them start empty and numbers
 * at zero, so a value left unset arrives as a blank or a 0, not as null.
 */
namespace Vesk.Events;

/// <summary>Reports for product analytics.</summary>
public static class PropertyEvents
{
    public const string ON_END_GAME_CHECK = "property_events.on_end_game_check";
    public const string ON_ARCADE_IDLE_OPEN = "property_events.on_arcade_idle_open";
    public const string ON_GET_ARCADE_IDLE_PLAYTIME = "property_events.on_get_arcade_idle_playtime";
    public const string ON_ARCADE_MONEY_SPENT = "property_events.on_arcade_money_spent";
    public const string ON_ARCADE_MONEY_EARNED = "property_events.on_arcade_money_earned";
    public const string ON_SKIN_SELECTED = "property_events.on_skin_selected";
    public const string ON_LEAGUE_CREATED = "property_events.on_league_created";
    public const string ON_IAP_BUYED = "property_events.on_iap_buyed";
    public const string ON_PENALTY_SCORED = "property_events.on_penalty_scored";
    public const string ON_REFEREE_EQUIPPED = "property_events.on_referee_equipped";
    public const string ON_NB_ATTACKS = "property_events.on_nb_attacks";
    public const string On_SEASON_PASS_STATUS = "property_events.on_season_pass_status";
    public const string On_SEASON_PASS_LEVEL = "property_events.on_season_pass_level";
    public const string On_LEVEL_ATTEMPT_CHANGE = "property_events.on_level_attempt_change";
    public const string ON_CHIRSTMAS_LEVEL_CHANGE = "property_events.on_christmas_level_change";
    public const string ON_SUBS_BUY = "property_events.on_subs_buy";
    /// <summary>
    /// Unlike the other names here, this text has no "property_events." prefix, so a filter on that
    /// prefix does not match it.
    /// </summary>
    public const string ON_LEAGUE_BET_WON_COUNT = "on_league_bet_won_count";

    /// <summary>Carries string.</summary>
    [Carries(typeof(string))]
    public const string ON_INTERNET_STATUS_CHANGED = "property_events.on_internet_status_changed";

    /// <summary>Carries string.</summary>
    [Carries(typeof(string))]
    public const string ON_BUTTON_CLICK = "property_events.on_button_click";

    /// <summary>Carries int.</summary>
    [Carries(typeof(int))]
    public const string ON_LEAGUE_START = "property_events.on_league_start";

    /// <summary>Carries int.</summary>
    [Carries(typeof(int))]
    public const string ON_LEAGUE_END = "property_events.on_league_end";

    /// <summary>
    /// GoalCount is kept apart from RewardAmount: 3 goals may go with a reward of any size, and
    /// nothing here derives one from the other.
    /// </summary>
    public sealed class Penalty
    {
        public int GoalCount { get; set; }
        public string RewardType { get; set; } = "";
        public int RewardAmount { get; set; }
    }

    /// <summary>
    /// Result is free text rather than a flag, so sender and reader have to agree on its wording;
    /// the compiler does not check it.
    /// </summary>
    public sealed class Bribe
    {
        public string BribeId { get; set; } = "";
        public string Result { get; set; } = "";
        public string RewardType { get; set; } = "";
        public int RewardAmount { get; set; }
    }

    /// <summary>
    /// Describes one claim with one resource and one amount. A reward that gives two resources does
    /// not fit in a single instance.
    /// </summary>
    public sealed class ClaimRewards
    {
        public string ClaimedRewardCategory { get; set; } = "";
        public string ClaimedRewardName { get; set; } = "";
        public string ClaimedResource { get; set; } = "";
        public int ClaimedAmount { get; set; }
        /// <summary>
        /// A string, so the sender formats the progress itself, and a reader cannot compare it as a
        /// number without parsing it.
        /// </summary>
        public string RewardProgress { get; set; } = "";
        public string ClaimMethod { get; set; } = "";
    }

    /// <summary>
    /// The property names are in snake case here and in the two classes below, while the classes
    /// above use Pascal case. Keep to the style of the class when adding a property.
    /// </summary>
    public sealed class MemoryRoom
    {
        public string item_category { get; set; } = "";
        public string item_name { get; set; } = "";
        public int item_cost { get; set; }
        public string room_progress { get; set; } = "";
    }

    /// <summary>
    /// Covers more than one kind of action on a bet, told apart by action_type.
    /// </summary>
    public sealed class LeagueBet
    {
        public string action_type { get; set; } = "";
        /// <summary>
        /// Starts as false, so a report sent without setting it cannot be told from one whose
        /// result is false. Coupon's result is a string and does not have this limit.
        /// </summary>
        public bool result { get; set; }
        public string league_name { get; set; } = "";
        public string match_id { get; set; } = "";
        public string bet { get; set; } = "";
        public string team_a { get; set; } = "";
        public string team_b { get; set; } = "";
        public string reward_type { get; set; } = "";
        public int reward_amount { get; set; }
    }

    /// <summary>
    /// Nothing here ties payout to the amount and the multiplier; the sender sets all three.
    /// </summary>
    public sealed class Coupon
    {
        public string action { get; set; } = "";
        /// <summary>
        /// This and the four properties below it are strings, min_goal included, so an empty text
        /// can stand for a choice not made, which a number's 0 could not.
        /// </summary>
        public string win { get; set; } = "";
        public string min_goal { get; set; } = "";
        public string yellow_card { get; set; } = "";
        public string red_card { get; set; } = "";
        public string penalty { get; set; } = "";
        public int invesment_amount { get; set; }
        /// <summary>
        /// A float between whole-number amounts: 25 times 1.5 is 37.5, which has to be rounded
        /// before an int can hold it.
        /// </summary>
        public float multiplier { get; set; }
        public string league_name { get; set; } = "";
        public int league_number { get; set; }
        public int level_number { get; set; }
        public string result { get; set; } = "";
        public int payout { get; set; }
    }
}
