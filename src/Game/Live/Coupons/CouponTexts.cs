/*
 * Gathers the wording of the coupon feature, pairing each numeric text id with an English text.
 * CouponLooks picks a name and an info phrase for each kind of prediction, CouponBook returns some
 * phrases as reasons for a refusal, and the creation page uses others as titles, labels and
 * toasts. Some ids double as BetStates values, so the two must change together.
 */
namespace Vesk.Game.Component.CouponPopup;

public static class CouponTexts
{
    public static readonly Phrase Inspect = new(57, "Inspect");
    public static readonly Phrase Remove = new(58, "Remove");
    public static readonly Phrase AwaitingMatch = new(59, "Not played yet");
    /// <summary>
    /// Shares id 60 with BetStates.Waiting, as Win, Lose and Resulted share 135, 420 and 421 with
    /// theirs.
    /// </summary>
    public static readonly Phrase Waiting = new(60, "Waiting");
    public static readonly Phrase Claim = new(119, "CLAIM");
    public static readonly Phrase Gain = new(133, "Payout");
    public static readonly Phrase Win = new(135, "Win");
    public static readonly Phrase Lose = new(420, "Lose");
    public static readonly Phrase Resulted = new(421, "Resulted");
    public static readonly Phrase WinnerInfo = new(422, "Who Will Win");
    public static readonly Phrase GoalsInfo = new(423, "Minimum Goal Amount");
    public static readonly Phrase YellowCardsInfo = new(424, "Yellow Card Count");
    public static readonly Phrase RedCardsInfo = new(425, "Red Card Count");
    public static readonly Phrase PenaltiesInfo = new(426, "Penalty Count");
    /// <summary>
    /// Returned while a coupon on the same clubs and sides is still in the book, even if that one
    /// is already judged.
    /// </summary>
    public static readonly Phrase Duplicate = new(501, "There is another coupon on this match!");
    /// <summary>
    /// Also the answer when predictions are chosen but the total multiplier is not above 1.
    /// </summary>
    public static readonly Phrase NoPredictions = new(503, "Select Predictions");
    public static readonly Phrase Created = new(504, "Coupon Created");
    public static readonly Phrase NoMatch = new(607, "Has No Match To Bet!");
    public static readonly Phrase Title = new(4800, "Coupons");
    public static readonly Phrase NoCoupons = new(4801, "No coupons yet");
    public static readonly Phrase Hint = new(4802, "Predict one of your next matches and multiply your gold.");
    public static readonly Phrase New = new(4803, "New coupon");
    public static readonly Phrase Place = new(4804, "Place coupon");
    public static readonly Phrase ChooseMatch = new(4805, "Choose a match");
    public static readonly Phrase Winner = new(4806, "Winner");
    public static readonly Phrase Goals = new(4807, "Min. goals");
    public static readonly Phrase YellowCards = new(4808, "Yellow cards");
    public static readonly Phrase RedCards = new(4809, "Red cards");
    public static readonly Phrase Penalties = new(4810, "Penalties");
    public static readonly Phrase Stake = new(4811, "Stake");
    public static readonly Phrase Odds = new(4812, "Odds");
    public static readonly Phrase LostCoupon = new(4813, "Lost coupon");
    public static readonly Phrase Versus = new(4814, "VS");
    /// <summary>
    /// BetTeamItem supplies the match number for this phrase through With.
    /// </summary>
    public static readonly Phrase Match = new(4815, "Match XXX");
}
