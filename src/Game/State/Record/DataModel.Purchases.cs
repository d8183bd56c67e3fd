/*
 * Stores what has been bought and what is in force: per-product dictionaries, flags for packs and
 * subscriptions, and their start times. Nothing here expires by itself, so callers must compare
 * the times and clear the flags.
 */
namespace Vesk.Data;

// Purchases, subscriptions and timed packs.
public sealed partial class DataModel
{
    [Saved(42)] public bool IsInfiniteEnergyPurchased { get; set; }
    [Saved(48)] public int InfiniteEnergyDuration { get; set; }
    /// <summary>
    /// This and the four dictionaries below start empty and are independent, so a product that
    /// grants several benefits needs an entry in each.
    /// </summary>
    [Saved(69)] public Dictionary<string, bool> IsGoldAuraActiveDict { get; set; } = [];
    [Saved(70)] public Dictionary<string, bool> IsInfiniteEnergyActiveDict { get; set; } = [];
    [Saved(71)] public Dictionary<string, bool> IsInfiniteVARActiveDict { get; set; } = [];
    [Saved(72)] public Dictionary<string, bool> IsInfiniteTicketActiveDict { get; set; } = [];
    [Saved(73)] public Dictionary<string, bool> IsX2LevelEndActiveDict { get; set; } = [];
    [Saved(76)] public bool IsLimited3HourPack2Active { get; set; }
    [Saved(77)] public bool IsLimited3HourPack1Active { get; set; }
    [Saved(78)] public bool Is3HourPopupShowed { get; set; }
    [Saved(79)] public int Limited3HourPack2Hour { get; set; } = 3;
    /// <summary>
    /// Set to the current time when the model is constructed, not by a purchase. A recent time
    /// therefore doesn't show that the pack is running; the Active flags above start false and are
    /// separate.
    /// </summary>
    [Saved(81)] public DateTime Limited3HourPack1AdStartTime { get; set; } = VeskDateUtils.UtcNow;
    [Saved(82)] public DateTime Limited3HourPack2AdStartTime { get; set; } = VeskDateUtils.UtcNow;
    [Saved(83)] public DateTime SubscriptionLastDailyRewardTakeWeekly { get; set; } = VeskDateUtils.UtcNow;
    [Saved(84)] public DateTime SubscriptionLastDailyRewardTakeMonthly { get; set; } = VeskDateUtils.UtcNow;
    [Saved(88)] public bool IsSubWeekly_Sold { get; set; }
    [Saved(89)] public bool IsSubMonthly_Sold { get; set; }
    [Saved(161)] public int WhichHourPackActive { get; set; }

    /// <summary>The order last processed for each product.</summary>
    [Saved(196)] public Dictionary<string, string> PurchasedOrders { get; set; } = [];

    /// <summary>
    /// Separate from PurchasedOrders: writing a product's order there changes nothing here.
    /// </summary>
    [Saved(197)] public Dictionary<string, bool> Products { get; set; } = [];
    [Saved(198)] public Dictionary<string, int> iAPOrderStatus { get; set; } = [];
    /// <summary>
    /// A third subscription flag, independent of the weekly and monthly ones, so a test for any
    /// subscription must read all three.
    /// </summary>
    [Saved(259)] public bool IsSubPlayPass_Sold { get; set; }
}
