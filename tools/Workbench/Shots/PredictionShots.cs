/*
 * Lists pictures of the coupon popups and the cup guessing popup. Coupons are put straight into
 * the book and guesses are added to the cup's matches, in both cases before the popup opens.
 * Pictures that need time to have passed relaunch the game with a time away first and fill in the
 * guesses afterwards.
 */
namespace Vesk.Workbench;

/// <summary>The coupons and the cup guess.</summary>
internal sealed class PredictionShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        new(GameContext.CouponsPopup, OpenCoupons),
        new("CouponsPopup-empty", game => game.Open(GameContext.CouponsPopup)),
        new("CouponsPopup-lost", game =>
        {
            OpenCoupons(game);
            game.Tap("bet_coupon_inspect_btn");
            game.Run(1);
        }),
        new(GameContext.CreateCouponPopup, game =>
        {
            game.Open(GameContext.CreateCouponPopup);
            var page = game.Find<BetPageView>();
            game.Tap("bet_team_0_select_btn");
            // Each number is a row to tap, so the first row goes up three times, the third once
            // and the second not at all.
            Array.ForEach([0, 0, 0, 2], row => game.Tap(page.Steppers[row].IncreaseButton));
            game.TapAt(page.BetSlider.PointAt(0.4f));
            game.Tap("bet_info_1_btn");
            game.Run(1);
        }),
        new("CreateCouponPopup-fixtures", game =>
        {
            game.Open(GameContext.CreateCouponPopup);
            game.Tap("bet_select_team_btn");
            game.Run(1);
        }),
        new(GameContext.GuessFlashPopup),
        new(GameContext.CupBeetPopup, game => OpenCup(game, [GuessOutcome.TeamA, GuessOutcome.Draw])),
        new("CupBeetPopup-pending", game =>
        {
            // The relaunch must come first, since the guesses are made in the game as it stands
            // after the time away.
            game.Relaunch(away: TimeSpan.FromHours(8)).Settle();
            // Four guesses, the first two falling back to a draw; the list is then scrolled to the
            // fourth match, at index 3.
            OpenCup(game, [null, null, GuessOutcome.TeamB, GuessOutcome.TeamA]);
            game.Find<CupBeetView>().ScrollTo(game.Find<CupBeetView>().FindAll<MatchItemView>().ElementAt(3));
        }),
        new("CupBeetPopup-unranked", game =>
        {
            // No guess is made here before the leaderboard is opened.
            game.Open(GameContext.CupBeetPopup);
            game.Tap("guess_leaderboard_btn");
        }),
        new("CupBeetPopup-results", game =>
            OpenCup(game, [CupMatch.All()[0].Result, GuessOutcome.TeamB, GuessOutcome.TeamA])),
        new("CupBeetPopup-nickname", game => game.Open(GameContext.CupBeetPopup)) { Save = save => save.Nickname = "" },
        new("CupBeetPopup-leaderboard", game =>
        {
            game.Relaunch(away: TimeSpan.FromDays(10)).Settle();
            // The first six guesses copy the real results, so they are all right. Claiming comes
            // after the popup has opened.
            OpenCup(game, [.. CupMatch.All().Take(6).Select(match => match.Result)]);
            CupMatch.All().ForEach(match => match.Claim());
        })
        {
            // The relaunch, its home screen's popups and the cup's own opening come before the change.
            Change = game =>
            {
                game.Tap("guess_leaderboard_btn");
                game.Run(1);
            },
        },
    ];

    private static void OpenCup(TestGame game, GuessOutcome?[] picks)
    {
        // Zip stops at the shorter list, so two picks touch only the first two matches and leave
        // the others without a guess.
        foreach (var (match, pick) in CupMatch.All().Zip(picks))
        {
            match.TryAddGuessData(pick ?? GuessOutcome.Draw);
        }

        game.Open(GameContext.CupBeetPopup);
    }

    private static void OpenCoupons(TestGame game)
    {
        BetStates[] states = [BetStates.Win, BetStates.Lose, BetStates.Waiting];
        // Makes at most one coupon for each state, fewer if there are fewer upcoming fixtures. The
        // bets are the same on all of them, and the state is set by hand, not worked out from the
        // bets.
        foreach (var (state, teams) in states.Zip(CouponBook.UpcomingFixtures()))
        {
            int[] clubs = [teams[0].teamId, teams[1].teamId];
            CouponBook.Coupons.Add(new(clubs, Bet(0, 0), Bet(2, 3), Bet(3, 1), Unused(), Unused(), 60, 4.1f, 7)
            {
                betState = state,
            });
        }

        game.Open(GameContext.CouponsPopup);

        // The bet is right when both numbers agree: Bet(0, 0) is a hit, while Bet(2, 3) and Bet(3,
        // 1) are misses.
        static SubWager Bet(int predicted, int real) => new(predicted, 1.6f) { isBetOn = true, realizedResult = real };
        static SubWager Unused() => new(SubWager.None, 1);
    }
}
