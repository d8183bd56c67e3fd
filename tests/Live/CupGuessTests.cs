/*
 * Checks the guessing of cup matches: the reminder, the pick, the claim, the leaderboard and the
 * dialog for a nickname. The tests move the clock forward by relaunching with time away, since a
 * match has a result only after its kick-off. CupMatch.All supplies the matches, a guess is added
 * by tap or by TryAddGuessData, and a claim then moves the player's gold or rank. Data is often
 * read after a killed relaunch, which shows what had really been saved.
 */
namespace Vesk.Tests;

public sealed class CupGuessTests
{
    [Fact]
    public void TheReminderLeadsToAFinalPickThatPaysOnceAfterTheMatch()
    {
        using var game = TestGame.AtHome().Relaunch(Saves.AfterMatches(6));
        game.WaitFor(GameContext.GuessFlashPopup);
        // Closes whatever lies on top until the reminder's button can be reached. First throws if
        // there is nothing left to close, so the loop cannot run for ever.
        while (!game.Run(1).CanTap("guess_remember_gobtn"))
        {
            // An offer of the same level lies over the reminder.
            game.Tap(game.ReachableButtons.OfType<CloseButton>().First());
        }

        game.Tap("guess_remember_gobtn");
        game.WaitFor(GameContext.CupBeetPopup);
        // Opening the screen records the event as shown.
        Assert.Equal(game.Data.GuessEvent.EventId, game.Data.LastGuessEventShowId);

        var id = CupMatch.All().First(match => match.CanPick).Info.Id;
        // Asks the local calendar what it will say in two days, so the test knows the final score
        // in advance and can pick the right side.
        var later = CupMatchData.ParseArray(LocalCupCalendar.ValuesAt(App.UtcNow.AddDays(2))["guess_match_data"])!;
        var played = later.Single(match => match.Id == id);
        // A score of 2-1 compares as positive and picks "teama", 0-1 picks "teamb" and equal
        // scores pick "vs", each with the reward that belongs to it.
        var (side, reward) = played.TeamA.Score.CompareTo(played.TeamB.Score) switch
        {
            > 0 => ("teama", played.TeamA.Reward),
            < 0 => ("teamb", played.TeamB.Reward),
            _ => ("vs", played.VsReward),
        };
        // Without tickets the first tap leads to an ad. Closing it leaves no guess behind, and
        // only the second tap brings one.
        game.Data.TicketCount = 0;
        game.Run(1).Tap($"guessmatch{id}_{side}_btn");
        game.Run(2).Tap("ad_close_btn");
        Assert.Empty(game.Run(1).Data.UserDataForGuess);
        game.Tap($"guessmatch{id}_{side}_btn");
        game.RunUntil(() => game.Data.UserDataForGuess.Length == 1);
        // A pick is final: another tap on the same match is refused with a log line, whichever
        // side was chosen before.
        game.Run(1).Tap($"guessmatch{id}_teama_btn");
        Assert.True(game.HasLogged("is already selected!"));

        // The kill shows that the guess was saved when it was made, and the two days bring the
        // match to its result.
        game.Relaunch(killed: true, away: TimeSpan.FromDays(2)).Settle();
        var gold = game.Data.GoldCount;
        game.Tap("mainmenu_guess_btn");
        game.Run(1).Tap($"guessmatch{id}_winclaim_btn");
        // A claim that had not been saved would offer the win again here.
        game.Relaunch().Settle().Open(GameContext.CupBeetPopup);

        Assert.False(game.Shows(GuessTexts.YouWin));
        Assert.Equal(gold + reward, game.Data.GoldCount);
        Assert.Equal((reward, 1), (game.Data.UserGuessEarnings, game.Data.LeagueBetWonCount));
    }

    [Fact]
    public void AResultReportedAsTheScreenOpensIsSavedEvenIfTheScreenClosesAtOnce()
    {
        using var game = TestGame.AtHome();
        var id = CupMatch.All().First(match => match.CanPick).Info.Id;
        // Adds the guess without opening the screen, so nothing has reported a result before the
        // step under test.
        CupMatch.All().First(match => match.Info.Id == id).TryAddGuessData(GuessOutcome.Draw);
        game.Relaunch(killed: true, away: TimeSpan.FromDays(2)).Settle();
        Assert.NotNull(CupMatch.All().Single(match => match.Info.Id == id).Result);

        VeskBus.Publish(PopupEvents.SHOW_POPUP, GameContext.CupBeetPopup);
        game.WaitFor(GameContext.CupBeetPopup);
        // Hides the screen as soon as it is open, with no run in between, to catch a save that
        // depends on the screen staying up.
        VeskBus.Publish(PopupEvents.HIDE_POPUP, GameContext.CupBeetPopup);
        // After the kill only what was saved by then is left, so IsEventSent below must have
        // reached the save.
        game.Run(2).Relaunch(killed: true);

        Assert.True(game.Data.UserDataForGuess.Single(guess => guess.Id == id).IsEventSent);
    }

    /// <summary>
    /// A kick-off at 15:30 gives no result while one at 15:00 does, so the test clock stands
    /// between them. A score of -1 means none is known, and one missing score is enough to withhold
    /// the result.
    /// </summary>
    [Theory]
    [InlineData("04.03.2026 15:30", 1, 0, null)]
    [InlineData("04.03.2026 15:00", -1, -1, null)]
    [InlineData("04.03.2026 15:00", 2, -1, null)]
    [InlineData("04.03.2026 15:00", 1, 1, GuessOutcome.Draw)]
    [InlineData("04.03.2026 15:00", 0, 1, GuessOutcome.TeamB)]
    public void AResultNeedsAKickOffAndBothScores(string kickOff, int a, int b, GuessOutcome? result)
    {
        using var game = TestGame.Launch();
        // "soon" cannot be read as a time. That entry must be dropped without spoiling the next,
        // which is why exactly one match is expected.
        game.Data.GuessMatchServerData =
        [
            new() { MatchTime = "soon" },
            new() { MatchTime = kickOff, TeamA = new() { Score = a }, TeamB = new() { Score = b } },
        ];

        Assert.Equal(result, Assert.Single(CupMatch.All()).Result);
    }

    [Fact]
    public void ClaimsSteerTheRankAndItsPrizeIsPaidOnce()
    {
        // Ten days on, every match has a result, which the loop below takes for granted when it
        // reads Result.
        using var game = TestGame.AtHome().Relaunch(away: TimeSpan.FromDays(10)).Settle();
        var matches = CupMatch.All();
        Assert.All(matches, match => Assert.NotNull(GuessTeamData.LogoOf(match.Info.TeamA.TeamId)));
        List<int> ranks = [Rank()];
        foreach (var match in matches)
        {
            // Guesses exactly what happened, so each claim is a win and can only help the rank.
            match.TryAddGuessData(match.Result!.Value);
            match.Claim();
            ranks.Add(Rank());
        }

        // The first number is the rank before any claim, followed by one for each of the 12
        // matches. A win may leave the rank as it is, but never lowers it.
        Assert.Equal([100, 86, 73, 59, 45, 31, 18, 4, 3, 3, 2, 2, 1], ranks);
        Assert.Equal([5000, 4950, 200], new[] { 4, 5, 100 }.Select(CupLeaderboard.PrizeOf));

        var gold = game.Data.GoldCount;
        game.Open(GameContext.CupBeetPopup);
        game.Tap("guess_leaderboard_btn");
        game.Tap("cup_beet_leaderboard.claim_prize_btn");
        // Leaves the leaderboard and comes back, because a rebuilt page could offer the prize
        // again.
        game.Tap("guess_event_btn");
        game.Tap("guess_leaderboard_btn");
        Assert.False(game.CanTap("cup_beet_leaderboard.claim_prize_btn"));
        Assert.Equal(gold + 10000, game.Data.GoldCount);

        // Reloads the leaderboard first so that the latest claim is counted. The index starts at
        // 0, hence the added 1; a missing player would give 0.
        static int Rank()
        {
            CupLeaderboard.LoadOrInitLeaderboard();
            return CupLeaderboard.Entries.FindIndex(entry => entry.isPlayer) + 1;
        }
    }

    [Fact]
    public void APlayerWithoutANicknameMustGiveOne()
    {
        // A name of blanks counts as no name.
        using var game = TestGame.AtHome(save => save.Nickname = " ");
        game.Open(GameContext.CupBeetPopup);
        // This first confirmation must be turned down, or the name field tapped next would be
        // gone.
        game.Tap("cup_beet_nickname_confirm");
        game.Tap(game.Find<CupBeetView>().NameTxt);
        game.Type("Robin");
        game.Tap("cup_beet_nickname_confirm");
        game.Run(3).Tap("guess_leaderboard_btn");

        Assert.True(game.Run(0.5).Shows("Robin"));
    }

    /// <summary>
    /// "OK" with no nickname says so in a toast that stands clear of the dialog's words and of its title's ribbon, over
    /// the dimmed screen beneath it.
    /// </summary>
    [Fact]
    public void TheToastForAMissingNicknameLeavesTheDialogInSight()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(6) + (save => save.Nickname = ""));
        game.Open(GameContext.CupBeetPopup);
        game.Run(0.5).Tap("cup_beet_nickname_confirm");
        var toast = Assert.Single(game.Run(0.5).Shown<IGNotiItem>());
        var card = game.Find<CupBeetView>().EnterNamePanel.Card;
        // Collects the labels with words that the toast overlaps. A label without a background
        // counts only by its text, one with a background by its whole plate, which takes in the
        // title's ribbon.
        var covered = card.FindAll<Label>()
            .Where(label => label.ActiveInTree && !string.IsNullOrWhiteSpace(label.Text))
            .Where(label => Area.Of(label, label.Background is null ? label.TextArea : Plate(label))
                .Overlaps(Area.Of(toast)));
        // Compares the texts and not the labels, so a failure names the words that are covered.
        Assert.Empty(covered.Select(label => label.Text));

        static SKRect Plate(Widget label) => SKRect.Create(label.Size.X, label.Size.Y);
    }
}
