namespace Vesk.Workbench;

/// <summary>The match screen through a match, and the phone.</summary>
internal sealed class MatchShots : ShotSet
{
    private static readonly Action<DataModel> MidSeason = Saves.AfterMatches(4) + (save => save.IsAllStatFull = true);
    private static readonly Action<DataModel> Fixer = Saves.AfterMatches(6) + (save => save.CallingQuestIndex = 1);

    public override IEnumerable<Shot> Shots =>
    [
        Until("Transition", 0.48, game => game.IsOpen(GameContext.Transition)),
        Until("Simulation2D-whistle", 1, game => game.CanTap("2d_whistle_ui_btn")),
        Until("Simulation2D-kickoff", 1.8, game => Scenes.Find<KickOffBanner>() is { Active: true }),
        Until("Simulation2D-incident", 1.2, _ => GlobalValues.IsInVarSceneOn),
        Until("Simulation2D-cover", 0.4, _ => Scenes.Find<ReviewCover>() is { Active: true }),
        Until("Simulation2D-verdict", 1.5, _ => GlobalValues.positionGainedPoints.Count > 0),
        Until("Simulation2D-verdict-clear", 0.6, game => Scenes.Find<ObserverNotificationView>() is { } verdict
            && verdict.FindAll<Row>().First() is { ActiveInTree: true } banner
            && PutReferee(game, banner.ScreenPosition - new Vector2(0, banner.ScreenSize.Y / 4))),
        new("Simulation2D-caption-clear", game =>
        {
            new AutoPlayer(game).PlayUntil(() => GlobalValues.IsInVarSceneOn);
            var pitch = game.Run(1.2).Find<PitchStage>();
            if (pitch.World.FindAll<FlatWidget>().FirstOrDefault(IsCaption) is { } caption)
            {
                PutReferee(game, Middle(pitch.Sight.SignRect(caption)));
            }

            game.Run(0.6);
        })
        { Save = MidSeason },
        new("Simulation2D-caption-crowded", game =>
        {
            // A row of men in play stands along the caption, centred on its pin, with the ball and the referee beyond.
            new AutoPlayer(game).PlayUntil(() => GlobalValues.IsInVarSceneOn);
            var pitch = game.Run(1.2).Find<PitchStage>();
            var (camera, zoom) = (pitch.Camera, pitch.Camera.Zoom);
            var pin = camera.ToScreen(Pitch.At(game.Find<MatchMakerView>().CurrentForcedEvent!.eventOccurPositions));
            var sign = pitch.World.FindAll<FlatWidget>().First(IsCaption);
            var middle = Middle(pitch.Sight.SignRect(sign)) with { X = pin.X };
            var beyond = ((sign.Size.Y / 2) + 1.9f) * MathF.Sign(middle.Y - pin.Y);
            PutReferee(game, middle + (new Vector2(2, beyond) * zoom));
            var ball = pitch.Director.Ball;
            ball.KillTween();
            ball.Detach();
            var row = pitch.Director.Sides.SelectMany(side => side.LiveBots)
                .OrderBy(bot => Vector2.Distance(camera.ToScreen(bot.Position), middle)).Take(7).ToArray();
            for (var frame = 0; frame < 60; frame++)
            {
                Place(ball, middle + (new Vector2(-2, beyond) * zoom));
                for (var i = 0; i < row.Length; i++)
                {
                    row[i].KillTweens();
                    Place(row[i], middle + new Vector2((i - 3) * 1.1f * zoom, 0));
                }

                game.Step();
            }

            void Place(WorldNode node, Vector2 point)
            {
                var way = (point - camera.ToScreen(node.Position)) / zoom * (camera.Roll == 0 ? 1 : -1);
                node.Position += new Vector3(way.X, 0, way.Y);
            }
        })
        { Save = MidSeason },
        new("Simulation2D-caption-slid", game =>
        {
            // The referee beyond the pin, a little to its side, and a man of his play between them, where the caption
            // stood: the caption slides off the man, and the distance must stand clear of where it goes.
            new AutoPlayer(game).PlayUntil(() => GlobalValues.IsInVarSceneOn);
            var pitch = game.Run(1.2).Find<PitchStage>();
            var (camera, zoom) = (pitch.Camera, pitch.Camera.Zoom);
            var pin = camera.ToScreen(Pitch.At(game.Find<MatchMakerView>().CurrentForcedEvent!.eventOccurPositions));
            PutReferee(game, pin + (new Vector2(0.8f, 3.8f) * zoom));
            var ball = pitch.Director.Ball;
            ball.KillTween();
            ball.Detach();
            var under = pin + (new Vector2(0.5f, 2.3f) * zoom);
            var man = pitch.Director.Sides.SelectMany(side => side.LiveBots)
                .MinBy(bot => Vector2.Distance(camera.ToScreen(bot.Position), under))!;
            for (var frame = 0; frame < 40; frame++)
            {
                man.KillTweens();
                Place(man, under);
                Place(ball, pin);
                game.Step();
            }

            void Place(WorldNode node, Vector2 point)
            {
                var way = (point - camera.ToScreen(node.Position)) / zoom * (camera.Roll == 0 ? 1 : -1);
                node.Position += new Vector3(way.X, 0, way.Y);
            }
        })
        { Save = Saves.AfterMatches(2) },
        new("Simulation2D-distance-clear", game =>
        {
            // The referee stands as far beyond a player as the player stands from the pin.
            new AutoPlayer(game).PlayUntil(() => GlobalValues.IsInVarSceneOn);
            var pitch = game.Run(1.2).Find<PitchStage>();
            var camera = pitch.Camera;
            var pin = camera.ToScreen(Pitch.At(game.Find<MatchMakerView>().CurrentForcedEvent!.eventOccurPositions));
            var canvas = new SKRect(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y);
            canvas.Inflate(-0.15f * canvas.Width, -0.15f * canvas.Height);
            var halfway = pitch.Director.Sides.SelectMany(side => side.LiveBots)
                .Select(bot => camera.ToScreen(bot.Position))
                .First(at => Vector2.Distance(at, pin) > 4 * camera.Zoom
                    && Vector2.Distance(at, pitch.Sight.BallPoint) > 3 * camera.Zoom
                    && canvas.Contains((2 * at.X) - pin.X, (2 * at.Y) - pin.Y));
            PutReferee(game, (2 * halfway) - pin);
            game.Run(0.2);
        })
        { Save = MidSeason },
        InPlay("Simulation2D-stick-clear", 0.5, game =>
        {
            var referee = game.Find<PitchStage>().Camera.ToScreen(game.Find<PitchStage>().Referee.Position);
            Input.SendPointerDown(referee);
            Input.SendPointerMove(referee + new Vector2(8, 0));
        }),
        InPlay("Simulation2D-stick-idle", 0.6, game =>
        {
            var ring = game.Find<PitchStage>().Joystick.Ring;
            PutReferee(game, ring.ScreenPosition);
        }),
        InPlay("Simulation2D-hurry-clear", 0.6, game =>
        {
            game.Find<MatchUIView>().Shouts.ShowHurryUp();
            var shout = game.Run(0.3).Find<MatchUIView>().Shouts.FindAll<AnimatedText>().First(IsShown);
            PutReferee(game, shout.ScreenPosition);
        }),
        new("Simulation2D-hurry-top", game =>
        {
            var player = new AutoPlayer(game);
            player.PlayUntil(() => GlobalValues.IsInVarSceneOn);
            var incident = player.Match!.CurrentForcedEvent!;
            var pitch = game.Find<PitchStage>();
            incident.eventOccurPositions = new Vector2(5.5f, pitch.Camera.Roll == 0 ? 15.6f : 0.4f);
            VeskBus.Publish(MatchEvents.MATCH_OPEN_SITUATION, incident);
            game.Run(1.2);
        })
        { Save = MidSeason },
        Touchline("Simulation2D-touchline-left", 0),
        Touchline("Simulation2D-touchline-right", 11),
        InPlay("Simulation2D-kickoff-clear", 0.15, game =>
        {
            var banner = game.Find<MatchUIView>().Banner;
            banner.Play(() => { }, () => { });
            PutReferee(game.Run(0.6), banner.ScreenPosition + new Vector2(60, 0));
        }),
        .. Enumerable.Range(0, 6).Select(KickOffReferee),
        InPlay("Simulation2D-kickoff-shout-clear", 0.15, game =>
        {
            game.Find<MatchUIView>().Shouts.ShowKickOff();
            var shout = game.Run(0.3).Find<MatchUIView>().Shouts.FindAll<AnimatedText>().First(IsShown);
            PutReferee(game, shout.ScreenPosition);
        }),
        InPlay("Simulation2D-goal-clear", 0.15, game =>
        {
            game.Find<MatchUIView>().Shouts.ShowGoal(new ScorePair(1, 0));
            var shout = game.Run(0.3).Find<MatchUIView>().Shouts.FindAll<AnimatedText>().First(IsShown);
            PutReferee(game, shout.ScreenPosition);
        }),
        InPlay("Simulation2D-anger-clear", 0.4, game =>
        {
            game.Find<RefereeChaserSystemView>().IncreaseSlider(1, 3);
            PutReferee(game, game.Run(0.3).Find<RefereeChaserSystemView>().FindAll<Bar>().First().ScreenPosition);
        }),
        InPlay("Simulation2D-anger-far", 0.6, game =>
        {
            var pitch = game.Find<PitchStage>();
            PutReferee(game, Stage.CanvasSize * new Vector2(0.45f, 0.28f));
            var ball = pitch.Director.Ball;
            ball.KillTween();
            ball.Detach();
            ball.Position = pitch.Referee.Position + new Vector3(0.5f, 0, pitch.Camera.Roll == 0 ? -2.5f : 2.5f);
            game.Find<RefereeChaserSystemView>().IncreaseSlider(1, 3);
        }),
        InPlay("Simulation2D-anger-near-hint", 0.6, game =>
        {
            // Play in the middle brings the bar in beyond the near goal line, by the drink hint.
            var pitch = game.Find<PitchStage>();
            PutReferee(game, Stage.CanvasSize * new Vector2(0.45f, 0.5f));
            var ball = pitch.Director.Ball;
            ball.KillTween();
            ball.Detach();
            ball.Position = pitch.Referee.Position + new Vector3(0.5f, 0, pitch.Camera.Roll == 0 ? 3 : -3);
            pitch.Director.ForceEventService.Data.EventPos = Pitch.Center;
            game.Find<RefereeChaserSystemView>().IncreaseSlider(1, 3);
        }),
        InPlay("Simulation2D-coin-clear", 0.05, game => new AutoPlayer(game).PlayUntil(() =>
            Scenes.Find<ResourceSenderView>()?.FindAll<ResourceSendItem>().Any(IsShown) == true)),
        InPlay("Simulation2D-fire-clear", 2.5, game => game.Find<PitchStage>().Throwables.ThrowItem(ThrowType.Moly)),
        Until("Simulation2D-goal-restart", 1.2, _ => Scenes.Find<MatchUIView>()?.Shouts.FindAll<AnimatedText>()
            .Any(text => IsShown(text) && text.Text.Contains("GOOOAL", StringComparison.Ordinal)) == true),
        // A man stands over the referee's head and another below him, with the ball by him, so that gold comes.
        InPlay("Simulation2D-pill-aside", 0, game =>
            HoldMenByReferee(game, new(0.6f, 0.35f), new(-0.7f, -1.3f), [new(0, 1.3f), new(0, -0.9f)], 60)),
        InPlay("Simulation2D-pill-crowded", 0, game =>
        {
            // Men stand over his hat and on either side of him, with the ball below, and the pill swells with a coin.
            var pill = game.Find<PitchStage>().Referee.FindAll<FlatWidget>()
                .First(sign => sign.FindAll<Label>().Any(label => label.Text.StartsWith('x')));
            var (pops, wasSwollen) = (0, false);
            Vector2[] men = [new(0, 1.3f), new(-1.3f, 0.3f), new(1.3f, 0.3f)];
            HoldMenByReferee(game, new(0.5f, 0.45f), new(0.3f, -1.6f), men, 600, () =>
            {
                pops += !wasSwollen && pill.LocalScale.X > 1.3f ? 1 : 0;
                wasSwollen = pill.LocalScale.X > 1.3f;
                return pops == 2;
            });
        }),
        InPlay("Simulation2D-crowd-clear", 0, game =>
        {
            // The referee runs through three men who stand on him and about him, their tokens touching his face.
            var pitch = game.Find<PitchStage>();
            var camera = pitch.Camera;
            PutReferee(game, Stage.CanvasSize * new Vector2(0.5f, 0.4f));
            var referee = camera.ToScreen(pitch.Referee.Position);
            var men = pitch.Director.Sides.SelectMany(side => side.LiveBots)
                .OrderBy(bot => Vector2.Distance(camera.ToScreen(bot.Position), referee)).Take(3).ToArray();
            for (var frame = 0; frame < 30; frame++)
            {
                foreach (var (man, offset) in men.Zip([new Vector2(0, 0.3f), new Vector2(-0.4f, -0.1f), new(0.4f, 0)]))
                {
                    var into = referee + (offset * camera.Zoom);
                    var way = (into - camera.ToScreen(man.Position)) / camera.Zoom;
                    man.KillTweens();
                    man.Position += new Vector3(way.X, 0, way.Y) * (camera.Roll == 0 ? 1 : -1);
                }

                game.Step();
            }
        }),
        InPlay("Simulation2D-smoke-men", 0, game =>
        {
            // A man stands in the smoke, with the referee and the ball just clear of it beside him.
            var pitch = game.Find<PitchStage>();
            var camera = pitch.Camera;
            pitch.Throwables.ThrowItem(ThrowType.Smoke);
            game.Run(2.5);
            var cloud = pitch.Throwables.FindAll<FlatParticles>().First(cloud => cloud.ActiveInTree);
            var across = camera.ToScreen(cloud.Position).X > Stage.CanvasSize.X / 2 ? -1 : 1;
            PutReferee(game, camera.ToScreen(cloud.Position) + new Vector2(across * 2.8f * camera.Zoom, 0));
            var ball = pitch.Director.Ball;
            ball.KillTween();
            ball.Detach();
            var man = pitch.Director.Sides.SelectMany(side => side.LiveBots)
                .MinBy(bot => Vector3.Distance(bot.Position, cloud.Position))!;
            for (var frame = 0; frame < 12; frame++)
            {
                var away = (pitch.Referee.Position - cloud.Position) with { Y = 0 };
                ball.Position = pitch.Referee.Position + (away / 2.8f);
                man.KillTweens();
                man.Position = cloud.Position with { Y = man.Position.Y };
                game.Step();
            }
        }),
        InPlay("Simulation2D-pickup-clear", 0.3, game =>
        {
            // A season-pass whistle comes up on a man in the middle of the screen.
            var pitch = game.Find<PitchStage>();
            var man = pitch.Director.Sides.SelectMany(side => side.LiveBots)
                .MinBy(bot => Vector2.Distance(pitch.Camera.ToScreen(bot.Position), Stage.CanvasSize / 2))!;
            game.Find<PassWhistleView>().Show(man.Position);
        }),
        InPlay("Simulation2D-x2-clear", 1.5, _ => VeskBus.Publish(BoosterEvents.ON_X2_GOLD_START)),
        InPlay("Simulation2D-drink-clear", 1.8, game =>
        {
            ResourceManager.Booster = 3;
            game.Tap("2d_sim_drink_booster_btn");
        }) with { Save = MidSeason + (save => save.IsAllStatFull = false) },
        InPlay("Simulation2D-verdict-low", 0.6, game =>
        {
            PutReferee(game, Stage.CanvasSize * new Vector2(0.5f, 0.8f));
            game.Find<ObserverNotificationView>().Show(Verdict.AllRight, []);
        }),
        InPlay("Simulation2D-verdict-stick", 0.6, game =>
        {
            PutPlayAtTheFarGoal(game);
            game.Find<ObserverNotificationView>().Show(Verdict.AllWrong, []);
        }),
        InPlay("Simulation2D-verdict-kick-off", 1.2, game =>
        {
            PutPlayAtTheFarGoal(game);
            game.Find<ObserverNotificationView>().Show(Verdict.AllRight, []);
            game.Run(0.6).Find<MatchUIView>().Banner.Play(() => { }, () => { });
        }),
        InPlay("Simulation2D-verdict-crowded", 1.6, game =>
        {
            // The referee by the far goal and the ball with the men in the middle: neither the top nor above the stick
            // is clear of play.
            PutPlayAtTheFarGoal(game);
            PutBallInTheMiddle(game);
            ObserverSamples.ShowGood();
        }),
        InPlay("Simulation2D-verdict-anger", 1.2, game =>
        {
            // A poor call with the referee by the far goal and the ball among the men in the middle, and the next
            // incident at the near end: the anger bar comes in at the far end, down the pitch from the verdict.
            PutPlayAtTheFarGoal(game);
            PutBallInTheMiddle(game);
            ScorePoorCall(game);
        }),
        InPlay("Simulation2D-verdict-anger-top", 1.2, game =>
        {
            // The same with the referee low, where the verdict stands at the top, over the bar's place.
            PutReferee(game, Stage.CanvasSize * new Vector2(0.5f, 0.3f));
            PutBallInTheMiddle(game);
            ScorePoorCall(game);
        }),
        InPlay("Simulation2D-verdict-alarm", 0, game =>
        {
            // With play by the far goal the verdict stands low, above the stick, where the fans' alarm then comes up.
            PutPlayAtTheFarGoal(game);
            ObserverSamples.ShowBad();
            game.Run(1).Find<RefereeChaserSystemView>().ShowAlert();
            var pitch = game.Find<PitchStage>();
            for (var frame = 0; frame < 36; frame++)
            {
                pitch.Director.Ball.Position = pitch.Referee.Position + new Vector3(1, 0, 0);
                game.Step();
            }
        }),
        InPlay("Simulation2D-verdict-alarm-callout", 0.6, game =>
        {
            // The verdict at the top, where the callout goes once the fans run on.
            PutReferee(game, Stage.CanvasSize * new Vector2(0.5f, 0.3f));
            ObserverSamples.ShowBad();
            var chase = game.Run(1).Find<RefereeChaserSystemView>();
            chase.ShowAlert();
            game.Run(1.5);
            chase.StopAlertAnimation();
        }),
        InPlay("Simulation2D-kickoff-held", 1.2, game =>
        {
            // The thumb takes hold of the stick in the near corner as the referee leans in to blow for a kick-off.
            game.Find<MatchUIView>().Banner.Play(() => { }, () => { });
            HoldKnobAt(new Vector2(110, 330));
        }),
        InPlay("Simulation2D-goal-verdict", 0.5, game =>
        {
            game.Find<ObserverNotificationView>().Show(Verdict.AllWrong, []);
            game.Run(0.5).Find<MatchUIView>().Shouts.ShowGoal(new ScorePair(1, 0));
        }),
        InPlay("Simulation2D-missed", 0.6, game => game.Find<MatchUIView>().Shouts.ShowMissed()),
        InPlay("Simulation2D-alert-clear", 0.6, game =>
        {
            game.Find<RefereeChaserSystemView>().ShowAlert();
            PutReferee(game, Stage.CanvasSize / 2);
        }),
        AtIncident("Simulation2D-distance-beside", (game, nearPin) => PutReferee(game, nearPin(new(1.6f, -1.7f)))),
        AtIncident("Simulation2D-distance-above", (game, nearPin) => PutReferee(game, nearPin(new(0.3f, 1.9f)))),
        AtIncident("Simulation2D-knob-distance", (game, _) =>
        {
            var tag = game.Find<PitchStage>().World.FindAll<FlatWidget>().First(IsDistance);
            HoldKnobAt(Middle(game.Find<PitchStage>().Sight.SignRect(tag)));
        }),
        InPlay("Simulation2D-knob-players", 0.15, game =>
        {
            var pitch = game.Find<PitchStage>();
            var referee = pitch.Camera.ToScreen(pitch.Referee.Position);
            var player = pitch.Director.Sides.SelectMany(side => side.LiveBots)
                .Select(bot => pitch.Camera.ToScreen(bot.Position))
                .OrderBy(at => Vector2.Distance(at, Stage.CanvasSize / 2))
                .First(at => Vector2.Distance(at, referee) > 3 * pitch.Camera.Zoom);
            HoldKnobAt(player);
        }),
        FirstMatch("Simulation2D-tutorial", 1, _ => GlobalValues.IsInVarSceneOn),
        FirstMatch("VarScene-tutorial", 1, _ => Scenes.Find<VarUIView>() is not null && IsSpotlit),
        FirstMatch("VarScene-tutorial-card", 1, game => game.Shows("Show him a yellow card") && IsSpotlit),
        FirstMatch("VarScene-tutorial-players", 1, _ => IsPointing(TutorialName.PositionVar)),
        FirstMatch("VarScene-tutorial-next", 1, game => game.Shows("Cards done.") && IsSpotlit),
        FirstMatch("VarScene-tutorial-pick", 1, _ => IsPointing(TutorialName.PositionSelect)),
        FirstMatch("VarScene-tutorial-ball", 1, _ => IsPointing(TutorialName.PositionDropBall)),
        new("VarScene-tutorial-cam2", game =>
        {
            ReachSecondCamera(game);
            game.Run(1);
        })
        { Save = null, FirstLaunch = true },
        new("VarScene-tutorial-back", game =>
        {
            ReachSecondCamera(game);
            game.Run(1).TapAt(Scenes.Find<Spotlight>()!.Lit!.ScreenPosition);
            game.RunUntil(() => IsPointing(TutorialName.VarBackBtn));
            game.Run(1);
        })
        { Save = null, FirstLaunch = true },
        InPlay("Simulation2D-banner", 1, _ => { }) with { Save = MidSeason + (save => save.IsBannerShow = true) },
        InPlay("Simulation2D-goal", 0.7, _ => VeskBus.Publish(MatchEvents.MATCH_BALL_GOAL, Team.TeamUp)),
        InPlay("Simulation2D-halftime", 0.8, game => game.Find<MatchMakerView>().MatchData.matchTime = 45),
        InPlay("Simulation2D-freeze", 3, game =>
        {
            ResourceManager.FreezeTime = 3;
            game.Tap("2d_sim_freeze_booster_btn");
        }),
        InPlay("Simulation2D-booster-toast", 0.4, game => RefuseABooster(game, 0.3f)),
        InPlay("Simulation2D-booster-toast-play-low", 0.4, game => RefuseABooster(game, 0.14f)),
        InPlay("Simulation2D-adbreak", 0.8, game => game.Find<AdBreakerView>().ShowHalfTime(10)),
        Call(nameof(GameContext.CallingFirstPopup), _ => { }),
        Call(nameof(GameContext.CallingPopup), game => game.Run(3)),
        Call("Simulation2D-tasks", game =>
        {
            game.Tap("calling_popup_accept_btn");
            game.RunUntil(() => Calls.Accepted.Count > 0);
            game.KickOff();
            game.Tap("calling_notif_task_btn");
        }),
        new("CallingPopup-sponsor", game => game.Open(GameContext.CallingPopup)),
        List(GameContext.CallingWaitingListPopup, isQuest: false),
        List(GameContext.CallingAcceptedListPopup, isQuest: true),
    ];

    /// <summary>The referee by the far goal, with the ball held still a pace beside him.</summary>
    private static void PutPlayAtTheFarGoal(TestGame game)
    {
        PutReferee(game, Stage.CanvasSize * new Vector2(0.5f, 0.8f));
        var pitch = game.Find<PitchStage>();
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        ball.Position = pitch.Referee.Position + new Vector3(1, 0, 0);
    }

    /// <summary>The ball, held still, in the middle of the screen, among the men there.</summary>
    private static void PutBallInTheMiddle(TestGame game)
    {
        var pitch = game.Find<PitchStage>();
        var way = (Stage.CanvasSize / 2) - pitch.Camera.ToScreen(pitch.Referee.Position);
        var turn = pitch.Camera.Roll == 0 ? 1 : -1;
        var ball = pitch.Director.Ball;
        ball.Position = pitch.Referee.Position + (new Vector3(way.X, 0, way.Y) * turn / pitch.Camera.Zoom);
    }

    /// <summary>
    /// A review that ends and is scored poor, with the next incident at the near end, and its verdict.
    /// </summary>
    private static void ScorePoorCall(TestGame game)
    {
        var pitch = game.Find<PitchStage>();
        var way = (Stage.CanvasSize * new Vector2(0.5f, 0.15f)) - pitch.Camera.ToScreen(pitch.Referee.Position);
        var turn = pitch.Camera.Roll == 0 ? 1 : -1;
        var spot = pitch.Referee.Position + (new Vector3(way.X, 0, way.Y) * turn / pitch.Camera.Zoom);
        pitch.Director.ForceEventService.Data.EventPos = spot;
        VeskBus.Publish(MatchEvents.MATCH_3D_SCENE_END_EMPTY);
        GlobalValues.PositionEnded(0, 0.2f, 1);
        ObserverSamples.ShowBad();
    }

    /// <summary>
    /// A booster tapped while they are on hold, which a toast refuses, with the referee and the ball at a height of
    /// the screen.
    /// </summary>
    private static void RefuseABooster(TestGame game, float height)
    {
        PutReferee(game, Stage.CanvasSize * new Vector2(0.6f, height));
        var ball = game.Find<PitchStage>().Director.Ball;
        ball.KillTween();
        ball.Detach();
        ball.Position = game.Find<PitchStage>().Referee.Position + new Vector3(1, 0, 0);
        VeskBus.Publish(BoosterEvents.SET_BOOSTERS_PASSIVE);
        game.Tap("2d_sim_freeze_booster_btn");
    }

    /// <summary>Sets the referee down at a point of the screen, as if he had run there.</summary>
    private static bool PutReferee(TestGame game, Vector2 point)
    {
        var pitch = game.Find<PitchStage>();
        var turn = pitch.Camera.Roll == 0 ? 1 : -1;
        for (var step = 0; step < 10; step++)
        {
            var way = (point - pitch.Camera.ToScreen(pitch.Referee.Position)) / pitch.Camera.Zoom * turn;
            pitch.Referee.Position += new Vector3(way.X, 0, way.Y);
        }

        return true;
    }

    /// <summary>Takes hold of the stick below a point and tilts it up, so that its knob lies on the point.</summary>
    private static void HoldKnobAt(Vector2 point)
    {
        var centre = point - new Vector2(0, 40);
        Input.SendPointerDown(centre);
        Input.SendPointerMove(centre + new Vector2(0, 20));
        Input.SendPointerMove(centre + new Vector2(0, 40 / 0.7f));
    }

    /// <summary>
    /// An incident is open with its pin and distance up. What happens is given where a point of the screen lies, by
    /// its offset from the pin in pitch units.
    /// </summary>
    private static Shot AtIncident(string name, Action<TestGame, Func<Vector2, Vector2>> happen) => new(name, game =>
    {
        var player = new AutoPlayer(game);
        player.PlayUntil(() => GlobalValues.IsInVarSceneOn);
        var pitch = game.Run(1.2).Find<PitchStage>();
        var zoom = pitch.Camera.Zoom;
        var pin = pitch.Camera.ToScreen(Pitch.At(player.Match!.CurrentForcedEvent!.eventOccurPositions));
        happen(game, offset => pin + (offset * zoom));
        game.Run(0.15);
    })
    { Save = MidSeason };

    /// <summary>The distance to the incident, not its name nor a player's number.</summary>
    private static bool IsDistance(FlatWidget sign) => sign.ActiveInTree
        && sign.FindAll<Label>().FirstOrDefault() is { Background: not null } label
        && label.Text.EndsWith('m') && label.Text.Any(char.IsDigit);

    private static Vector2 Middle(SKRect rect) => new(rect.MidX, rect.MidY);

    /// <summary>The incident's name over its pin, not its distance nor a player's number.</summary>
    private static bool IsCaption(FlatWidget sign) => sign.ActiveInTree
        && sign.FindAll<Label>().FirstOrDefault() is { Background: not null } label
        && label.Text.Count(char.IsLetter) > 2;

    private static bool IsShown(Widget widget) => widget.ActiveInTree && widget.AlphaInTree > 0;

    private static bool IsSpotlit => Scenes.Find<Spotlight>() is { Active: true };

    private static void ReachSecondCamera(TestGame game)
    {
        var player = new AutoPlayer(game);
        player.PlayUntil(() => IsPointing(TutorialName.PositionVar));
        game.Run(1).Tap("var_open_var_screen_btn");
        game.Run(1.5).Tap("focuser_ok_btn");

        // Dragging the replay's slider to its moment brings the step; the shot goes straight to it.
        VeskBus.Publish(VarTimelineSceneEvents.TIMELINESCENE_SHOW_SECOND_CAMERA_TUTORIAL);
    }

    private static bool IsPointing(TutorialName step) => Scenes.Find<Spotlight>() is { Active: true } spotlight
        && spotlight.Step == step;

    /// <summary>
    /// Puts the referee at a share of the screen and holds the men nearest him at offsets from him, and the ball by
    /// him, in pitch units across and up the screen, for a number of frames or until <paramref name="isDone"/> says
    /// so after one.
    /// </summary>
    private static void HoldMenByReferee(
        TestGame game, Vector2 share, Vector2 ballAt, Vector2[] offsets, int frames, Func<bool>? isDone = null)
    {
        var pitch = game.Find<PitchStage>();
        var camera = pitch.Camera;
        PutReferee(game, Stage.CanvasSize * share);
        var ball = pitch.Director.Ball;
        ball.KillTween();
        ball.Detach();
        var (referee, flip) = (camera.ToScreen(pitch.Referee.Position), camera.Roll == 0 ? 1 : -1);
        var men = pitch.Director.Sides.SelectMany(side => side.LiveBots)
            .OrderBy(bot => Vector2.Distance(camera.ToScreen(bot.Position), referee)).Take(offsets.Length).ToArray();
        for (var frame = 0; frame < frames; frame++)
        {
            ball.Position = pitch.Referee.Position + new Vector3(ballAt.X, 0, ballAt.Y * flip);
            foreach (var (man, at) in men.Zip(offsets))
            {
                var way = (referee + (at * camera.Zoom) - camera.ToScreen(man.Position)) / camera.Zoom;
                man.KillTweens();
                man.Position += new Vector3(way.X, 0, way.Y) * flip;
            }

            game.Step();
            if (isDone?.Invoke() == true)
            {
                return;
            }
        }
    }

    /// <summary>An incident on a touchline, at the halfway line, with its pin and caption.</summary>
    private static Shot Touchline(string name, float x) => new(name, game =>
    {
        var player = new AutoPlayer(game);
        player.PlayUntil(() => GlobalValues.IsInVarSceneOn);
        var incident = player.Match!.CurrentForcedEvent!;
        incident.eventOccurPositions = new Vector2(x, 8.6f);
        VeskBus.Publish(MatchEvents.MATCH_OPEN_SITUATION, incident);
        game.Run(1.2);
    })
    { Save = MidSeason };

    private static Shot FirstMatch(string name, double then, Func<TestGame, bool> moment) =>
        Until(name, then, moment) with { Save = null, FirstLaunch = true };

    private static Shot Until(string name, double then, Func<TestGame, bool> moment) => new(name, game =>
    {
        new AutoPlayer(game).PlayUntil(() => moment(game));
        game.Run(then);
    })
    { Save = MidSeason };

    /// <summary>The kick-off figure dressed as each referee the player can choose, from the save.</summary>
    private static Shot KickOffReferee(int index) => InPlay($"Simulation2D-kickoff-referee-{index + 1}", 0.15, game =>
    {
        game.Find<MatchUIView>().Banner.Play(() => { }, () => { });
        game.Run(0.6);
    }) with
    { Save = MidSeason + (save => save.SelectedRefereeIndex = index) };

    private static Shot InPlay(string name, double then, Action<TestGame> happen) => new(name, game =>
    {
        game.KickOff();
        happen(game.Run(2));
        game.Run(then);
    })
    { Save = MidSeason };

    /// <summary>Every picture of a fixer but the first is taken after answering him.</summary>
    private static Shot Call(string name, Action<TestGame> then) => new(name, game =>
    {
        new AutoPlayer(game).PlayUntil(() => game.IsOpen(GameContext.CallingFirstPopup));
        if (name != nameof(GameContext.CallingFirstPopup))
        {
            game.Run(1).Tap("calling_answer_calling_btn");
        }

        then(game);
        game.Run(1);
    })
    { Save = Fixer };

    private static Shot List(GameContext popup, bool isQuest) => new(popup, game =>
    {
        (isQuest ? Calls.Accepted : Calls.Waiting).Add(game.Find<CallingManagerView>().NextCall(isQuest, 4)!);
        game.Open(popup);
    });
}
