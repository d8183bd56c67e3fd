/*
 * Plays the gym's three stations, rope, treadmill and squares, through real taps and simulated
 * time, and checks the stat each one feeds. Most tests start from At, which opens the gym at one
 * station, then find its view and drive it with TrainUntil, RunUntil or TapAt. Progress is read
 * from refereeStat in the game's data, and the look of the station from its view. Time moves only
 * when a test runs or steps the game, so the order of taps and waits decides every result.
 */
namespace Vesk.Tests;

public class GymStationTests
{
    /// <summary>
    /// Ten good jumps bring the rope to 0.7, and one second without a tap drops it to 0.5.
    /// </summary>
    [Fact]
    public void GoodJumpsQuickenTheRopeAndAMissedOrEarlyOneSlowsIt()
    {
        using var game = At(TrainType.Stamina);
        var (view, stamina) = (game.Find<JumpRopeView>(), game.Data.refereeStat.stamina);
        game.TrainUntil(() => stamina.bonusValue == 10);
        Assert.Equal(0.7f, view.AnimationSpeed, 3);
        game.Run(1);
        Assert.Equal(0.5f, view.AnimationSpeed);

        // The early tap uses up the turn, so the one in the window cannot save it.
        game.RunUntil(() => view.Rope.Turn is > 0.05f and < 0.1f);
        // The tap sets the speed to 1 at once. Its cost shows only when the jump fails, with the
        // speed back at 0.5 and the bonus still 10.
        game.TapAt(view.Pad.ScreenPosition);
        Assert.Equal(1, view.AnimationSpeed);
        game.RunUntil(() => view.Rope.Turn > RopeController.WindowOpens);
        game.TapAt(view.Pad.ScreenPosition);
        game.RunUntil(() => view.Referee.Animator.State == "JumpFail", 1);
        Assert.Equal((10, 0.5f), (stamina.bonusValue, view.AnimationSpeed));
        // A failed jump must not stop later ones from counting.
        game.TrainUntil(() => stamina.bonusValue == 11);
    }

    [Fact]
    public void BalloonsDriveTheRunAndAHardRunEndsInAWipe()
    {
        using var game = At(TrainType.Speed);
        var runner = game.Find<TreadmillView>().Runner;
        game.TrainUntil(() => runner.Blend == 1);
        Assert.InRange(game.Data.refereeStat.speed.bonusValue, 20, 25);
        // Nobody taps from here on: the wipe has to start by itself within 3.6 and finish within
        // 2.
        game.RunUntil(() => runner.IsWiping, 3.6);
        game.RunUntil(() => !runner.IsWiping, 2);
        Assert.Equal(0, runner.Blend);
    }

    [Fact]
    public void SquaresUpgradeFourTimesAndStopCountingAfterEightyOne()
    {
        using var game = At(TrainType.ViewAngle);
        var view = game.Find<TabToBlackView>();
        // With both base values at zero, the active value is made of hits alone and can be
        // compared with 81.
        var focus = game.Data.refereeStat.focus;
        (focus.defaultValue, focus.staticDefaultValue) = (0, 0);
        List<int> upgrades = [];
        for (var hit = 1; hit <= 85; hit++)
        {
            // Ends an upgrade still running from an earlier hit, so that IsUpgrading after the tap
            // means this very hit began one.
            view.StopUpgrade();
            game.TapAt(view.Squares.First(square => square.IsActive).ScreenPosition);
            if (view.IsUpgrading)
            {
                upgrades.Add(hit);
            }
        }

        Assert.Equal([5, 31, 56, 81], upgrades);
        // Hits 82 to 85 added nothing.
        Assert.Equal(81, focus.GetActiveStatValue);
        // The text right after "Best" is its number. It ends far below the 85 hits although none
        // of them missed.
        Assert.InRange(int.Parse(game.VisibleTexts.SkipWhile(text => text != "Best").ElementAt(1), null), 19, 20);
    }

    [Fact]
    public void AMissLocksTheSquaresForHalfASecondAndEndsTheCombo()
    {
        using var game = At(TrainType.ViewAngle);
        var (view, focus) = (game.Find<TabToBlackView>(), game.Data.refereeStat.focus);
        game.TrainUntil(() => focus.bonusValue == 2);
        game.TapAt(view.Squares.First(square => !square.IsActive).ScreenPosition);
        // A lit square tapped straight after the miss earns nothing, so the bonus stays at 2 until
        // the half second is over.
        game.TapAt(view.Squares.First(square => square.IsActive).ScreenPosition);
        Assert.Equal(2, focus.bonusValue);

        Assert.Contains("x0", game.Run(0.5).VisibleTexts);
        game.TapAt(view.Squares.First(square => square.IsActive).ScreenPosition);
        Assert.Equal(3, focus.bonusValue);
    }

    /// <summary>
    /// The "+1" of a lit square, wherever the square is, springs up clear of the Combo and Best boxes, whose numbers
    /// the player reads as he taps.
    /// </summary>
    [Fact]
    public void TheRiseOfASquaresPointLeavesTheCountsInSight()
    {
        using var game = At(TrainType.ViewAngle);
        var view = game.Find<TabToBlackView>();
        var boxes = view.FindAll<Label>().Where(label => label.Text is "Combo" or "Best")
            .Select(label => Area.Of((Widget)label.Parent!)).ToArray();
        // Guards the search by text: with a box missing, the overlap check below would pass too
        // easily.
        Assert.Equal(2, boxes.Length);
        var hit = new HashSet<Square>();
        for (var tap = 0; tap < 40 && hit.Count < view.Squares.Length; tap++)
        {
            var lit = view.Squares.Where(square => square.IsActive).ToArray();
            // Prefers a lit square not yet tried, so that the loop covers the whole board. When
            // all the lit ones were tried, it taps the first to move the game on.
            var square = lit.FirstOrDefault(square => !hit.Contains(square)) ?? lit[0];
            hit.Add(square);
            game.TapAt(square.ScreenPosition);
            var texts = game.Find<UIPoolView>().FindAll<FlyingText>();
            // Texts of earlier taps may still be flying, so the smallest is taken as the one that
            // has just sprung up.
            var text = texts.Where(text => text.ActiveInTree).MinBy(text => text.Scale.X)!;
            for (var frame = 0; frame < 60 && text.ActiveInTree && text.AlphaInTree > 0.05f; frame++)
            {
                var seen = Area.Of(text);
                var counts = string.Join(", ", boxes.Select(box => $"{box.Min}-{box.Max}"));
                Assert.False(boxes.Any(box => box.Overlaps(seen)), $"the +1 {seen.Min}-{seen.Max} is over {counts}");
                game.Step();
            }
        }
    }

    /// <summary>Taps at the rope's round button, every so often, from before the time runs out to well after.</summary>
    [Theory]
    [InlineData(0.25, 0.25)]
    [InlineData(0.5, 0.5)]
    [InlineData(0.3, 0.45)]
    [InlineData(1.1, 1.1)]
    [InlineData(1.0, 1.3)]
    public void NoTapOfARhythmRunningOnPastTheTimeStartsTheVideo(double every, double orEvery)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2) + (save => save.TicketCount = 0));
        game.OpenGymTab();
        game.ChooseStation(TrainType.Stamina);
        var view = game.Find<GymManagerView>();
        // The height is 1 - 715/960 = 245/960, about 0.255 of the canvas.
        var where = Stage.CanvasSize * new Vector2(0.5f, 1 - (715f / 960));
        // Starting with two seconds left puts taps on both sides of the end: even the quickest
        // row, 16 taps 0.25 apart, lasts four seconds.
        game.RunUntil(() => game.Shows("00:02"), 40);
        for (var tap = 0; tap < 16; tap++)
        {
            game.Run(tap % 2 == 0 ? every : orEvery).TapAt(where);
            Assert.False(PerRun<LocalAds>.Value.IsShowing, $"tap {tap}");
        }

        Assert.True(view.RvPanel.Active);
        // Proves that the taps landed at the height of the video button. Anywhere else, the
        // absence of a video would mean nothing.
        Assert.InRange(where.Y - view.RvButton.ScreenPosition.Y, -95, 95);
    }

    /// <summary>
    /// Hands over a running game, which the caller must dispose.
    /// </summary>
    private static TestGame At(TrainType station)
    {
        var game = TestGame.AtHome(Saves.AfterMatches(2));
        game.OpenGymTab();
        game.ChooseStation(station);
        return game;
    }
}
