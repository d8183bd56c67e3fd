using Vesk.Game;

namespace Vesk.Tests;

public sealed class PitchHazardTests
{
    [Fact]
    public void TheSecondPoorReviewBringsFansWhoStunTheRefereeAndThenLetPlayResume()
    {
        using var rig = new PitchRig();
        Review(rig, 0.7f);
        Review(rig, 0.71f);
        Assert.True(rig.IsClockRunning);

        Review(rig, 0.2f);
        Assert.Equal(StopType.Chase, GlobalValues.MatchStopType);
        rig.Game.Run(3.5);
        Assert.True(rig.Game.Shows("RUNNNN!"));
        Assert.Empty(rig.Stage.FindAll<RefereeChaser>());

        var speed = rig.Referee.Stats.Speed;
        rig.Game.RunUntil(() => !rig.Stage.Joystick.Interactable, 12);
        rig.Game.Run(2.05);
        Assert.InRange(rig.Referee.Stats.Speed, 0, (speed * 0.65f) + 0.01f);

        // Play resumes only once every fan has gone: none is left on the referee, and he is free to run.
        rig.Game.RunUntil(() => rig.IsClockRunning, 16);
        Assert.DoesNotContain(rig.Stage.FindAll<RefereeChaser>(), fan => fan.Active);
        Assert.True(rig.Stage.Joystick.Interactable);
    }

    /// <summary>
    /// The match stands still through the alarm, and the alarm's band across the middle of the pitch still gives way to
    /// the referee and the ball under it, as the rest of what lies over play does.
    /// </summary>
    [Fact]
    public void TheAlarmsBandGivesWayToTheRefereeWhileTheMatchStandsStill()
    {
        using var rig = new PitchRig();
        Review(rig, 0.7f);
        Review(rig, 0.71f);
        Review(rig, 0.2f);
        Assert.Equal(StopType.Chase, GlobalValues.MatchStopType);
        var camera = rig.Stage.Camera;
        for (var step = 0; step < 10; step++)
        {
            var way = ((Stage.CanvasSize / 2) - camera.ToScreen(rig.Referee.Position)) / camera.Zoom
                * (camera.Roll == 0 ? 1 : -1);
            rig.Referee.Position += new Vector3(way.X, 0, way.Y);
        }

        var chase = rig.Game.Find<RefereeChaserSystemView>();
        var seen = 0;
        for (var frame = 0; frame < 60 * 4 && seen < 30; frame++)
        {
            rig.Game.Step();
            var band = chase.FindAll<Widget>()
                .FirstOrDefault(widget => widget is { ActiveInTree: true, Background: Box, ScreenRect.Height: > 400 });
            if (band is not null)
            {
                seen++;
                Assert.True(band.AlphaInTree < 0.1f, $"the band is at {band.AlphaInTree:0.00} on him, frame {seen}");
            }
        }

        Assert.True(seen > 0, "the alarm's band never came");
    }

    [Fact]
    public void PaperSlowsTheRefereeUntilItGoesAndFireBurnsHimExceptUnderThePausePanelOrAReview()
    {
        using var rig = new PitchRig();
        var stats = rig.Referee.Stats;

        StandIn(ThrowType.Moly);
        var stamina = stats.Stamina;
        rig.Game.Run(1);
        Assert.Equal(stamina * MathF.Pow(0.9992f, 50), stats.Stamina, 0.1f);

        rig.Game.Tap("2d_sim_pause_btn");
        stamina = stats.Stamina;
        rig.Game.Run(10);
        Assert.Equal(stamina, stats.Stamina);
        rig.Game.Tap("2d_sim_resume_btn");
        VeskBus.Publish(MatchEvents.MATCH_3D_SCENE_START_EMPTY);
        stamina = stats.Stamina;
        rig.Game.Run(0.5);
        Assert.Equal(stamina, stats.Stamina);
        VeskBus.Publish(MatchEvents.MATCH_3D_SCENE_END_EMPTY);
        rig.Game.Run(0.5);
        Assert.True(stats.Stamina < stamina);

        rig.Game.Run(4);
        StandIn(ThrowType.ToiletPaper);
        Assert.Equal(0.3f, Pace(), 0.02f);
        rig.Game.Run(7);
        Assert.Equal(1, Pace(), 0.02f);

        void StandIn(ThrowType type)
        {
            rig.Stage.Throwables.ThrowItem(type);
            rig.Game.Run(2.1);
            var patches = rig.Stage.FindAll<FlatTrigger>().Where(patch => patch.ActiveInTree).ToArray();
            var loneliest = patches.MaxBy(patch =>
                patches.Except([patch]).Min(other => Vector3.Distance(other.Position, patch.Position)));
            rig.Referee.Position = loneliest!.Position;
            rig.Game.Step(3);
        }

        float Pace()
        {
            rig.Steer(rig.Referee.Position + Vector3.UnitZ);
            rig.Game.Step();
            var from = rig.Referee.Position;
            rig.Game.Step(3);
            rig.Steer(null);
            return Vector3.Distance(from, rig.Referee.Position) / (3 * Time.Delta * stats.GetSpeed);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(6, 3)]
    [InlineData(7, 0)]
    public void WhistlesAreSpreadOverTheMatchAsFarAsTheyFit(int wanted, int planned)
    {
        using var game = new TestGame();

        var minutes = WhistlePlan.Draw(wanted);

        Assert.Equal(planned, minutes.Count);
        Assert.All(minutes, minute => Assert.True(minute is (>= 10 and <= 40) or (>= 47 and <= 82)));
        Assert.All(minutes.Zip(minutes.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 7));
    }

    [Fact]
    public void AWhistleCountsOnlyIfItIsReachedInTime()
    {
        using var rig = new PitchRig(editSave: save => (save.IsSeasonPassActive, save.CurrentLevel) = (true, 20));
        var view = rig.Stage.Find<PassWhistleView>()!;
        var before = ResourceManager.Whistle;

        rig.Game.RunUntil(() => view.Whistle is not null);
        rig.Game.RunUntil(() => view.Whistle is null, 5.6);
        Assert.Equal(before, ResourceManager.Whistle);

        rig.Game.RunUntil(() => view.Whistle is not null);
        rig.Game.RunUntil(() =>
        {
            rig.Steer(view.Whistle);
            return view.Whistle is null;
        });
        Assert.Equal(before + 1, ResourceManager.Whistle);
    }

    /// <summary>
    /// A whistle that the referee reaches counts however the match stands: running, stopped for an incident, frozen by
    /// the booster or under a chase; only under a popup, where he cannot be run, does it wait.
    /// </summary>
    [Theory]
    [InlineData(StopType.None, false, 1)]
    [InlineData(StopType.Event, false, 1)]
    [InlineData(StopType.Freeze, false, 1)]
    [InlineData(StopType.Chase, false, 1)]
    [InlineData(StopType.Button, true, 0)]
    public void AWhistleReachedCountsInEveryStateOfPlayButUnderAPopup(StopType stop, bool isPopupOn, int counted)
    {
        var (rig, view, before, whistle) = WhistleToCatch();
        using var match = rig;
        if (stop == StopType.Event)
        {
            VeskBus.Publish(MatchEvents.SIMULATION_PAUSE);
        }

        (GlobalValues.MatchStopType, GlobalValues.IsPopupOn) = (stop, isPopupOn);
        rig.Referee.Position = whistle + new Vector3(0.6f, 0, 0);
        rig.Game.Run(0.5);
        Assert.Equal(before + counted, ResourceManager.Whistle);
        Assert.Equal(counted == 0, view.Whistle is not null);
    }

    /// <summary>
    /// A whistle that the referee passes close by but does not reach stays whole in sight, so that it never seems to
    /// be taken when it is not; the moment he reaches it, it is counted and gone for good.
    /// </summary>
    [Fact]
    public void AWhistleIsGoneFromSightOnlyOnceTheRefereeHasIt()
    {
        var (rig, view, before, whistle) = WhistleToCatch();
        using var match = rig;
        var sprites = rig.Stage.World.FindAll<FlatSprite>()
            .Where(sprite => sprite.ActiveInTree && Vector3.Distance(sprite.Position, whistle) < 0.01f).ToArray();
        Assert.NotEmpty(sprites);

        // Beside it, over it and under it on the screen, where his figure, his bars or the room round him would lie
        // over it; and then on it. Long enough at each that it is back from giving way to the men kept off it.
        Vector3[] byIt = [new(1.3f, 0, 0), new(-1.3f, 0, 0), new(0, 0, 1.3f), new(0, 0, -1.3f), new(0, 0, -1.9f)];
        foreach (var offset in byIt)
        {
            for (var frame = 0; frame < 24; frame++)
            {
                rig.Referee.Position = whistle + offset;
                KeepMenOff(whistle);
                rig.Game.Step();
            }

            Assert.Equal((whistle, before), (view.Whistle, ResourceManager.Whistle));
            Assert.All(sprites, sprite => Assert.True(sprite.Tint.Alpha > 200, $"at {sprite.Tint.Alpha} by {offset}"));
        }

        rig.Referee.Position = whistle + new Vector3(0.6f, 0, 0);
        rig.Game.Run(1);
        Assert.Equal((null, before + 1), (view.Whistle, ResourceManager.Whistle));
        for (var frame = 0; frame < 6 * Time.FramesPerSecond; frame++)
        {
            rig.Game.Step();
            Assert.NotEqual(whistle, view.Whistle);
        }

        // The whistle gives way to them, which is not what is looked at here.
        void KeepMenOff(Vector3 point)
        {
            foreach (var man in rig.Director.Sides.SelectMany(side => side.LiveBots))
            {
                var away = man.Position - point;
                if (away.Length() < 3)
                {
                    man.KillTweens();
                    man.Position = point + (Vector3.Normalize(away with { Y = 0 } + Vector3.UnitX * 0.01f) * 3);
                }
            }
        }
    }

    /// <summary>
    /// A whistle that comes up while the referee stands by the stick is never laid under it, nor off the window: the
    /// player sees it while steering and reaches it without running under the thumb. It stays as far from him.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWhistleComesUpInSightAndClearOfTheStick(int seed)
    {
        using var rig = new PitchRig(seed, save => (save.IsSeasonPassActive, save.CurrentLevel) = (true, 20));
        var view = rig.Stage.Find<PassWhistleView>()!;
        rig.Game.Step();
        var ring = PlayInSight.ScreenRect(rig.Stage.Joystick.Ring);
        var window = SKRect.Create(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y);
        var camera = rig.Stage.Camera;
        var underStick = Enumerable.Range(0, 111 * 161).Select(i => Pitch.At(i % 111 / 10f, i / 111 / 10f))
            .MinBy(point => Vector2.Distance(camera.ToScreen(point), new Vector2(ring.MidX, ring.MidY)));

        // Round the stick, each whistle from another side of it.
        for (var whistle = 0; whistle < 4; whistle++)
        {
            var way = float.DegreesToRadians((whistle * 90) + (seed * 30));
            var stand = Pitch.Clamp(underStick + (Pitch.At(MathF.Cos(way), MathF.Sin(way)) * 4));
            rig.Game.RunUntil(() =>
            {
                rig.Referee.Position = stand;
                return view.Whistle is not null;
            }, 40);

            var at = view.Whistle!.Value;
            var (middle, reach) = (camera.ToScreen(at), 0.62f * camera.Zoom);
            var disc = new SKRect(middle.X - reach, middle.Y - reach, middle.X + reach, middle.Y + reach);
            Assert.False(disc.IntersectsWith(ring), $"the whistle at {at} lies on the stick {ring}, from {stand}");
            Assert.True(window.Contains(disc), $"the whistle at {at} is cut off by the window's edge");
            Assert.InRange(Vector2.Distance(new(at.X, at.Z), new(stand.X, stand.Z)), 0, 6.01f);
            rig.Game.RunUntil(() => view.Whistle is null, 6);
        }
    }

    private static void Review(PitchRig rig, float share)
    {
        rig.Minute = 1;
        rig.Stages(TestIncidents.Of(ArisingEvent.Fault));
        rig.Referee.Position = Pitch.At(rig.Open!.eventOccurPositions);
        rig.Game.Run(1.2);
        VeskBus.Publish(MatchEvents.MATCH_3D_SCENE_END_EMPTY);
        GlobalValues.PositionEnded(0, share, 1);
        rig.Decide(SelectableActions.Advantage, DropBallType.DropBall);
        rig.Game.Run(0.3);
    }

    /// <summary>A pitch on which a whistle has come up and can be caught, and the whistles counted before.</summary>
    private static (PitchRig Rig, PassWhistleView View, int Before, Vector3 Whistle) WhistleToCatch()
    {
        var rig = new PitchRig(editSave: save => (save.IsSeasonPassActive, save.CurrentLevel) = (true, 20));
        var view = rig.Stage.Find<PassWhistleView>()!;
        var before = ResourceManager.Whistle;
        rig.Game.RunUntil(() => view.Whistle is not null);
        rig.Game.Run(0.6);
        return (rig, view, before, view.Whistle!.Value);
    }
}
