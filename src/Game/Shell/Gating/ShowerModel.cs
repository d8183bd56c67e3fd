/*
 * Holds one gating record per feature or offer, with built-in values for each name. ShowerService
 * reads the records: showLevels must contain the current level exactly, while unlockLevel is a
 * minimum.
 */
namespace Vesk.Game.Shell;

/// <summary>When a feature or an offer shows and unlocks, by match level.</summary>
public sealed class ShowerModel
{
    /// <summary>The levels at which it may be shown; none means never.</summary>
    public int[]? showLevels { get; set; }

    /// <summary>
    /// With 4, the feature is locked at level 3 and unlocked from level 4 on.
    /// </summary>
    public int unlockLevel { get; set; }
    public bool hiddenToUnlock { get; set; }

    /// <summary>
    /// Builds new records on each call, so changing one result leaves the next untouched.
    /// </summary>
    public static Dictionary<string, ShowerModel> Defaults() => new()
    {
        ["calling"] = new() { unlockLevel = 4 },
        ["trivia"] = new() { unlockLevel = 3 },
        ["coupon"] = new() { unlockLevel = 7 },
        ["gym"] = new() { unlockLevel = 2, hiddenToUnlock = true },
        ["salary"] = new() { unlockLevel = 2, hiddenToUnlock = true },
        ["mission"] = new() { unlockLevel = 1, hiddenToUnlock = true },
        ["zezider_starterpack"] = OfferAt(5, 600),
        ["zezider_fairplaypack"] = OfferAt(10, 575),
        ["zezider_varmasterpack"] = OfferAt(17, 550),
        ["zezider_removeadspack"] = OfferAt(8, 17, 21, 24, 34, 44, 54, 85),
        ["zezider_vipcharmale1"] = OfferAt(13, 800),
        ["zezider_vipcharmale2"] = OfferAt(14, 800),
        ["zezider_vipcharfemale3"] = OfferAt(15, 800),
        ["season_pass_popup"] = OfferAt(11, 300),
        ["zezider_removeadslimited"] = OfferAt(7),
        ["profession_dialog"] = new() { showLevels = [1, 3, 4, 5, 7, 9] },
    };

    /// <summary>
    /// Each number is a single level: OfferAt(5, 600) allows the offer at 5 and again at 600, but
    /// not between.
    /// </summary>
    private static ShowerModel OfferAt(params int[] levels) => new() { showLevels = levels, hiddenToUnlock = true };
}
