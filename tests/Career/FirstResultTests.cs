namespace Vesk.Tests;

/// <summary>
/// The first two results a new player sees, the tutorial's and the first league match's, reached by playing from the
/// first launch: a claim video pays the lit zone's amount once when watched to its end, and nothing when closed early,
/// after which NEXT pays the plain amount once, or a second claim watched to its end the multiplied amount once;
/// nothing else pays on the way from the tutorial's result to the first league match's kick-off.
/// </summary>
public sealed class FirstResultTests
{
    public enum Path
    {
        Watched,
        ClosedEarlyThenNext,
        ClosedEarlyThenWatched,
    }

    [Theory]
    [InlineData(Path.Watched)]
    [InlineData(Path.ClosedEarlyThenNext)]
    [InlineData(Path.ClosedEarlyThenWatched)]
    public void AClaimVideoPaysTheMultipliedAmountOnlyWhenWatchedToItsEnd(Path path)
    {
        using var game = TestGame.Launch();
        var player = new AutoPlayer(game);
        foreach (var result in new[] { "tutorial", "first league match" })
        {
            player.PlayMatch();
            game.WaitFor(GameContext.Success, 5);
            var reward = MatchReward.For(GlobalValues.GetRefereePositionsPoint());
            var before = (game.Data.GoldCount, game.Data.XPCount);

            var multiplied = Claim();
            Assert.True(multiplied.Gold > reward.Gold, result);
            if (path != Path.Watched)
            {
                game.Run(3).Tap("ad_close_btn");
                game.RunUntil(() => !IsShowing, 2);
                Assert.Equal((result, before), (result, (game.Data.GoldCount, game.Data.XPCount)));
                Assert.True(game.Run(2).IsOpen(GameContext.Success), result);
            }

            if (path == Path.ClosedEarlyThenNext)
            {
                game.Tap("success_next_btn", patience: 3);
            }
            else
            {
                // The needle runs on after an early close, so a second claim may light another zone.
                multiplied = path == Path.Watched ? multiplied : Claim();
                game.WatchAd();
            }

            var paid = path == Path.ClosedEarlyThenNext ? reward : multiplied;
            game.Run(2);
            Assert.Equal(
                (result, before.GoldCount + paid.Gold, before.XPCount + paid.XP),
                (result, game.Data.GoldCount, game.Data.XPCount));
            Assert.False(game.IsOpen(GameContext.Success), result);
            if (result == "tutorial")
            {
                // The licence and the way to the first fixture pay nothing more.
                player.PlayUntilKickOff();
                Assert.Equal(before.GoldCount + paid.Gold, game.Data.GoldCount);
            }

            MatchReward Claim()
            {
                game.Run(1).Tap("success_multiply_btn");
                game.RunUntil(() => IsShowing, 5);
                return reward.Times(game.Resolve<ISuccessService>().Multiplier);
            }
        }
    }

    private static bool IsShowing => PerRun<LocalAds>.Value.IsShowing;
}
