/*
 * Keeps the player's season pass progress, claimed steps and the two season records as members of
 * the saved record, with no logic of its own.
 */
namespace Vesk.Data;

// The season pass.
public sealed partial class DataModel
{
    [Saved(20)] public DateTime SeasonPassEndDate { get; set; }
    [Saved(33)] public int CurrentSeasonLevel { get; set; }
    [Saved(35)] public int WhistleCountForFinalChest { get; set; }
    /// <summary>
    /// GetEnergyLimit adds this to EnergyLimit, so 0 means no extra energy.
    /// </summary>
    [Saved(36)] public int SeasonPassEnergyLimit { get; set; }
    [Saved(37)] public int FinalChestGoldAmount { get; set; }
    [Saved(38)] public int FinalChestClaimAmount { get; set; }
    /// <summary>
    /// IsSeasonPassStartLevelOk compares this with CurrentLevel, not CurrentSeasonLevel; reaching
    /// exactly this level is enough once IsFirstPlay is false.
    /// </summary>
    [Saved(39)] public int SeasonPassStartLevel { get; set; } = 2;
    [Saved(40)] public bool IsSeasonPassActive { get; set; }
    [Saved(41)] public bool IsSeasonPassPurchased { get; set; }
    [Saved(43)] public Dictionary<string, bool> IsSeasonVipStepClaimed { get; set; } = [];
    [Saved(44)] public Dictionary<string, bool> IsSeasonFreeStepClaimed { get; set; } = [];
    [Saved(45)] public Dictionary<string, bool> IsSeasonVideoStepClaimed { get; set; } = [];
    [Saved(46)] public SeasonPassData SeasonPassRemote { get; set; } = new();

    /// <summary>The season in progress, kept when a new remote season arrives.</summary>
    [Saved(47)] public SeasonPassData SeasonPassPrevious { get; set; } = new();
}
