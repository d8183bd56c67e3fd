/*
 * Plays the winter event: counters gathered from gifts, review boxes and missions, the prize tiers
 * they open, and the bundle offered at home. Most tests start from AtWinter, a save after four
 * matches with the first gift already taken; the tests of that gift build their own save, because
 * the gift would not come otherwise. Choose taps button ids in turn, so the order of its arguments
 * is the path through the screens. Time passes either under a running game, through Host.Advance,
 * or between launches, through Relaunch.
 */
namespace Vesk.Tests;

public class WinterTests
{
    private const string EventButton = "mainmenu_winterevent_btn";
    private const string Box = "var_christmas_box_btn";
    private const string FirstGift = "var_christmas_first_gift_btn";
    private const string ClaimMission = "christmas_quest_item_claim_btn";

    [Fact]
    public void ATierShowsItsPrizesBelowItsThresholdAndPaysOnceFromThere()
    {
        // The saved SnowManCount is what ResourceManager.ChristmasTree counts. 299 is one short of
        // the third tier, so the single increment further down reaches it.
        using var game = AtWinter(save => save.SnowManCount = 299);
        var (gold, tickets, drinks) = (ResourceManager.Gold, ResourceManager.Ticket, ResourceManager.Booster);
        game.Choose(EventButton, "christmas_reward_btn3");
        Assert.Contains("1000", game.VisibleTexts);
        // The same button closes the prizes it opened, since the tier cannot be claimed yet.
        game.Choose("christmas_reward_btn3");
        Assert.DoesNotContain("1000", game.VisibleTexts);

        ResourceManager.ChristmasTree++;
        // The first tap claims and the second must add nothing, so the sums below hold one
        // payment.
        game.Choose("christmas_reward_btn3", "christmas_reward_btn3", "christmas_return_btn");

        Assert.Equal(
            (gold + 1000, tickets + 5, drinks + 3),
            (ResourceManager.Gold, ResourceManager.Ticket, ResourceManager.Booster));
        Assert.Equal(2, game.Data.ChristmasTreeRewardNumber);
        Assert.True(game.Settle().CanTap(EventButton));
    }

    [Fact]
    public void TheLastMissionOpensWithTheOtherFourAndADayThatEndsInPlayBringsNewOnes()
    {
        // The log meets three of the missions before the event is opened; the fourth is met by
        // spending gold below.
        using var game = AtWinter(save =>
            save.WinterMissionLog = new() { Cam2Usage = 3, MatchesPlayed = 5, UsedBoosterDrink = 5 });
        Assert.Equal((WinterMissionStatus.InProgress, 0), ChristmasMissionHelpers.StateOf(4));
        ResourceManager.Gold += 200;
        // Earning 200 and spending them leaves the balance as it was, yet counts as 200 spent.
        ResourceManager.Gold -= 200;

        // The claim buttons share one id, so five repeats take whichever mission is ready. The
        // last one becomes claimable only when the other four are done.
        game.Choose([EventButton, "christmas_tab_mission", .. Enumerable.Repeat(ClaimMission, 5)]);
        Assert.Equal(40, ResourceManager.ChristmasTree);
        Assert.False(game.CanTap(ClaimMission));

        // The day ends while the missions are on screen, so they have to change without a relaunch
        // or a new visit.
        game.Host.Advance(TimeSpan.FromHours(24));
        game.Run(3);
        Assert.Contains("Spend 400 gold", game.VisibleTexts);
        Assert.Contains("23h 59m", game.VisibleTexts);
        // The new day's missions count from 0 again, although this index was finished and claimed
        // the day before.
        Assert.Equal((WinterMissionStatus.InProgress, 0), ChristmasMissionHelpers.StateOf(1));
    }

    [Fact]
    public void DaysAwayMoveTheCycleOnByOne()
    {
        // 75 hours hold three whole days, but the index makes one step, from 3 round to 0; three
        // steps in a cycle of four would end at 2.
        using var game = AtWinter(save => save.WinterMissionDayIndex = 3);
        Assert.Equal(0, game.Relaunch(away: TimeSpan.FromHours(75)).Data.WinterMissionDayIndex);
    }

    [Fact]
    public void ATableOfOtherThanFourTiersIsRefused()
    {
        using var game = AtWinter();
        // The setter drops a table of three without throwing, and the save goes on holding four
        // tiers.
        game.Data.WinterMissionRewards = ChristmasRewards.Defaults()[..3];
        Assert.Equal(4, game.Data.WinterMissionRewards.Length);
    }

    [Fact]
    public void EachCameraOfAReviewHoldsOneBoxThatPaysOnce()
    {
        using var game = AtWinter();
        game.WatchReview(Reviews.Foul());
        // The place is kept before the first tap, so that the second one lands there even when the
        // box has gone.
        var spot = game.Find<ReviewGiftsView>().BoxTarget.ScreenPosition;
        game.TapAt(spot);
        game.TapAt(spot);
        Assert.Equal(1, ResourceManager.ChristmasTree);

        game.Choose("var_open_var_screen_btn");
        // The box of the camera that shows first was taken before the screen was opened, and
        // opening it brings no new one.
        Assert.False(game.CanTap(Box));
        // Camera 1 has a box of its own. Going to camera 0 and back must not fill either again.
        game.Choose("var_change_cam_1_", Box, "var_change_cam_0_", "var_change_cam_1_");
        Assert.False(game.CanTap(Box));
        Assert.Equal((2, 2), (ResourceManager.ChristmasTree, game.Data.WinterMissionLog.CollectedEventItems));

        game.Choose("var_christmas_event_btn");
        // The event's popup lies over the review, so the buttons beneath must be out of reach
        // until it is closed.
        Assert.False(game.CanTap("var_close_var_screen_btn"));
        game.Choose("christmas_return_btn", "var_close_var_screen_btn");
    }

    [Fact]
    public void TheBundleComesForThreeDaysAndGoesForOneEvenWhileTheGameIsClosed()
    {
        using var game = AtWinter();
        (int Hours, bool IsShown)[] visits = [(71, true), (2, false), (23, false), (2, true), (71, true), (2, false)];
        foreach (var (hours, isShown) in visits)
        {
            game.Relaunch(away: TimeSpan.FromHours(hours));
            Assert.Equal(isShown, game.Find<MainMenuView>().WinterBundle.Active);
        }
    }

    [Fact]
    public void OnlyItsOwnProductClosesTheOffer()
    {
        using var game = AtWinter();
        game.Choose("mainmenu_winterbundle_btn");
        // Another product is bought while the offer is open, and the popup must not take that
        // purchase for its own.
        game.Buy("zezider_goldpack1");
        Assert.True(game.Run(1).IsOpen(GameContext.IAPWinterRefereeBundlePopup2));
        game.Buy(ProductIds.WinterBundle);
        Assert.False(game.Run(1).IsOpen(GameContext.IAPWinterRefereeBundlePopup2));
    }

    /// <summary>The first gift's words come with it and then give way to the replay; the gift stays.</summary>
    [Fact]
    public void TheFirstGiftsWordsGiveWayToTheReplay()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(4));
        game.WatchReview(Reviews.Foul());
        var gifts = game.Find<ReviewGiftsView>();
        Assert.True(gifts.FirstGift.ActiveInTree && gifts.GiftTag.AlphaInTree > 0.9f, "the gift comes without words");
        game.Run(4);
        Assert.True(gifts.FirstGift.ActiveInTree, "the gift goes with its words");
        Assert.True(gifts.GiftTag.AlphaInTree < 0.05f, $"the words stay at {gifts.GiftTag.AlphaInTree:0.00}");
    }

    /// <summary>
    /// The first gift comes up with the review's buttons, clear of them on either screen, in the row of the counters
    /// beside the tree rather than over the play, and a tap of a burst aimed elsewhere does not take it.
    /// </summary>
    [Fact]
    public void TheFirstGiftLiesClearOfTheReviewsButtonsAndTakesNoTapOfABurst()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(4));
        game.WatchReview(Reviews.Foul());
        var gifts = game.Find<ReviewGiftsView>();
        var gift = gifts.FirstGift.ScreenPosition;
        // This tap beside the gift starts a burst, and the next one, on the gift itself, follows
        // too quickly to be meant for it.
        game.TapAt(new Vector2(gift.X + 400, gift.Y));
        game.TapAt(gift);
        Assert.False(game.Data.IsFirstWinterPresentTaken);

        AssertClear("var_continue_btn");
        game.Tap("var_open_var_screen_btn");
        AssertClear("var_close_var_screen_btn");
        game.Tap(FirstGift);
        Assert.True(game.Data.IsFirstWinterPresentTaken);

        void AssertClear(string shownButton)
        {
            // A second and a half lets the review's buttons arrive and ends the burst, so that the
            // later tap on the gift counts.
            var others = game.Run(1.5).ReachableButtons.Where(button => button != gifts.FirstGift).ToList();
            // Assert.All passes on an empty list, so this makes sure that the buttons are really
            // up before they are compared with the gift.
            Assert.Contains(others, button => button.Id == shownButton);
            Assert.All(others, button => Assert.False(
                button.ScreenRect.IntersectsWith(gifts.FirstGift.ScreenRect)
                || button.ScreenRect.IntersectsWith(gifts.GiftTag.ScreenRect),
                $"{button.Id} lies under the gift"));
            var (gift, tree) = (gifts.FirstGift.ScreenRect, gifts.TreeBtn.ScreenRect);
            Assert.True(
                Math.Abs(gift.MidY - tree.MidY) < tree.Height / 2 && gift.Right < tree.Left,
                $"the gift at {gift} stands away from the tree at {tree}");

            // Nor do the gift, the tree or its alert touch the gold's pill above them, whose plus is pressed there.
            var row = SKRect.Inflate(SKRect.Union(SKRect.Union(gift, tree), gifts.Alert.ScreenRect), 0, 6);
            // The tree is itself a PillCounter and part of the row, so it is left out.
            Assert.All(game.Shown<PillCounter>().Where(pill => pill != gifts.TreeBtn), pill => Assert.False(
                pill.ScreenRect.IntersectsWith(row), $"the pill at {pill.ScreenRect} touches the gift's row at {row}"));
        }
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void ARealMatchBringsTheFirstGiftThenBoxesAndThenTheButtonsAtHome()
    {
        // Three matches are one short of the event: the buttons at home are still hidden, and the
        // match played here brings them.
        using var game = TestGame.AtHome(Saves.AfterMatches(3));
        var (home, player) = (game.Find<MainMenuView>(), new AutoPlayer(game));
        Assert.False(home.WinterEvent.Active || home.WinterBundle.Active);
        // Looked up on each call, because outside a review there may be no such view, and then the
        // result is null.
        var gifts = () => game.Shown<ReviewGiftsView>().FirstOrDefault();

        player.PlayUntil(() => gifts()?.FirstGift.Active == true);
        game.Choose(FirstGift);
        // The review that brings the first gift holds no boxes, even once the gift is taken.
        Assert.False(game.CanTap(Box));
        player.PlayUntil(() => gifts()?.BoxTarget.Active == true);
        game.Choose(Box);
        player.PlayMatch();
        player.PlayUntil(() => home.Menu.ActiveInTree);

        var log = game.Data.WinterMissionLog;
        // The two collected items are the first gift and the one box.
        Assert.Equal((1, 2), (log.MatchesPlayed, log.CollectedEventItems));
        Assert.True(log.GivedCorrectDecisions > 0);
        Assert.True(home.WinterEvent.Active && home.WinterBundle.Active);
    }

    /// <summary>
    /// Save edits are joined as delegates and run from left to right, so a test's own edit comes
    /// last and can override the others. Adding a null edit leaves the chain as it is.
    /// </summary>
    private static TestGame AtWinter(Action<DataModel>? editSave = null) =>
        TestGame.AtHome(Saves.AfterMatches(4) + (save => save.IsFirstWinterPresentTaken = true) + editSave).Settle();
}
