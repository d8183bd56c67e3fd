/*
 * Follows a match from its final whistle to its payment: the success screen with its moving
 * multiplier, the revive offer, and the end of a league. The helpers at the bottom bring a game to
 * one of these points, and each test then taps, waits and compares gold, XP and levels with the
 * starting save. Multiplier tests depend on the needle's position at the moment of the press, so
 * they step time until a chosen zone is lit before they act. Verdict reads the same league score
 * from the popup and from the home card.
 */
using static System.StringComparison;

namespace Vesk.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// Must equal the gold in the save behind TestGame.AtHome, because payments are checked as this
    /// amount plus the reward.
    /// </summary>
    private const int StartingGold = 250;

    [Fact]
    public void NextAppearsLateAndPaysByTheRating()
    {
        using var game = AtSuccess();
        Assert.False(game.CanTap("success_next_btn"));
        Assert.Superset(new HashSet<string> { "7.5/10", "2 : 1", "95%", "35%", "x1.5" }, game.VisibleTexts.ToHashSet());

        // The button isn't there after the half second that AtSuccess has run, hence up to 3
        // seconds of patience.
        game.Tap("success_next_btn", patience: 3);
        // A rating of 7.5 pays 22 gold and 8 XP without a video. The multiplier tests below build
        // on that 22.
        Assert.Equal((StartingGold + 22, 8), (game.Data.GoldCount, game.Data.XPCount));
        Assert.Equal((66, GameContext.MainMenu), (game.Data.CurrentPiggyBankValue, game.Context));
    }

    /// <summary>
    /// Next comes late on purpose, into a place left empty for it: a press already down there when it comes, and a tap
    /// the moment it comes, are not taken for it.
    /// </summary>
    [Fact]
    public void APressBegunBeforeNextAppearsIsNotTakenForIt()
    {
        // The button can't be located before it appears, so a first game is played only to measure
        // its place; it is disposed before the second starts.
        Vector2 place;
        using (var first = AtSuccess())
        {
            var shown = first.Find<SuccessView>().NextBtn;
            first.RunUntil(() => shown.ActiveInTree, 3);
            place = first.Run(0.5).PointOn(shown)!.Value;
        }

        using var game = AtSuccess();
        var view = game.Find<SuccessView>();
        Input.SendPointerDown(place);
        game.RunUntil(() => view.NextBtn.ActiveInTree, 3);
        // Holds the press through the settling time, so that the release comes when a fresh tap
        // would count.
        game.Run(Button.SettleTime);
        Input.SendPointerUp(place);
        game.Run(0.2);
        Assert.Equal((StartingGold, GameContext.Success), (game.Data.GoldCount, game.Context));

        game.Run(Button.SettleTime + 0.1);
        // The same place pays once a new tap is made, which shows that the earlier press was
        // refused and hadn't simply missed.
        game.TapAt(place);
        Assert.Equal((StartingGold + 22, GameContext.MainMenu), (game.Data.GoldCount, game.Context));
    }

    [Fact]
    public void ATapAsNextAppearsStartsNoVideoBesideIt()
    {
        using var game = AtSuccess();
        var view = game.Find<SuccessView>();
        game.RunUntil(() => view.NextBtn.ActiveInTree, 3);
        // Next and the claim button are both on screen now; a player tapping quickly must not
        // start a video by accident.
        game.TapAt(view.MultiplyBtn.ScreenPosition);
        Assert.False(PerRun<LocalAds>.Value.IsShowing);

        // The video waits for a pause in the tapping, longer than any other button's wait.
        game.Run(TicketOrVideoIcon.TappingSettle);
        game.TapAt(view.MultiplyBtn.ScreenPosition);
        Assert.True(PerRun<LocalAds>.Value.IsShowing);
    }

    [Fact]
    public void AVideoPaysTheLitZoneOnceHoweverOftenButtonsArePressedMeanwhile()
    {
        using var game = AtSuccess();
        var (view, service) = (game.Find<SuccessView>(), game.Resolve<ISuccessService>());
        // Waiting for 2 and then for 1.5 catches the needle just as it enters the 1.5 zone, so it
        // can't leave it before the clicks are handled.
        game.Run(2).RunUntil(() => service.Multiplier == 2);
        game.RunUntil(() => service.Multiplier == 1.5f);
        // Three clicks come before a single frame passes. Only the first may count, and Next must
        // not pay beside the video.
        view.MultiplyBtn.Click();
        view.NextBtn.Click();
        view.MultiplyBtn.Click();
        game.Step();
        game.WatchAd();

        var paid = (game.Data.GoldCount, game.Data.XPCount, game.Data.CurrentPiggyBankValue);
        // The plain rewards of 22, 8 and 66 times 1.5 give 33, 12 and 99, added once.
        Assert.Equal((StartingGold + 33, 12, 99), paid);
    }

    [Fact]
    public void TheClaimButtonNamesTheLitZoneOnEveryFrame()
    {
        using var game = AtSuccess();
        var (view, service) = (game.Find<SuccessView>(), game.Resolve<ISuccessService>());
        // Five lamps share three multipliers, mirrored about the middle one, so the lamp's index
        // is the index here.
        float[] zones = [service.Multi1, service.Multi2, service.Multi3, service.Multi2, service.Multi1];
        var wrong = new List<string>();
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            var (lit, claim) = (LitZone(view), view.MultiplyBtn.Word.Text);
            // A frame with no lamp lit gives -1 and is skipped, which also keeps it from indexing
            // the array.
            if (lit >= 0 && !claim.EndsWith(SuccessView.Times(zones[lit]), Ordinal))
            {
                wrong.Add($"frame {frame}: zone {lit} lit, {claim}");
            }
        }

        Assert.Empty(wrong);
    }

    /// <summary>
    /// The needle stops as the claim goes down, so a slow press pays what the claim showed when it began; a press that
    /// slides off the claim and comes up elsewhere lets the needle sweep on.
    /// </summary>
    [Fact]
    public void APressOnTheClaimHoldsTheZoneThatItShowedAsItBegan()
    {
        using var game = AtSuccess();
        var view = game.Find<SuccessView>();
        game.Run(TicketOrVideoIcon.TappingSettle + 0.1);
        var claim = game.PointOn(view.MultiplyBtn)!.Value;

        Input.SendPointerDown(claim);
        var (shown, lit) = (view.MultiplyBtn.Word.Text, LitZone(view));
        game.Run(1.5);
        Assert.Equal((shown, lit), (view.MultiplyBtn.Word.Text, LitZone(view)));
        // Slides the press off the button to the height of 40 before the release, so it must not
        // count as a click.
        Input.SendPointerMove(new Vector2(claim.X, 40));
        game.Step();
        Input.SendPointerUp(new Vector2(claim.X, 40));
        // The needle has to reach another zone, or none, within 1.5 seconds, which proves that the
        // abandoned press let go of it.
        game.RunUntil(() => LitZone(view) != lit, 1.5);
        Assert.False(PerRun<LocalAds>.Value.IsShowing);

        game.Run(TicketOrVideoIcon.TappingSettle + 0.1);
        Input.SendPointerDown(claim);
        (shown, lit) = (view.MultiplyBtn.Word.Text, LitZone(view));
        game.Run(0.7);
        Input.SendPointerUp(claim);
        game.Step(2);
        // The text is compared again after the release, since the payment must match what was
        // shown when the press began.
        Assert.Equal(shown, view.MultiplyBtn.Word.Text);
        game.WatchAd();

        float[] zones = [1.5f, 2, 3, 2, 1.5f];
        // The base of 22 gives 33, 44 or 66, all whole numbers, so the rounding mode changes no
        // result here.
        var paid = (int)MathF.Round(22 * zones[lit], MidpointRounding.ToEven);
        Assert.Equal(StartingGold + paid, game.Data.GoldCount);
    }

    [Fact]
    public void AVideoSkippedWithATicketPaysTheZoneThatHasJustLit()
    {
        using var game = AtSuccess();
        var (view, service) = (game.Find<SuccessView>(), game.Resolve<ISuccessService>());
        float[] zones = [service.Multi1, service.Multi2, service.Multi3, service.Multi2, service.Multi1];
        var lit = LitZone(view);
        // Steps past the present zone and any frame without a lit lamp, stopping on the first
        // frame of the next zone. There a payment from the previous zone would show.
        while (LitZone(view) == lit || LitZone(view) < 0)
        {
            game.Step();
        }

        // With a ticket in hand no video is shown: the click pays at once and uses the ticket up.
        ResourceManager.Ticket = 1;
        view.MultiplyBtn.Click();
        game.Step(2);

        var paid = (int)MathF.Round(22 * zones[LitZone(view)], MidpointRounding.ToEven);
        Assert.Equal((StartingGold + paid, 0), (game.Data.GoldCount, ResourceManager.Ticket));
    }

    [Fact]
    public void AGoodRatingCountsForItsMissionOncePerMatch()
    {
        using var game = TestGame.AtHome();
        var reports = new List<QuestItemType>();
        VeskBus.Subscribe<QuestItemType>(QuestSystemEvents.LOG_QUEST_PROGRESS, reports.Add);
        game.StageLevelEnd(rating: 9);
        // Opens the result twice for one match; the mission may be reported the first time only.
        for (var showing = 0; showing < 2; showing++)
        {
            game.Open(GameContext.Success);
            Popups.Hide(GameContext.Success);
            game.Step(2);
        }

        Assert.Single(reports, QuestItemType.Have_Rating_Above_X);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(6)]
    public void AReviveTakesBackOnlyWhatTheMatchBookedAndPlaysItAgain(int match)
    {
        using var game = AtRevive(match);
        game.Tap("revive_ok_btn");
        game.WatchAd();
        game.RunUntil(() => Scenes.IsLoaded(SceneNames.Match));

        // Both cases end at level 7. Match 7 was new and had moved the save to 8, which is undone;
        // match 6 was a replay that booked no level, so nothing may be taken back.
        Assert.Equal((7, 7), (game.Data.CurrentLevel, game.Data.CurrentLevelInside));
        Assert.False(game.Data.IsLeagueCompleted);
        // Three stars are left and none are marked as used, so the revived match neither gives nor
        // costs any.
        Assert.Equal((3, 0), (ResourceManager.Star, game.Data.starPayloads["0"].usedCount));
        Assert.False(game.IsOpen(GameContext.Success));
    }

    [Fact]
    public void AReviveThatIsNotTakenRunsOutIntoTheResult()
    {
        using var game = AtRevive(7);
        Assert.Contains("5s", game.Run(0.3).VisibleTexts);
        Assert.Contains("1s", game.Run(4).VisibleTexts);
        game.WaitFor(GameContext.Success);
        // Without the revive the match stays booked, and the level moves from 7 to 8.
        Assert.Equal(8, game.Data.CurrentLevel);
    }

    [Theory]
    [InlineData(7, 1, true)]
    [InlineData(49, 4, false)]
    public void PassingALeaguePaysOnceAndMovesClubsOnlyIntoANewOne(int played, int league, bool hasResult)
    {
        using var game = AtEndOfLeague(played, score: 7.5f);
        // Read before Next is tapped, because that tap starts the change of season and may move
        // the clubs.
        var (year, favorite) = (game.Data.GameSeasonYear, Leagues.Country.leagues[0].teams[0]);
        game.Tap("end_of_league_next_btn");
        game.Tap("referee_cocard_claim_btn", patience: 10);
        // The second tap on the same claim must not pay again: gold rises by 100 in total.
        game.Tap("referee_cocard_claim_btn");
        game.Run(2);

        Assert.Equal((league, 0), (game.Data.CurrentLeague, game.Data.CurrentLevelInside));
        Assert.Equal((StartingGold + 100, 30), (game.Data.GoldCount, game.Data.EnergyCount));
        Assert.Equal((year + 1, hasResult), (game.Data.GameSeasonYear, game.IsOpen(GameContext.LeagueResultPopup)));
        Assert.False(game.IsOpen(GameContext.RefereeCocard));
        Assert.Empty(game.Data.LevelSuccesses);
        Assert.Contains(favorite, Leagues.Current.teams);
        Assert.Distinct(Leagues.Current.teams);
    }

    [Fact]
    public void AFailedLeagueIsRetriedOrLeftForGold()
    {
        using var game = AtEndOfLeague(7, score: 5.9f);
        // A score of 5.9 misses the target, so the free Next is out of reach and the button that
        // costs gold stands in for it.
        Assert.False(game.CanTap("end_of_league_next_btn"));
        game.Tap("end_of_league_next_needed_btn");
        Assert.True(game.Run(0.5).Shows("Not enough gold!"));
        Popups.Hide(GameContext.IAPGoldLitePopup);
        game.Run(0.5).Tap("end_of_league_retry_btn");
        // A retry resets the progress inside the league to 0 but leaves the overall level at 7.
        Assert.Equal((0, 0, 7), (game.Data.CurrentLeague, game.Data.CurrentLevelInside, game.Data.CurrentLevel));

        // 400 is exactly the price, so the purchase succeeds and leaves 0, whereas the 250 at the
        // start was too little.
        game.Settle().Data.GoldCount = 400;
        EndLeague(game, score: 5.9f);
        game.Tap("end_of_league_next_needed_btn");
        Assert.Equal((1, 0), (game.Data.CurrentLeague, game.Data.GoldCount));
    }

    /// <summary>Eleven ratings of 7.2 average a little under 7.2 in floats, and 0.72 × 10 is a little over.</summary>
    [Fact]
    public void EveryLeaguePassedAtItsTargetShowsNextAndOneJustShortShowsTheTenthBelow()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(1));
        var wrong = new List<string>();
        var leagues = Atlas.Current.Countries.SelectMany((country, index) => country.leagues.Select(
            (league, rank) => (Country: index, Rank: rank, league.matches.Length, Tenths: league.minStarLimit * 100)));
        foreach (var (country, rank, matches, tenths) in leagues)
        {
            (game.Data.SelectedCountryIndex, game.Data.CurrentLeague) = (country, rank);
            // Rounding to whole tenths first removes the float error: a limit of 0.72 becomes 72,
            // then a target of 7.2 and a tenth below of 7.1.
            var (target, below) = (MathF.Round(tenths) / 10, (MathF.Round(tenths) - 1) / 10);
            float[] exactly = [.. Enumerable.Repeat(target, matches)];
            // Only one rating is lowered. For eleven matches the average is 79.1 / 11, about 7.19,
            // and it must show as 7.1 and not be rounded up to a pass.
            float[] oneShort = [.. exactly[1..], below];
            Check(exactly, $"{target:0.#}/10 of {target:0.#}/10: Next Congratulations green, {target:0.#}/10 green");
            Check(oneShort, $"{below:0.#}/10 of {target:0.#}/10: Retry Sorry red, {below:0.#}/10 red");

            // Takes a FormattableString so that both texts use a decimal point whatever the
            // machine's culture. Mismatches are gathered, so one run names every league that is
            // wrong.
            void Check(float[] ratings, FormattableString expected)
            {
                var seen = Verdict(game, ratings);
                if (seen != FormattableString.Invariant(expected))
                {
                    wrong.Add($"country {country}, league {rank}: {seen}");
                }
            }
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void ACeremonyEndsOnlyWhenItsSpotlightHasOpened()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(5));
        var (began, ended) = (0f, 0f);
        // Both moments are taken from game time. An end of 0 means that it hasn't come yet, which
        // is what the wait below relies on.
        VeskBus.Subscribe<CeremonyType>(MatchEvents.CEREMONY_START, _ => began = Time.Now);
        VeskBus.Subscribe(MatchEvents.CEREMONY_END, () => ended = Time.Now);
        game.Tap("specialroadmapitem0_btn");
        game.Tap("palyentry_freeplay_btn");
        game.RunUntil(() => ended > 0);

        Assert.Equal(5.85f, ended - began, 0.06f);
        Assert.Empty(game.Shown<SpotlightOverlayController>());
    }

    /// <summary>The popup at the end of a league of these ratings, and then the home screen's league card.</summary>
    private static string Verdict(TestGame game, float[] ratings)
    {
        const string Minimum = "Minimum Required Score: ";
        // Ratings are stored under the match number as text, from "0" up. The score must be
        // recomputed from them before the popup is asked for.
        game.Data.LevelSuccesses = ratings.Select((rating, match) => (rating, match))
            .ToDictionary(one => $"{one.match}", one => one.rating);
        VeskBus.Publish(LeagueEvents.SET_YOUR_SCORE);
        game.Data.IsLeagueCompleted = true;
        VeskBus.Publish(MenuEvents.CONTINUE_AFTER_CALLING_CHECK);
        var popup = game.Run(1.5).Find<EndOfLeagueView>();
        var texts = popup.FindAll<Label>().Where(label => label.ActiveInTree).Select(label => label.Text).ToArray();
        // Exactly one of the buttons may be usable. Both or neither gives the pair as text, which
        // can't equal an expected verdict.
        var button = (game.CanTap("end_of_league_next_btn"), game.CanTap("end_of_league_retry_btn")) switch
        {
            (true, false) => "Next",
            (false, true) => "Retry",
            var both => $"{both}",
        };
        var message = Array.Find(texts, text => text.StartsWith("Congratulations", Ordinal))?.Split('!')[0]
            ?? Array.Find(texts, text => text.StartsWith("Sorry", Ordinal))?.Split('!')[0];
        var minimum = Array.Find(texts, text => text.StartsWith(Minimum, Ordinal))?[Minimum.Length..];
        var onPopup = $"{Score(texts)} of {minimum}: {button} {message} {Colour(popup)}";

        Popups.Hide(GameContext.EndOLeaguePopup);
        // Cleared before the home card is read, so the finished league doesn't carry over into the
        // card or the next call.
        game.Data.IsLeagueCompleted = false;
        var card = game.Run(0.5).Find<LeagueCard>();
        card.ShowScore();
        return $"{onPopup}, {Score([.. card.FindAll<Label>().Select(label => label.Text)])} {Colour(card)}";

        // The line with the minimum also ends in "/10" but contains spaces, so the space test
        // leaves only the bare score.
        static string? Score(string[] texts) =>
            Array.Find(texts, text => text.EndsWith("/10", Ordinal) && !text.Contains(' ', Ordinal));

        static string Colour(Widget holder)
        {
            // Builds a gauge that is known to be green and compares its art, so the test needs no
            // file name or colour value. A holder must contain exactly one gauge.
            var green = new ScoreGauge();
            green.Show(1, 0, isEnough: true);
            return holder.FindAll<ScoreGauge>().Single().Bar.FillArt == green.Bar.FillArt ? "green" : "red";
        }
    }

    /// <summary>
    /// Gives the index of the first lamp that isn't plain white, or -1 when none is lit.
    /// </summary>
    private static int LitZone(SuccessView view) =>
        Array.FindIndex(view.Multipliers.Lamps, lamp => lamp.Tint != SKColors.White);

    private static TestGame AtSuccess()
    {
        var game = TestGame.AtHome();
        game.StageLevelEnd(rating: 7.5f);
        game.Open(GameContext.Success);
        return game.Run(0.5);
    }

    /// <summary>A two-star match, the league's last or a replay of the one before, where two stars fail.</summary>
    private static TestGame AtRevive(int match)
    {
        var game = TestGame.AtHome(Saves.AfterMatches(7) + (save => save.starPayloads["0"] = new() { starCount = 3 }));
        // Sets the limit to the two stars that a rating of 5 earns, so the revive popup opens.
        game.Data.ReviveStarLimit = 2;
        game.Find<RoadmapView>().Items[match].Stop!.Choose();
        VeskContext.CreateContext(GameContext.Simulation2D);
        // Here the result is published as a match would do it, so the game books it and chooses
        // the next popup itself; AtSuccess opens its screen directly.
        VeskBus.Publish(game.StageLevelEnd(rating: 5));
        game.WaitFor(GameContext.RevivePopup);
        return game;
    }

    private static TestGame AtEndOfLeague(int played, float score)
    {
        var game = TestGame.AtHome(Saves.AfterMatches(played));
        EndLeague(game, score);
        return game;
    }

    private static void EndLeague(TestGame game, float score)
    {
        (game.Data.IsLeagueCompleted, GlobalValues.YourTotalScore) = (true, score);
        VeskBus.Publish(MenuEvents.CONTINUE_AFTER_CALLING_CHECK);
        game.Run(1.5);
    }
}
