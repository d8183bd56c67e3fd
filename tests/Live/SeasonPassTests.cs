/*
 * Plays the season pass through a launched game: taps on the steps' buttons, whistles added to
 * ResourceManager, and relaunches or clock advances that carry a season past its end. Results are
 * read from the saved data, the visible texts and the popup's widgets. The popup must be open
 * before its view or its buttons can be looked up. Button ids and the Steps array count from 0,
 * whereas the level in the save starts at 1.
 */
namespace Vesk.Tests;

public class SeasonPassTests
{
    [Fact]
    public void AStepPaysOnceAndOnceMoreForAVideo()
    {
        using var game = TestGame.AtHome(save => save.TicketCount = 5);
        var gold = game.Data.GoldCount;
        game.Open(GameContext.SeasonPassPopup);
        Assert.Contains("0/3", game.VisibleTexts);

        // Three taps on one step make two payments, 200 gold together, and the third brings only
        // the notice that it was collected. No ad is watched here; the save holds tickets for the
        // second claim.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap("seasonpass_free0_btn");
            game.Run(1);
        }

        Assert.Equal(gold + 200, game.Data.GoldCount);
        Assert.Contains("This reward has already been collected!", game.VisibleTexts);
        game.Tap("seasonpass_vip0_btn");
        Assert.Contains("Activate the Season Pass to get this reward!", game.VisibleTexts);
    }

    [Fact]
    public void AClaimedStepLooksClaimedBesideItsVideoAndALockedOneSaysItIsLocked()
    {
        using var game = TestGame.AtHome();
        game.Open(GameContext.SeasonPassPopup);
        var steps = game.Find<SeasonPassView>().Steps;
        var (first, second) = (steps[0].Free, steps[1].Free);
        Assert.Equal((false, false, true), (first.ShowsLocked, first.ShowsClaimed, second.ShowsLocked));

        game.Tap("seasonpass_free0_btn");
        game.Run(1);
        Assert.True(first.ShowsClaimed);
        Assert.Contains("CLAIM AGAIN", game.VisibleTexts);
        // Single throws on none as well as on two, so it also proves that one tick, and no more,
        // is active in the cell.
        var tick = first.FindAll<Picture>()
            .Single(picture => picture.ActiveInTree && picture.Art == Icons.Named("check"));
        var offer = (Widget)first.FindAll<Label>().Single(label => label.Text == "CLAIM AGAIN").Parent!;
        Assert.False(tick.ScreenRect.IntersectsWith(offer.ScreenRect), $"the tick at {tick.ScreenRect} is under it");

        game.Tap("seasonpass_free1_btn");
        Assert.True(game.Shows("Locked: collect whistles"));
        // Counting the true entries for key "1" accepts both a missing key and a stored false as
        // unclaimed.
        Assert.Equal(0, game.Data.IsSeasonFreeStepClaimed.Count(claim => claim.Key == "1" && claim.Value));
    }

    /// <summary>A claim fills its own row again; every row, if the track has moved on since they were filled.</summary>
    [Fact]
    public void AClaimShowsStepsUnlockedWhileThePopupWasOpen()
    {
        using var game = TestGame.AtHome();
        game.Open(GameContext.SeasonPassPopup);
        var steps = game.Find<SeasonPassView>().Steps;
        ResourceManager.Whistle += 20;
        // Twenty whistles carry the track to level 6, yet they refill no row of the open popup:
        // step 1 keeps its lock until the claim below.
        Assert.True(steps[1].Free.ShowsLocked);

        game.Tap("seasonpass_free0_btn");
        game.Run(1);
        var (first, second) = (steps[0].Free, steps[1].Free);
        Assert.Equal((true, false, false), (first.ShowsClaimed, second.ShowsLocked, second.ShowsClaimed));
    }

    /// <summary>A locked step says why in the bubble that shows what it pays: no toast lies over the bubble.</summary>
    [Fact]
    public void ALockedStepSaysWhyInItsOwnBubble()
    {
        using var game = TestGame.AtHome();
        game.Open(GameContext.SeasonPassPopup);
        var (cell, bubble) = (game.Find<SeasonPassView>().Steps[1].Free, game.Find<SeasonPassView>().Bubbles.Bubble);
        game.TapAt(cell.ScreenPosition);
        // Six looks 0.2 s apart cover 1.2 s, so a toast that comes late is caught as well as one
        // that comes at once.
        for (var step = 0; step < 6; step++)
        {
            game.Run(0.2);
            Assert.Empty(game.Shown<IGNotiItem>());
            Assert.Contains(bubble.FindAll<Label>(), label => label.Text.Contains("Locked:", StringComparison.Ordinal));
        }

        // A second tap on the same cell puts the bubble away, and 0.6 s is enough for its words to
        // go.
        game.TapAt(cell.ScreenPosition);
        Assert.False(game.Run(0.6).Shows("Locked: collect whistles"));
    }

    /// <summary>
    /// The number is the index of the step after the tapped one: free2 goes with 3, so Steps[next -
    /// 1] is the row that holds the tapped cell.
    /// </summary>
    [Theory]
    [InlineData("seasonpass_free2_btn", 3)]
    [InlineData("seasonpass_vip1_btn", 2)]
    public void ALockedStepsBubbleCoversNoneOfTheNextStepsWordsAndGoesWithASecondTap(string cell, int next)
    {
        using var game = TestGame.AtHome();
        game.Open(GameContext.SeasonPassPopup);
        game.Tap(cell);
        game.Run(1);
        var view = game.Find<SeasonPassView>();
        var (bubble, below) = (view.Bubbles.Bubble, view.Steps[next]);
        float Gap() => view.Steps[next - 1].ScreenPosition.Y - below.ScreenPosition.Y;
        Assert.True(bubble.ActiveInTree);
        Assert.DoesNotContain(Spotlight.WordsOf(below), Area.Of(bubble).Overlaps);

        var opened = Gap();
        game.Tap(cell);
        game.Run(1);
        Assert.False(bubble.ActiveInTree);
        Assert.True(Gap() < opened, "The room made for the bubble goes with it.");
    }

    /// <summary>
    /// Reaching level 31 costs 309 whistles. With 12 more, 2 are left, so 10 bought 200 gold for
    /// the bank. With 55 more, the bank ends at 1000, the price of 50, and the odd 5 are not kept.
    /// </summary>
    [Theory]
    [InlineData(20, 6, 1, 0)]
    [InlineData(309 + 12, 31, 2, 200)]
    [InlineData(309 + 55, 31, 0, 1000)]
    public void WhistlesBuyStepsAndThenFillTheBank(int whistles, int level, int left, int bank)
    {
        using var game = TestGame.AtHome();

        // No popup is open and no time runs before the asserts, so the addition by itself has to
        // buy the steps and fill the bank.
        ResourceManager.Whistle += whistles;

        var data = game.Data;
        Assert.Equal((level, left), (data.CurrentSeasonLevel, ResourceManager.Whistle));
        Assert.Equal(bank, data.FinalChestGoldAmount);
        Assert.Equal(level, VeskBus.Request<int>(SeasonEvents.GET_TOTAL_CLAIM_COUNT));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASeasonEndsAfterThirtyDaysAndPaysWhatIsLeft(bool whileClosed)
    {
        using var game = TestGame.AtHome(save => save.IsSeasonPassPurchased = true);
        ResourceManager.Whistle += 7;
        var (end, gold) = (game.Data.SeasonPassEndDate, game.Data.GoldCount);
        game.Relaunch(away: TimeSpan.FromDays(10));
        // Ten days away move neither the end date nor the level 3 that the 7 whistles bought.
        Assert.Equal((end, 3), (game.Data.SeasonPassEndDate, game.Data.CurrentSeasonLevel));

        // 10 + 21 = 31 days pass the end of a 30-day season, either between two launches or under
        // a running game.
        if (whileClosed)
        {
            game.Relaunch(away: TimeSpan.FromDays(21));
        }
        else
        {
            game.Host.Advance(TimeSpan.FromDays(21));
        }

        game.RunUntil(() => game.Shows("All awards have been claimed!"), 5);
        // With the pass bought, the unclaimed rewards up to level 3 hold these four sums, 900 gold
        // in all.
        Assert.Equal(gold + 100 + 150 + 250 + 400, game.Data.GoldCount);
        Assert.Equal((1, 0), (game.Data.CurrentSeasonLevel, ResourceManager.Whistle));
        Assert.False(game.Data.IsSeasonPassPurchased);
        // The next season starts at once; 0.01 of a day, about 14 minutes, allows for the time the
        // game has run since.
        Assert.Equal(30, (game.Data.SeasonPassEndDate - VeskDateUtils.UtcNow).TotalDays, 0.01);
    }

    [Fact]
    public void AShorterLiveTableChangesOnlyTheStepsThatItHas()
    {
        // Two live steps leave the table at its 31. The entry at index 1 is the price of leaving
        // level 1, hence the NextCost of 9.
        using var game = TestGame.AtHome(save => save.SeasonPassRemote.steps = [new(), new() { whistleCount = 9 }]);

        Assert.Equal((31, 9), (Season.Table.steps.Length, Season.NextCost));
    }
}
