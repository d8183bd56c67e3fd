namespace Vesk.Tests;

public sealed class PlayInSightTests
{
    /// <summary>A cover may take this long to clear once the referee or the ball has come under it.</summary>
    private const int FramesToClear = 9;

    /// <summary>
    /// Plays a match and looks, every frame of live play, for anything opaque over the referee or the ball: a panel,
    /// pill or knob on the screen, or a sign on the pitch. Each time the verdict comes up the referee is also put
    /// under it, and each time an incident opens, under its caption and its distance.
    /// </summary>
    [Fact]
    public void NothingOpaqueStaysOverTheRefereeOrTheBallInLivePlay()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (player, pitch, watch) = KickOff(game);
        var verdict = game.Find<ObserverNotificationView>().Banner;
        var (before, verdicts, incidents, isVerdictUp) = (GlobalValues.levelEndData, 0, 0, false);
        ForceEventUpdated? lastIncident = null;
        while (GlobalValues.levelEndData == before)
        {
            var (isNewVerdict, isNewIncident) = (false, false);
            player.PlayUntil(() =>
            {
                if (GlobalValues.levelEndData != before || !IsLive(game, pitch))
                {
                    return GlobalValues.levelEndData != before;
                }

                watch.Look();
                (isNewVerdict, isVerdictUp) = (verdict.ActiveInTree && !isVerdictUp, verdict.ActiveInTree);
                isNewIncident = player.Match?.CurrentForcedEvent is { } incident && incident != lastIncident;
                return isNewVerdict || isNewIncident;
            });

            // The player has let go of the stick, so the referee stays where he is put.
            if (isNewVerdict)
            {
                verdicts++;
                game.Run(0.5);
                watch.PutRefereeAt(verdict.ScreenPosition - new Vector2(0, verdict.ScreenSize.Y / 4));
            }

            if (isNewIncident)
            {
                (lastIncident, incidents) = (player.Match!.CurrentForcedEvent, incidents + 1);
                game.Run(1.2);
                foreach (var rect in Signs(pitch).Where(IsIncidentSign).Select(pitch.Sight.SignRect).ToArray())
                {
                    watch.PutRefereeAt(new Vector2(rect.MidX, rect.MidY));
                }
            }
        }

        Assert.True(verdicts > 0 && incidents > 0, $"{verdicts} verdicts and {incidents} incidents were seen");
        Assert.True(watch.Faults.Count == 0, watch.Report());
    }

    /// <summary>
    /// The stick, held or at rest, clears out over the referee and the ball alone: taken hold of on the referee its
    /// knob lets him show through while a thin ring stays under the finger, and over any other player, held there or
    /// resting in its corner, it stays as it was.
    /// </summary>
    [Theory]
    [InlineData("held on the referee")]
    [InlineData("held on a player")]
    [InlineData("resting on a player")]
    public void TheStickClearsOutOnlyOverTheRefereeAndTheBall(string moment)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, watch) = KickOff(game);
        var (camera, stick, knob) = (pitch.Camera, pitch.Joystick, pitch.Joystick.Knob);
        if (moment == "held on the referee")
        {
            var referee = camera.ToScreen(pitch.Referee.Position);
            Input.SendPointerDown(referee);
            Input.SendPointerMove(referee + new Vector2(6, 0));
            watch.Watch(20);
            Assert.True(knob.AlphaInTree < 0.5f, $"the knob stays at {knob.AlphaInTree:0.00} over the referee");
            Assert.True(stick.Ring.AlphaInTree >= 0.3f, $"the held ring is down to {stick.Ring.AlphaInTree:0.00}");
            Input.SendPointerUp(referee);
            game.Step();
            Assert.True(watch.Faults.Count == 0, watch.Report());
            return;
        }

        // The referee and the ball stand well off, at the top of the screen, away from the stick's corner.
        watch.PutRefereeAt(Stage.CanvasSize * new Vector2(0.5f, 0.8f));
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        MoveTo(camera, ball, camera.ToScreen(pitch.Referee.Position) + new Vector2(camera.Zoom, 0));
        var men = pitch.Director.Sides.SelectMany(side => side.LiveBots).ToArray();
        var man = men.MinBy(bot => Vector2.Distance(camera.ToScreen(bot.Position), Stage.CanvasSize / 2))!;
        var whole = knob.AlphaInTree;
        var under = moment == "resting on a player" ? PitchMiddle(PlayInSight.ScreenRect(knob)) : Stage.CanvasSize / 2;
        if (moment == "held on a player")
        {
            var centre = under - new Vector2(0, 40);
            Input.SendPointerDown(centre);
            Input.SendPointerMove(centre + new Vector2(0, 20));
            Input.SendPointerMove(centre + new Vector2(0, 40 / 0.7f));
            whole = 0.9f;
        }

        for (var frame = 0; frame < 30; frame++)
        {
            man.KillTweens();
            MoveTo(camera, man, under);
            game.Step();
        }

        var at = camera.ToScreen(man.Position);
        Assert.True(PlayInSight.ScreenRect(knob).Contains(at.X, at.Y), $"the knob is not over the man at {at}");
        Assert.True(knob.AlphaInTree >= whole - 0.05f, $"the knob is down to {knob.AlphaInTree:0.00} over the man");
        Assert.True(stick.Ring.AlphaInTree >= 0.55f, $"the ring is down to {stick.Ring.AlphaInTree:0.00} over the man");
    }

    /// <summary>
    /// What stands over the pitch only now and then: the crowd's anger bar, the fans' alarm and its callout, and the
    /// shout of a goal. Each is brought up as the match brings it up, the referee is put under it, and it must have
    /// given way.
    /// </summary>
    [Theory]
    [InlineData("anger bar")]
    [InlineData("alarm")]
    [InlineData("run callout")]
    [InlineData("goal shout")]
    public void WhatComesUpOverThePitchGivesWayToTheReferee(string cover)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, watch) = KickOff(game);
        var widget = BringUp(game, pitch, cover);

        // The referee and the ball go well away from it first, so that it stands whole.
        var rect = PlayInSight.ScreenRect(widget);
        var away = Stage.CanvasSize * new Vector2(0.2f, rect.MidY > Stage.CanvasSize.Y / 2 ? 0.25f : 0.75f);
        watch.PutRefereeAt(away);
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        ball.Position = pitch.Referee.Position + new Vector3(1, 0, 0);
        game.Run(0.6);
        var whole = widget.AlphaInTree;
        Assert.True(whole >= 0.5f, $"the {cover} is not up to begin with ({whole:0.00})");
        rect = PlayInSight.ScreenRect(widget);
        watch.PutRefereeAt(new Vector2(rect.MidX, rect.Top + (rect.Height / 4)));

        // His figure stands about half a pitch unit around the point he stands on.
        var (referee, figure) = (pitch.Camera.ToScreen(pitch.Referee.Position), pitch.Camera.Zoom / 2);
        var isUnder = SKRect.Inflate(rect, figure, figure).Contains(referee.X, referee.Y);
        Assert.True(isUnder, $"the referee could not be put under the {cover}");
        Assert.True(widget.AlphaInTree < whole / 2, $"the {cover} stays at {widget.AlphaInTree:0.00} over the referee");
    }

    /// <summary>
    /// What would stand over play at one end moves aside: the anger bar, brought up with a goal going in at the near
    /// end or with play to restart there, comes in at the far end, and with play in the middle it lies beyond the near
    /// goal line, over no grass; the hurry-up of an incident at the top goal moves down off its spot; a goal shouted
    /// while the verdict is up comes out below it, whole.
    /// </summary>
    [Theory]
    [InlineData("anger bar")]
    [InlineData("anger bar over the restart")]
    [InlineData("anger bar with play in the middle")]
    [InlineData("hurry up")]
    [InlineData("goal shout")]
    public void WhatWouldStandOverPlayMovesAside(string cover)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (player, pitch, watch) = KickOff(game);
        var canvas = Stage.CanvasSize;
        if (cover.StartsWith("anger bar", StringComparison.Ordinal))
        {
            // Up the screen is towards the far goal.
            var (near, up) = pitch.Camera.Roll == 0 ? (0f, 1f) : (Pitch.Length, -1f);
            var (referee, ballAhead, restart) = cover switch
            {
                "anger bar over the restart" => (0.5f, 0.5f, Pitch.At(Pitch.MiddleX, near + (2 * up))),
                "anger bar with play in the middle" => (0.5f, 3f, Pitch.Center),

                // The near goal's mouth, where a goal goes in, with the referee just outside the area.
                _ => (0.28f, -2.5f, Pitch.Center),
            };
            watch.PutRefereeAt(canvas * new Vector2(0.45f, referee));
            var ball = pitch.Director.Ball;
            ball.KillTween();
            ball.Detach();
            ball.Position = pitch.Referee.Position + new Vector3(0.5f, 0, ballAhead * up);
            pitch.Director.ForceEventService.Data.EventPos = restart;
            var chase = game.Find<RefereeChaserSystemView>();
            chase.IncreaseSlider(1, 3);
            game.Run(0.6);
            var bar = Shown(chase).OfType<Row>().First();
            var rect = PlayInSight.ScreenRect(bar);
            Assert.False(pitch.Sight.IsOverPlay(rect), $"the anger bar at {rect} lies over the referee or the ball");
            if (cover.EndsWith("middle", StringComparison.Ordinal))
            {
                var goalLine = pitch.Camera.ToScreen(Pitch.At(Pitch.MiddleX, near)).Y;
                Assert.True(rect.Bottom <= goalLine, $"the anger bar at {rect} reaches over the goal line {goalLine}");
            }
            else
            {
                Assert.True(rect.MidY > canvas.Y / 2, $"the anger bar comes in at {rect} over the near end, with play");
            }

            return;
        }

        var shouts = game.Find<MatchUIView>().Shouts;
        if (cover == "hurry up")
        {
            player.PlayUntil(() => GlobalValues.IsInVarSceneOn);
            watch.PutRefereeAt(canvas * new Vector2(0.2f, 0.3f));
            var incident = player.Match!.CurrentForcedEvent!;
            incident.eventOccurPositions = new Vector2(5.5f, pitch.Camera.Roll == 0 ? 15.6f : 0.4f);
            VeskBus.Publish(MatchEvents.MATCH_OPEN_SITUATION, incident);
            game.Run(1.2);
            var hurry = Shown(shouts).OfType<Label>().First(label => label.Text.Contains("Hurry"));
            var rect = PlayInSight.ScreenRect(hurry);
            var (spot, reach) = (pitch.Camera.ToScreen(Pitch.At(incident.eventOccurPositions)), pitch.Camera.Zoom);
            var isOnSpot = SKRect.Inflate(rect, reach, reach).Contains(spot.X, spot.Y);
            Assert.False(isOnSpot, $"the hurry-up at {rect} lies over the incident at {spot}");
            return;
        }

        watch.PutRefereeAt(canvas * new Vector2(0.2f, 0.3f));
        var verdict = game.Find<ObserverNotificationView>();
        verdict.Show(Verdict.AllWrong, []);
        game.Run(0.5);
        shouts.ShowGoal(new ScorePair(1, 0));
        game.Run(0.5);
        var panel = PlayInSight.ScreenRect(verdict.Banner);
        foreach (var text in Shown(shouts).OfType<AnimatedText>())
        {
            var rect = PlayInSight.ScreenRect(text);
            Assert.True(rect.Bottom <= panel.Top, $"the shout at {rect} lies under the verdict at {panel}");
        }
    }

    /// <summary>
    /// The verdict comes in at the top when play is low on the screen, and low down when play is up at the top, where
    /// it would lie over the referee, the ball or the men by them: above the stick in its corner, where the thumb goes
    /// to take hold of it, and not over it.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.8f, false)]
    public void TheVerdictComesInWherePlayIsNot(float playHeight, bool isAtTop)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (pitch, watch, _) = KickOffWithPlayAt(game, playHeight);
        var verdict = game.Find<ObserverNotificationView>();
        verdict.Show(Verdict.AllRight, []);
        game.Run(0.6);
        var rect = PlayInSight.ScreenRect(verdict.Banner);
        Assert.False(pitch.Sight.IsOverPlayOrMen(rect), $"the verdict at {rect} lies over play");
        Assert.Equal(isAtTop, rect.MidY > Stage.CanvasSize.Y / 2);
        Assert.True(verdict.AlphaInTree > 0.9f, $"the verdict is at {verdict.AlphaInTree:0.00} away from play");
        Assert.False(rect.IntersectsWith(pitch.StickAtRest), $"the verdict at {rect} lies on the stick");
    }

    /// <summary>
    /// Where neither the top nor the place above the stick is clear, as with the referee by the far goal and the ball
    /// with its men in the middle, the verdict stands whole where it is read, off play, the stick, the rating and the
    /// boosters; nor does it come in over a season-pass whistle that lies where it would stand.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVerdictStandsOffPlayTheStickAndTheWhistles(bool isWhistleAtTheTop)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (pitch, watch, ball) = KickOffWithPlayAt(game, isWhistleAtTheTop ? 0.3f : 0.8f);
        var canvas = Stage.CanvasSize;
        if (isWhistleAtTheTop)
        {
            game.Find<PassWhistleView>().Show(OnPitch(pitch, Pitch.At(0, 0), canvas * new Vector2(0.8f, 0.8f)));
        }
        else
        {
            ball.Position = OnPitch(pitch, ball.Position, canvas / 2);
        }

        var verdict = game.Find<ObserverNotificationView>();
        verdict.Show(Verdict.AllRight, []);
        game.Run(0.6);
        var rect = PlayInSight.ScreenRect(verdict.Banner);
        Assert.False(pitch.Sight.IsOverPlayOrMen(rect), $"the verdict at {rect} lies over play");
        Assert.False(pitch.Sight.IsOverPickup(rect), $"the verdict at {rect} lies over the whistle");
        Assert.False(rect.IntersectsWith(pitch.StickAtRest), $"the verdict at {rect} lies on the stick");
        var rating = PlayInSight.ScreenRect(game.Find<MatchUIView>().Rating);
        Assert.False(rect.IntersectsWith(rating), $"the verdict at {rect} lies over the rating at {rating}");
        var boosters = PlayInSight.ScreenRect(game.Find<BoosterPanelView>().Row);
        Assert.False(rect.IntersectsWith(boosters), $"the verdict at {rect} lies over the boosters at {boosters}");
        Assert.True(verdict.AlphaInTree > 0.9f, $"the verdict is at {verdict.AlphaInTree:0.00} away from play");
    }

    /// <summary>
    /// Where every height of the pitch lies over men near play, the verdict stands over them where it lies over
    /// neither the referee nor the ball, whole and read, and off the strip; and it gives way to the referee when he
    /// comes under it there.
    /// </summary>
    [Fact]
    public void TheVerdictWithMenAtEveryHeightStandsOffTheRefereeAndTheBall()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (pitch, watch, ball) = KickOffWithPlayAt(game, 0.68f);
        var canvas = Stage.CanvasSize;
        ball.Position = OnPitch(pitch, ball.Position, canvas * new Vector2(0.5f, 0.35f));
        var men = pitch.Director.Sides.SelectMany(side => side.LiveBots).ToArray();
        for (var i = 0; i < men.Length; i++)
        {
            // A man at each height within three pitch units of the referee or the ball, beside them.
            var (by, up) = (i % 2 == 0 ? pitch.Referee.Position : ball.Position, (i / 2) - (men.Length / 4));
            men[i].KillTweens();
            men[i].Position = by + new Vector3(i % 4 < 2 ? 1 : -1, 0, up * 0.56f);
        }

        var verdict = game.Find<ObserverNotificationView>();
        verdict.Show(Verdict.AllRight, []);
        game.Run(0.6);
        var rect = PlayInSight.ScreenRect(verdict.Banner);
        Assert.True(verdict.StandsOverMen, $"the verdict at {rect} found a height clear of the men");
        Assert.False(pitch.Sight.IsOverPlay(rect), $"the verdict at {rect} lies over the referee or the ball");
        var strip = PlayInSight.ScreenRect(game.Find<MatchUIView>().Strip);
        Assert.True(rect.Top >= strip.Bottom, $"the verdict at {rect} lies on the strip at {strip}");
        Assert.True(verdict.AlphaInTree > 0.9f, $"the verdict is at {verdict.AlphaInTree:0.00} over the men");

        watch.PutRefereeAt(new Vector2(rect.MidX, rect.MidY));
        watch.Watch(30);
        Assert.True(watch.Faults.Count == 0, watch.Report());
    }

    /// <summary>
    /// Play that comes up under the verdict at the top sees through it, and then the verdict goes, while it cannot be
    /// seen, to a place that play is not under, where it shows whole again; it never lies opaque over the referee.
    /// </summary>
    [Fact]
    public void TheVerdictThatPlayComesUnderGoesWherePlayIsNot()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (pitch, watch, ball) = KickOffWithPlayAt(game, 0.3f);
        var verdict = game.Find<ObserverNotificationView>();
        verdict.Show(Verdict.AllRight, []);
        game.Run(0.6);
        var top = PlayInSight.ScreenRect(verdict.Banner);
        Assert.True(top.MidY > Stage.CanvasSize.Y / 2, $"the verdict at {top} is not at the top");

        watch.PutRefereeAt(new Vector2(top.MidX, top.MidY));
        ball.Position = pitch.Referee.Position + new Vector3(1, 0, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            watch.Look();
        }

        var now = PlayInSight.ScreenRect(verdict.Banner);
        Assert.True(watch.Faults.Count == 0, watch.Report());
        Assert.False(pitch.Sight.IsOverPlayOrMen(now), $"the verdict at {now} stays over play");
        Assert.True(verdict.AlphaInTree > 0.9f, $"the verdict is at {verdict.AlphaInTree:0.00} once it has moved");
    }

    /// <summary>
    /// The verdict low down moves up clear of the referee who comes up from the strip to blow for a kick-off, so that
    /// neither is drawn over the other; one that comes while he is there stands clear of him from the first.
    /// </summary>
    [Fact]
    public void TheVerdictLowDownGivesWayToTheKickOffReferee()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (pitch, watch, _) = KickOffWithPlayAt(game, 0.8f);
        var verdict = game.Find<ObserverNotificationView>();
        var banner = game.Find<MatchUIView>().Banner;
        verdict.Show(Verdict.AllRight, []);
        game.Run(0.6);
        Assert.True(PlayInSight.ScreenRect(verdict.Banner).MidY < Stage.CanvasSize.Y / 2, "the verdict is not low");

        banner.Play(() => { }, () => { });
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            var (panel, referee) = (PlayInSight.ScreenRect(verdict.Banner), banner.Area!.Value);
            Assert.False(panel.IntersectsWith(referee), $"frame {frame}: the verdict at {panel} and {referee} meet");
        }

        verdict.Show(Verdict.AllWrong, []);
        game.Run(0.6);
        Assert.True(banner.ActiveInTree, "the kick-off referee has gone before the test could look");
        var again = PlayInSight.ScreenRect(verdict.Banner);
        Assert.False(again.IntersectsWith(banner.Area!.Value), $"the next verdict at {again} comes in over him");
    }

    /// <summary>
    /// The fans' alarm matters more than the verdict, which never lies over its sign or its callout: low down, where
    /// the callout comes up below the sign, the verdict moves clear of them or gives way; at the top it stays in sight
    /// beside the sign, and then clears the callout that goes up there once the fans run on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVerdictKeepsClearOfTheFansAlarm(bool isAtTheTop)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (pitch, watch, _) = KickOffWithPlayAt(game, isAtTheTop ? 0.3f : 0.8f);
        var verdict = game.Find<ObserverNotificationView>();
        verdict.Show(Verdict.AllWrong, []);
        game.Run(1);
        var panel = verdict.Banner;
        Assert.True(panel.AlphaInTree > 0.9f, $"the verdict is at {panel.AlphaInTree:0.00} before the alarm");

        var chase = game.Find<RefereeChaserSystemView>();
        chase.ShowAlert();
        var sign = chase.FindAll<Picture>().MaxBy(picture => picture.Size.X)!;
        var callout = chase.FindAll<Label>().First(label => label.Text.Contains("RUN", StringComparison.Ordinal));
        var overFor = 0;
        void Watch(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                var rect = PlayInSight.ScreenRect(panel);
                var under = ((Widget[])[sign, callout]).Where(alarm => alarm.AlphaInTree > 0.05f
                    && alarm.Scale.X > 0.05f && PlayInSight.ScreenRect(alarm).IntersectsWith(rect));
                var isOver = panel.ActiveInTree && panel.AlphaInTree > 0.05f && under.Any();
                overFor = isOver ? overFor + 1 : 0;
                Assert.True(overFor <= FramesToClear, $"the verdict at {rect} lies over the alarm at "
                    + string.Join(", ", under.Select(PlayInSight.ScreenRect)));
            }
        }

        Watch(2 * 60);
        Assert.True(isAtTheTop ? panel.AlphaInTree > 0.9f : !panel.ActiveInTree || panel.AlphaInTree > 0.9f,
            $"the verdict is at {panel.AlphaInTree:0.00} beside the sign");
        chase.StopAlertAnimation();
        Watch(60);
        var left = panel.ActiveInTree ? panel.AlphaInTree : 1;
        Assert.True(left > 0.9f, $"the verdict lingers at {left:0.00} once the fans run on");
    }

    /// <summary>
    /// On a poor call the anger bar comes in just after the verdict, and the verdict takes its place clear of the bar
    /// from its first frame, never on the strip, and stands there to be read for its usual time. With the ball among
    /// the men in the middle and the next incident at the near end, the bar would come in at the far end, where the
    /// verdict of four lines stands, down the pitch with the referee by the far goal or at the top with him low: no
    /// place is clear of both play and the bar, and so the bar makes room.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVerdictOnAPoorCallStandsClearOfTheAngerBarThatFollows(bool isRefereeLow)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (pitch, watch, ball) = KickOffWithPlayAt(game, isRefereeLow ? 0.3f : 0.8f);
        ball.Position = OnPitch(pitch, ball.Position, Stage.CanvasSize / 2);
        var nearEnd = Stage.CanvasSize * new Vector2(0.5f, 0.15f);
        pitch.Director.ForceEventService.Data.EventPos = OnPitch(pitch, ball.Position, nearEnd);
        var (panel, chase) = (game.Find<ObserverNotificationView>().Banner, game.Find<RefereeChaserSystemView>());

        // The review ends and is scored poor, and its verdict comes.
        VeskBus.Publish(MatchEvents.MATCH_3D_SCENE_END_EMPTY);
        GlobalValues.PositionEnded(0, 0.2f, 1);
        ObserverSamples.ShowBad();
        var (barFrames, readFrames) = (0, 0);
        while (panel.ActiveInTree)
        {
            game.Step();
            var rect = PlayInSight.ScreenRect(panel);
            readFrames += panel.AlphaInTree > 0.9f && rect.Right <= Stage.CanvasSize.X ? 1 : 0;
            Assert.True(rect.Top >= MatchUIView.StripHeight, $"the verdict at {rect} lies on the strip");
            if (chase.BarRect is not { } bar)
            {
                continue;
            }

            barFrames++;
            var isSeen = panel.AlphaInTree > 0.05f && rect.Right > 0 && rect.Left < Stage.CanvasSize.X;
            Assert.False(isSeen && rect.IntersectsWith(bar), $"the verdict at {rect} lies over the anger bar at {bar}");
        }

        Assert.True(barFrames > 60, $"the bar stood in {barFrames} frames");
        Assert.True(readFrames > 3.5f * 60, $"the verdict stood to be read for {readFrames} frames");
    }

    /// <summary>
    /// The stick at rest stands aside of the referee who leans in over its corner to blow for a kick-off, on his way
    /// in, as he overshoots and while he stands, and goes back to its corner once he has gone.
    /// </summary>
    [Fact]
    public void TheStickAtRestStandsAsideOfTheKickOffReferee()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, _) = KickOff(game);
        var (banner, ring) = (game.Find<MatchUIView>().Banner, pitch.Joystick.Ring);
        for (var frame = 0; banner.ActiveInTree && frame < 5 * 60; frame++)
        {
            game.Step();
        }

        var corner = PlayInSight.ScreenRect(game.Run(1).Find<PitchStage>().Joystick.Ring);
        var gone = false;
        banner.Play(() => { }, () => gone = true);
        Assert.True(banner.Stand!.Value.IntersectsWith(corner), $"the kick-off referee stands clear of {corner}");
        for (var frame = 0; !gone; frame++)
        {
            Assert.True(frame < 5 * 60, "the kick-off referee never leaves");
            game.Step();
            if (banner.Area is { } referee)
            {
                var stick = PlayInSight.ScreenRect(ring);
                Assert.False(stick.IntersectsWith(referee), $"frame {frame}: the stick at {stick} is under {referee}");
            }
        }

        game.Run(1);
        var back = PlayInSight.ScreenRect(ring);
        Assert.True(Math.Abs(back.Left - corner.Left) < 1, $"the stick is at {back}, not back at {corner}");
    }

    /// <summary>
    /// The kick-off waits for the referee who leans in to blow for it, but the player's referee can be steered to his
    /// place meanwhile: a thumb that takes hold of the stick under the one leaning in sees the ring and the knob, as he
    /// sees through himself over them, and he shows again once it lets go.
    /// </summary>
    [Fact]
    public void TheKickOffRefereeGivesWayToTheStickHeldUnderHim()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, _) = KickOff(game);
        var banner = game.Find<MatchUIView>().Banner;
        for (var frame = 0; banner.ActiveInTree && frame < 5 * 60; frame++)
        {
            game.Step();
        }

        banner.Play(() => { }, () => { });
        game.Run(0.6);
        var (camera, stand) = (pitch.Camera, banner.Stand!.Value);
        // In the corner, where the figure rises over the pitch.
        var from = new Vector2(stand.Right - 60, stand.Bottom - 40);
        var before = camera.ToScreen(pitch.Referee.Position);
        var leaned = banner.AlphaInTree;
        Assert.True(leaned > 0.9f, $"the kick-off referee is at {leaned:0.00} before the stick");
        Input.SendPointerDown(from);
        Input.SendPointerMove(from + new Vector2(0, 20));
        Input.SendPointerMove(from + new Vector2(0, 80));
        game.Run(0.4);
        var (ring, seenThrough) = (PlayInSight.ScreenRect(pitch.Joystick.Ring), banner.AlphaInTree);
        var moved = camera.ToScreen(pitch.Referee.Position) - before;
        Input.SendPointerUp(from + new Vector2(0, 80));
        game.Run(0.4);

        Assert.True(ring.IntersectsWith(stand), $"the ring at {ring} is not under the kick-off referee at {stand}");
        Assert.True(seenThrough < 0.05f, $"the kick-off referee stays at {seenThrough:0.00} over the held stick");
        Assert.True(moved.Y > camera.Zoom, $"a drag up moved the referee {moved}");
        Assert.True(banner.ActiveInTree, "the kick-off referee has gone before the test could look");
        Assert.True(banner.AlphaInTree > 0.9f, $"the kick-off referee is at {banner.AlphaInTree:0.00} once let go");
    }

    /// <summary>
    /// The verdict at the top lies over the pitch, where the stick may be taken hold of, as it may be anywhere: a drag
    /// begun under it steers the referee, and while the held stick is under it, it lets the stick show through.
    /// </summary>
    [Fact]
    public void TheStickHeldUnderTheVerdictSteersAndShowsThrough()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (pitch, watch, _) = KickOffWithPlayAt(game, 0.3f);
        var verdict = game.Find<ObserverNotificationView>();
        verdict.Show(Verdict.AllRight, []);
        game.Run(0.6);
        var panel = PlayInSight.ScreenRect(verdict.Banner);
        Assert.True(panel.MidY > Stage.CanvasSize.Y / 2, $"the verdict at {panel} is not at the top");
        Assert.True(verdict.AlphaInTree > 0.9f, $"the verdict is at {verdict.AlphaInTree:0.00} before the stick");

        var (camera, stick) = (pitch.Camera, pitch.Joystick);
        var (from, before) = (new Vector2(panel.Left + 160, panel.MidY), camera.ToScreen(pitch.Referee.Position));
        Input.SendPointerDown(from);
        Input.SendPointerMove(from + new Vector2(20, 0));
        Input.SendPointerMove(from + new Vector2(80, 0));
        game.Run(0.8);
        var ring = PlayInSight.ScreenRect(stick.Ring);
        var moved = camera.ToScreen(pitch.Referee.Position) - before;
        var isRingUnder = ring.IntersectsWith(PlayInSight.ScreenRect(verdict.Banner));
        var seenThrough = verdict.AlphaInTree;
        Input.SendPointerUp(from + new Vector2(80, 0));
        game.Step();

        Assert.True(moved.X > camera.Zoom && Math.Abs(moved.Y) < moved.X, $"a drag to the right moved him {moved}");
        Assert.True(isRingUnder, $"the ring at {ring} is not under the verdict");
        Assert.True(seenThrough < 0.05f, $"the verdict stays at {seenThrough:0.00} over the held stick");
        game.Run(0.6);
        var back = verdict.AlphaInTree;
        Assert.True(back > 0.9f, $"the verdict is at {back:0.00} once the stick is let go");
    }

    /// <summary>
    /// A man who runs in by the referee or the ball shows through what stands there for a while: the verdict and the
    /// shout of a goal.
    /// </summary>
    [Theory]
    [InlineData("verdict")]
    [InlineData("goal shout")]
    public void WhatStandsOverPlayLetsTheMenInItShowThrough(string cover)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, watch) = KickOff(game);
        var camera = pitch.Camera;
        watch.PutRefereeAt(Stage.CanvasSize * new Vector2(0.5f, 0.3f));
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        ball.Position = pitch.Referee.Position + new Vector3(2, 0, 0);
        Widget faded;
        Func<SKRect> area;
        if (cover == "verdict")
        {
            var verdict = game.Find<ObserverNotificationView>();
            verdict.Show(Verdict.AllRight, []);
            game.Run(0.6);
            (faded, area) = (verdict, () => PlayInSight.ScreenRect(verdict.Banner));

            // The referee stands just below it.
            var panel = area();
            watch.PutRefereeAt(new Vector2(panel.MidX, panel.Top - (camera.Zoom * 1.5f)));
            ball.Position = pitch.Referee.Position + new Vector3(2, 0, 0);
        }
        else
        {
            var shouts = game.Find<MatchUIView>().Shouts;
            void Shout() => shouts.ShowGoal(new ScorePair(1, 0));
            Shout();
            game.Run(0.3);
            var text = Shown(shouts).OfType<Label>().First(label => label.Text.Contains("GOOOAL"));
            (faded, area) = (Lineage(text).OfType<Widget>().First(widget => widget.Parent == shouts),
                () => PlayInSight.ScreenRect(text));

            // The referee stands just below it, and it is shouted again so that it stands whole for long enough.
            var said = area();
            watch.PutRefereeAt(new Vector2(said.MidX, said.Top - (camera.Zoom * 1.5f)));
            ball.Position = pitch.Referee.Position + new Vector3(2, 0, 0);
            Shout();
        }

        game.Run(0.6);
        var whole = faded.AlphaInTree;
        Assert.True(whole > 0.5f, $"the {cover} is at {whole:0.00} before the man comes");
        var man = pitch.Director.Sides.SelectMany(side => side.LiveBots)
            .OrderBy(bot => Vector2.Distance(camera.ToScreen(bot.Position), camera.ToScreen(pitch.Referee.Position)))
            .First();
        var rect = area();
        for (var frame = 0; frame < 15; frame++)
        {
            var into = new Vector2(rect.MidX, rect.Top + Math.Min(camera.Zoom, rect.Height) / 2);
            var way = (into - camera.ToScreen(man.Position)) / camera.Zoom;
            way *= camera.Roll == 0 ? 1 : -1;
            man.KillTweens();
            man.Position += new Vector3(way.X, 0, way.Y);
            game.Step();
        }

        var (at, referee) = (camera.ToScreen(man.Position), camera.ToScreen(pitch.Referee.Position));
        Assert.True(rect.Contains(at.X, at.Y), $"the man at {at} is not under the {cover} at {rect}, by {referee}");
        Assert.True(faded.AlphaInTree < whole / 2, $"the {cover} stays at {faded.AlphaInTree:0.00} over the man");
        GlobalValues.IsPopupOn = false;
    }

    /// <summary>
    /// What the referee carries by him in play stands off the men who come by: the gold combo's pill over his head
    /// moves beside it, away from a man over his head, or from him and another beside him, and where men stand at
    /// each of its places it stays whole over one of them; it is never drawn on his token, nor faded, as it swells
    /// with each payment. His bars under his feet see through themselves over a man below him. The ball stays by
    /// him, so that gold is earned.
    /// </summary>
    [Theory]
    [InlineData("pill", new[] { 0f, 1.3f })]
    [InlineData("pill", new[] { 0f, 1.3f, -1.2f, 0.3f })]
    [InlineData("pill", new[] { 0f, 1.3f, -1.3f, 0.3f, 1.3f, 0.3f })]
    [InlineData("bars", new[] { 0f, -0.9f })]
    public void WhatTheRefereeCarriesStandsOffTheMenByHim(string carried, float[] men)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, watch) = KickOff(game);
        var camera = pitch.Camera;
        // He stands where no man is near, with the ball below him.
        var all = pitch.Director.Sides.SelectMany(side => side.LiveBots).ToArray();
        var open = Enumerable.Range(0, 5 * 7)
            .Select(i => Stage.CanvasSize * new Vector2(0.3f + (i % 5 * 0.1f), 0.2f + (i / 5 * 0.1f)))
            .MaxBy(point => all.Min(bot => Vector2.Distance(camera.ToScreen(bot.Position), point)));
        watch.PutRefereeAt(open);
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        var referee = camera.ToScreen(pitch.Referee.Position);
        var below = new Vector3(0.5f, 0, camera.Roll == 0 ? -1.6f : 1.6f);
        var pill = pitch.Referee.FindAll<FlatWidget>()
            .First(sign => sign.FindAll<Label>().Any(label => label.Text.StartsWith('x')));
        var bars = pitch.Referee.FindAll<FlatSprite>().Where(sprite => sprite.Shape == FlatSprite.FillShape.Bar)
            .ToArray();
        var bots = pitch.Director.Sides.SelectMany(side => side.LiveBots)
            .OrderBy(bot => Vector2.Distance(camera.ToScreen(bot.Position), referee)).Take(men.Length / 2).ToArray();
        var token = pitch.Referee.FindAll<FlatSprite>().Where(sprite =>
            sprite.Width == RefereeAnimationController.TokenWidth || sprite.Parent is Christmas2DHatController);
        var (pops, fadedFrames) = (0, 0);
        for (var frame = 0; frame < 150; frame++)
        {
            if (carried == "pill" && pill.ActiveInTree)
            {
                var drawn = Scaled(pitch.Sight.SignRect(pill), pill.LocalScale.X);
                var on = token.Select(sprite => UprightRect(camera, sprite)).Where(drawn.IntersectsWith);
                Assert.True(!on.Any(), $"the pill at {drawn} is drawn on his token at {on.FirstOrDefault()}");
                pops += pill.LocalScale.X > 1.2f ? 1 : 0;
                fadedFrames += pill.FindAll<Widget>().First().AlphaInTree < 0.9f ? 1 : 0;
            }

            ball.Position = pitch.Referee.Position + below;
            for (var man = 0; man < bots.Length; man++)
            {
                var into = referee + (new Vector2(men[2 * man], men[(2 * man) + 1]) * camera.Zoom);
                for (var step = 0; step < 3; step++)
                {
                    var way = (into - camera.ToScreen(bots[man].Position)) / camera.Zoom * (camera.Roll == 0 ? 1 : -1);
                    bots[man].KillTweens();
                    bots[man].Position += new Vector3(way.X, 0, way.Y);
                }
            }

            game.Step();
        }

        if (carried == "bars")
        {
            Assert.All(bars, bar => Assert.True(bar.Tint.Alpha < 128, $"a bar stays at {bar.Tint.Alpha} over the man"));
            return;
        }

        Assert.True(pill.ActiveInTree, "the pill is not up");
        Assert.True(pops > 0, "no payment swelled the pill");
        Assert.True(fadedFrames == 0, $"the pill was faded in {fadedFrames} frames");
        var rect = pitch.Sight.SignRect(pill);
        Assert.True(
            men.Length > 4 || !pitch.Sight.IsOverPlayers(rect), $"the pill at {rect} lies over a man, by {referee}");
        Assert.False(pitch.Sight.IsOnPlay(rect), $"the pill at {rect} lies over the referee or the ball");
        Assert.True(pill.FindAll<Widget>().First().AlphaInTree > 0.9f, "the pill fades where it stands clear");
    }

    /// <summary>
    /// A season-pass whistle on the pitch sees through itself over what comes under it, the ball or a man whose number
    /// it would hide, and is whole again once they have gone.
    /// </summary>
    [Theory]
    [InlineData("ball")]
    [InlineData("man")]
    public void AWhistleOnThePitchShowsWhatComesUnderIt(string under)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, watch) = KickOff(game);
        watch.PutRefereeAt(Stage.CanvasSize * new Vector2(0.5f, 0.8f));
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        ball.Position = pitch.Referee.Position + new Vector3(1, 0, 0);
        var view = game.Find<PassWhistleView>();

        // Where no one is, for it to stand whole once they have gone.
        var men = pitch.Director.Sides.SelectMany(side => side.LiveBots).ToArray();
        var whistle = Enumerable.Range(0, 10 * 12).Select(i => Pitch.At(1 + (i % 10), 2 + (i / 10)))
            .MaxBy(point => men.Select(bot => bot.Position).Append(pitch.Referee.Position)
                .Min(at => Vector3.Distance(at, point)));
        view.Show(whistle);
        // What of it is drawn over the men, and not its rays on the grass beneath them.
        var atIt = pitch.World.FindAll<FlatSprite>()
            .Where(sprite => sprite.ActiveInTree && Vector3.Distance(sprite.Position, whistle) < 0.01f).ToArray();
        var sprites = atIt.Where(sprite => sprite.Order > atIt.Min(rays => rays.Order)).ToArray();
        Assert.NotEmpty(sprites);
        var (man, homes) = (men[0], men.Select(bot => bot.Position).ToArray());
        for (var frame = 0; frame < FramesToClear + 3; frame++)
        {
            if (under == "ball")
            {
                ball.Position = whistle;
            }
            else
            {
                man.KillTweens();
                man.Position = whistle;
            }

            game.Step();
        }

        Assert.All(sprites, sprite => Assert.True(sprite.Tint.Alpha < 128, $"the whistle is at {sprite.Tint.Alpha}"));
        // Everyone is held where he was, away from it.
        ball.Position = pitch.Referee.Position + new Vector3(1, 0, 0);
        for (var frame = 0; frame < 36; frame++)
        {
            foreach (var (bot, home) in men.Zip(homes))
            {
                bot.KillTweens();
                bot.Position = home;
            }

            game.Step();
        }

        Assert.All(sprites, sprite => Assert.True(sprite.Tint.Alpha > 200, $"the whistle is at {sprite.Tint.Alpha}"));
    }

    /// <summary>
    /// The anger bar brought in beyond the near goal line, with play in the middle, lands by the drink hint over the
    /// boosters: while it is in, the hint's words stand clear of it or the hint steps back.
    /// </summary>
    [Fact]
    public void TheDrinkHintGivesWayToTheAngerBar()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, watch) = KickOff(game);
        var hint = DrinkHintUp(game);
        watch.PutRefereeAt(Stage.CanvasSize * new Vector2(0.45f, 0.5f));
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        ball.Position = pitch.Referee.Position + new Vector3(0.5f, 0, 3);
        pitch.Director.ForceEventService.Data.EventPos = Pitch.Center;
        var chase = game.Find<RefereeChaserSystemView>();
        chase.IncreaseSlider(1, 3);
        var (framesIn, near, framesOver) = (0, false, 0);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            if (chase.BarRect is not { } bar)
            {
                continue;
            }

            (framesIn, near) = (framesIn + 1, near || bar.MidY < Stage.CanvasSize.Y / 2);
            var words = PlayInSight.ScreenRect(hint);
            var isOver = SKRect.Inflate(bar, Kit.Gap, Kit.Gap).IntersectsWith(words);

            // The hint steps back in the frame after the growing bar has come on it.
            framesOver = isOver && hint.AlphaInTree > 0.05f ? framesOver + 1 : 0;
            Assert.True(framesOver <= 1, $"the bar at {bar} lies on the hint's words at {words}");
        }

        Assert.True(framesIn > 30 && near, $"the bar stood in for {framesIn} frames, at the near end: {near}");
    }

    /// <summary>
    /// An incident that opens under the stick at rest in its corner is read whole: the stick clears out over its pin
    /// and caption, and comes back once it is held.
    /// </summary>
    [Fact]
    public void TheStickAtRestClearsOutOverAnIncidentBeneathIt()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (player, pitch, watch) = KickOff(game);
        var stick = pitch.Joystick;
        player.PlayUntil(() => GlobalValues.IsInVarSceneOn);
        watch.PutRefereeAt(Stage.CanvasSize * new Vector2(0.6f, 0.6f));
        var ringAt = stick.Ring.ScreenPosition;
        var under = Enumerable.Range(0, 45 * 65).Select(i => new Vector2(i % 45 / 4f, i / 45 / 4f))
            .MinBy(point => Vector2.Distance(pitch.Camera.ToScreen(Pitch.At(point)), ringAt));
        var incident = player.Match!.CurrentForcedEvent!;
        incident.eventOccurPositions = under;
        VeskBus.Publish(MatchEvents.MATCH_OPEN_SITUATION, incident);
        game.Run(1.2);
        Assert.True(pitch.Sight.IsOverIncident(PlayInSight.ScreenRect(stick.Ring)));
        Assert.Equal((0f, 0f), (stick.Alpha, stick.Knob.Alpha));
    }

    /// <summary>
    /// The hurry-up that an incident at the far end sends down to the near goal lands beside the drink hint: while it
    /// is there, the hint keeps out of its band or steps back.
    /// </summary>
    [Fact]
    public void TheDrinkHintKeepsAGapToTheLoweredHurryUp()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, _) = KickOff(game);
        var hint = DrinkHintUp(game);
        pitch.Sight.Spot(() => new SKRect(0, Stage.CanvasSize.Y / 2, Stage.CanvasSize.X, Stage.CanvasSize.Y));
        var shouts = game.Find<MatchUIView>().Shouts;
        shouts.ShowHurryUp();
        var caption = shouts.FindAll<Label>().First(label => label.Text.Contains("Hurry"));
        var framesClose = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            var (words, pill) = (PlayInSight.ScreenRect(caption), PlayInSight.ScreenRect(hint));
            var isBeside = words.Top - Kit.Gap < pill.Bottom && pill.Top < words.Bottom + Kit.Gap;
            framesClose = isBeside && hint.AlphaInTree > 0.05f ? framesClose + 1 : 0;
            Assert.True(framesClose <= 1, $"the hurry-up at {words} runs into the hint at {pill}");
        }

        Assert.NotNull(shouts.LoweredHurryUp);
    }

    /// <summary>
    /// With an incident open: with the referee near the pin, above it or beside its head, the distance is read clear of
    /// his bars, the ball and the pin; and the caption that the ball comes under slides off it and is read whole.
    /// </summary>
    [Theory]
    [InlineData("ball under the caption")]
    [InlineData("man in play under the caption")]
    [InlineData("referee above the pin")]
    [InlineData("referee beside the pin")]
    [InlineData("player halfway to the pin")]
    public void WhatIsReadInPlayIsNotCovered(string moment)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var player = new AutoPlayer(game);
        var (pitch, tag) = AtAnIncident(game, player);
        var (camera, watch) = (pitch.Camera, new CoverWatch(game, pitch));
        var pin = camera.ToScreen(Pitch.At(player.Match!.CurrentForcedEvent!.eventOccurPositions));
        var distance = tag.FindAll<Label>().First();
        if (moment.EndsWith("under the caption", StringComparison.Ordinal))
        {
            // The ball under the caption, or a man under it with the ball a little below him, clear of the caption.
            var sign = Signs(pitch).Where(IsIncidentSign).First(sign => sign != tag);
            var label = sign.FindAll<Label>().First();
            var middle = PitchMiddle(pitch.Sight.SignRect(sign));
            watch.PutRefereeAt(middle with { Y = middle.Y > Stage.CanvasSize.Y / 2 ? 400 : 1500 });
            var ball = pitch.Director.Ball;
            ball.KillTween();
            ball.Detach();
            var isBall = moment.StartsWith("ball", StringComparison.Ordinal);
            var man = pitch.Director.Sides.SelectMany(side => side.LiveBots)
                .MinBy(bot => Vector2.Distance(camera.ToScreen(bot.Position), middle))!;
            var ballAt = isBall ? middle : middle - new Vector2(0, (sign.Size.Y / 2 + 2.2f) * camera.Zoom);
            for (var frame = 0; frame < 48; frame++)
            {
                MoveTo(camera, ball, ballAt);
                if (!isBall)
                {
                    man.KillTweens();
                    MoveTo(camera, man, middle);
                }

                game.Step();
            }

            var (rect, body) = (pitch.Sight.SignRect(sign), camera.Zoom * 0.45f);
            var at = camera.ToScreen(isBall ? ball.Position : man.Position);
            Assert.False(SKRect.Inflate(rect, body, body).Contains(at.X, at.Y), $"the caption {rect} is on {at}");
            Assert.True(label.AlphaInTree > 0.9f, $"the caption is at {label.AlphaInTree:0.00}");
            return;
        }

        if (moment == "player halfway to the pin")
        {
            // The referee stands as far beyond a player as the player stands from the pin, so that halfway along the
            // line is on the player's number.
            var canvas = new SKRect(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y);
            canvas.Inflate(-0.15f * canvas.Width, -0.15f * canvas.Height);
            var halfway = pitch.Director.Sides.SelectMany(side => side.LiveBots)
                .Select(bot => camera.ToScreen(bot.Position))
                .First(at => Vector2.Distance(at, pin) > 4 * camera.Zoom
                    && Vector2.Distance(at, pitch.Sight.BallPoint) > 3 * camera.Zoom
                    && canvas.Contains((2 * at.X) - pin.X, (2 * at.Y) - pin.Y));
            watch.PutRefereeAt((2 * halfway) - pin);
            var rect = pitch.Sight.SignRect(tag);
            Assert.False(pitch.Sight.IsOverPlayers(rect), $"the distance {rect} lies on a player, near {halfway}");
            Assert.True(distance.AlphaInTree > 0.9f, $"the distance is at {distance.AlphaInTree:0.00}");
            return;
        }

        // The referee near the pin, above it or beside its head. The pin's head stands between the point and the
        // caption, which lies the same way from the point.
        var caption = pitch.Sight.SignRect(Signs(pitch).Where(IsIncidentSign).First(sign => sign != tag));
        var headSide = MathF.Sign(caption.MidY - pin.Y);
        var head = new Vector2(pin.X, pin.Y + (headSide * 0.83f * camera.Zoom));
        var near = moment == "referee above the pin" ? new Vector2(0.3f, 1.9f) : new Vector2(1.6f, 1.7f * headSide);
        watch.PutRefereeAt(pin + (near * camera.Zoom));
        var placed = pitch.Sight.SignRect(tag);
        var (referee, ballPoint, reach) = (pitch.Sight.Points.First(), pitch.Sight.Points.Last(), camera.Zoom * 0.45f);
        var figure = new SKRect(referee.X - reach, referee.Y - camera.Zoom, referee.X + reach, referee.Y + reach);
        Assert.False(placed.IntersectsWith(figure), $"the distance {placed} lies over the referee and his bars");
        var isOnBall = SKRect.Inflate(placed, reach, reach).Contains(ballPoint.X, ballPoint.Y);
        Assert.False(isOnBall, $"the distance {placed} is on the ball");
        Assert.False(placed.Contains(head.X, head.Y), $"the distance {placed} lies under the pin's head at {head}");
        Assert.True(distance.AlphaInTree > 0.9f, $"the distance is at {distance.AlphaInTree:0.00}");
    }

    /// <summary>
    /// An incident's caption and its distance never lie on each other, wherever the referee comes from: with a man in
    /// play between him and the pin, the caption slides off the man, and the distance stands clear of where it goes.
    /// </summary>
    [Fact]
    public void TheCaptionAndItsDistanceStandApart()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (pitch, tag, sign, pin) = AtACaption(game);
        var (camera, watch, zoom) = (pitch.Camera, new CoverWatch(game, pitch), pitch.Camera.Zoom);
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        var men = pitch.Director.Sides.SelectMany(side => side.LiveBots).ToArray();
        var faults = new List<string>();

        // The referee a little to one side beyond the pin, above it or below it, and a man of his play between them,
        // from the pin, in pitch units.
        foreach (var (refereeAt, manAt) in (ReadOnlySpan<(Vector2, Vector2)>)[
            (new(0.8f, -3.8f), new(0.5f, -2.3f)), (new(-0.8f, -3.8f), new(-0.5f, -2.3f)),
            (new(0.8f, 3.8f), new(0.5f, 2.3f)), (new(-0.8f, 3.8f), new(-0.5f, 2.3f))])
        {
            watch.PutRefereeAt(pin + (refereeAt * zoom));
            var under = pin + (manAt * zoom);
            var man = men.MinBy(bot => Vector2.Distance(camera.ToScreen(bot.Position), under))!;
            for (var frame = 0; frame < 40; frame++)
            {
                man.KillTweens();
                MoveTo(camera, man, under);
                MoveTo(camera, ball, pin);
                game.Step();
                var (read, apart) = (pitch.Sight.SignRect(sign), pitch.Sight.SignRect(tag));
                if (frame > FramesToClear && read.IntersectsWith(apart))
                {
                    faults.Add($"with the referee at {refereeAt}, the caption {read} lies on the distance {apart}");
                    break;
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// An incident's caption is read as its pin's, and read whole, whatever the men around it: it slides off a man,
    /// the referee or the ball under it, but never further than beside the pin; where a row of men in play fills the
    /// pin's side, it stands on the other side of the pin, clear of them all. Over the referee and the ball it is
    /// never opaque.
    /// </summary>
    [Theory]
    [InlineData("nobody", 0, false)]
    [InlineData("a man", 1, false)]
    [InlineData("the ball", 0, true)]
    [InlineData("the referee", 0, false)]
    [InlineData("a row of men", 7, false)]
    [InlineData("a row of men and the ball", 7, true)]
    public void TheCaptionStandsByItsPinWhateverTheMenAround(string under, int men, bool isBallUnder)
    {
        // Beyond its own half, how far the caption's middle may stand from the pin across the screen, in pitch units.
        const float ByThePin = 1.8f;
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (pitch, tag, sign, pin) = AtACaption(game);
        var (camera, watch, zoom) = (pitch.Camera, new CoverWatch(game, pitch), pitch.Camera.Zoom);
        var label = sign.FindAll<Label>().First();
        var middle = PitchMiddle(pitch.Sight.SignRect(sign)) with { X = pin.X };

        // The referee stands off beyond the caption from the pin, to one side, and the ball to the other, so that the
        // men along the caption are all in play; the ball comes under it where it is asked to.
        var beyond = ((sign.Size.Y / 2) + 1.9f) * MathF.Sign(middle.Y - pin.Y);
        watch.PutRefereeAt(under == "the referee" ? middle : middle + (new Vector2(2, beyond) * zoom));
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        var ballAt = isBallUnder ? middle : middle + (new Vector2(-2, beyond) * zoom);
        var row = pitch.Director.Sides.SelectMany(side => side.LiveBots)
            .OrderBy(bot => Vector2.Distance(camera.ToScreen(bot.Position), middle)).Take(men).ToArray();
        var places = row.Select((_, i) => middle + new Vector2((i - (men / 2)) * 1.1f * zoom, 0)).ToArray();
        for (var frame = 0; frame < 60; frame++)
        {
            MoveTo(camera, ball, ballAt);
            for (var i = 0; i < row.Length; i++)
            {
                row[i].KillTweens();
                MoveTo(camera, row[i], places[i]);
            }

            game.Step();
            watch.Look();
        }

        var rect = pitch.Sight.SignRect(sign);
        var away = Math.Abs(rect.MidX - pin.X) - (rect.Width / 2);
        var up = Math.Abs(rect.MidY - pin.Y) - (rect.Height / 2);
        var where = $"with {under} under it, the caption {rect} stands {away / zoom:0.0}, {up / zoom:0.0} off {pin}";
        Assert.True(away <= ByThePin * zoom && up <= ByThePin * zoom, where);
        Assert.True(watch.Faults.Count == 0, watch.Report());
        var reach = 0.45f * zoom;
        var isOnMen = pitch.Sight.MenInPlay().Any(man => SKRect.Inflate(rect, reach, reach).Contains(man.X, man.Y));
        var referee = pitch.Sight.Points.First();
        var figure = new SKRect(referee.X - reach, referee.Y - zoom, referee.X + reach, referee.Y + reach);
        Assert.False(rect.IntersectsWith(figure), $"the caption {rect} lies over the referee at {referee}");
        Assert.False(isOnMen, $"the caption {rect} lies on a man in play");
        Assert.True(label.AlphaInTree > 0.9f, $"the caption is at {label.AlphaInTree:0.00}");
    }

    /// <summary>
    /// An incident's caption and its distance, with a man of neither the referee's play nor the ball's beneath each:
    /// each stands off him where it can, and where it still lies on a man, its words stay whole to be read and its
    /// plate lets his number show through.
    /// </summary>
    [Theory]
    [InlineData("caption")]
    [InlineData("distance")]
    public void WhatIsReadInPlayStandsOffTheMensNumbers(string what)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var player = new AutoPlayer(game);
        var (pitch, tag) = AtAnIncident(game, player);
        var camera = pitch.Camera;
        var sign = what == "distance" ? tag : Signs(pitch).Where(IsIncidentSign).First(sign => sign != tag);
        var label = sign.FindAll<Label>().First();
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        var men = pitch.Director.Sides.SelectMany(side => side.LiveBots).ToArray();
        var start = PitchMiddle(pitch.Sight.SignRect(sign));
        var man = men.MinBy(bot => Vector2.Distance(camera.ToScreen(bot.Position), start))!;
        var ballAt = camera.ToScreen(ball.Position);
        for (var frame = 0; frame < 48; frame++)
        {
            // The man follows the sign, so that it must give way to him wherever it goes.
            var under = PitchMiddle(pitch.Sight.SignRect(sign));
            man.KillTweens();
            MoveTo(camera, man, frame < 24 ? under : under + new Vector2(0.5f * camera.Zoom, 0));
            MoveTo(camera, ball, ballAt);
            game.Step();
            var rect = pitch.Sight.SignRect(sign);
            if (frame > 24 + FramesToClear && pitch.Sight.IsOverPlayers(rect))
            {
                var (words, plate) = (label.AlphaInTree, label.BackgroundShare);
                var said = $"the {what} {rect} is at {words:0.00}, its plate at {plate:0.00}, over a man's number";
                Assert.True(words > 0.9f && plate < 0.5f && plate > 0.3f, said);
            }
        }
    }

    /// <summary>
    /// The confetti of a goal, thrown over the whole pitch as play restarts, shows the referee and the ball through it
    /// where it flies over them, and is whole away from them.
    /// </summary>
    [Fact]
    public void TheConfettiOfAGoalShowsTheRefereeAndTheBallThrough()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, watch) = KickOff(game);
        watch.PutRefereeAt(Stage.CanvasSize * new Vector2(0.5f, 0.7f));
        var shouts = game.Find<MatchUIView>().Shouts;
        shouts.ShowGoal(new ScorePair(1, 0));
        game.Step();
        var confetti = shouts.FindAll<Particles>().Single();
        var shareAt = confetti.ShareAt!;
        var (referee, ball) = (pitch.Camera.ToScreen(pitch.Referee.Position), pitch.Sight.BallPoint);
        var away = Stage.CanvasSize * new Vector2(0.05f, 0.05f);
        Assert.True(shareAt(confetti.ToLocal(referee)) < 0.5f, "the confetti hides the referee");
        Assert.True(shareAt(confetti.ToLocal(ball)) < 0.5f, "the confetti hides the ball");
        Assert.Equal(1, shareAt(confetti.ToLocal(away)));
    }

    /// <summary>
    /// A season-pass whistle caught in play flies from the referee to his portrait below the pitch, as the match shows
    /// no count of whistles: never over the clock or the score, which are read while it flies.
    /// </summary>
    [Fact]
    public void ACaughtWhistleFliesToTheRefereesPortraitClearOfTheClock()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, _) = KickOff(game);
        var screen = game.Find<MatchUIView>();
        var flights = game.Find<ResourceSenderView>();
        var clock = PlayInSight.ScreenRect(screen.Board.timerLabel);
        var portrait = PlayInSight.ScreenRect(pitch.Referee.Portrait);
        ButtonExtensions.LastClickPosition = new Vector3(pitch.Camera.ToScreen(pitch.Referee.Position), 0);
        ResourceManager.Whistle++;
        var landed = new List<SKRect>();
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var icon in flights.FindAll<ResourceSendItem>().Where(icon => icon.ActiveInTree))
            {
                var rect = PlayInSight.ScreenRect(icon);
                Assert.False(rect.IntersectsWith(clock), $"a whistle at {rect} flies over the clock {clock}");
                landed.Add(rect);
            }
        }

        Assert.NotEmpty(landed);
        Assert.True(landed[^1].IntersectsWith(portrait), $"the whistle ends at {landed[^1]}, not on {portrait}");
    }

    /// <summary>
    /// The gold that the referee earns in play flies up from him to its counter: the coins and their burst of sparks
    /// turn see-through while they lie over him or the ball, and a coin is whole again once it has left them.
    /// </summary>
    [Fact]
    public void GoldEarnedInPlayFliesUpClearOfTheReferee()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (player, pitch, _) = KickOff(game);
        var flights = game.Find<ResourceSenderView>();
        IEnumerable<Widget> Flying() => flights.FindAll<ResourceSendItem>().Where(coin => coin.ActiveInTree);
        player.PlayUntil(() => Flying().Any());
        var burst = flights.FindAll<Particles>().Single();
        var (framesOver, wholeAway) = (new Dictionary<Widget, int>(), 0f);
        for (var frame = 0; frame < 50; frame++)
        {
            game.Step();
            if (frame == FramesToClear)
            {
                Assert.True(burst.AlphaInTree < 0.5f, $"the sparks stay at {burst.AlphaInTree:0.00} over the referee");
            }

            foreach (var coin in Flying())
            {
                var rect = PlayInSight.ScreenRect(coin);
                if (!pitch.Sight.IsOverPlay(rect))
                {
                    wholeAway = frame > 40 ? Math.Max(wholeAway, coin.AlphaInTree) : wholeAway;
                    continue;
                }

                framesOver[coin] = framesOver.GetValueOrDefault(coin) + 1;
                Assert.True(
                    framesOver[coin] <= FramesToClear || coin.AlphaInTree < 0.5f,
                    $"a coin at {rect} stays at {coin.AlphaInTree:0.00} over the referee or the ball");
            }
        }

        Assert.True(framesOver.Values.Any(frames => frames > FramesToClear), "no coin was seen over the referee");
        Assert.True(wholeAway > 0.9f, $"the coins away from play are at {wholeAway:0.00}");
    }

    /// <summary>
    /// What the crowd throws at the referee, the bottle, the can and the roll of paper, and the fire of the bottle and
    /// the smoke of the can, thin out to a trace over him when he stands in them, and come back once he has gone.
    /// </summary>
    [Theory]
    [InlineData(ThrowType.Moly)]
    [InlineData(ThrowType.Smoke)]
    [InlineData(ThrowType.ToiletPaper)]
    public void WhatTheCrowdThrowsGivesWayToTheReferee(ThrowType thrown)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, watch) = KickOff(game);
        pitch.Throwables.ThrowItem(thrown);
        game.Run(2.5);
        var figure = pitch.Referee.Figure.FindAll<FlatSprite>().Max(sprite => sprite.Order);
        var lying = pitch.Throwables.FindAll<FlatSprite>().Where(sprite => sprite.ActiveInTree && sprite.Order > figure)
            .ToArray();
        var clouds = pitch.Throwables.FindAll<FlatParticles>().Where(cloud => cloud.ActiveInTree).ToArray();
        Assert.True(lying.Length > 0 && (thrown == ThrowType.ToiletPaper || clouds.Length > 0));
        var at = clouds.Length > 0 ? clouds[0].Position : lying[0].Position;
        watch.PutRefereeAt(pitch.Camera.ToScreen(at));
        foreach (var cloud in clouds.Take(1))
        {
            Assert.True(cloud.Tint.Alpha < 128, $"the {thrown}'s cloud stays at {cloud.Tint.Alpha} over the referee");
        }

        var over = lying.Where(sprite => Vector3.Distance(sprite.Position, at) < 0.1f).ToArray();
        Assert.NotEmpty(over);
        Assert.All(over, sprite => Assert.True(sprite.Tint.Alpha < 128, $"the {thrown} stays at {sprite.Tint.Alpha}"));

        // Off at the far end from it, where nothing thrown lies.
        var far = pitch.Camera.ToScreen(at).Y > Stage.CanvasSize.Y / 2 ? 0.25f : 0.75f;
        watch.PutRefereeAt(Stage.CanvasSize * new Vector2(0.5f, far));
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        ball.Position = pitch.Referee.Position + new Vector3(1, 0, 0);
        game.Run(0.6);
        Assert.All(clouds.Take(1), cloud => Assert.True(cloud.Tint.Alpha > 200, $"the cloud is at {cloud.Tint.Alpha}"));
        Assert.All(over, sprite => Assert.True(sprite.Tint.Alpha > 200, $"the {thrown} stays at {sprite.Tint.Alpha}"));
    }

    /// <summary>
    /// The fire of the bottle and the smoke of the can thin out over a man in play as well: one stands in the cloud
    /// with the referee and the ball just clear of it beside him, and the cloud must have thinned over him.
    /// </summary>
    [Theory]
    [InlineData(ThrowType.Moly)]
    [InlineData(ThrowType.Smoke)]
    public void WhatTheCrowdThrowsThinsOverTheMenByTheReferee(ThrowType thrown)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, watch) = KickOff(game);
        pitch.Throwables.ThrowItem(thrown);
        game.Run(2.5);
        var cloud = pitch.Throwables.FindAll<FlatParticles>().First(cloud => cloud.ActiveInTree);
        var camera = pitch.Camera;
        var across = camera.ToScreen(cloud.Position).X > Stage.CanvasSize.X / 2 ? -1 : 1;
        var beside = camera.ToScreen(cloud.Position) + new Vector2(across * 2.8f * camera.Zoom, 0);
        watch.PutRefereeAt(beside);
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        var man = pitch.Director.Sides.SelectMany(side => side.LiveBots)
            .MinBy(bot => Vector3.Distance(bot.Position, cloud.Position))!;
        for (var frame = 0; frame < 12; frame++)
        {
            ball.Position = pitch.Referee.Position + ((pitch.Referee.Position - cloud.Position) with { Y = 0 } / 2.8f);
            man.KillTweens();
            man.Position = cloud.Position with { Y = man.Position.Y };
            game.Step();
        }

        Assert.True(cloud.Tint.Alpha < 128, $"the {thrown}'s cloud stays at {cloud.Tint.Alpha} over the man by him");
    }

    /// <summary>
    /// What stands over the pitch only now and then, brought up as the match brings it up. The players are not moved,
    /// and where it stands it must lie over none of them, or have become see-through over them.
    /// </summary>
    [Theory]
    [InlineData("kick-off referee")]
    [InlineData("kick-off shout")]
    [InlineData("hurry up")]
    public void WhatComesUpOverThePitchStandsOffThePlayers(string cover)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (_, pitch, _) = KickOff(game);
        var widget = BringUp(game, pitch, cover);
        var screen = game.Find<MatchUIView>();
        for (var frame = 0; frame < 36; frame++)
        {
            game.Step();
            var rect = widget == screen.Banner ? screen.Banner.Area : PlayInSight.ScreenRect(widget);
            if (rect is { } area && widget.ActiveInTree && pitch.Sight.IsOverPlayers(area))
            {
                Assert.True(
                    frame < FramesToClear || widget.AlphaInTree < 0.5f,
                    $"the {cover} at {area} stays at {widget.AlphaInTree:0.00} over a player");
            }
        }
    }

    /// <summary>
    /// The referee who leans in to blow for a kick-off stands over the near corner of the pitch. Whole while play is
    /// away from it, he clears out once the referee or the ball comes to the corner flag under him, in either half,
    /// whichever end the camera looks from.
    /// </summary>
    [Theory]
    [InlineData("referee", false)]
    [InlineData("ball", false)]
    [InlineData("referee", true)]
    public void TheKickOffRefereeGivesWayToPlayInTheNearCorner(string under, bool isSecondHalf)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var (player, pitch, watch) = KickOff(game);
        var banner = game.Find<MatchUIView>().Banner;
        if (isSecondHalf)
        {
            player.PlayUntil(() => pitch.Camera.Roll != 0 && banner.ActiveInTree);
        }

        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        watch.PutRefereeAt(Stage.CanvasSize / 2);
        ball.Position = pitch.Referee.Position + new Vector3(1, 0, 0);
        banner.Play(() => { }, () => { });
        game.Run(0.6);
        Assert.True(banner.AlphaInTree > 0.9f, $"the kick-off referee is at {banner.AlphaInTree:0.00} away from play");

        // The corner flag at the bottom left of the screen.
        var corners = new[] { (0f, 0f), (Pitch.Width, 0f), (0f, Pitch.Length), (Pitch.Width, Pitch.Length) }
            .Select(corner => pitch.Camera.ToScreen(Pitch.At(corner.Item1, corner.Item2)));
        var flag = corners.MinBy(point => point.X + point.Y);
        var area = banner.Area!.Value;
        Assert.True(area.Contains(flag.X, flag.Y), $"the corner flag at {flag} lies outside {area}");
        if (under == "referee")
        {
            watch.PutRefereeAt(flag);
        }
        else
        {
            MoveTo(pitch.Camera, ball, flag);
            game.Step(FramesToClear + 3);
        }

        Assert.True(banner.ActiveInTree, "the kick-off referee has gone before the test could look");
        var left = banner.AlphaInTree;
        Assert.True(left < 0.1f, $"the kick-off referee stays at {left:0.00} over the {under}");
    }

    /// <summary>Plays on until the drink hint over the boosters is up, and gives it back.</summary>
    private static Label DrinkHintUp(TestGame game)
    {
        var hint = game.Find<BoosterPanelView>().FindAll<Label>().Single(label => label.Text == "Feeling slow? Tired?");
        for (var frame = 0; frame < 60 * 20 && hint.AlphaInTree < 0.9f; frame++)
        {
            game.Step();
        }

        Assert.True(hint.AlphaInTree >= 0.9f, $"the hint is not up to begin with ({hint.AlphaInTree:0.00})");
        return hint;
    }

    /// <summary>Brings up one of the things that stand over the pitch now and then, and gives it back.</summary>
    private static Widget BringUp(TestGame game, PitchStage pitch, string cover)
    {
        var chase = game.Find<RefereeChaserSystemView>();
        var screen = game.Find<MatchUIView>();
        var shouts = screen.Shouts;
        Func<Widget> shown = cover switch
        {
            "anger bar" => () => Shown(chase).OfType<Row>().First(),
            "alarm" => () => Shown(chase).First(widget => widget.Background is Box),
            "run callout" => () => Shown(chase).OfType<Label>().First(label => label.Text.Contains("RUN")),
            "hurry up" => () => Shown(shouts).OfType<Label>().First(label => label.Text.Contains("Hurry")),
            "kick-off shout" => () => Shown(shouts).OfType<Label>().First(label => label.Text.Contains("KICKOFF")),
            "goal shout" => () => Shown(shouts).OfType<Label>().First(label => label.Text.Contains("GOOOAL")),
            "kick-off referee" => () => screen.Banner,
            _ => () => pitch.Joystick.Knob,
        };
        Action bringUp = cover switch
        {
            "anger bar" => () => chase.IncreaseSlider(1, 3),
            "alarm" or "run callout" => () => chase.ShowAlert(),
            "hurry up" => shouts.ShowHurryUp,
            "kick-off shout" => shouts.ShowKickOff,
            "goal shout" => () => shouts.ShowGoal(new ScorePair(1, 0)),
            "kick-off referee" => () => screen.Banner.Play(() => { }, () => { }),
            _ => pitch.Joystick.Reset,
        };

        bringUp();
        return shown();
    }

    private static (AutoPlayer Player, PitchStage Pitch, CoverWatch Watch) KickOff(TestGame game)
    {
        var player = new AutoPlayer(game);
        player.PlayUntilKickOff();
        var pitch = player.Match!.Pitch;
        return (player, pitch, new CoverWatch(game, pitch));
    }

    /// <summary>
    /// Kicks off and puts the referee, with the ball a pace beside him, down the middle of the canvas at a share of its
    /// height.
    /// </summary>
    private static (PitchStage Pitch, CoverWatch Watch, BallController Ball) KickOffWithPlayAt(
        TestGame game, float height)
    {
        var (_, pitch, watch) = KickOff(game);
        return (pitch, watch, PutPlayAt(pitch, watch, Stage.CanvasSize * new Vector2(0.5f, height)));
    }

    /// <summary>Puts the referee at a point of the canvas and the ball, held still, a pace beside him.</summary>
    private static BallController PutPlayAt(PitchStage pitch, CoverWatch watch, Vector2 at)
    {
        watch.PutRefereeAt(at);
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        ball.Position = pitch.Referee.Position + new Vector3(1, 0, 0);
        return ball;
    }

    private static Vector2 PitchMiddle(SKRect rect) => new(rect.MidX, rect.MidY);

    /// <summary>Where on the pitch, at the height of <paramref name="from"/>, a point of the canvas is.</summary>
    private static Vector3 OnPitch(PitchStage pitch, Vector3 from, Vector2 point)
    {
        var camera = pitch.Camera;
        var turn = camera.Roll == 0 ? 1 : -1;
        for (var step = 0; step < 10; step++)
        {
            var way = (point - camera.ToScreen(from)) / camera.Zoom * turn;
            from += new Vector3(way.X, 0, way.Y);
        }

        return from;
    }

    private static SKRect Scaled(SKRect rect, float scale)
    {
        var (halfWidth, halfHeight) = (rect.Width * scale / 2, rect.Height * scale / 2);
        return new SKRect(rect.MidX - halfWidth, rect.MidY - halfHeight, rect.MidX + halfWidth, rect.MidY + halfHeight);
    }

    /// <summary>Where a square sprite that stands upright on the pitch is drawn, on the canvas, y up.</summary>
    private static SKRect UprightRect(FlatCamera camera, FlatSprite sprite)
    {
        var offset = Vector2.Zero;
        Node? node = sprite;
        for (; node is WorldNode and not FlatBillboard; node = node.Parent)
        {
            var local = ((WorldNode)node).LocalPosition;
            offset += new Vector2(local.X, local.Z);
        }

        var middle = camera.ToScreen(((WorldNode)node!).Position) + (offset * camera.Zoom);
        var half = sprite.Width * camera.Zoom / 2;
        return new SKRect(middle.X - half, middle.Y - half, middle.X + half, middle.Y + half);
    }

    private static IEnumerable<Widget> Shown(Widget view) =>
        view.FindAll<Widget>().Where(widget => widget.ActiveInTree && widget.AlphaInTree > 0);

    private static bool IsOpaque(Widget widget) =>
        widget is { ActiveInTree: true, AlphaInTree: >= 0.5f, Background: Box { Top.Alpha: >= 128 } }
        && widget.ScreenSize is { X: > 0, Y: > 0 };

    private static string Describe(Widget widget) =>
        $"{string.Join(" in ", Lineage(widget).Take(4).Select(node => node.GetType().Name))} "
        + $"{string.Join(" ", widget.FindAll<Label>().Select(label => RichText.Strip(label.Text)).Take(2))}";

    private static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    /// <summary>Moves something on the pitch under a point of the screen.</summary>
    private static void MoveTo(FlatCamera camera, WorldNode node, Vector2 point)
    {
        for (var step = 0; step < 10; step++)
        {
            var way = (point - camera.ToScreen(node.Position)) / camera.Zoom * (camera.Roll == 0 ? 1 : -1);
            node.Position += new Vector3(way.X, 0, way.Y);
        }
    }

    /// <summary>A sign of the open incident, not a player's number or the referee's own.</summary>
    private static bool IsIncidentSign(FlatWidget sign) =>
        sign.FindAll<Widget>().Any(IsOpaque) && !Lineage(sign).OfType<RefereeController>().Any();

    /// <summary>Plays on until an incident is open, and gives the pitch and the incident's distance tag.</summary>
    private static (PitchStage Pitch, FlatWidget Distance) AtAnIncident(TestGame game, AutoPlayer player)
    {
        player.PlayUntil(() => GlobalValues.IsInVarSceneOn);
        var pitch = game.Run(1.2).Find<PitchStage>();
        return (pitch, Signs(pitch).Single(sign => sign.FindAll<Label>().FirstOrDefault()?.Text.EndsWith('m') == true));
    }

    /// <summary>At an incident: its distance, its caption, and its point on the canvas.</summary>
    private static (PitchStage Pitch, FlatWidget Distance, FlatWidget Caption, Vector2 Pin) AtACaption(TestGame game)
    {
        var player = new AutoPlayer(game);
        var (pitch, tag) = AtAnIncident(game, player);
        var pin = pitch.Camera.ToScreen(Pitch.At(player.Match!.CurrentForcedEvent!.eventOccurPositions));
        return (pitch, tag, Signs(pitch).Where(IsIncidentSign).First(sign => sign != tag), pin);
    }

    private static IEnumerable<FlatWidget> Signs(PitchStage pitch) =>
        pitch.World.FindAll<FlatWidget>().Where(sign => sign.ActiveInTree);

    /// <summary>The match runs and is on the screen, and no kick-off is waiting for its banner.</summary>
    private static bool IsLive(TestGame game, PitchStage pitch) =>
        game.Context == GameContext.Simulation2D
        && pitch is { Shown: true, Director.OnKickoff: false }
        && Time.Scale > 0;

    /// <summary>Counts, for each cover, the frames in a row it has been opaque over the referee or the ball.</summary>
    private sealed class CoverWatch(TestGame game, PitchStage pitch)
    {
        private readonly Dictionary<string, int> covering = [];

        public Dictionary<string, int> Faults { get; } = [];

        public string Report() => string.Join("\n", Faults.Select(fault => $"{fault.Key}: {fault.Value} frames"));

        /// <summary>Moves the referee to a point of the screen, and watches what lies there clear.</summary>
        public void PutRefereeAt(Vector2 point)
        {
            pitch.Referee.Position = OnPitch(pitch, pitch.Referee.Position, point);
            Watch(FramesToClear + 3);
        }

        public void Watch(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                Look();
            }
        }

        public void Look()
        {
            var points = new[] { pitch.Referee.Position, pitch.Director.Ball.Position }.Select(pitch.Camera.ToScreen);
            var now = OpaqueCovers().Where(cover => points.Any(point => cover.Rect.Contains(point.X, point.Y)))
                .Select(cover => cover.Name).ToHashSet();
            foreach (var name in covering.Keys.Except(now).ToArray())
            {
                covering.Remove(name);
            }

            foreach (var name in now)
            {
                covering[name] = covering.GetValueOrDefault(name) + 1;
                if (covering[name] > FramesToClear)
                {
                    Faults[name] = Math.Max(Faults.GetValueOrDefault(name), covering[name]);
                }
            }
        }

        /// <summary>What is drawn over the pitch with a background that would hide what is under it.</summary>
        private IEnumerable<(string Name, SKRect Rect)> OpaqueCovers()
        {
            var drawn = game.Runtime.Stage.Tree().ToList();
            var above = drawn.Skip(drawn.IndexOf(pitch) + pitch.Tree().Count()).OfType<Widget>()
                .Append(pitch.Joystick.Knob);
            foreach (var widget in above.Where(IsOpaque))
            {
                yield return (Describe(widget), PlayInSight.ScreenRect(widget));
            }

            foreach (var sign in Signs(pitch).Where(sign => sign.FindAll<Widget>().Any(IsOpaque)))
            {
                yield return ($"sign {Describe(sign.FindAll<Widget>().First())}", pitch.Sight.SignRect(sign));
            }
        }
    }
}
