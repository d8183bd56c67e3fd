/*
 * Holds usage counters, purchase facts and session dates as plain saved properties; nothing here
 * counts or resets, so callers do every update.
 */
namespace Vesk.Data;

// Counters and facts kept for analytics.
public sealed partial class DataModel
{
    [Saved(90)] public int RVWatchedCount { get; set; }
    [Saved(91)] public int InterstitialWatchedCount { get; set; }
    [Saved(96)] public int FreezeBoosterUsage { get; set; }
    [Saved(98)] public int X2GoldBoosterUsage { get; set; }
    [Saved(99)] public int DrinkBoosterUsage { get; set; }
    [Saved(100)] public int TotalLevelAttempt { get; set; }

    /// <summary>The day of the month of the last session.</summary>
    [Saved(193)] public int PreviousDayIndex { get; set; } = -1;

    [Saved(201)] public bool IsPayingUser { get; set; }
    [Saved(202)] public string FirstIAPPurchaseDate { get; set; } = "";
    [Saved(203)] public int FirstIAPPurchaseDay { get; set; }
    [Saved(210)] public string InstallDate { get; set; } = "";
    /// <summary>
    /// Read from the clock when the model is constructed, so a new model holds that moment until
    /// another value is assigned.
    /// </summary>
    [Saved(211)] public DateTime InstallDateLong { get; set; } = App.UtcNow;
    [Saved(212)] public int PenaltyScored { get; set; }
    [Saved(213)] public int NbAttacks { get; set; }
    [Saved(214)] public int SessionCount { get; set; }
    /// <summary>
    /// Starts at 1, so the first day is already counted: a second active day makes it 2.
    /// </summary>
    [Saved(215)] public int ActiveDayCount { get; set; } = 1;

    /// <summary>In minutes.</summary>
    [Saved(216)] public int TotalPlaytime { get; set; }

    /// <summary>
    /// Holds DateTime.MinValue until it is first set, so a gap measured from it before then is
    /// enormous.
    /// </summary>
    [Saved(217)] public DateTime LastActiveDay { get; set; }
}
