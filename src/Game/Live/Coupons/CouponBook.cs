namespace Vesk.Game.Component.CouponPopup;

/// <summary>The player's coupons, from placing one to being paid for it.</summary>
public static class CouponBook
{
    private const string NotPredicted = "None";

    public static List<BetCouponData> Coupons => DataView.Data.couponDataNew;

    /// <summary>The clubs of each fixture that the league has left, the next match first.</summary>
    public static TeamData[][] UpcomingFixtures()
    {
        var fixtures = VeskBus.Request<TeamData[][]?>(LeagueEvents.ON_GET_ALL_TEAMDATA);
        if (fixtures is not { Length: > 0 })
        {
            Log.Warning(fixtures is null ? "Not enough team data to continue." : "Invalid team data length.");
            return [];
        }

        return [.. fixtures.Skip(DataView.Data.CurrentLevelInside)];
    }

    /// <summary>Why a coupon cannot be placed, or null when it can.</summary>
    public static Phrase? Refusal(BetCouponData coupon)
    {
        if (Coupons.Exists(placed => placed.IsTeamsMatching(coupon.betTeamsID)))
        {
            return CouponTexts.Duplicate;
        }

        if (ResourceManager.Gold < coupon.investedAmount)
        {
            return StoreTexts.NotEnoughGold;
        }

        var isBet = coupon.Wagers().Any(wager => wager.isBetOn) && coupon.multiplierAmount > 1;
        return isBet ? null : CouponTexts.NoPredictions;
    }

    public static void Place(BetCouponData coupon)
    {
        Report(coupon, "create", "waiting");
        Coupons.Add(coupon);
        VeskBus.Publish(CouponEvents.COUPON_CREATED);
        ResourceManager.Gold -= coupon.investedAmount;
    }

    /// <summary>Gives its verdict to a coupon whose match has been played, and leaves any other alone.</summary>
    public static void Judge(BetCouponData coupon)
    {
        if (coupon.betState == BetStates.Resulted)
        {
            coupon.betState = coupon.IsCouponCorrect() ? BetStates.Win : BetStates.Lose;
            Report(coupon, "complete", coupon.betState.ToString());
        }
    }

    /// <summary>Takes a judged coupon out of the book, and pays it if it won.</summary>
    public static void Close(BetCouponData coupon)
    {
        if (!Coupons.Remove(coupon))
        {
            return;
        }

        if (coupon.betState == BetStates.Win)
        {
            ResourceManager.Gold += coupon.totalGainAmount;
        }

        VeskBus.Publish(MenuEvents.On_COUPON_DATA_CHANGED);
    }

    private static void Report(BetCouponData coupon, string action, string result)
    {
        VeskBus.Publish(new PropertyEvents.Coupon
        {
            action = action,

            // Reports call the upper side team A, and that is the coupon's second club.
            win = coupon.winningTeamBet switch
            {
                { isBetOn: false } => NotPredicted,
                { prediction: 1 } => "team_a",
                _ => "team_b",
            },
            min_goal = Count(coupon.minGoalBet),
            yellow_card = Count(coupon.yellowCardBet),
            red_card = Count(coupon.redCardBet),
            penalty = Count(coupon.penaltyBet),
            invesment_amount = coupon.investedAmount,
            multiplier = coupon.multiplierAmount,
            level_number = coupon.betLevelData,
            payout = coupon.totalGainAmount,
            result = result,
        });

        static string Count(SubWager wager) => wager.isBetOn ? $"{wager.prediction}" : NotPredicted;
    }
}
