namespace Vesk.Game.MatchFlow;

/// <summary>Follows the player's bet on the match that he referees.</summary>
public static class MatchCoupon
{
    private const int DownSideWins = 0;
    private const int UpSideWins = 1;
    private const int Draw = 2;

    /// <summary>A settled coupon is left alone, so that replaying its match cannot change its verdict.</summary>
    public static void SetCouponData(MatchData match, LevelData level)
    {
        int[] clubs = [level.teamDownData.teamId, level.teamUpData.teamId];
        match.matchCouponData = DataView.Data.couponDataNew
            .LastOrDefault(coupon => coupon.betState == BetStates.Waiting && coupon.IsTeamsMatching(clubs));
        if (match.matchCouponData is { } bet)
        {
            SubWager[] counted = [bet.minGoalBet, bet.yellowCardBet, bet.redCardBet, bet.penaltyBet];
            foreach (var wager in counted.Where(wager => wager.isBetOn))
            {
                wager.realizedResult = 0;
            }
        }
    }

    public static void CountPenalty(MatchData match) => match.matchCouponData?.penaltyBet.realizedResult += 1;

    /// <summary>Reads the score in its in-play order, so it comes before the swap at full time.</summary>
    public static void Settle(MatchData match)
    {
        if (match.matchCouponData is not { } bet)
        {
            return;
        }

        var (up, down) = match.score;
        bet.minGoalBet.realizedResult = up + down;
        bet.yellowCardBet.realizedResult = match.yellowCardGivenPlayers;
        bet.redCardBet.realizedResult = match.redCardGivenPlayers;
        bet.winningTeamBet.realizedResult = up == down ? Draw : up > down ? UpSideWins : DownSideWins;
        bet.betState = BetStates.Resulted;
    }
}
