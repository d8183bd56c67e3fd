/*
 * Stores the saved state and prices of offers, free videos, the piggy bank and the rating prompt.
 * Limits and current counts are independent properties, so callers keep them in step.
 */
namespace Vesk.Data;

// Offers, free video rewards, the piggy bank and the rating prompt.
public sealed partial class DataModel
{
    [Saved(15)] public bool IsButtonAllCountdownStarted { get; set; }
    [Saved(85)] public int RateMeShowLevel { get; set; } = 1;
    [Saved(86)] public int RateMeAskAgainCounter { get; set; }
    [Saved(87)] public bool IsRateMeShowed { get; set; }

    /// <summary>The "current" counts are the free videos left today.</summary>
    [Saved(141)] public int BoosterDailyClaimCurrentCount { get; set; } = 4;

    /// <summary>
    /// Starts equal to its maximum of 4. Changing the maximum leaves this count as it is, so a
    /// refill has to assign it.
    /// </summary>
    [Saved(142)] public int AllpackDailyClaimCurrentCount { get; set; } = 4;
    [Saved(143)] public int BoosterDailyClaimMaxCount { get; set; } = 4;
    [Saved(144)] public int AllpackDailyClaimMaxCount { get; set; } = 4;
    [Saved(145)] public int EnergyDailyClaimCurrentCount { get; set; } = 4;
    [Saved(146)] public int EnergyDailyClaimMaxCount { get; set; } = 4;
    [Saved(147)] public int GoldDailyClaimCurrentCount { get; set; } = 4;
    [Saved(148)] public int GoldDailyClaimMaxCount { get; set; } = 4;
    [Saved(150)] public int VideoBoosterReward { get; set; } = 1;
    /// <summary>
    /// For one video: with the four daily claims above, the defaults give at most 400 gold a day.
    /// </summary>
    [Saved(151)] public int VideoGoldReward { get; set; } = 100;
    [Saved(152)] public int VideoEnergyReward { get; set; } = 20;
    [Saved(204)] public bool LimitedIAPRemoveAdsBuyed { get; set; }
    [Saved(205)] public int LimitedIAPRemoveAdsStepCounter { get; set; }
    /// <summary>
    /// Six slots, all false at first; valid indexes are 0 to 5.
    /// </summary>
    [Saved(206)] public bool[] LimitedOfferCompleteds { get; set; } = new bool[6];
    /// <summary>
    /// The property shares its type's name, and the call in the initializer still binds to the
    /// type's static Default.
    /// </summary>
    [Saved(207)] public LimitedOffer LimitedOffer { get; set; } = LimitedOffer.Default();
    /// <summary>
    /// The setter applies no cap, so the value may pass PiggybankCrackOnValue, 600 by default.
    /// </summary>
    [Saved(252)] public int CurrentPiggyBankValue { get; set; }
    [Saved(253)] public int AddedGoldForPiggybank { get; set; }

    /// <summary>The content at which the piggy bank can be opened.</summary>
    [Saved(254)] public int PiggybankCrackOnValue { get; set; } = 600;

    [Saved(255)] public int PiggybankSuccessAmountMultiplyer { get; set; } = 3;
    [Saved(265)] public int freezeTimeVideoReward { get; set; } = 3;
    [Saved(266)] public int freezeTimeGoldPrice { get; set; } = 150;
    [Saved(267)] public int x2GoldVideoReward { get; set; } = 3;
    [Saved(268)] public int x2GoldGoldPrice { get; set; } = 150;
    [Saved(282)] public int currentJourneyNodeID { get; set; } = 1;
    [Saved(283)] public int journeyPopupStartLevel { get; set; } = 1;
    [Saved(284)] public int journeyNextShowPopupLevel { get; set; } = 1;
}
