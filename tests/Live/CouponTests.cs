/*
 * Follows betting coupons from the page where they are filled in, through the judging by a match,
 * to the claim. Some tests go the whole way by taps, others put a judged coupon into CouponBook or
 * work on an AdjustableBet alone to check the sums. OpenPage leads from the coupons popup to the
 * betting page, so that popup has to be open first. Gold in the saved data and the list in
 * CouponBook are the two things a tap may change, and they are checked together where a bet is
 * refused.
 */
namespace Vesk.Tests;

public sealed class CouponTests
{
    private const int Purse = 500;

    [Fact]
    [Trait("Category", "Slow")]
    public void ACouponPlacedAtHomeIsJudgedByARealMatchAndPaidOnce()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(7) + (save => save.GoldCount = Purse));
        game.Tap("mainmenu_coupon_btn");
        var page = OpenPage(game);
        // The claim further down is tapped whatever the score, so the test relies on a bet that
        // any result fulfils; no winner is picked.
        game.Tap(page.Steppers[0].IncreaseButton);
        // The drag ends 40 beyond the slider's end so that it surely reaches the highest stake,
        // which is 200 of the 500 gold.
        game.Drag(page.BetSlider.PointAt(0), page.BetSlider.PointAt(1) + new Vector2(40, 0));
        game.Tap("bet_done_btn");
        Assert.Equal(Purse - 200, game.Data.GoldCount);

        // Restarting between placing and playing shows that the coupon is saved and not just held
        // in memory.
        game.Relaunch().Settle();
        new AutoPlayer(game).PlayMatch();
        var (coupon, goals) = (Assert.Single(CouponBook.Coupons), GlobalValues.levelEndData!.TeamScores);
        Assert.Equal((BetStates.Resulted, goals.Sum()), (coupon.betState, coupon.minGoalBet.realizedResult));
        // The winner is coded 0 for the first team, 1 for the second and 2 for a draw: a 2-1 score
        // gives 0, a 1-1 score gives 2.
        Assert.Equal(goals[0] == goals[1] ? 2 : goals[0] > goals[1] ? 0 : 1, coupon.winningTeamBet.realizedResult);

        game.Relaunch().Settle();
        var gold = game.Data.GoldCount;
        game.Open(GameContext.CouponsPopup);
        game.Tap("bet_coupon_claim_btn");
        Assert.InRange(coupon.totalGainAmount, 202, 400);
        // The gold is read after one more relaunch, so the claim must have been saved along with
        // the removal of the coupon.
        Assert.Equal(gold + coupon.totalGainAmount, game.Relaunch().Data.GoldCount);
        Assert.Empty(CouponBook.Coupons);
    }

    [Fact]
    public void RefusalsCostNothingAndAnotherFixtureStartsABlankCoupon()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 25);
        game.Open(GameContext.CouponsPopup);
        var page = OpenPage(game);
        AssertRefused(CouponTexts.NoPredictions);
        game.Tap("bet_team_1_select_btn");
        // Half way along the slider the stake is more than the 25 gold in hand, so a valid
        // prediction is now refused for its price.
        game.TapAt(page.BetSlider.PointAt(0.5f));
        AssertRefused(StoreTexts.NotEnoughGold);

        ChooseThirdFixture();
        // The pick made for the earlier fixture must be gone, otherwise this would not be refused
        // for want of predictions.
        AssertRefused(CouponTexts.NoPredictions);
        game.Tap("bet_team_1_select_btn");
        game.Tap("bet_done_btn");
        var coupon = Assert.Single(CouponBook.Coupons);
        // 25 gold less a stake of 10 leaves 15, so the stake has gone back from the middle of the
        // slider too. Fixture 2 is the third and prediction 1 the second team, as both count from
        // 0.
        Assert.Equal((15, 2, 1), (game.Data.GoldCount, coupon.betLevelData, coupon.winningTeamBet.prediction));
        Assert.Single(game.Run(1).Shown<CouponItem>());

        OpenPage(game);
        ChooseThirdFixture();
        // Nothing is predicted this time, so the duplicate is reported ahead of the missing
        // predictions.
        AssertRefused(CouponTexts.Duplicate);

        void ChooseThirdFixture()
        {
            game.Tap("bet_select_team_btn");
            game.Run(0.5).Tap("bet_team_2_selection_btn");
        }

        // Taps the button, waits for the given reason to appear and compares gold and coupon count
        // with their values from before the tap.
        void AssertRefused(Phrase reason)
        {
            var before = (game.Data.GoldCount, CouponBook.Coupons.Count);
            game.Tap("bet_done_btn");
            game.RunUntil(() => game.Shows(reason), 10);
            Assert.Equal(before, (game.Data.GoldCount, CouponBook.Coupons.Count));
        }
    }

    /// <summary>
    /// Winner 0 matches the prediction and pays 251 for a stake of 100 at 2.5. Winner 2 is a draw,
    /// so the coupon is lost and can only be removed.
    /// </summary>
    [Theory]
    [InlineData(0, "bet_coupon_claim_btn", 251)]
    [InlineData(2, "bet_coupon_remove_btn", 0)]
    public void AWinnerOnlyCouponPaysUnlessItIsWrong(int winner, string button, int paid)
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        int[] clubs = [.. CouponBook.UpcomingFixtures()[0].Select(team => team.teamId)];
        var pick = new SubWager(0, 2.5f) { isBetOn = true, realizedResult = winner };
        CouponBook.Coupons.Add(new(clubs, pick, Unused(), Unused(), Unused(), Unused(), 100, 2.5f, 0)
        {
            betState = BetStates.Resulted,
        });

        game.Open(GameContext.CouponsPopup);
        game.Tap(button);

        Assert.Equal(paid, game.Data.GoldCount);
        Assert.True(game.Run(0.1).Shows(CouponTexts.NoCoupons));

        // A wager nobody touched, yet with a result of 2 filled in. That result must not decide
        // whether the coupon wins.
        static SubWager Unused()
        {
            var wager = new AdjustableBet(BetType.RedCard, 5).GetWager();
            wager.realizedResult = 2;
            return wager;
        }
    }

    /// <summary>
    /// Predictions count up from -1, so 3 steps give 2. Nine steps would give 8, but the limit of 4
    /// holds the prediction at 3. At -1 the multiplier stays 1.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1)]
    [InlineData(1, 0, 0.8788)]
    [InlineData(3, 2, 1.3396)]
    [InlineData(9, 3, 1.4746)]
    public void AStepperStopsBelowItsLimitAndPaysMoreForMore(int steps, int prediction, double multiplier)
    {
        var bet = new AdjustableBet(BetType.MinGoal, 4);
        bet.ResetBet(0.5f, 2);
        // Presses down once first, so that the count of steps begins at -1.
        bet.OnBetAmountChanged(-1);
        for (var step = 0; step < steps; step++)
        {
            bet.OnBetAmountChanged(1);
        }

        Assert.Equal(prediction, bet.GetWager().prediction);
        Assert.Equal(multiplier, bet.totalMultiplier, 0.0001);
    }

    [Fact]
    public void EveryFixtureOfTheCareerCanCarryACouponOfItsOwn()
    {
        using var game = TestGame.AtHome();
        for (var league = 0; league < Atlas.Current.Countries[0].leagues.Length; league++)
        {
            game.Relaunch(save => save.CurrentLeague = league).Settle();
            var fixtures = CouponBook.UpcomingFixtures();
            // The pairs are ordered, so the same two clubs with their places swapped count as
            // another fixture.
            Assert.Distinct(fixtures.Select(teams => (teams[0].teamId, teams[1].teamId)));
            Assert.Empty(fixtures.SelectMany(teams => teams).Except(Atlas.Current.Clubs));
        }
    }

    [Fact]
    public void AFinishedLeagueHasNothingToBetOn()
    {
        using var game = TestGame.AtHome();
        game.Open(GameContext.CouponsPopup);
        // Fixtures are counted from 0, so an index equal to their number lies just past the last
        // one.
        game.Data.CurrentLevelInside = CouponBook.UpcomingFixtures().Length;

        game.Tap("bet_coupons_create_btn");

        Assert.True(game.Run(1).Shows(CouponTexts.NoMatch));
        Assert.False(game.IsOpen(GameContext.CreateCouponPopup));
    }

    /// <summary>
    /// The waits let the popup and then the page finish moving, because callers take pointer
    /// positions from the view that is returned.
    /// </summary>
    private static BetPageView OpenPage(TestGame game)
    {
        game.Run(1).Tap("bet_coupons_create_btn");
        game.WaitFor(GameContext.CreateCouponPopup);
        return game.Run(1).Find<BetPageView>();
    }
}
