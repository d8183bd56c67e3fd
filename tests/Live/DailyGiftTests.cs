/*
 * Checks the daily gift and the welcome-back gift: that each pays once, that the daily one waits
 * 24 hours, and that its seasonal picture covers nothing. Each test writes its starting point into
 * the save, opens the popup and then taps or measures it.
 */
namespace Vesk.Tests;

public class DailyGiftTests
{
    [Fact]
    public void TheSeventhDayPaysOnceAndTheCycleBeginsAgainTwentyFourHoursLater()
    {
        // Six gifts are taken, so the seventh, whose button carries the index 6, is next.
        using var game = TestGame.AtHome(save => save.DailyLoginClaimCounter = 6);
        var gold = game.Data.GoldCount;
        game.Open(GameContext.DailyLoginPopup);
        game.Tap("daily_login_day_ 61_btn");
        // Neither this repeated tap nor the one on the first day may pay, so the gold rises by 250
        // once and the counter stops at 7.
        game.Tap("daily_login_day_ 61_btn");
        game.Tap("daily_login_day_ 01_btn");
        Assert.Equal((7, gold + 250), (game.Data.DailyLoginClaimCounter, game.Data.GoldCount));

        game.Relaunch(away: TimeSpan.FromHours(5.5)).Settle().Open(GameContext.DailyLoginPopup);
        // 24 hours less 5.5 leaves 18h 30m, and the moments since the claim bring it down to 29
        // minutes.
        Assert.True(game.Shows("Next Reward : 18h 29m"));

        // Together with the 5.5 hours this makes 24.5, just past the wait, while the popup stays
        // open.
        game.Host.Advance(TimeSpan.FromHours(19));
        game.Run(2);
        Assert.False(game.Shows("Next Reward"));
        game.Tap("daily_login_day_ 01_btn");
        // The counter runs on to 8 although the buttons begin again at the first day.
        Assert.Equal(8, game.Data.DailyLoginClaimCounter);
    }

    /// <summary>
    /// The Christmas tree stands wholly inside the card, on none of its words nor the days, so that the title of the
    /// screen behind it is not hidden either.
    /// </summary>
    [Fact]
    public void TheChristmasTreeStandsInsideTheCardOffItsWordsAndDays()
    {
        using var game = TestGame.AtHome(save => save.DailyLoginClaimCounter = 2);
        game.Open(GameContext.DailyLoginPopup);
        var view = game.Run(1).Find<DailyLoginPopupView>();
        var (tree, card) = (Area.Of(view.ChristmasTree!), Area.Of(view.Card.Card));

        // Clipping the tree to the card must change nothing, which holds only if no part of it
        // sticks out.
        Assert.Equal(tree, card.Clipped(tree));
        Assert.DoesNotContain(Spotlight.WordsOf(view.Card), tree.Overlaps);
        Assert.DoesNotContain(view.Days.Select(day => Area.Of(day)), tree.Overlaps);
    }

    [Theory]
    [InlineData(0, 100, 1)]
    [InlineData(1, 150, 2)]
    public void TheWelcomeBackGiftPaysOnceForADoubleClick(int notification, int gold, int tickets)
    {
        using var game = TestGame.AtHome(save => (save.NotiRewardIndex, save.GoldCount) = (notification, 0));
        game.Open(GameContext.NoLoginNotiRewardPopup);
        // The position is kept because the button may be gone after the first click, and the
        // second must land on the same spot.
        var claim = game.Find<NoLoginNotiRewardPopupView>().Claim.ScreenPosition;

        Input.SendPointerDown(claim);
        Input.SendPointerUp(claim);
        game.TapAt(claim);

        Assert.Equal((gold, tickets), (game.Data.GoldCount, game.Data.TicketCount));
    }
}
