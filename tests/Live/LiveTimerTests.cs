/*
 * Starts the countdowns of the live features in one game, lets time pass and compares the hours
 * left on all of them at once. WithEveryTimerRunning sets them going and saves; HoursLeft reads
 * them in a fixed order, which is also the order of the numbers in the test rows. Time passes
 * either with the game closed or with it merely asleep, and the two must agree except where a row
 * says otherwise.
 */
using Vesk.Game.MiniEvent.Trivia;

namespace Vesk.Tests;

/// <summary>All the timers of the live features, started together and read together.</summary>
public sealed class LiveTimerTests
{
    /// <summary>
    /// Counted in hours: 60 days of 24 and one more, 1441 in all.
    /// </summary>
    private const int TwoMonths = (60 * 24) + 1;

    /// <summary>
    /// The numbers follow the keys in HoursLeft. A renewed daily timer starts from the return, so
    /// 25 hours away leaves 24 and not 23. The last one differs: closed, it keeps its old rhythm
    /// and shows 23; asleep, it starts afresh at 24. The winter pair hands over: once the active
    /// time has reached 0, the hiding time shows 24.
    /// </summary>
    [Theory]
    [InlineData(1, true, new[] { 719, 23, 167, 23, 23, 23, 71, 0, 23 })]
    [InlineData(1, false, new[] { 719, 23, 167, 23, 23, 23, 71, 0, 23 })]
    [InlineData(25, true, new[] { 695, 24, 143, 0, 0, 0, 47, 0, 23 })]
    [InlineData(25, false, new[] { 695, 24, 143, 0, 0, 0, 47, 0, 24 })]
    [InlineData(TwoMonths, true, new[] { 720, 24, 168, 0, 0, 0, 0, 24, 23 })]
    [InlineData(TwoMonths, false, new[] { 720, 24, 168, 0, 0, 0, 0, 24, 24 })]
    public void EachIsRightAfterTheGameWasClosedOrAsleep(int hoursAway, bool isClosed, int[] hoursLeft)
    {
        using var game = WithEveryTimerRunning();

        if (isClosed)
        {
            game.Relaunch(away: TimeSpan.FromHours(hoursAway));
        }
        else
        {
            game.Host.Advance(TimeSpan.FromHours(hoursAway));
        }

        // Has to come before the other checks, as HoursLeft also settles the game and opens the
        // quiz, which renews its lock.
        Assert.Equal(hoursLeft, HoursLeft(game));
        var isNewDay = hoursAway >= 24;
        Assert.Equal(isNewDay, DailyLoginPopupService.IsClaimAvailable());
        Assert.Equal(isNewDay, RewardButton.All.All(button => button.IsFull));
        Assert.Equal(isNewDay, !game.Data.IsTriviaLockedEnter);
        // Two months away still move the winter missions on by one day only.
        Assert.Equal(isNewDay ? 1 : 0, game.Data.WinterMissionDayIndex);
        Assert.Equal(isNewDay, QuestPeriod.Daily.Rolled.First().questType == QuestPeriod.Daily.SecondSet[0]);
    }

    [Fact]
    public void SigningOutWindsNoneOfThemBack()
    {
        using var game = WithEveryTimerRunning();
        game.Host.Advance(TimeSpan.FromHours(5));
        var before = HoursLeft(game);

        game.Resolve<LoginService>().RestartSignedOut(game.Data.Language);

        // Whole hours are compared, so the short run after the restart makes no difference.
        Assert.Equal(before, HoursLeft(game.Run(10)));
    }

    /// <summary>
    /// Taking the gift, clicking the gold video and locking the quiz each start a countdown. The
    /// save is forced so that a relaunch finds them.
    /// </summary>
    private static TestGame WithEveryTimerRunning()
    {
        var game = TestGame.AtHome(Saves.AfterMatches(4) + (save => save.IsFirstWinterPresentTaken = true));
        game.Open(GameContext.DailyLoginPopup);
        game.Tap("daily_login_day_ 01_btn");
        VeskBus.Publish(ButtonEvents.ON_GOLDVIDEO_CLICK);
        TriviaLock.Begin();
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
        return game.Settle();
    }

    /// <summary>
    /// The order of the keys must match the columns of the test rows.
    /// </summary>
    private static int[] HoursLeft(TestGame game)
    {
        string[] keys =
        [
            Season.Countdown.Key, QuestPeriod.Daily.Countdown.Key, QuestPeriod.Weekly.Countdown.Key,
            DailyLoginPopupService.Countdown.Key, ButtonEvents.BUTTON_CLAIM_COUNTDOWN, TriviaLock.Countdown.Key,
            WinterBundleEvents.WINTER_ACTIVE_COUNTDOWN, WinterBundleEvents.WINTER_HIDE_COUNTDOWN,
            ChristmasQuestSystem.Day.Key,
        ];

        // The quiz looks at its lock only when it is opened.
        game.Settle().Open(GameContext.Trivia);
        Popups.Hide(GameContext.Trivia);
        // Rounding hides the moments the test itself takes: 22.99 hours count as 23.
        return Array.ConvertAll(keys, key =>
            (int)Math.Round(VeskBus.Request<string, TimeSpan>(CountdownEvents.GET_REMANING_TIMESPAN, key).TotalHours));
    }
}
