/*
 * Plays the penalty shoot-out as a player would, by taps and waits, and checks its prizes, its
 * corners, its costs and what is seen on the pitch. Most tests win a match, enter the shoot-out
 * and aim at a corner; the shot then takes a ticket, or shows a video if there are none. Results
 * are read from the game's data, from the shared GolieData, which keeps goals and open corners
 * between visits, and from the screen. The ticket count set at the start therefore decides which
 * path a test takes, and the waits decide whether a tap is accepted.
 */
using PenaltyMinigame.Gameplay;

namespace Vesk.Tests;

public class PenaltyTests
{
    [Fact]
    public void FourGoalsPayTheWholeTableOverTwoVisitsAndLeadBackToTheUnpaidMatch()
    {
        using var game = TestGame.AtHome();
        new AutoPlayer(game).PlayUntil(() => game.IsOpen(GameContext.Success));
        game.Run(2).Data.TicketCount = 3;
        var (gold, energy, boosters) = Balances(game);
        game.EnterShootOut();
        Assert.Equal(GameContext.SuperGolie, game.Context);
        // The chance shown is an equal share among the prizes left, rounded to whole percent: four
        // give 25%, three 33%, two 50% and the last one 100%.
        Assert.Equal(["25%", "25%", "25%", "25%"], Chances(game));

        game.Score(Direction.LEFT_UP);
        Assert.Equal(["33%", "33%", "33%"], Chances(game));
        game.Score(Direction.RIGHT_DOWN);

        // Prizes are left, so the way back in stays lit; the opening shows the two won as won, not as on offer.
        var waiting = game.LeaveShootOut().GolieBtn;
        Assert.Equal((Accent.Premium, Icons.Named("ball")), (waiting.Accent, waiting.Icon.Art));
        game.Tap("success_golie_btn");
        game.Run(1);
        var shown = game.Find<RewardsSpawner>().FindAll<RewardCell>().Select(cell => cell.IsClaimed);
        Assert.Equal(GlobalValues.GolieData.golieDataRewards.Select(slot => slot!.isClaimed), shown);
        Assert.Equal(2, shown.Count(isClaimed => isClaimed));
        game.RunUntil(() => game.CanTap("penalty_exit_btn"));
        var view = game.Run(0.5).Find<PenaltyView>();
        Assert.Equal(["50%", "50%"], Chances(game));
        Assert.True(game.Shows("HOME   2"));
        // This corner was scored on the first visit, so aiming at it again must start no shot. The
        // exit button still being usable shows that, as does the chance staying at one in two
        // until the next goal.
        game.Aim(Direction.LEFT_UP);
        Assert.True(view.ExitButton.Interactable);
        game.Score(Direction.LEFT_DOWN);
        Assert.Equal(["100%"], Chances(game));
        Assert.Equal(0, game.Data.TicketCount);
        // The three tickets are spent by now, one per goal, so this last goal is taken without
        // one.
        game.Score(Direction.RIGHT_UP);

        // The drinks won are called as the match screen's button calls them, not by another booster's name.
        string[] won = ["Gold x5", $"{BoosterTexts.Drink} x10", $"{BoosterTexts.Drink} x5"];
        Assert.All(won, prize => Assert.Contains(prize, game.VisibleTexts));
        // The four prizes are 5 gold, 10 energy and two lots of drinks, 10 and 5, which add up to
        // 15 in the one booster count.
        Assert.Equal((gold + 5, energy + 10, boosters + 15), Balances(game));
        // The count runs on over both visits instead of starting again at 1 on the second.
        Assert.Equal([1, 2, 3, 4], Journal.Named("Penalty").Select(goal => (int)goal["goal_count"]!));
        game.Tap("penalty_return_btn");
        var spent = game.Find<SuccessView>().GolieBtn;
        Assert.Equal((Accent.Quiet, Icons.Named("check")), (spent.Accent, spent.Icon.Art));
        game.Tap("success_golie_btn");
        Assert.True(game.Run(0.5).Shows("All rewards are claimed!"));
        Assert.False(Scenes.IsLoaded(SceneNames.Penalties));

        game.Tap("success_next_btn", patience: 10);
        Assert.Equal(GameContext.MainMenu, game.Settle().Context);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    [InlineData(1600, 900)]
    public void TheOpeningsPrizesStandInTheGoalByTheirCornersOffTheWoodworkAndEachOther(int width, int height)
    {
        using var game = TestGame.AtHome();
        game.Runtime.Stage.WindowSize = new SKSizeI(width, height);
        game.AfterWonMatch().Tap("success_golie_btn");
        game.RunUntil(() => game.Shown<RewardCell>().Any(cell => cell.Parent is RewardsSpawner), 10, "the prizes");
        var field = game.Find<PenaltyView>().Field;
        var mouth = field.ScreenMouth();
        var corners = Enum.GetValues<Direction>();
        var seen = 0;
        // Samples the opening about fifty times over 2.5 seconds, because prizes could overlap or
        // leave the goal midway through their animation and still end up in the right places.
        for (var time = 0.0; time < 2.5; time += 0.05)
        {
            var cells = game.Find<RewardsSpawner>().FindAll<RewardCell>()
                .Where(cell => cell.Active && cell.Scale.X > 0.05f).Select(cell => cell.ScreenRect).ToList();
            // Remembers the most prizes seen at one moment. The check at the end that this reaches
            // the full number proves the assertions in the loop did not pass on empty lists.
            seen = Math.Max(seen, cells.Count);
            game.Run(0.05);

            // Under the bar and the net's top edge, inside the posts, and each on its own corner's side and height.
            Assert.All(cells, cell => Assert.True(mouth.Contains(cell), $"{cell} out of the mouth {mouth}"));
            // Skipping up to and including a cell's own index compares each pair once and no cell
            // with itself: four cells give 3 + 2 + 1 = 6 pairs.
            Assert.All(cells.Index().SelectMany(one => cells.Skip(one.Index + 1), (one, other) => (one.Item, other)),
                pair => Assert.False(pair.Item.IntersectsWith(pair.other), $"{pair.Item} over {pair.other}"));
        }

        var places = game.Find<RewardsSpawner>().FindAll<RewardCell>().Select(cell => cell.ScreenPosition).ToList();
        Assert.All(places.Index(), place =>
        {
            // Relies on the cells standing in the order of the Direction values, so the cell at
            // index 2 must be in the third corner. Screen Y grows upwards here, hence the high
            // corners lie above the middle.
            var corner = corners[place.Index];
            Assert.Equal(corner.IsRight, place.Item.X > mouth.MidX);
            Assert.Equal(corner.IsHigh, place.Item.Y > mouth.MidY);
        });
        Assert.Equal(GolieGameData.MaxRewardCount, seen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheKickerIsTheRefereeThePlayerWearsAndShowsWhoHeIsBetweenShots(int referee)
    {
        using var game = TestGame.AtHome(save => save.SelectedRefereeIndex = referee);
        var field = game.AfterWonMatch().EnterShootOut().Field;
        var (kicker, camera) = (game.Find<PenaltyTaker>().Find<Figure>()!, field.Find<Camera>()!);
        // A positive dot product means that the angle between his forward direction and the line
        // to the camera is under 90 degrees.
        bool FacesTheCamera() => Vector3.Dot(kicker.Forward, Vector3.Normalize(camera.Position - kicker.Position)) > 0;

        Assert.Equal(FigureLook.Referee(referee), kicker.Look);
        Assert.True(FacesTheCamera());
        game.Aim(Direction.RIGHT_UP);
        game.Run(0.3);
        Assert.False(FacesTheCamera());
        // Waits for the popup to open before waiting for it to close; the second wait alone would
        // end at once, while the shot is still running.
        game.RunUntil(() => game.Find<PenaltyView>().RewardPopup.Active);
        game.RunUntil(() => !game.Find<PenaltyView>().RewardPopup.Active);
        game.Run(1);
        Assert.True(FacesTheCamera());
    }

    [Fact]
    public void AVideoThatFailsAtOnceLeavesTheBallOnTheSpotAndTheCornerOpen()
    {
        using var game = TestGame.AtHome(save => save.TicketCount = 0).AfterWonMatch();
        var ball = game.EnterShootOut().Field.Ball;
        var spot = ball.Position;
        PerRun<LocalNetwork>.Value.Reachability = NetworkReachability.NotReachable;
        game.Aim(Direction.RIGHT_UP);
        // Shows that the ball did leave the spot. Without this, the checks below would also pass
        // if the tap had started no shot at all.
        Assert.NotEqual(spot, game.Run(0.8).Find<PenaltyView>().Field.Ball.Position);
        game.Run(2);

        Assert.Equal((spot, true), (ball.Position, ball.Football.Active));
        Assert.Equal(4, Chances(game).Count());
        Assert.True(GlobalValues.GolieData.directionSelectables[Direction.RIGHT_UP]);
    }

    /// <summary>
    /// The keeper always guesses another corner, and the ball waits on the line while its video decides: closed early,
    /// the ball comes back without having crossed it; watched, it goes on into the net and the goal counts.
    /// </summary>
    [Theory]
    [InlineData(Direction.RIGHT_UP)]
    [InlineData(Direction.RIGHT_DOWN)]
    [InlineData(Direction.LEFT_UP)]
    [InlineData(Direction.LEFT_DOWN)]
    public void TheBallIsSeenInTheNetOnlyWhenItsGoalCounts(Direction corner)
    {
        using var game = TestGame.AtHome(save => save.TicketCount = 0).AfterWonMatch();
        var field = game.EnterShootOut().Field;
        var furthest = float.MinValue;

        game.Aim(corner);
        game.RunUntil(Tracking(() => PerRun<LocalAds>.Value.IsShowing), 5);
        Assert.NotEqual(corner.ToString(), field.Keeper.Dive);
        game.Run(1).Tap("ad_close_btn");
        // After the early close the ball counts as back once it is visible and more than 5 short
        // of the goal line. Tracking keeps recording until then, so a late crossing would still
        // show in the furthest point.
        game.RunUntil(Tracking(() => field.Ball.Football.Active && field.Ball.Position.Z < FieldMetres.HalfLength - 5));
        Assert.InRange(furthest, FieldMetres.HalfLength - 1, FieldMetres.HalfLength);
        Assert.Equal(0, GlobalValues.GolieData.homeCount);

        // Waits out the settle time first, since a tap made just as the corners come back is
        // ignored.
        game.Run(Button.SettleTime).Aim(corner);
        game.RunUntil(() => PerRun<LocalAds>.Value.IsShowing, 5);
        Assert.NotEqual(corner.ToString(), field.Keeper.Dive);
        game.WatchAd();
        game.RunUntil(Tracking(() => !field.Ball.Football.Active), 3);
        // The ball's centre must be more than its radius past the line, so the whole ball is over.
        // The first shot left the furthest point at the line at most, so only the second can have
        // raised it this far.
        Assert.True(furthest > FieldMetres.HalfLength + Football.Radius);
        Assert.Equal(1, GlobalValues.GolieData.homeCount);

        // Wraps a condition so that each time RunUntil polls it, the ball's depth is recorded
        // first. The wrapped conditions share one maximum, which carries over from the first shot
        // to the second.
        Func<bool> Tracking(Func<bool> done) => () =>
        {
            furthest = Math.Max(furthest, field.Ball.Position.Z);
            return done();
        };
    }

    /// <summary>A tap already on its way as the corners come back after a prize shoots nothing and starts no video.
    /// </summary>
    [Fact]
    public void ATapAsTheCornersComeBackStartsNoShot()
    {
        using var game = TestGame.AtHome(save => save.TicketCount = 9).AfterWonMatch();
        var view = game.EnterShootOut();
        game.Aim(Direction.RIGHT_UP);
        game.RunUntil(() => view.RewardPopup.Active);
        game.RunUntil(() => !view.RewardPopup.Active);

        // Aims with no wait after the popup closes. The goal count staying at 1 and the tickets at
        // 8 show that the tap was ignored; the same aim after the settle time gives 2 and 7.
        game.Aim(Direction.LEFT_DOWN);
        game.Run(3);
        Assert.Equal((1, 8), (GlobalValues.GolieData.goalCount, game.Data.TicketCount));

        game.Run(Button.SettleTime).Aim(Direction.LEFT_DOWN);
        game.Run(3);
        Assert.Equal((2, 7), (GlobalValues.GolieData.goalCount, game.Data.TicketCount));
    }

    [Fact]
    public void AClickMeantForTheVideosCloseOpensNoLeavingWhenTheShootOutsCloseComesBackUnderIt()
    {
        using var game = TestGame.AtHome(save => save.TicketCount = 0).AfterWonMatch();
        var view = game.EnterShootOut();
        game.Aim(Direction.LEFT_UP);
        game.RunUntil(() => PerRun<LocalAds>.Value.IsShowing, 5);
        var videosClose = game.Run(1).Shown<Button>().Last(button => button.Id == "ad_close_btn").ScreenPosition;
        // Both close buttons must share one position, or the taps below would not stand for a
        // click that was meant for the video.
        Assert.Equal(view.ExitButton.ScreenPosition, videosClose);
        game.RunUntil(() => !PerRun<LocalAds>.Value.IsShowing, 40);
        game.RunUntil(() => view.ExitButton.Interactable, 10);

        // The first tap comes as soon as the exit button is usable and must open nothing. The half
        // second run inside the next assertion is also the wait that lets the second tap at the
        // same point count.
        game.TapAt(videosClose);
        Assert.False(game.Run(0.5).Find<PenaltyView>().ExitPopup.ActiveInTree);
        game.TapAt(videosClose);
        Assert.True(game.Run(0.5).Find<PenaltyView>().ExitPopup.ActiveInTree);
    }

    [Fact]
    public void OnlyATapOnAnOpenCornerOfAWaitingGoalShoots()
    {
        using var game = TestGame.AtHome(save => save.TicketCount = 9).AfterWonMatch();
        game.Tap("success_golie_btn");
        var view = game.Run(1).Find<PenaltyView>();
        var corner = view.Field.ScreenPointOf(Direction.LEFT_DOWN);
        // Three taps that must not shoot: one during the opening, one at the corner's height but
        // midway across the screen, and one on the corner while the exit popup is open.
        game.TapAt(corner);
        game.Run(5).TapAt(corner with { X = Stage.CanvasSize.X / 2 });
        game.Tap("penalty_exit_btn");
        game.TapAt(corner);
        Assert.False(game.Run(2).Shows("You have won"));
        game.Tap("penalty_continue_btn");
        Assert.Equal(0, GlobalValues.GolieData.goalCount);

        game.Run(0.5).Aim(Direction.RIGHT_UP);
        // Taps a second open corner while the first shot is under way. It must be dropped, not
        // queued: one goal, one ticket spent, and this corner still open.
        game.TapAt(corner);
        game.Run(6);
        Assert.Equal((1, 8), (GlobalValues.GolieData.goalCount, game.Data.TicketCount));
        Assert.True(GlobalValues.GolieData.directionSelectables[Direction.LEFT_DOWN]);
    }

    /// <summary>
    /// From behind the spot the player judges where the ball went by where it is drawn, so the flight ends inside the
    /// tapped quarter of the goal's frame as seen on screen; a tap beside a marker counts too.
    /// </summary>
    [Theory]
    [InlineData(Direction.RIGHT_UP, false)]
    [InlineData(Direction.RIGHT_UP, true)]
    [InlineData(Direction.RIGHT_DOWN, false)]
    [InlineData(Direction.RIGHT_DOWN, true)]
    [InlineData(Direction.LEFT_UP, false)]
    [InlineData(Direction.LEFT_UP, true)]
    [InlineData(Direction.LEFT_DOWN, false)]
    [InlineData(Direction.LEFT_DOWN, true)]
    public void TheBallIsSeenToFlyIntoTheTappedCorner(Direction corner, bool besideTheMarker)
    {
        using var game = TestGame.AtHome(save => save.TicketCount = 9).AfterWonMatch();
        var view = game.EnterShootOut();
        var (world, ball) = (view.Field.Find<WorldView>()!, view.Field.Ball);
        // These signs let one pair of range checks serve the four corners. For LEFT_DOWN both are
        // -1, so a ball that ends 40 left of the middle gives -1 * -40 = 40, which is positive as
        // for the right side.
        var (outwards, upwards) = (corner.IsRight ? 1 : -1, corner.IsHigh ? 1 : -1);
        var spot = ball.Position;
        var tap = view.Markers[corner].ScreenPosition;
        game.TapAt(besideTheMarker ? tap + new Vector2(outwards * 70, upwards * 30) : tap);

        var seen = new List<Vector2>();
        game.RunUntil(() =>
        {
            // Records the ball only while it is visible and off the spot, so the last entry is
            // where the player last saw it. The wait ends when the ball is hidden after at least
            // one such sighting.
            if (ball.Football.Active && ball.Position != spot)
            {
                seen.Add(world.WorldToScreen(ball.Position));
            }

            return seen.Count > 0 && !ball.Football.Active;
        });

        var middle = world.WorldToScreen(new Vector3(0, FieldMetres.GoalHeight / 2, FieldMetres.HalfLength));
        var post = world.WorldToScreen(new Vector3(outwards * FieldMetres.GoalHalfWidth, 0, FieldMetres.HalfLength));
        var bar = world.WorldToScreen(new Vector3(0, FieldMetres.GoalHeight, FieldMetres.HalfLength));
        Assert.True(seen.Count > 10);
        var last = seen[^1];
        // The lower bound of 1 rejects a ball on the centre line, and the upper bound one that
        // ends outside the post.
        Assert.InRange(outwards * (last.X - middle.X), 1, Math.Abs(post.X - middle.X));
        Assert.InRange(upwards * (last.Y - middle.Y), 1, bar.Y - middle.Y);
    }

    private static (int, int, int) Balances(TestGame game) =>
        (game.Data.GoldCount, game.Data.EnergyCount, game.Data.BoosterCount);

    private static IEnumerable<string> Chances(TestGame game) => game.VisibleTexts.Where(text => text.EndsWith('%'));
}
