/*
 * Holds the booster strip's wording as shared phrases, from the hint floating above the buttons to
 * the reasons given when a tap opens nothing.
 */
namespace Vesk.Game.MatchFlow;

public static class BoosterTexts
{
    public static readonly Phrase DrinkHint = new(528, "Feeling slow? Tired?");
    public static readonly Phrase Freeze = new(3210, "Freeze");
    public static readonly Phrase DoubleGold = new(3211, "x2 Gold");
    public static readonly Phrase Drink = new(3212, "Drink");
    public static readonly Phrase AfterTheWhistle = new(3741, "Boosters can be used once the whistle has gone.");
    /// <summary>
    /// Only the first half has such minutes: MatchMakerPresenter.IsJustBeforeHalfTime is true at
    /// 44, but false at 43, 45 and 89.
    /// </summary>
    public static readonly Phrase NotBeforeTheBreak = new(3742, "No boosters in the last minutes of the half.");
    public static readonly Phrase OfferAfterTheWhistle = new(3768, "The no-ads offer opens once the whistle has gone.");
    public static readonly Phrase OfferNotBeforeTheBreak = new(3769, "No offers in the last minutes of the half.");
}
