/*
 * Checks how local notices are chosen, planned, shown and rewarded, by driving a simulated game
 * with taps, bus messages and moves of its clock. Many tests begin with Asked, which puts the
 * permission question and answers it. They then take the focus away, which makes the game plan its
 * notices, or relaunch after some days to find one that was missed. What was handed to the system
 * is read from Outside.Notifications, and what was reported from Journal. The last two tests cover
 * when the permission question itself may come up.
 */
using static Vesk.SDK.Notification.NotificationTrigger;

namespace Vesk.Tests;

public sealed class NotificationTests
{
    /// <summary>
    /// The numbers are trigger values, and the order of the result counts. At most three are taken,
    /// and a repeated trigger is taken once: 12, 0, 0 gives just 0 and 12. In the second row 2 is
    /// the one left out, though it stands before 3 and 6 in the input.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 13, 7, 11, 0 }, new[] { 0, 7, 13 })]
    [InlineData(new[] { 19, 2, 3, 6 }, new[] { 6, 3, 19 })]
    [InlineData(new[] { 12, 0, 0 }, new[] { 0, 12 })]
    public void ADayTakesEachTiersBestAndThenTheRest(int[] triggers, int[] chosen)
    {
        using var game = new TestGame();
        var candidates =
            triggers.Select(trigger => new LocalNotiCandidate((NotificationTrigger)trigger, "", "", "", 1));

        Assert.Equal(chosen, LocalNotiPipe.BuildForSingleDay(candidates, 3).Select(each => (int)each.Trigger));
    }

    [Fact]
    public void EveryTriggerHasItsTexts()
    {
        // Here the game is launched and not merely built, and the texts are filled by SetDatas
        // before they are asked for.
        using var game = TestGame.Launch();
        var texts = new LocalNotiData();
        texts.SetDatas();
        var all = Enum.GetValues<NotificationTrigger>().SelectMany(texts.Get).ToArray();

        // Titles and messages are counted together and without repeats, so a text shared by two
        // triggers counts once. Adding, removing or merging a text changes the 88.
        Assert.Equal(88, all.SelectMany(text => new[] { text.title, text.message }).Distinct().Count());
        Assert.Contains("two tickets", texts.Get(Rwrd_If_No_Login_9_Days).Single().message);
        Assert.Contains("Gold to spare", texts.Get(Seq_If_Gold_More_Than_3000)[1].title);
    }

    [Fact]
    public void NothingIsPlannedWithoutPermission()
    {
        using var game = Asked("notification_deny_btn");
        // Losing the focus is the moment at which notices are planned, so without it an empty
        // schedule would prove nothing.
        game.Runtime.SetFocus(false);

        Assert.Empty(Outside.Notifications.Scheduled);
        Assert.Equal((false, ""), (game.Data.NotiPermission, GlobalValues.FirebaseMessagingToken));
    }

    [Fact]
    public void LeavingPlansTheComingDaysButNoStoppedCountdown()
    {
        using var game = Asked("notification_allow_btn");
        // With the countdowns stopped there is no time at which energy would be full, so that
        // trigger must be missing from the candidates below.
        VeskBus.Publish(CountdownEvents.KILL_ALL);
        // Moves the clock to second 1 of a minute: at second 20 it advances by 41, at second 0 by
        // 61. The due times are checked to within two seconds, so the starting second must not
        // vary from run to run.
        game.Host.Advance(TimeSpan.FromSeconds(61 - VeskDateUtils.UtcNow.Second));
        game.Runtime.SetFocus(false);

        var planned = Outside.Notifications.Scheduled;
        // The hour is part of a notice's id, so this picks the evening notices, one for each of
        // seven days.
        var evenings = planned.Where(notice => notice.Id.Contains("19_00")).ToArray();
        Assert.Equal(7, evenings.Length);
        Assert.All(evenings, notice => Assert.InRange(notice.DueUtc.TimeOfDay, new(19, 0, 2), new TimeSpan(19, 0, 4)));
        // Only days that have a notice form a group, so the upper bound of 3 is what is really
        // tested here.
        Assert.All(planned.CountBy(notice => notice.DueUtc.Date), day => Assert.InRange(day.Value, 1, 3));
        Assert.DoesNotContain(LocalNotiPipe.AllCandidates, candidate => candidate.Trigger == Seq_If_Energy_Full);
        Assert.Equal(1, game.Data.NotiMessageSequence["11"]);
        Assert.False(game.HasLogged(GlobalValues.FirebaseMessagingToken));
    }

    [Theory]
    [InlineData(8.5, 0)]
    [InlineData(30, 1)]
    public void TheNoticeMissedWhileAwayOffersItsGiftOnce(double daysAway, int reward)
    {
        using var game = Asked("notification_allow_btn");
        // Twenty seconds is longer than a notice without a gift stays up, so the tap below also
        // shows that one with a gift waits for the player.
        game.Relaunch(away: TimeSpan.FromDays(daysAway)).Run(20);
        var gifts = 0;
        VeskBus.Subscribe<GameContext>(
            PopupEvents.SHOW_POPUP, popup => gifts += popup == GameContext.NoLoginNotiRewardPopup ? 1 : 0);
        // Kept before the tap, so that the very same notice can be opened a second time from code.
        var notice = PerRun<LocalNotifications>.Value.Missed!;

        game.Tap("notification_open_btn");
        PerRun<LocalNotifications>.Value.Open(notice);
        game.Run(1);

        // Both openings are reported, hence 2 events, but the gift popup is asked for only once.
        // The reward index depends on the days away: 0 after 8.5 days, 1 after 30.
        Assert.Equal((reward, 1, 2), (game.Data.NotiRewardIndex, gifts, Journal.Named("NotificationReceived").Length));
        Assert.False(game.Relaunch().Run(1).CanTap("notification_open_btn"));
    }

    [Fact]
    public void TheGiftIsPaidOnItsPopup()
    {
        using var game = Asked("notification_allow_btn");
        game.Relaunch(away: TimeSpan.FromDays(10)).Settle().Tap("notification_open_btn");
        game.Run(1).Tap("no_login_long_days_reward_btn");

        // The gold is the 250 of a new game plus a gift of 150.
        Assert.Equal((400, 2, 2), (game.Data.GoldCount, game.Data.TicketCount, game.Data.BoosterCount));
    }

    [Fact]
    public void ANoticeThatFallsDueDuringPlayShowsAtOnceAndOpens()
    {
        using var game = Asked("notification_allow_btn");
        VeskBus.Publish(LocalNotiEvents.SEND_NOTIFICATION_BYPASS, Rwrd_If_No_Login_8_Days);

        // A notice sent this way falls due between 9 and 11 seconds later: there is nothing to tap
        // after 9, and the button is there after 2 more.
        Assert.False(game.Run(9).CanTap("notification_open_btn"));
        game.Run(2).Tap("notification_open_btn");
        game.Run(1);

        var received = Assert.Single(Journal.Named("NotificationReceived"));
        Assert.Contains("No_Login_8_Days", $"{received["notification_id"]}");
        Assert.Equal(0, game.Data.NotiRewardIndex);
        // Opening the notice leads to the gift's popup, just as it does for one that was missed
        // while away.
        Assert.True(game.CanTap("no_login_long_days_reward_btn"));
    }

    [Fact]
    public void AMissedNoticeWithoutAGiftLeavesByItself()
    {
        using var game = Asked("notification_allow_btn");

        // The notice is up after 2 seconds and gone after 12, with no tap in between.
        Assert.True(game.Relaunch(away: TimeSpan.FromDays(2)).Run(2).CanTap("notification_open_btn"));
        Assert.False(game.Run(10).CanTap("notification_open_btn"));
    }

    /// <summary>Home after the first match brings the league's introduction, and a moment later the question.</summary>
    [Fact]
    public void TheReminderQuestionWaitsItsTurnBehindTheTutorialOnTheScreen()
    {
        // Added actions run in order, so the tutorial is marked as still to come after the save
        // for one match has been set up.
        using var game = TestGame.AtHome(
            Saves.AfterMatches(1) + (save => save.TutorialState[nameof(TutorialName.LeagueTutorialFull)] = false));
        game.Run(3);
        Assert.True(game.Shows("Climb the leagues"), "the league's introduction is up");
        Assert.False(game.Shows("Stay in the Game"), "the question is stacked over the introduction");

        // Offers queued behind the introduction come first, and the question after them, each on its own.
        game.Tap(Enumerable.Range(0, 20).Select(index => $"focuser_next{index}_btn").First(game.CanTap));
        // Running two seconds in the condition gives the next popup time to appear before each
        // check. The loop ends when the question can be answered, or after five popups, in which
        // case the assertion after it fails.
        for (var popup = 0; popup < 5 && !game.Run(2).CanTap("notification_allow_btn"); popup++)
        {
            Assert.True(VeskBus.Request<bool>(PopupEvents.HAS_ACTIVE_POPUP), "nothing is up and no question is asked");
            var buttons = game.ReachableButtons.Select(button => button.Id).ToArray();
            var dismissal = buttons.FirstOrDefault(IsDismissal);
            // A popup with no button to dismiss it fails the test with the ids that could be
            // reached, which shows what IsDismissal would have to know.
            game.Tap(dismissal ?? throw new InvalidOperationException(string.Join(", ", buttons)));
        }

        Assert.True(game.CanTap("notification_allow_btn"), "the question is asked once the screen is clear");
        // The question does not count as an active popup, so the request answers false even while
        // it is up.
        Assert.False(VeskBus.Request<bool>(PopupEvents.HAS_ACTIVE_POPUP) || game.Shows("Climb the leagues"));
    }

    /// <summary>
    /// Home asks at the levels it asks at, each time it shows. Refused, the question stays away for the rest of the
    /// launch, and the next launch asks again. Its buttons take no press that began before it came up, nor one in its
    /// first moment.
    /// </summary>
    [Fact]
    public void ARefusedQuestionIsNotPutAgainUntilTheNextLaunch()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(4));
        Assert.False(game.Shows("Stay in the Game"), "the question is asked at a level that does not ask");

        // A press held down from before the question came up, and let go on its button, answers nothing.
        game.Data.CurrentLevel = 5;
        // Going to the shop and back shows home anew, and that is when the changed level is looked
        // at.
        game.Tap("navigation_shop_btn");
        game.Run(0.5).Tap("navigation_home_btn");
        Input.SendPointerDown(new Vector2(Stage.CanvasSize.X / 2, Stage.CanvasSize.Y / 2));
        game.RunUntil(() => game.Shows("Stay in the Game"), 5, "the question at a level that asks");
        var refuse = game.Shown<Button>().Single(button => button.Id == "notification_deny_btn");
        game.Run(0.1);
        // The first release ends the press that began in the middle of the screen. The down and up
        // after it are a complete new press, but only 0.1 seconds after the question appeared.
        // Neither may answer.
        Input.SendPointerUp(refuse.ScreenPosition);
        Input.SendPointerDown(refuse.ScreenPosition);
        Input.SendPointerUp(refuse.ScreenPosition);
        game.Run(0.5);
        Assert.True(
            game.Shows("Stay in the Game"), "a press from before the question, or in its first moment, answered");

        // The same button does work now, so the presses before were turned down for their timing
        // and not for their place.
        game.Tap("notification_deny_btn");
        game.Run(0.5);
        Assert.False(game.Shows("Stay in the Game") || Outside.Notifications.IsAuthorized, "the refusal is not taken");
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("navigation_shop_btn");
            game.Run(0.5).Tap("navigation_home_btn");
            game.Run(3);
            Assert.False(game.Shows("Stay in the Game"), $"the refused question is put again on return {visit + 1}");
            // Guards against an unseen layer that stays over home and takes the taps after the
            // question has gone.
            Assert.True(game.CanTap("navigation_shop_btn"), "a tap on home is swallowed");
        }

        game.Relaunch();
        // Other popups may come before the question after a launch, so up to ten rounds hide
        // whatever is the current context and wait two seconds more.
        for (var round = 0; round < 10 && !game.Run(2).Shows("Stay in the Game"); round++)
        {
            VeskBus.Publish(PopupEvents.HIDE_POPUP, game.Context);
        }

        Assert.True(game.CanTap("notification_allow_btn"), "the next launch does not ask again");
    }

    /// <summary>
    /// Goes by the end of the id, so the differing prefixes of the popups do not matter.
    /// </summary>
    private static bool IsDismissal(string button) =>
        button.EndsWith("close_btn", StringComparison.Ordinal)
        || button.EndsWith("later_btn", StringComparison.Ordinal);

    /// <summary>
    /// Asks through the bus instead of waiting for home to do it, taps the given button and lets
    /// half a second pass for the answer to be taken. The caller owns the returned game and has to
    /// dispose of it.
    /// </summary>
    private static TestGame Asked(string answer)
    {
        var game = TestGame.AtHome();
        VeskBus.Publish(LocalNotiEvents.SEND_PERMISSON);
        game.Tap(answer);
        return game.Run(0.5);
    }
}
