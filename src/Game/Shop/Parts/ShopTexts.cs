/*
 * Pairs text ids with their English words, in one place, so that OfferView, Shelf and
 * VideoClaimTile draw on the same phrases.
 */
namespace Vesk.Game.Shop;

/// <summary>The words that the shop tab and the offers share.</summary>
public static class ShopTexts
{
    public static readonly Phrase NoThanks = new(4500, "No thanks");
    public static readonly Phrase Gold = new(4501, "Gold");
    public static readonly Phrase Energy = new(4502, "Energy");
    public static readonly Phrase Drinks = new(4503, "Energy drinks");
    public static readonly Phrase Tickets = new(4504, "Skip-Ad Tickets");
    public static readonly Phrase BestValue = new(4505, "Best value");
    public static readonly Phrase HalfPrice = new(4506, "Half price");
    public static readonly Phrase Referees = new(4507, "Star referees");
    public static readonly Phrase DailyGifts = new(4508, "Daily gifts");
    public static readonly Phrase Bundles = new(4509, "Bundles");
    public static readonly Phrase NoAds = new(4510, "Play without ads");
    public static readonly Phrase DailyGift = new(4511, "Daily gift");
    /// <summary>
    /// XXX holds the place of a number, as in RewardLooks.Hours, which is filled through With. Its
    /// id, 574, lies outside the run from 4500 to 4511.
    /// </summary>
    public static readonly Phrase EnergyLimit = new(574, "Increase energy limit to XXX");
}
