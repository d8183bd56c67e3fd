/*
 * Keeps the wording of the local store and advertising screens in one place, as phrases with an id
 * and an English text. XXX marks the spot that With fills in for the screen.
 */
namespace Vesk.Game.Shop;

public static class LocalScreenTexts
{
    public static readonly Phrase Store = new(4005, "Practice store");
    public static readonly Phrase NoMoney = new(4006, "No money is charged. This store lives on your computer.");
    public static readonly Phrase Buy = new(4007, "Confirm");
    public static readonly Phrase Cancel = new(4008, "Cancel");
    public static readonly Phrase Review = new(4009, "Would you like to leave a review in the store?");
    public static readonly Phrase ReviewStaysHere = new(4010, "This store lives on your computer: nothing is sent.");
    public static readonly Phrase Rate = new(4011, "Rate it");
    public static readonly Phrase Advert = new(4012, "Advertisement");
    /// <summary>
    /// AdSpot fills in the seconds left, so 4 gives "Reward in 4".
    /// </summary>
    public static readonly Phrase RewardIn = new(4013, "Reward in XXX");
    public static readonly Phrase BackIn = new(4014, "Back in XXX");
    /// <summary>
    /// Shown on rewarded spots, the ones that have a close button.
    /// </summary>
    public static readonly Phrase KeepWatching = new(4015, "Close it early and there is no reward.");
    public static readonly Phrase LearnMore = new(4016, "Learn more");
    public static readonly Phrase Invented = new(4017, "XXX is an invented sponsor. There is nothing to buy.");
    public static readonly Phrase Debugger = new(4018, "Advertising client");
}
