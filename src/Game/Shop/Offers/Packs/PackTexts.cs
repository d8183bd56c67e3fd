/*
 * Holds the sentence that each pack popup shows on its stage, as a number paired with English
 * words. PackOffer.All uses each phrase in one row, and the phrases stand here in the order of
 * those rows. The numbers run without a gap from 4520 to 4542.
 */
namespace Vesk.Game.Shop;

/// <summary>The line under each pack's picture.</summary>
public static class PackTexts
{
    public static readonly Phrase RemoveAds = new(4520, "No more ad breaks. Just you and the match.");
    public static readonly Phrase RemoveAds2 = new(4521, "Send the ads off, and pocket the fine.");
    public static readonly Phrase Gold1 = new(4522, "A little extra for the next close call.");
    public static readonly Phrase Gold3 = new(4523, "Never be short of another camera angle.");
    public static readonly Phrase Tickets1 = new(4524, "Take the reward and skip the video.");
    public static readonly Phrase Tickets2 = new(4525, "A whole book of rewards with no waiting.");
    public static readonly Phrase EndlessTickets = new(4526, "Every video reward at once, for ever.");
    public static readonly Phrase Drinks1 = new(4527, "Fresh legs for the last ten minutes.");
    public static readonly Phrase Drinks3 = new(4528, "Ice cold, and enough for a whole league.");
    public static readonly Phrase MixBooster = new(4529, "Run faster, stop the clock, double your gold.");
    public static readonly Phrase Ultimate = new(4530, "Everything a top referee carries to the final.");
    /// <summary>
    /// Belongs to IAPFairPlayPack2Popup, a plain pack; FairPlay below belongs to the bundle
    /// IAPFairBundlePopup.
    /// </summary>
    public static readonly Phrase FairPlay2 = new(4531, "Fair play pays. This time it pays more.");
    /// <summary>
    /// Shown by IAPCustomPack3Popup, whose name gives no hint of it.
    /// </summary>
    public static readonly Phrase Derby = new(4532, "One town, two clubs. Come prepared.");
    /// <summary>
    /// This phrase and the three after it are for one-plus-one packs, so their words must suit a
    /// popup with a free half.
    /// </summary>
    public static readonly Phrase DoubleYellow = new(4533, "For once, a second yellow is good news.");
    public static readonly Phrase ForTwo = new(4534, "Buy one stack of tickets, get another free.");
    public static readonly Phrase HomeAndAway = new(4535, "Pay for the home leg. The away leg is on us.");
    public static readonly Phrase ExtraTime = new(4536, "Pay for one half, play the other free.");
    public static readonly Phrase Starter = new(4537, "Your first kit bag, packed and ready.");
    public static readonly Phrase FairPlay = new(4538, "For referees who keep it clean.");
    public static readonly Phrase VarMaster = new(4539, "See every angle and miss nothing.");
    /// <summary>
    /// PackKind has a member of the same name, and PackOffer imports that enum statically, so the
    /// class name must stay in front of this one there.
    /// </summary>
    public static readonly Phrase NoAdsPack = new(4540, "No more ad breaks, and a bag of extras.");
    public static readonly Phrase TicketNoAds = new(4541, "No ad breaks, and no videos to sit through.");
    public static readonly Phrase Glory = new(4542, "All you need, from the park to the cup final.");
}
