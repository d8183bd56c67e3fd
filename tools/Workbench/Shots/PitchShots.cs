/*
 * Lists pictures of a running match: the pause, thrown items, the angry fans' alarm, a throw-in
 * and a flying whistle. InPlay supplies the common frame of kick-off, a short run, the event and a
 * closing run. The alarm scripts first go through AngerTheFans, which plays until the chase stops
 * the match, and some then place the referee under the alarm's band. The positions are set by
 * hand, so the order of placing and stepping matters.
 */
using Vesk.Game;

namespace Vesk.Workbench;

/// <summary>What happens on the pitch besides the football.</summary>
internal sealed class PitchShots : ShotSet
{
    /// <summary>
    /// Both flags are set in one tuple assignment, after the four matches have been applied to the
    /// save.
    /// </summary>
    private static readonly Action<DataModel> MidSeason = Saves.AfterMatches(4)
        + (save => (save.IsAllStatFull, save.IsSeasonPassActive) = (true, true));

    public override IEnumerable<Shot> Shots =>
    [
        InPlay("pause", game => game.Tap("2d_sim_pause_btn")),
        InPlay("thrown", game =>
        {
            var pitch = game.Find<PitchStage>();
            foreach (var type in Enum.GetValues<ThrowType>())
            {
                // Moves the referee before each throw so that the items are thrown at different
                // places: type 0 at (3, 12), type 1 at (5.5, 8), type 2 at (8, 4).
                pitch.Referee.Position = Pitch.At(3 + (2.5f * (int)type), 12 - (4 * (int)type));
                pitch.Throwables.ThrowItem(type);
            }

            game.Run(2.4);
        }),
        InPlay("alarm", game => AngerTheFans(game).Run(2.2)),
        InPlay("alarm-over-play", game =>
        {
            var pitch = RefereeUnderTheAlarm(AngerTheFans(game));
            var ball = pitch.Director.Ball;
            // The ball's tween is stopped and the ball detached before it is placed; otherwise
            // either could move it away from the referee again.
            ball.KillTween();
            ball.Detach();
            ball.Position = pitch.Referee.Position + new Vector3(1.5f, 0, 0);
            game.Run(2.2);
        }),
        new("Simulation2D-alarm-coming-in", game =>
        {
            // The first frames of the alarm's band, over the referee.
            game.KickOff();
            RefereeUnderTheAlarm(AngerTheFans(game.Run(1)));
            var chase = game.Find<RefereeChaserSystemView>();
            // Finds the band by its look: an active widget with a Box background, more than 400
            // high on the screen. The last argument limits the wait.
            game.RunUntil(() => chase.FindAll<Widget>().Any(widget => widget.ActiveInTree && widget.Background is Box
                && widget.ScreenRect.Height > 400), 4);
            game.Step(2);
        })
        { Save = MidSeason },
        InPlay("fans", game => AngerTheFans(game).RunUntil(() => !game.Find<PitchStage>().Joystick.Interactable)),
        InPlay("touchline", game =>
        {
            // A throw-in at the left touchline, with the referee a little inside it: the line is too short to hold the
            // distance, which steps aside from it.
            var pitch = game.Find<PitchStage>();
            var pin = Pitch.At(0, 9);
            // The match maker and the local variable hold the same incident, which is then also
            // published as the event.
            var incident = game.Find<MatchMakerView>().CurrentForcedEvent = ThrowIn(pin);
            VeskBus.Publish(MatchEvents.MATCH_FORCED_EVENT_FIRED, incident);
            game.RunUntil(() => GlobalValues.IsInVarSceneOn, 30);
            game.Run(1.2);
            // The place is read again from the incident after the review has begun, so the referee
            // is set beside the position it holds now and not the one first asked for.
            pin = Pitch.At(incident.eventOccurPositions);
            for (var frame = 0; frame < 40; frame++)
            {
                // Set again before each of the 40 steps, so that movement within a step cannot
                // build up and carry the referee off.
                pitch.Referee.Position = pin + Pitch.At(1.6f, 0.2f);
                game.Step();
            }
        }),
        InPlay("whistle-flight", game =>
        {
            var pitch = game.Find<PitchStage>();
            // The last click is put at the referee's place on the screen before the whistle is
            // added, as the starting point of the flight.
            ButtonExtensions.LastClickPosition = new Vector3(pitch.Camera.ToScreen(pitch.Referee.Position), 0);
            ResourceManager.Whistle++;
            game.Run(0.4);
        }),
    ];

    /// <summary>
    /// The incident keeps a flat position, so the pitch's X and Z become the vector's X and Y.
    /// </summary>
    private static ForceEventUpdated ThrowIn(Vector3 point) => new()
    {
        arisingEvent = ArisingEvent.ThrowIn,
        whichTeamHasBall = Team.TeamDown,
        isPositionHasBall = true,
        eventOccurPositions = new Vector2(point.X, point.Z),
        panelCaption = "Throw-In Check",
        playerIndexes =
        [
            new() { playerTeam = Team.TeamDown, playerPosition = 8 },
            new() { playerTeam = Team.TeamUp, playerPosition = 1 },
        ],
    };

    /// <summary>
    /// The event happens after a run of 1 and is followed by another 0.6, which adds to any wait
    /// inside the script.
    /// </summary>
    private static Shot InPlay(string state, Action<TestGame> happen) => new($"Simulation2D-{state}", game =>
    {
        game.KickOff();
        happen(game.Run(1));
        game.Run(0.6);
    })
    { Save = MidSeason };

    /// <summary>Sets the referee down where the alarm's band comes, across the middle of the pitch.</summary>
    private static PitchStage RefereeUnderTheAlarm(TestGame game)
    {
        var pitch = game.Find<PitchStage>();
        var camera = pitch.Camera;
        for (var step = 0; step < 10; step++)
        {
            // The target is 70% across and 60% down the canvas. The gap on the screen is divided
            // by the zoom to get a distance on the pitch, so 100 at zoom 2 moves the referee 50,
            // and the sign turns when the camera is rolled. The gap is measured anew in every
            // pass, which corrects what the last one left.
            var way = ((Stage.CanvasSize * new Vector2(0.7f, 0.6f)) - camera.ToScreen(pitch.Referee.Position))
                / camera.Zoom * (camera.Roll == 0 ? 1 : -1);
            pitch.Referee.Position += new Vector3(way.X, 0, way.Y);
        }

        return pitch;
    }

    private static TestGame AngerTheFans(TestGame game)
    {
        // The count is set before play goes on, and random decisions then run until the match
        // stops for a chase.
        game.Data.refereeChaserWrongDecideAmount = 1;
        new AutoPlayer(game, Skill.Random).PlayUntil(() => GlobalValues.MatchStopType == StopType.Chase);
        return game;
    }
}
