/*
 * Drives the phone calls of the game through taps, timed runs and bus events, and checks what a
 * call pays, when it lets a match go on and what a missed one leaves behind. Ringing serves the
 * tests that need a call already open; the others build their own save and call table. A test then
 * answers, declines or closes the call and reads the result from the saved data, the gold and the
 * Calls lists. The call popup has to be open before any of its buttons is tapped.
 */
namespace Vesk.Tests;

public sealed class CallTests
{
    /// <summary>The career has passed the two calls that lie below the phone's unlock level.</summary>
    private static readonly Action<DataModel> AtSixthMatch = Saves.AfterMatches(6) + (save =>
    {
        (save.CallingQuestIndex, save.CallingAdIndex) = (1, 1);
        // The rating starts at 8 so that the fixer's effect can be read exactly: accepting takes
        // off 0.08, which leaves 7.92.
        save.LevelSuccesses["0"] = 8;
        save.IsAllStatFull = true;
    });

    [Fact]
    public void AFixerLowersTheRatingsAndPaysForEachMatchingDecisionUntilTheTaskIsDone()
    {
        using var game = Ringing();
        game.Tap("calling_answer_calling_btn");
        game.Tap("calling_popup_accept_btn");
        game.RunUntil(() => game.Shows("It's a deal!"));
        Assert.Equal(7.92f, game.Data.LevelSuccesses["0"], 3);
        // The deal is made, but the match stays held until the popup is closed, so the whistle
        // must not answer yet.
        Assert.False(game.CanTap("2d_whistle_ui_btn"));
        game.Tap("calling_popup_close_btn");
        game.RunUntil(() => game.CanTap("2d_whistle_ui_btn"), 2);
        // Read after the deal, so that the difference below holds only what the bookings pay.
        var before = ResourceManager.Gold;

        // Of these first two bookings just one counts, as the 1/2 below shows: the card for TeamUp
        // is passed over and the one for TeamDown is taken.
        Book(CallingWhichTeam.TeamUp);
        Book(CallingWhichTeam.TeamDown);
        game.Tap("calling_notif_task_btn");
        Assert.Contains("1/2", game.VisibleTexts);
        Book(CallingWhichTeam.TeamDown);
        // The booking before this one completes the task at 2/2, so this one is surplus. If it
        // still counted, both the 700 gold and the counter of 2 would be exceeded.
        Book(CallingWhichTeam.TeamDown);

        Assert.Equal((700, 2), (ResourceManager.Gold - before, game.Data.BribeSuccessCounter));
        Assert.False(game.CanTap("calling_notif_task_btn"));

        // Publishes the event of a decision directly, so the test needs no real foul or card on
        // the pitch.
        static void Book(CallingWhichTeam side) => VeskBus.Publish(
            new CallingEvents.TriggerTask { whichTeam = side, TaskType = CallingTaskType.YellowCard, Amount = 1 });
    }

    /// <summary>
    /// The rows cross an answered or unanswered call with its own decline button or, where the
    /// button is null, the Escape key.
    /// </summary>
    [Theory]
    [InlineData(false, "calling_decline_calling_btn")]
    [InlineData(true, "calling_popup_decline_btn")]
    [InlineData(false, null)]
    [InlineData(true, null)]
    public void AnyWayOfHangingUpLetsTheMatchGoOnOnce(bool answers, string? button)
    {
        using var game = Ringing(save => save.IsSubPlayPass_Sold = true);
        var ends = 0;
        // Subscribed once the phone is ringing, so only the end that the hanging up causes is
        // counted.
        VeskBus.Subscribe(CallingEvents.ON_ENDOF_CHECK_QUEST, () => ends++);
        if (answers)
        {
            game.Tap("calling_answer_calling_btn");
        }

        if (button is null)
        {
            game.Press(Key.Escape);
        }
        else
        {
            game.Tap(button, patience: 4);
        }

        game.RunUntil(() => game.CanTap("2d_whistle_ui_btn"), 2);
        Assert.Equal(1, ends);
        // A call refused during a match is not kept as missed, unlike the one declined at home in
        // the sponsor test further down.
        Assert.Empty(Calls.Waiting);
        Assert.False(VeskBus.Request<WhichSound, bool>(SoundEvents.IS_PLAYING, WhichSound.Calling));
    }

    [Fact]
    public void ACallAtHalfTimeHoldsTheSecondHalfUntilItIsOver()
    {
        using var game = TestGame.AtHome(AtSixthMatch);
        // Leaves a single call in the table, for level 6 and not at the entry to the game, so that
        // nothing rings before half time.
        game.Data.CallingLevels = [new() { lvl = 6, AtGameEntry = false }];
        var match = game.KickOff().MatchData;
        // Puts the clock a moment before 45, so half time comes without playing the first half.
        match.matchTime = 44.99f;

        game.WaitFor(GameContext.CallingFirstPopup);
        // Gives the clock ample time to run on if the call did not hold it. The cast below drops
        // the fraction, so any time from 45 to just under 46 passes.
        game.Run(8);
        Assert.Equal(45, (int)match.matchTime);

        game.Tap("calling_decline_calling_btn");
        game.RunUntil(() => match.matchTime > 46);
    }

    [Fact]
    public void AMissedSponsorWaitsAcrossARelaunchPaysOnceAndMarksItsOwnLevel()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(4));
        game.Data.CallingLevels = CallingLevelData.ParseArray("""[{"lvl":4,"type":2}]""")!;
        // The table was replaced after the home screen had opened, so the screen is announced
        // again to make it look for a call.
        VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
        game.Tap("calling_decline_calling_btn");
        // The relaunch also moves the career to level 5. The call belongs to level 4, so the key
        // "4" below proves that its own level is marked and not the current one.
        game.Relaunch(Saves.AfterMatches(5)).Settle();
        var before = ResourceManager.Gold;

        game.Tap("mainmenu_phone_btn");
        game.Tap("calling_waited_answer_btn");
        game.Tap("calling_popup_accept_btn");
        game.RunUntil(() => game.Shows("It's a deal!"));

        Assert.Equal(350, ResourceManager.Gold - before);
        Assert.Equal(["4"], game.Data.AcceptedCallings.Keys);
        Assert.Empty(Calls.Waiting);
    }

    [Fact]
    public void ASponsorRingsAtHomeWhenTheNinthMatchIsNextAndPaysOnce()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(8));
        new AutoPlayer(game).PlayUntil(() => game.IsOpen(GameContext.CallingFirstPopup));
        Assert.Equal(9, game.Data.CurrentLevel);
        var gold = game.Data.GoldCount;

        game.Tap("calling_answer_calling_btn");
        game.Tap("calling_popup_accept_btn");
        game.RunUntil(() => game.Shows("It's a deal!"));
        game.Tap("calling_popup_close_btn");
        // Coming home again would ring a second time if the accepted call were not remembered.
        VeskBus.Publish(MenuEvents.SHOW_MAINMENU);

        // Settle runs before the gold is read, so a late or second payment would show in the
        // difference.
        Assert.Equal(game.Data.RemoteCallingGoldReward, game.Settle().Data.GoldCount - gold);
        Assert.False(game.IsOpen(GameContext.CallingFirstPopup));
    }

    /// <summary>
    /// The missed calls offer the deals only while a deal is being followed, and the deals box then lists it: with
    /// none, the step would open a second empty box with the same words.
    /// </summary>
    [Fact]
    public void TheMissedCallsOfferTheDealsOnlyWhileThereIsOne()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(5));
        game.Open(GameContext.CallingWaitingListPopup);
        Assert.Contains("Nobody has called lately.", game.VisibleTexts);
        Assert.False(game.CanTap("calling_accepted_list_btn"));
        Popups.Hide(GameContext.CallingWaitingListPopup);

        var deal = game.Run(1).Find<CallingManagerView>().NextCall(true, 4)!;
        // Puts the deal straight into the accepted list, so no call has to ring and be answered
        // first.
        Calls.Accepted.Add(deal);
        game.Open(GameContext.CallingWaitingListPopup);
        game.Tap("calling_accepted_list_btn");

        game.WaitFor(GameContext.CallingAcceptedListPopup);
        Assert.Contains(CallTexts.Describe(deal), game.Run(0.5).VisibleTexts);
        Assert.DoesNotContain("Nobody has called lately.", game.VisibleTexts);
    }

    /// <summary>
    /// Plays from home until the call opens. The change runs after AtSixthMatch and can override
    /// it; a null change adds nothing to the delegate. The caller disposes the game.
    /// </summary>
    private static TestGame Ringing(Action<DataModel>? change = null)
    {
        var game = TestGame.AtHome(AtSixthMatch + change);
        new AutoPlayer(game).PlayUntil(() => game.IsOpen(GameContext.CallingFirstPopup));
        return game.Run(1);
    }
}
