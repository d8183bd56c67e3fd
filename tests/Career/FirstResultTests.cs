namespace Vesk.Tests;

/// <summary>
/// The first two results a new player sees, the tutorial's and the first league match's, reached by playing from the
/// first launch: a claim video pays the lit zone's amount once when watched to its end, and nothing when closed early,
/// after which NEXT pays the plain amount once.
/// </summary>
public sealed class FirstResultTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimVideoPaysTheMultipliedAmountOnlyWhenWatchedToItsEnd(bool isWatched)
    {
        using var game = TestGame.Launch();
        var player = new AutoPlayer(game);
        foreach (var result in new[] { "tutorial", "first league match" })
        {
            player.PlayMatch();
            game.WaitFor(GameContext.Success, 5);
            var reward = MatchReward.For(GlobalValues.GetRefereePositionsPoint());
            var before = (game.Data.GoldCount, game.Data.XPCount);

            game.Run(1).Tap("success_multiply_btn");
            game.RunUntil(() => IsShowing, 5);
            var multiplied = reward.Times(game.Resolve<ISuccessService>().Multiplier);
            Assert.True(multiplied.Gold > reward.Gold, result);
            if (isWatched)
            {
                game.WatchAd();
            }
            else
            {
                game.Run(3).Tap("ad_close_btn");
                game.RunUntil(() => !IsShowing, 2);
                Assert.Equal((result, before), (result, (game.Data.GoldCount, game.Data.XPCount)));
                Assert.True(game.Run(2).IsOpen(GameContext.Success), result);
                game.Tap("success_next_btn", patience: 3);
            }

            var paid = isWatched ? multiplied : reward;
            game.Run(2);
            Assert.Equal(
                (result, before.GoldCount + paid.Gold, before.XPCount + paid.XP),
                (result, game.Data.GoldCount, game.Data.XPCount));
            Assert.False(game.IsOpen(GameContext.Success), result);
        }
    }

    [Fact]
    public void AClaimVideoClosedEarlyThenWatchedPaysTheMultipliedAmountOnce()
    {
        using var game = TestGame.Launch();
        var player = new AutoPlayer(game);
        foreach (var result in new[] { "tutorial", "first league match" })
        {
            player.PlayMatch();
            game.WaitFor(GameContext.Success, 5);
            var reward = MatchReward.For(GlobalValues.GetRefereePositionsPoint());
            var before = (game.Data.GoldCount, game.Data.XPCount);

            game.Run(1).Tap("success_multiply_btn");
            game.RunUntil(() => IsShowing, 5);
            game.Run(3).Tap("ad_close_btn");
            game.RunUntil(() => !IsShowing, 2);
            Assert.Equal((result, before), (result, (game.Data.GoldCount, game.Data.XPCount)));

            game.Run(1.3).Tap("success_multiply_btn");
            game.RunUntil(() => IsShowing, 5);
            var multiplied = reward.Times(game.Resolve<ISuccessService>().Multiplier);
            game.WatchAd();
            game.Run(3);
            Assert.Equal(
                (result, before.GoldCount + multiplied.Gold, before.XPCount + multiplied.XP),
                (result, game.Data.GoldCount, game.Data.XPCount));
        }
    }

    private static bool IsShowing => PerRun<LocalAds>.Value.IsShowing;
}
