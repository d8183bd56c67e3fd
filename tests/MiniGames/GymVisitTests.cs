/*
 * Follows a visit to the gym from the popup or the home tab, through tutorial, clock, training and
 * video offer, to the whistle that starts the match. Each test builds a save, reaches the gym and
 * then moves simulated time by hand, so the clock texts can be worked out to the second. What
 * outlives a visit is read from the game's data, chiefly GymRemainingTime and the referee's stats.
 * Several tests guard the moment the time runs out, when a tap meant for training could land on
 * the button that starts a video.
 */
namespace Vesk.Tests;

public class GymVisitTests
{
    /// <summary>
    /// The three tutorial steps are marked as not done, so the visit has to teach them before its
    /// clock starts.
    /// </summary>
    [Fact]
    public void AFirstVisitExplainsItselfThenRunsThirtySecondsAndLeadsToTheWhistle()
    {
        TutorialName[] steps =
            [TutorialName.GymTutorialFull, TutorialName.GymEntryTutorialFull, TutorialName.GymFullBtnPanel];
        using var game = TestGame.AtHome(
            Saves.AfterMatches(1) + (save => Array.ForEach(steps, step => save.TutorialState[$"{step}"] = false)));
        game.ReachGymPopup();
        Assert.False(game.CanTap("gym_popup_booster_btn"));
        game.Tap("gym_popup_go_to_gym_btn");
        // Five seconds pass with nobody answering the tutorial, and the clock must still be held.
        game.Run(5);
        var timer = game.Find<GymTimer>();
        Assert.False(timer.IsCountDownOn);

        var player = new AutoPlayer(game);
        player.PlayUntil(() => timer.IsCountDownOn);
        Assert.All(steps, step => Assert.True(step.IsDone));
        // The clock rounds up: 30 - 1.2 = 28.8 reads 00:29. After 28 more seconds 29.2 have gone
        // and time is not up; one more makes 30.2, and it is.
        Assert.Contains("00:29", game.Run(1.2).VisibleTexts);
        Assert.False(game.Run(28).Shows("Time's up!"));
        Assert.True(game.Run(1).Shows("Time's up!"));
        Assert.False(game.CanTap("gym_extra_time_btn"), "A tap meant for the game must not start a video.");

        player.PlayUntilKickOff();
        Assert.False(Scenes.IsLoaded(SceneNames.Gym));
        // Going on to the match leaves no seconds over for a later visit.
        Assert.Equal((true, 0), (game.Data.IsGymEnteredBeforeMatch, game.Data.GymRemainingTime));
    }

    /// <summary>The coach's words on the tabs keep to the screen's edge, clear of the referee at his rope in any
    /// window, and of the rope's dial, its count and its hint wherever these lie along that edge.</summary>
    [Theory]
    [InlineData(true, 540, 960)]
    [InlineData(false, 540, 960)]
    [InlineData(true, 720, 960)]
    [InlineData(false, 720, 960)]
    [InlineData(true, 1600, 900)]
    [InlineData(false, 1600, 900)]
    [InlineData(true, 540, 700)]
    public void TheTabsTutorialLeavesTheRefereeInSight(bool isFromMatch, int width, int height)
    {
        var step = TutorialName.GymFullBtnPanel;
        using var game = TestGame.AtHome(Saves.AfterMatches(2) + (save => save.TutorialState[$"{step}"] = false));
        // The window gets its size before the gym opens, so the tutorial is laid out for it from
        // the start.
        game.Runtime.Stage.WindowSize = new SKSizeI(width, height);
        if (isFromMatch)
        {
            game.ReachGymPopup().Tap("gym_popup_go_to_gym_btn");
        }
        else
        {
            game.OpenGymTab();
        }

        game.RunUntil(() => game.Shown<Spotlight>().Any(spotlight => spotlight.Step == step), 5, "the tabs' step");
        var message = Area.Of(game.Run(0.5).Shown<Spotlight>().Single().Message);
        var station = game.Find<JumpRopeView>();
        // Gathers the station's words and pictures that the message must not cover.
        Area[] beneath = [.. Spotlight.WordsOf(station), .. Spotlight.PicturesOf(station)];
        Assert.All(beneath, seen => Assert.False(seen.Overlaps(message), $"{seen} is under the message at {message}"));
        var (room, referee) = (game.Find<GymRoom>(), station.Referee);
        // The referee moves, so one look is not enough: 18 are taken, five frames apart.
        for (var frame = 0; frame < 90; frame += 5)
        {
            var seen = Enum.GetValues<Bone>()
                .Select(bone => room.WorldToScreen(referee.ToWorld(referee.Skeleton.Position(bone)))).ToArray();
            // The smallest box round all his bones on the screen. It goes by the joints, not by
            // the drawn outline.
            var body = new Area(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
            Assert.False(body.Overlaps(message), $"the referee at {body} is under the message at {message}");
            game.Step(5);
        }
    }

    [Fact]
    public void TheSecondsLeftCarryOverAndOnlyAVideoRenewsThem()
    {
        // Without tickets, a video is what buys more time here.
        using var game = TestGame.AtHome(Saves.AfterMatches(2) + (save => save.TicketCount = 0));
        game.OpenGymTab();
        Assert.False(game.CanTap("gym_close_gym_btn"));
        game.RunUntil(() => game.Shows("00:12"));
        game.Tap("navigation_home_btn");
        game.WaitFor(GameContext.MainMenu);
        // Leaving by the navigation bar stores the seconds left, and the next visit starts from
        // them.
        Assert.Equal((true, 12), (game.Data.IsGymEnteredBeforeMatch, game.Data.GymRemainingTime));

        game.Settle().OpenGymTab();
        Assert.Contains("00:12", game.VisibleTexts);
        // Thirteen seconds outlast the twelve that were left, so the next visit opens with none.
        game.Run(13).Tap("navigation_home_btn");
        game.Settle().OpenGymTab();
        // Taps near the left edge, away from the middle of the screen; this must not bring any
        // time back.
        game.TapAt(Stage.CanvasSize * new Vector2(0.02f, 0.5f));
        Assert.Contains("00:00", game.Run(2).VisibleTexts);
        Assert.False(game.CanTap("gym_tutorial_info_btn") || game.CanTap("gym_train_data_change_train_data_btn"));

        game.Tap("gym_extra_time_btn");
        game.WatchAd();
        game.RunUntil(() => game.Shows("00:14"), 3);
        // The renewed time has to be usable: training must raise the stat again.
        game.TrainUntil(() => game.Data.refereeStat.stamina.bonusValue > 0);
    }

    [Fact]
    public void TheExtraTimeButtonLetsTheTapsMeantForTheBalloonsPass()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2) + (save => save.TicketCount = 0));
        game.OpenGymTab();
        var view = game.Find<GymManagerView>();
        game.RunUntil(() => game.Shows("00:01"), 40);

        // A finger that went down before the time ran out, and comes up on the button.
        var middle = Stage.CanvasSize / 2;
        // The finger goes down while the clock still runs and is lifted over the button, so only
        // its release falls on the panel.
        Input.SendPointerDown(middle);
        game.RunUntil(() => view.RvPanel.Active, 2);
        var button = view.RvButton.ScreenPosition;
        Input.SendPointerMove(button);
        game.Run(0.5);
        Input.SendPointerUp(button);
        game.Step();
        Assert.False(IsShowingAd());

        // A player who keeps tapping where the balloons were, well past the moment the panel came up.
        game.Tap("navigation_home_btn");
        // No time is left on this second visit, so the panel comes up at once and the taps can
        // begin with it.
        game.Settle().OpenGymTab();
        game.RunUntil(() => game.Find<GymManagerView>().RvPanel.Active, 2);
        for (var tap = 0; tap < 12; tap++)
        {
            // Each tap comes 0.25 after the last, so the pause the button waits for is never
            // reached.
            game.Run(0.25).TapAt(button);
            Assert.False(IsShowingAd(), $"tap {tap}");
        }

        // Once the tapping has stopped for a clear moment, the button answers.
        game.Run(GymManagerView.DialogSettle - 0.1).TapAt(button);
        Assert.False(IsShowingAd());
        game.Run(GymManagerView.DialogSettle).TapAt(button);
        Assert.True(IsShowingAd());

        static bool IsShowingAd() => PerRun<LocalAds>.Value.IsShowing;
    }

    /// <summary>
    /// With 1 every press falls on the dial; with 5 only presses 5, 10, 15 and so on do, and the
    /// others land beside it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void APlayerTappingInRhythmThroughTheEndOfTheClockStartsNoVideo(int everyNthOnTheButton)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2) + (save => save.TicketCount = 0));
        game.OpenGymTab();
        var view = game.Find<GymManagerView>();
        var dial = game.Find<RopeDial>().ScreenPosition;
        var aside = Stage.CanvasSize * new Vector2(0.03f, 0.5f);
        game.RunUntil(() => game.Shows("00:02"), 40);

        // A steady hand, a press every 0.45 s from before the time runs out to well after, on the rope's dial where the
        // video button comes up, or now and then there and otherwise beside it, as a hand chasing balloons would.
        var (presses, pressesAfter) = (0, 0);
        while (pressesAfter < 12)
        {
            // The tap's own length is taken off the wait, so that presses come 0.45 s apart from
            // start to start.
            game.Run(0.45 - TestGame.TapSeconds).TapAt(++presses % everyNthOnTheButton == 0 ? dial : aside);
            // Counts only presses that find the panel up once they are done, so the loop runs on
            // until twelve have tested it.
            pressesAfter += view.RvPanel.Active ? 1 : 0;
            Assert.False(IsShowingAd(), $"press {pressesAfter} after the panel came up");
        }

        // A fresh press once the hand has paused starts the video.
        game.Run(GymManagerView.DialogSettle).TapAt(dial);
        Assert.True(IsShowingAd());

        static bool IsShowingAd() => PerRun<LocalAds>.Value.IsShowing;
    }

    /// <summary>
    /// While the training's clock runs, a tap that lands on the board behind the balloons opens no sponsor's card, and
    /// the clock runs on; once it is held, the board answers again.
    /// </summary>
    [Fact]
    public void ATapOnTheBoardOpensNoCardWhileTheClockRuns()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2) + (save => save.TicketCount = 0));
        game.OpenGymTab();
        game.ChooseStation(TrainType.Speed);
        var (timer, board) = (game.Find<GymTimer>(), game.Find<AdBoard3D>());
        // The board is silent only while the clock runs, so the test must wait for it to start.
        game.RunUntil(() => timer.IsCountDownOn);
        var (stage, camera) = (game.Run(1).Runtime.Stage, Outside.Billboards.Camera!);
        // Tries a grid of points ten apart, 108 across and 192 down: i = 110 gives (20, 10). Those
        // kept show the board and have no widget over them but the world view.
        var onBoard = Enumerable.Range(0, 108 * 192).Select(i => new Vector2(i % 108, i / 108) * 10)
            .Where(point => board.IsAt(point, camera) && stage.WidgetAt(point) is null or WorldView).ToArray();

        game.TapAt(onBoard[0]);
        Assert.False(game.Run(0.5).Shows("invented sponsor"));
        Assert.True(timer.IsCountDownOn);

        timer.Pause();
        // The same point now opens the card, so the first tap did reach the board and was ignored
        // because of the clock.
        game.TapAt(onBoard[0]);
        Assert.True(game.Run(0.5).Shows(board.Sponsor.Name + " is an invented sponsor"));
    }

    [Fact]
    public void TheInfoButtonHoldsTheClockUntilTheNextTap()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        game.OpenGymTab();
        // At 30 - 2.5 = 27.5 the clock reads 00:28, and it must still read so four seconds after
        // the explanation has closed.
        game.Run(2.5).Tap("gym_tutorial_info_btn");
        new AutoPlayer(game).PlayUntil(() => !VeskBus.Request<bool>(FocuserEvents.HAS_ACTIVE_FOCUSER));
        Assert.Contains("00:28", game.Run(4).VisibleTexts);
        // This tap lets the clock go: 27.5 - 2.2 = 25.3 reads 00:26.
        game.Tap(game.Find<JumpRopeView>().Pad);
        Assert.Contains("00:26", game.Run(2.2).VisibleTexts);
    }

    [Fact]
    public void TheWarmUpCardShowsOneCaptionAtATimeThroughAWholeRound()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        game.ReachGymPopup();
        string[] captions = [.. GymStat.All.Select(stat => stat.Caption.English!)];
        var seen = new HashSet<string>();
        // Looks at every frame of 3.5 seconds, since two captions could share the screen for a
        // single frame during a change.
        for (var frame = 0; frame < 3.5 * Time.FramesPerSecond; frame++)
        {
            var shown = game.Shown<Label>().Select(label => label.Text).Where(captions.Contains).ToList();
            Assert.True(shown.Count <= 1, $"{string.Join(" and ", shown)} are on screen together");
            seen.UnionWith(shown);
            game.Step();
        }

        // Both sides are sorted, so each caption must have appeared, in whatever order.
        Assert.Equal(captions.Order(), seen.Order());
    }

    [Fact]
    public void AllThreeGamesPlayedToTheirEndFillTheStatsForTheMatch()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2) + (save => save.TicketCount = 9));
        game.ReachGymPopup();
        game.Tap("gym_popup_go_to_gym_btn");
        var view = game.Find<GymManagerView>();
        // The buttons that lead on from each finished station: the first to speed, the second to
        // focus, the last out of the gym. Their order must follow the order of play.
        string[] waysOn = ["gym_speed_train_stat_btn", "gym_focus_train_stat_btn", "gym_train_stat_exit_btn"];
        foreach (var next in waysOn)
        {
            while (!view.StatPopupPanel.Active)
            {
                // Training stops either because the stat is full or because the time is up. In the
                // second case more time is taken and the loop goes on until the stat is full.
                game.TrainUntil(() => view.StatPopupPanel.Active || view.RvPanel.Active);
                if (view.RvPanel.Active)
                {
                    game.Run(0.5).Tap("gym_extra_time_btn");
                    game.Run(0.5);
                }
            }

            // The clock must stand while the finished stat is shown.
            Assert.False(view.Timer.IsCountDownOn);
            game.Run(0.5).Tap(next);
        }

        Assert.All(GymStat.All, stat => Assert.Equal(1, stat.Share));
        Assert.Equal((true, 0), (game.Data.IsAllStatFull, game.Data.GymRemainingTime));
        // One entry for each station, in the order played.
        Assert.Equal([480, 355, 350], Journal.Named("Training").Select(training => (int)training["stat"]!));
        game.Tap("2d_whistle_ui_btn");
    }

    [Fact]
    public void ABoosterFillsTheStatsAndWithoutOneThePopupStays()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        game.ReachGymPopup();
        ResourceManager.Booster = 0;

        // The booster's corner says how many drinks are in hand, and with none that the button sells them.
        var booster = game.Find<GymPopUpView>().BoosterButton;
        // Reads the labels anew on each call, so the same helper serves before and after the
        // booster count changes.
        string[] Corner() =>
            [.. booster.FindAll<Label>().Where(label => label.ActiveInTree).Select(label => label.Text)];
        // The count was set directly, and a frame has to pass before the button is read.
        game.Step();
        Assert.Equal(["Fill all stats", "+"], Corner());
        game.Tap("gym_popup_booster_btn");
        Assert.True(game.IsOpen(GameContext.GymPopup));
        // Pressing without a booster leaves the bars as they were.
        Assert.Equal([0.65f, 0.52f, 0.645f], game.Shown<GymStatBar>().Select(bar => bar.Share));

        // The offer's cross is the only one on that corner while it shows.
        var close = game.Find<GymPopUpView>().ExitPopupButton;
        game.Run(0.5);
        Assert.False(close.ActiveInTree);
        Popups.Hide(GameContext.IAPBoosterLitePopup);
        Assert.True(game.Run(1).CanTap("gym_popup_close_btn"));
        ResourceManager.Booster = 1;
        game.Step();
        Assert.Equal(["Fill all stats", "1"], Corner());
        game.Tap("gym_popup_booster_btn");
        Assert.All(GymStat.All, stat => Assert.Equal(1, stat.Share));
        // The drink is spent and every share is 1, yet IsAllStatFull stays false. Playing all
        // three games sets it, so it cannot be read as a plain sum of the shares.
        Assert.Equal((0, false), (ResourceManager.Booster, game.Data.IsAllStatFull));

        // The values count up as the bars fill, rather than standing full beside a bar that is not.
        game.Run(0.3);
        // The stats are full at once but the bars follow over time, so here both bar and number
        // must still be short of the end.
        Assert.All(game.Shown<GymStatBar>(), bar => Assert.True(
            bar.Share < 1 && bar.Value.Text != "100",
            $"{bar.Value.Text} beside a bar at {bar.Share:0.00}"));

        // The card stays until its bars are seen full, and nothing on it answers meanwhile.
        game.RunUntil(() => game.Shown<GymStatBar>().All(bar => bar.Share == 1), 1, "the bars full");
        Assert.True(game.IsOpen(GameContext.GymPopup));
        Assert.False(game.CanTap("gym_popup_close_btn"));
        game.RunUntil(() => !game.IsOpen(GameContext.GymPopup), 1, "the card gone");
        Assert.True(game.Run(0.3).Shows(NavigationTexts.StatsFull), "the match says what the drink did");
        game.Tap("2d_whistle_ui_btn");
    }

    [Theory]
    [InlineData("GymPopup")]
    [InlineData("Gym-time-up")]
    public void EachListedStatsValueLiesWhollyInItsListAndClearOfTheEndOfItsFill(string picture)
    {
        using var game = new TestGame();
        Shot.All.Single(shot => shot.Name == picture).Stage(game);

        // Only bars inside a column with the Well background belong to the list; any others on
        // screen are left out. The count below ensures that the filter found them all.
        var listed = game.Shown<GymStatBar>().Where(stat => Skins.Well.Equals(stat.Closest<Column>()!.Background));
        Assert.Equal(GymStat.All.Count, listed.Count());
        Assert.All(listed, stat =>
        {
            var (number, bar) = (Area.Of(stat.Value, stat.Value.TextArea), stat.Bar);
            // Where the fill ends, in the bar's own units: with a left padding of 4, an inner
            // width of 200 and a share of 0.52 it is 4 + 104 = 108.
            var fill = bar.Padding.Left + ((bar.Size.X - bar.Padding.Size.X) * bar.Share);
            var fillEnd = bar.ToScreen(new Vector2(fill, 0)).X;
            // Clipping leaves an area unchanged only if it lies wholly inside, so equality is the
            // test for that.
            Assert.Equal(number, number.Clipped(Area.Of(stat.Closest<Column>()!)));
            // The number may stand on the fill or past it, but the fill's end must not cut through
            // it.
            Assert.False(number.Min.X < fillEnd && fillEnd < number.Max.X, $"{stat.Value.Text} lies across the fill");
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyReturnsToTheMatchOnce(bool fromTheGym)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        game.Data.IsSubPlayPass_Sold = true;
        game.ReachGymPopup();
        var returns = 0;
        // Counts every return to the match, so a second one caused by the later key press would
        // show.
        VeskBus.Subscribe(MatchEvents.COMEBACK_TO_2D, () => returns++);
        if (fromTheGym)
        {
            game.Tap("gym_popup_go_to_gym_btn");
        }

        game.Run(1).Press(Key.Escape);
        game.Tap("2d_whistle_ui_btn");
        // The match is already under way, so this press must not announce another return.
        game.Run(1).Press(Key.Escape);
        Assert.Equal(1, returns);
    }

    [Fact]
    public void AGymThatFailsToLoadStillLeadsToTheWhistle()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        game.ReachGymPopup();
        // The gym's loader is replaced by one that throws, and this has to happen before the tap
        // that loads it.
        Scenes.Define(SceneNames.Gym, () => throw new InvalidOperationException("No gym today."));
        game.Tap("gym_popup_go_to_gym_btn");
        // No Assert follows: reaching and tapping the whistle is itself the check.
        game.Tap("2d_whistle_ui_btn");
    }
}
