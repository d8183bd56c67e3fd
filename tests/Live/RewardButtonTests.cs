/*
 * Drives the gold-for-video button through the bus: claim events go in, and gold, video requests,
 * the label's text and the saved claim count show what came of them.
 */
namespace Vesk.Tests;

public sealed class RewardButtonTests
{
    [Fact]
    public void TheFirstClaimIsFreeTheNextNeedVideosAndAllRefillADayAfterTheFirst()
    {
        using var game = TestGame.AtHome();
        var (before, videos, label) = (ResourceManager.Gold, 0, "");
        VeskBus.Subscribe<AdEvents.ShowRewarded>(_ => videos++);
        VeskBus.Subscribe<ButtonEvents.OnVidAmountChange>(change => label = change.formattedAmount);

        Claim();
        Assert.Equal((50, 0, "3/4"), (ResourceManager.Gold - before, videos, label));
        Claim();
        Claim();
        Claim();
        // A fifth press with 0/4 left pays nothing: 200 gold is four claims of 50, and three of
        // those asked for a video.
        VeskBus.Publish(ButtonEvents.ON_GOLDVIDEO_CLICK);
        Assert.Equal((200, 3, "0/4"), (ResourceManager.Gold - before, videos, label));
        Assert.True(game.Run(0.5).Shows("Please wait for the time to refill."));

        Assert.Equal(0, game.Relaunch(away: TimeSpan.FromHours(23)).Run(2).Data.GoldDailyClaimCurrentCount);
        // 23 h and 1.1 h make 24.1 h since the first claim, just past a day.
        Assert.Equal(4, game.Relaunch(away: TimeSpan.FromHours(1.1)).Run(2).Data.GoldDailyClaimCurrentCount);
        Assert.False(game.Data.IsButtonAllCountdownStarted);

        void Claim()
        {
            VeskBus.Publish(ButtonEvents.ON_GOLDVIDEO_CLICK);
            game.Run(10);
        }
    }
}
