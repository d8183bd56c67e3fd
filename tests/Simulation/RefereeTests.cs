/*
 * Checks the referee as the player steers him: gold for staying by the ball, running speed,
 * arrival at incidents before the countdown ends, the words on a pin, and the refilling of his
 * stats. Each test builds a PitchRig, sets the scene through its properties, VeskBus or Input,
 * advances simulated time and reads the result. Gold is static, so it is measured as a difference
 * around the time played.
 */
using Vesk.Game;
using Xunit.Abstractions;

namespace Vesk.Tests;

public sealed class RefereeTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void KeepingTheBallInViewPaysAGrowingComboThatOnlyALongAbsenceEnds(bool isDoubled, int factor)
    {
        using var rig = new PitchRig();
        VeskBus.Publish(MatchEvents.MATCH_KILL_SIMULATION);
        var near = rig.Referee.Position;
        if (isDoubled)
        {
            VeskBus.Publish(BoosterEvents.ON_X2_GOLD_START);
        }

        Assert.Equal(0, Earned(Vector3.Zero, 2.5));
        // The first payment falls between 1.9 and 2.1 seconds near the ball. Each further 1.62
        // seconds then brings one more step, 2 and then 3, where the growth stops.
        Assert.Equal(0, Earned(near, 1.9));
        Assert.Equal([1, 2, 3, 3], [Earned(near, 0.2), Earned(near, 1.62), Earned(near, 1.62), Earned(near, 1.62)]);
        // An absence of 0.3 seconds keeps the combo, so the next payment is still 3. After 2
        // seconds away it starts again at 1, with the long first wait.
        Assert.Equal([0, 3], [Earned(Vector3.Zero, 0.3), Earned(near, 1.9)]);
        Assert.Equal([0, 1], [Earned(Vector3.Zero, 2), Earned(near, 2.1)]);
        GlobalValues.IsPopupOn = true;
        Assert.Equal(0, Earned(near, 3));

        int Earned(Vector3 ball, double seconds)
        {
            var before = ResourceManager.Gold;
            (rig.Director.Ball.Position, rig.Director.IsGameRunning) = (ball, false);
            rig.Game.Run(seconds);
            // Dividing by the factor lets both rows share one table: with the booster, payments of
            // 2, 4 and 6 read as 1, 2 and 3.
            return (ResourceManager.Gold - before) / factor;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSlightestTiltRunsAtFullSpeedUpTheScreenInBothHalves(bool isSecondHalf)
    {
        using var rig = new PitchRig();
        // At 45 the clock gives half-time on its next tick, and the nine seconds that follow leave
        // room for the break and the second kick-off.
        rig.Minute = isSecondHalf ? 45 : 0;
        rig.Game.Run(9);
        var (from, speed) = (rig.Stage.Camera.ToScreen(rig.Referee.Position), rig.Referee.Stats.GetSpeed);

        Input.SendPointerDown(new Vector2(500, 500));
        // Five pixels are the whole tilt, yet the run below must cover a full second's worth of
        // speed.
        Input.SendPointerMove(new Vector2(500, 505));
        rig.Game.Run(1);

        // Measured on the screen and divided by the zoom, the run is (0, speed) in both halves,
        // although the rolled camera reverses the direction on the pitch. The speed was read
        // beforehand because it falls as he runs.
        var run = (rig.Stage.Camera.ToScreen(rig.Referee.Position) - from) / rig.Stage.Camera.Zoom;
        Assert.Equal(0, run.X, 0.01);
        Assert.Equal(speed, run.Y, 0.1);
        Assert.True(rig.Referee.Stats.GetSpeed < speed);
    }

    [Theory]
    [Trait("Category", "Slow")]
    [InlineData(true, 0.95, 1)]
    [InlineData(false, 0, 0.15)]
    public void ARefereeWhoFollowsPlayReachesHisIncidentsAndOneWhoStandsStillDoesNot(
        bool follows, double least, double most)
    {
        List<bool> reached = [];
        var (forced, gold) = (0, 0);
        // Fifty seeds with four incidents each, two in either half, make about 200 runs, so a
        // share of 0.95 allows some ten misses.
        for (var seed = 0; seed < 50; seed++)
        {
            using var rig = new PitchRig(seed);
            var purse = ResourceManager.Gold;
            foreach (var minute in new[] { 14, 33, 58, 80 })
            {
                Follow(rig, () => rig.Minute >= minute);
                // The count is noted before firing, so the wait below ends with this incident's
                // own result, whether he arrives or misses.
                var (runs, kind) = (rig.Reached.Count, Rng.Pick(Enum.GetValues<ArisingEvent>()));
                rig.Fire(TestIncidents.Of(kind, (Team)Rng.Range(0, 2)));
                Follow(rig, () => rig.Reached.Count > runs);
                rig.Decide(SelectableActions.Advantage, DropBallType.DropBall);
            }

            gold += ResourceManager.Gold - purse;
            reached.AddRange(rig.Reached);
            forced += rig.Count("Forced event stuck");
        }

        var share = reached.Average(hasArrived => hasArrived ? 1 : 0);
        output.WriteLine($"Reached {share:P1} of {reached.Count} ({forced} forced); {gold / 50} gold a match.");
        Assert.InRange(share, least, most);

        // Steering sits inside the condition so that the keys are set afresh at each check. He
        // heads for the pin while one is up and for the ball otherwise; when he is not to follow,
        // null releases the keys.
        void Follow(PitchRig rig, Func<bool> until) => rig.Game.RunUntil(
            () =>
            {
                var goal = rig.Open is { } pin ? Pitch.At(pin.eventOccurPositions) : rig.Director.Ball.Position;
                rig.Steer(follows ? goal : null);
                return until();
            },
            seconds: 60);
    }

    [Fact]
    public void TheCountdownShowsTheSquaredDistanceHoldsForAPauseAndEndsInOneMiss()
    {
        using var rig = new PitchRig();
        var pin = Pitch.At(rig.Stages(TestIncidents.Of(ArisingEvent.Fault)).eventOccurPositions);
        // Three units away gives 3 * 3 = 9, hence the "9.0m" expected below.
        rig.Referee.Position = pin - (Vector3.UnitZ * 3);
        rig.Game.Step(3);
        VeskBus.Publish(MatchEvents.MATCH_PAUSE);
        // The pause outlasts the whole countdown, which ends between 6.8 and 7.2 seconds of play,
        // so a countdown that ran on would already have recorded a miss.
        rig.Game.Run(20);
        VeskBus.Publish(MatchEvents.MATCH_RESUME);

        rig.Game.Run(6.8);
        Assert.Contains("9.0m", rig.Game.VisibleTexts);
        Assert.Empty(rig.Reached);
        rig.Game.Run(0.4);
        // Standing on the pin after the countdown has ended must not add an arrival to the miss.
        rig.Referee.Position = pin;
        rig.Game.Run(1);
        Assert.Equal([false], rig.Reached);
    }

    /// <summary>
    /// At a touchline an incident's caption and distance stand whole in the window, and the distance on the turf,
    /// wherever the referee comes from: near, so that the distance steps aside from a short line, or further off.
    /// </summary>
    [Theory]
    [InlineData(Team.TeamDown)]
    [InlineData(Team.TeamUp)]
    public void AtATouchlineThePinsWordsStandWholeOnTheTurf(Team side)
    {
        using var rig = new PitchRig();
        var pin = Pitch.At(rig.Stages(TestIncidents.Of(ArisingEvent.ThrowIn, side)).eventOccurPositions);
        // The sign turns each offset towards the middle of the pitch, whichever touchline the pin
        // is on.
        var (camera, inward) = (rig.Stage.Camera, pin.X < Pitch.MiddleX ? 1 : -1);
        var window = SKRect.Create(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y);
        var (one, other) = (camera.ToScreen(Pitch.At(-0.72f, -1)), camera.ToScreen(Pitch.At(11.72f, 17)));
        // Either corner may have the larger screen coordinate, depending on the camera, so the
        // edges are sorted by Min and Max.
        var turf = new SKRect(
            Math.Min(one.X, other.X), Math.Min(one.Y, other.Y), Math.Max(one.X, other.X), Math.Max(one.Y, other.Y));
        var faults = new List<string>();
        ReadOnlySpan<(float, float)> places = [(1.6f, 0.2f), (1.2f, 0), (1, 1), (1, -1), (3, 0), (0.5f, 3)];
        foreach (var (across, along) in places)
        {
            rig.Referee.Position = pin + Pitch.At(across * inward, along);
            rig.Game.Step(30);
            var signs = rig.Stage.World.FindAll<FlatWidget>()
                .Where(sign => sign.ActiveInTree && sign.FindAll<Label>().Any(label => label.Background is not null));
            foreach (var sign in signs)
            {
                var (rect, text) = (rig.Stage.Sight.SignRect(sign), sign.FindAll<Label>().First().Text);
                // A distance such as "9.0m" is told from a caption by its final m and a digit;
                // only distances have to lie on the turf, while both must fit the window.
                var isDistance = text.EndsWith('m') && text.Any(char.IsDigit);
                if (!window.Contains(rect) || (isDistance && !turf.Contains(rect)))
                {
                    faults.Add($"from {rig.Referee.Position}, \"{text}\" at {rect} is off the turf {turf}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(true, StopType.Event)]
    [InlineData(false, StopType.Freeze)]
    public void TheFirstMatchAndAFreezeHoldTheCountdownButLetHimArrive(bool isFirstPlay, StopType stop)
    {
        using var rig = new PitchRig(editSave: save => save.IsFirstPlay = isFirstPlay);
        var pin = Pitch.At(rig.Stages(TestIncidents.Of(ArisingEvent.Corner)).eventOccurPositions);
        GlobalValues.MatchStopType = stop;

        // Well beyond the seven seconds or so that the countdown lasts elsewhere, so only a held
        // one leaves Reached empty.
        rig.Game.Run(20);
        // The keys are set before he is moved: once on the pin his offset would be zero and Steer
        // would release them.
        rig.Steer(pin);
        rig.Referee.Position = pin;
        rig.Game.Step(2);

        Assert.Equal([true], rig.Reached);
    }

    [Fact]
    public void HalfTimeRefillsAThirdOfTheStatsAndTheDrinkAllOfThem()
    {
        using var rig = new PitchRig();
        var stats = rig.Referee.Stats;
        stats.DecreaseStats(0.5f);

        rig.Minute = 45;
        rig.Game.Step(2);
        // Speed starts at 65, is halved to 32.5 and gains 30 at the break, which makes 62.5.
        Assert.Equal((65 * 0.5f) + 30, stats.Speed, 0.01f);

        VeskBus.Publish(BoosterEvents.ON_DRINK_BOOSTER_START);
        rig.Game.Run(2.5);
        Assert.Equal((100, 100, 100), (stats.Speed, stats.Stamina, stats.Focus));
    }
}
