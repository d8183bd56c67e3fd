/*
 * Names the products for code that must refer to one directly, such as Shelf and PiggybankView.
 * ProductList.Find compares these strings exactly, case included, with the productId of the
 * authored products. IAPProduct.AmountOf also builds economy keys from a product's id, so a
 * changed id must change in the authored data and the economy table too. As constants, they are
 * compiled into the code that uses them, and other assemblies need a rebuild to see a new value.
 */
namespace Vesk.SDK.IAP;

/// <summary>The store identifiers of the products.</summary>
public static class ProductIds
{
    /// <summary>
    /// If this product is consumable, its gold is looked up under the bare id; otherwise the key is
    /// "zezider_goldpack1_gold".
    /// </summary>
    public const string GoldPack1 = "zezider_goldpack1";
    public const string GoldPack2 = "zezider_goldpack2";
    public const string GoldPack3 = "zezider_goldpack3";
    public const string GoldPack4 = "zezider_goldpack4";
    public const string GoldPack5 = "zezider_goldpack5";
    public const string Energy1 = "zezider_energy1";
    public const string Energy2 = "zezider_energy2";
    public const string Energy3 = "zezider_energy3";
    public const string Energy4 = "zezider_energy4";
    public const string Energy5 = "zezider_energy5";
    public const string BoosterPack1 = "zezider_boosterpack1";
    public const string BoosterPack2 = "zezider_boosterpack2";
    public const string BoosterPack3 = "zezider_boosterpack3";
    public const string BoosterPack4 = "zezider_boosterpack4";
    public const string BoosterPack5 = "zezider_boosterpack5";
    public const string TicketPack1 = "zezider_ticketpack1";
    public const string TicketPack2 = "zezider_ticketpack2";
    public const string TicketPack3 = "zezider_ticketpack3";
    public const string StarterPack = "zezider_starterpack";
    public const string FairPlayPack = "zezider_fairplaypack";
    public const string VarMasterPack = "zezider_varmasterpack";
    public const string RemoveAdsPack = "zezider_removeadspack";
    public const string RemoveAds = "zezider_removeads";
    public const string RemoveAdsLimited = "zezider_removeadslimited";
    public const string VipCharMale1 = "zezider_vipcharmale1";
    public const string VipCharMale2 = "zezider_vipcharmale2";
    public const string VipCharFemale3 = "zezider_vipcharfemale3";
    public const string SubsWeekly = "zezider_subs_weekly";
    /// <summary>
    /// The 2 is part of the identifier, and this list has no monthly id without it.
    /// </summary>
    public const string SubsMonthly2 = "zezider_subs_monthly2";
    /// <summary>
    /// An energy limit granted by this product is looked up under "zezider_seasonpass_energylimit",
    /// consumable or not.
    /// </summary>
    public const string SeasonPass = "zezider_seasonpass";
    public const string SeasonPass2 = "zezider_seasonpass2";
    /// <summary>
    /// PiggybankView gets this product in its constructor, through ProductList.Get, which throws a
    /// ContentException when no authored product has the id.
    /// </summary>
    public const string PiggyBank = "zezider_piggybank";
    public const string HourPack1 = "zezider_hourpack1";
    public const string HourPack2 = "zezider_hourpack2";
    public const string PlayPass = "zezider_playpass";
    public const string NoAdsTickets = "zezider_noadstickets";
    public const string GloryPack = "zezider_glorypack";
    public const string WinterBundle = "zezider_winterbundle";
    public const string InfiniteSkipAds = "zezider_infiniteskipads";
    public const string RemoveAds2 = "zezider_removeads2";
    public const string MixBooster = "zezider_mixbooster";
    public const string UltimateReferee = "zezider_ultimatereferee";
    public const string FairPlayPack2 = "zezider_fairplaypack2";
    public const string CustomPack3 = "zezider_custompack3";
    public const string YellowCardPack = "zezider_yellowcardpack";
    /// <summary>
    /// Shelf.Tickets lists TicketPack1 to TicketPack3, and not this one.
    /// </summary>
    public const string TicketPack6 = "zezider_ticketpack6";
    public const string CustomPack4 = "zezider_custompack4";
    public const string CustomPack5 = "zezider_custompack5";
}
