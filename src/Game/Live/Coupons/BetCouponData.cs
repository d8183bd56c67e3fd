/*
 * Holds one coupon: the two clubs, five wagers, the stake, the odds and the state. The payout is
 * fixed when the coupon is built, so later changes to stake or odds do not move it. CouponBook
 * compares the clubs to refuse duplicates, and asks for the verdict once the state is Resulted.
 */
namespace Vesk.Game.Component.CouponPopup;

/// <summary>A bet of gold on one league match that the player will referee.</summary>
public sealed class BetCouponData
{
    public BetCouponData()
    {
    }

    public BetCouponData(
        int[] betTeamsID, SubWager winningTeamBet, SubWager minGoalBet, SubWager yellowCardBet, SubWager redCardBet,
        SubWager penaltyBet, int investedAmount, float multiplierAmount, int betLevelData)
    {
        this.betTeamsID = betTeamsID;
        this.winningTeamBet = winningTeamBet;
        this.minGoalBet = minGoalBet;
        this.yellowCardBet = yellowCardBet;
        this.redCardBet = redCardBet;
        this.penaltyBet = penaltyBet;
        this.investedAmount = investedAmount;
        this.multiplierAmount = multiplierAmount;
        this.betLevelData = betLevelData;
        // The cast drops the fraction before one gold is added: 10 at 1.53 gives 15.3, then 15,
        // then 16.
        totalGainAmount = (int)(investedAmount * multiplierAmount) + 1;
        minGoalBet.isMinGoal = true;
    }

    public int betLevelData { get; set; }
    public BetStates betState { get; set; } = BetStates.Waiting;

    /// <summary>The identity of the lower side's club, then of the upper side's.</summary>
    public int[] betTeamsID { get; set; } = [0, 0];

    public SubWager winningTeamBet { get; set; } = new();
    public SubWager minGoalBet { get; set; } = new();
    public SubWager yellowCardBet { get; set; } = new();
    public SubWager redCardBet { get; set; } = new();
    public SubWager penaltyBet { get; set; } = new();
    public int investedAmount { get; set; }
    public float multiplierAmount { get; set; }
    public int totalGainAmount { get; set; }

    /// <summary>
    /// Order counts, so the same clubs with their sides swapped are a different match.
    /// </summary>
    public bool IsTeamsMatching(int[] pair) => pair[0] == betTeamsID[0] && pair[1] == betTeamsID[1];

    /// <summary>The five predictions, in the order of <see cref="BetType"/>.</summary>
    public SubWager[] Wagers() => [winningTeamBet, minGoalBet, yellowCardBet, redCardBet, penaltyBet];

    /// <summary>
    /// One wrong wager loses the whole coupon. Wagers that are not bet on are asked as well.
    /// </summary>
    public bool IsCouponCorrect() => Wagers().All(wager => wager.IsPredictionCorrect());
}
