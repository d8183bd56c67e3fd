/*
 * Measures staged replays for faults of motion, framing and labelling. The tests give
 * EveryIncident.Check a function from an incident to sentences, where an empty sequence means no
 * fault; the test of staging ahead compares two games of its own instead. Two clocks are in use:
 * BodiesAt, Ball and Camera take replay time, which ends at Duration, while moments and moves are
 * on the story's clock, reached by Clock.StoryTime and left by ReplaySheet.TimeOf. Story positions
 * go through Placement.Point before a lens projects them. Bodies, actors and players are matched
 * by index.
 */
namespace Vesk.Tests;

/// <summary>Every replay is fit to watch: sound bodies, and cameras that show what is asked about.</summary>
public sealed class ReplayStagingTests
{
    [Fact]
    public void NobodySinksJumpsOrWalksThroughAnother() => EveryIncident.Check(MotionFaults);

    [Fact]
    public void TheDecidingMomentAndEverySelectablePlayerAreClearOfThePanels() => EveryIncident.Check(ViewFaults);

    [Fact]
    public void AReplayStandsStillWhileThePlayerDecides() => EveryIncident.Check(EndingFaults);

    [Fact]
    public void EachNumberInTheStripsIsOverItsOwnPlayer() => EveryIncident.Check(NumberFaults);

    [Fact]
    public void EachFrameOfTheStripsShowsTheMomentOnItsLabel() => EveryIncident.Check(incident =>
    {
        // Half of the last digit written, as the times are given to 0.01 s. A moment goes to
        // replay time by TimeOf and back by StoryTime, and must return within this.
        const float exact = 0.005f;
        var clock = incident.Story.Clock;
        return ReplaySheet.Moments(incident.Story).SelectMany(moments => moments)
            .Select(moment => (Moment: moment, Shown: clock.StoryTime(ReplaySheet.TimeOf(incident, moment))))
            .Where(one => MathF.Abs(one.Shown - one.Moment) > exact)
            .Select(one => $"the frame written {one.Moment:+0.00;-0.00} s shows {one.Shown:+0.00;-0.00} s");
    });

    /// <summary>
    /// A frame's label laid over its picture reads as part of it: over the ball it hides it, and moved off the ball to
    /// the top of the frame, over the stands, it reads as a second label or a board of the stadium. Every label lies
    /// clear of its picture, and in the same place under each frame.
    /// </summary>
    [Fact]
    public void EveryFrameOfTheStripsHasItsLabelInOnePlaceClearOfThePicture() => EveryIncident.Check(incident =>
    {
        var isOffside = incident.Record.arisingEvent == ArisingEvent.OffSide;
        var lines = isOffside ? ReplaySheet.LinePlaces(incident).Select(line => line.Where).ToArray() : [];
        // In an offside the second camera has one frame for each line instead of one for each
        // moment, so its frames carry the line's name and a moment of 0. Other frames have no
        // name.
        var frames = ReplaySheet.Moments(incident.Story).SelectMany((moments, camera) => isOffside && camera == 1
            ? lines.Select(where => (Camera: camera, Moment: 0f, Where: (string?)where))
            : moments.Select(moment => (Camera: camera, Moment: moment, Where: (string?)null)));
        var band = SKRect.Create(ReplaySheet.Band.Left, ReplaySheet.Band.Top, ReplaySheet.Band.Width,
            ReplaySheet.Band.Height);
        // Set by the first frame that the lazy query below reaches, and then the place that later
        // frames are held to. That first frame can itself fail only by touching the band.
        var first = (SKPoint?)null;
        return frames.Where(frame =>
        {
            var plate = ReplaySheet.LabelPlate(ReplaySheet.LabelOf(incident, frame.Camera, frame.Moment, frame.Where));
            first ??= plate.Location;
            return plate.IntersectsWith(band) || plate.Location != first;
        }).Select(frame => $"camera {frame.Camera + 1} puts its label over the picture or elsewhere at "
            + $"{frame.Moment:+0.00;-0.00} s" + (frame.Where is null ? "" : $", line {frame.Where}"));
    });

    /// <summary>
    /// A man who has gone down stays down, unless a move given after he is down gets him up: a judge who sees him lying
    /// in one camera and standing in another takes one of them for wrong.
    /// </summary>
    [Fact]
    public void NobodyWhoIsDownStandsAgainWithoutAMoveThatGetsHimUp() => EveryIncident.Check(incident =>
    {
        const float rate = 30;
        // Heights of the hips. Between 0.4 and 0.7 a man is neither down nor up and keeps his last
        // state, so hips wavering around 0.5 raise no fault.
        const float lying = 0.4f;
        const float standing = 0.7f;
        var (actors, clock) = (incident.Actors, incident.Story.Clock);
        // For each actor, the story time at which he was first seen lying, or null while he is not
        // down.
        var down = new float?[actors.Length];
        var faults = new List<string>();
        foreach (var time in incident.Moments(rate))
        {
            var now = clock.StoryTime(time);
            foreach (var (index, body) in incident.BodiesAt(time).Index().Take(actors.Length))
            {
                if (body.Hips.Y < lying)
                {
                    // Only the first lying frame sets the time, so a move given at any point while
                    // he lies still counts.
                    down[index] ??= now;
                }
                else if (down[index] is { } since && body.Hips.Y > standing)
                {
                    // A man down at 0.50 and standing at 2.00 needs a move timed after 0.50 and up
                    // to 2.00. One timed exactly 0.50 does not count as getting him up.
                    if (!actors[index].Moves.Any(move => move.Time > since && move.Time <= now))
                    {
                        faults.Add($"{actors[index].Name} is down at {since:0.00} and standing at {now:0.00} with no "
                            + "move to get him up");
                    }

                    // Cleared with or without a fault, so that one rise is reported once and a
                    // later fall is judged from its own start.
                    down[index] = null;
                }
            }
        }

        return faults;
    });

    /// <summary>
    /// A judge reads the offside frames in their order: a line said to be between lies between two named places, and
    /// a line at somebody lies between the lines behind and beyond it.
    /// </summary>
    [Fact]
    public void EachOffsideLineLiesWhereItsLabelSays() => EveryIncident.Check(incident =>
    {
        if (incident.Record.arisingEvent != ArisingEvent.OffSide)
        {
            return [];
        }

        // Multiplying by the team's forward makes a larger value mean further along its attack,
        // whichever way it plays. The order check below depends on that.
        var forward = incident.Record.whichTeamHasBall.Forward();
        var lines = ReplaySheet.LinePlaces(incident).Select(line => (Along: line.Slider * forward, line.Where))
            .ToArray();
        // Neighbours are compared in the order they are listed, and equal places pass. Places 1,
        // 3, 2 give one fault, for the pair 3 and 2.
        var disordered = lines.Zip(lines.Skip(1)).Where(pair => pair.First.Along > pair.Second.Along)
            .Select(pair => $"the line {pair.Second.Where} lies behind the line {pair.First.Where}");
        // A "between" line needs an "at" line on both sides, so it can be neither first nor last.
        // The index tests come first because they keep the neighbour lookups inside the array.
        var astray = lines.Index()
            .Where(one => one.Item.Where == "between" && (one.Index == 0 || one.Index == lines.Length - 1
                || !lines[one.Index - 1].Where.StartsWith("at ", StringComparison.Ordinal)
                || !lines[one.Index + 1].Where.StartsWith("at ", StringComparison.Ordinal)))
            .Select(one => lines[Math.Max(one.Index - 1, 0)].Where)
            .Select(next => $"the line between lies next to the line {next}, not between two named places");
        return disordered.Concat(astray);
    });

    /// <summary>
    /// A contact a few metres either side of the penalty area's line is read in or out from a camera that shows it
    /// together with the nearest stretch of that line and another part of the area, a corner, a side line or the arc,
    /// none of them behind a man. Seen alone, the line between the men and the goal may be the goal area's.
    /// </summary>
    [Fact]
    public void AContactNearThePenaltyAreaIsSeenWithTheAreaAroundIt() => EveryIncident.Check(AreaFaults);

    [Fact]
    public void TheShippedDecisionViewsAreThoseOfTheReplays()
    {
        // Read at the first incident and kept for the rest.
        CamValue?[]? shipped = null;
        EveryIncident.Check(incident =>
        {
            // Looked up by Id but compared by name as well, so a list whose entries have shifted
            // fails even where two views happen to be close. Of the view itself only the position
            // is compared, and the fault text is the command to run.
            var entry = (shipped ??= new CamValuesData().GetCamValues)[incident.Id]!;
            var distance = Vector3.Distance(entry.position!.ToVector3(), incident.Replay.DecisionView.Position);
            return entry.name == incident.Name && distance < 0.1f ? [] : ["run ./dev replays --cameras"];
        });
    }

    [Fact]
    public void AReplayStagedAheadOnAnotherThreadIsTheOneStagedWhenAskedFor()
    {
        const int every = 9;
        Vector3[][] aheadOfTime;
        // This game is disposed before the second one starts. The landmarks are copied out as
        // plain vectors inside the block, while the game that staged them still exists.
        using (var ahead = new TestGame())
        {
            ahead.Host.AllowsThreads = true;
            var some = IncidentLibrary.All.Where(incident => incident.Id % every == 0).ToArray();
            // Staging is requested for the whole selection before Landmarks reads the first
            // Replay.
            Array.ForEach(some, incident => incident.StageAhead());
            aheadOfTime = [.. some.Select(Landmarks)];
        }

        using var asked = new TestGame();
        // The same ids in the same order, but without StageAhead, so reading Replay is what asks
        // for the staging.
        Vector3[][] whenAsked = [.. IncidentLibrary.All.Where(incident => incident.Id % every == 0).Select(Landmarks)];

        // Compared element by element with no tolerance: the smallest difference in a camera, the
        // ball or anybody's hips fails.
        Assert.Equal(whenAsked, aheadOfTime);

        static Vector3[] Landmarks(Incident incident)
        {
            var replay = incident.Replay;
            var deciding = replay.DecidingTime;
            var hips = incident.BodiesAt(replay.Duration).Select(body => body.Hips);
            var ball = replay.Ball(deciding).Position;
            return [replay.DecisionView.Position, replay.Camera(0, deciding).Position, ball, .. hips];
        }
    }

    /// <summary>A judge reads a number as the player it lies over or nearest, so that must be its own.</summary>
    private static IEnumerable<string> NumberFaults(Incident incident)
    {
        var (actors, players) = (incident.Actors, incident.Record.playerIndexes);
        foreach (var (camera, moments) in ReplaySheet.Moments(incident.Story).Index())
        {
            foreach (var moment in moments)
            {
                var time = ReplaySheet.TimeOf(incident, moment);
                var (bodies, lens) = (incident.BodiesAt(time), incident.Replay.Camera(camera, time).Lens);
                foreach (var index in Enumerable.Range(0, players.Count).Where(index => players[index].isSelectable))
                {
                    // Everybody else counts, including those who cannot be selected, since a
                    // number may be misread as theirs too.
                    var others = bodies.Where((_, other) => other != index).ToArray();
                    var place = ReplaySheet.NumberPlace(lens, bodies[index], others);
                    var head = lens.Project(bodies[index].Position(Bone.Head));
                    // The depth test is needed because a point behind the camera can still project
                    // to coordinates inside the frame. A player whose head is out of view owes no
                    // number, so neither fault below applies to him.
                    var isSeen = head.Z > Lens.Near && ReplaySheet.IsInView(new Vector2(head.X, head.Y));
                    if (isSeen && !ReplaySheet.IsInView(place))
                    {
                        yield return $"camera {camera + 1} leaves {actors[index].Name}'s number out at {moment:0.00}";
                    }

                    if (isSeen && !ReplaySheet.IsOwn(lens, place, bodies[index], others))
                    {
                        yield return $"camera {camera + 1} writes {actors[index].Name}'s number by another, "
                            + $"at {moment:0.00}";
                    }
                }
            }
        }
    }

    private static IEnumerable<string> AreaFaults(Incident incident)
    {
        const float nearTheLine = 6;
        const float stretch = 1.5f;
        var (story, replay) = (incident.Story, incident.Replay);
        // The distance from the area's edge is taken without its sign, so a foul 4 inside and one
        // 4 outside are both checked, while one exactly 6 away is not.
        if (story.Kind != ArisingEvent.Fault || MathF.Abs(Field.OutsideArea(story.Focus)) >= nearTheLine)
        {
            yield break;
        }

        // In the story's coordinates the goal line is at Z 0, the area reaches back to Z -depth,
        // and X runs from -side to side.
        var (depth, side) = (FieldMetres.PenaltyAreaDepth, FieldMetres.PenaltyAreaHalfWidth);
        var (contact, flank) = (story.Focus.Level, MathF.CopySign(side, story.Focus.X));
        // Clamping gives the nearest point on the front edge, and below it the nearest on the side
        // line of the contact's own half. With a depth of 16.5 and a half width of 20.16, a
        // contact at X 18, Z -14 is 2.5 from the front and 2.16 from the side, so the side line is
        // taken. A tie goes to the front.
        var front = new Vector3(Math.Clamp(contact.X, -side, side), 0, -depth);
        var along = new Vector3(flank, 0, Math.Clamp(contact.Z, -depth, 0));
        var (nearest, way) = Vector3.Distance(contact, front) <= Vector3.Distance(contact, along)
            ? (front, Vector3.UnitX)
            : (along, Vector3.UnitZ);
        // The nearest point and one 1.5 to either side of it, along whichever edge was chosen.
        Vector3[] line = [nearest - way * stretch, nearest, nearest + way * stretch];
        var mark = new Vector3(0, 0, -FieldMetres.PenaltySpot);
        // The angle from the spot's forward direction at which the arc meets the front edge. With
        // 16.5, 11 and 9.15 it is acos(5.5 / 9.15), about 53 degrees. The arc is sampled at steps
        // of a fifth from -3 to 3, so out to about 32 degrees.
        var opening = MathF.Acos((depth - FieldMetres.PenaltySpot) / FieldMetres.CircleRadius);

        // The arc away from its ends, which lie on the line; the side lines away from the corners.
        var arc = Enumerable.Range(-3, 7).Select(step => step * opening / 5)
            .Select(turn => mark + new Vector3(MathF.Sin(turn), 0, -MathF.Cos(turn)) * FieldMetres.CircleRadius);
        Vector3[] corners = [new(side, 0, -depth), new(-side, 0, -depth)];
        var sides = corners.SelectMany(corner => new[] { corner + Vector3.UnitZ * 4, corner + Vector3.UnitZ * 10 });
        // Landmarks within 2 of the nearest point are dropped, because they would only show the
        // same stretch again and not another part of the area.
        var others = corners.Concat(sides).Concat(arc).Where(other => Vector3.Distance(other, nearest) > 2).ToArray();

        var time = replay.DecidingTime;
        var rods = incident.BodiesAt(time).SelectMany(body => body.Solids()).ToArray();
        // A point is seen if it is in the frame and no body cuts the line from the lens by 0.02 or
        // more. That line stops 0.08 short of the point, on the camera's side.
        bool IsSeen(Lens lens, Vector3 point)
        {
            var world = incident.Placement.Point(point);
            var end = world + (lens.Position - world).Direction() * 0.08f;
            return IsInBand(lens.Project(world)) && rods.All(rod => rod.GapTo(lens.Position, end) > -0.02f);
        }

        // One camera must meet all the conditions, as parts shown by different cameras do not add
        // up. The contact need only be in the frame, since men may cover it, but two of the three
        // line points and one landmark must be unhidden.
        var shown = Enumerable.Range(0, Replay.CameraCount).Select(camera => replay.Camera(camera, time).Lens)
            .Any(lens => IsInBand(lens.Project(incident.Placement.Point(story.Focus)))
                && line.All(point => IsInBand(lens.Project(incident.Placement.Point(point))))
                && line.Count(point => IsSeen(lens, point)) >= 2
                && others.Any(other => IsSeen(lens, other)));
        if (!shown)
        {
            yield return "no camera shows the contact with the penalty area's line and a corner, side line or arc";
        }
    }

    /// <summary>Whether a point is drawn in the strips' frames, a little inside their edges.</summary>
    private static bool IsInBand(Vector3 seen) => seen.Z > Lens.Near && ReplaySheet.IsInView(seen.AsVector2());

    /// <summary>
    /// Limits are shares of the picture and exclusive. The wider margins in Y leave room for the
    /// panels, and the test on Z rejects points behind the camera.
    /// </summary>
    private static bool IsClear(Vector3 seen) => seen is { X: > 0.04f and < 0.96f, Y: > 0.24f and < 0.84f, Z: > 0 };

    /// <summary>
    /// Measured from the hips, so that a whole body moving does not count as a limb moving: a hand
    /// and hips that both shift by 0.3 the same way give 0.
    /// </summary>
    private static float Swing(Bone bone, Skeleton from, Skeleton to) =>
        Vector3.Distance(from.Position(bone) - from.Hips, to.Position(bone) - to.Hips);

    private static IEnumerable<string> MotionFaults(Incident incident)
    {
        // Samples per second, which turns a shift between two samples into a speed. Hips that move
        // 0.4 in one step go at 12 and count as a jump; the limit is about 0.33 a step.
        const float rate = 30;
        const float fastestHips = 10;
        const float fastestLimb = 16;
        const float deepestPress = 0.2f;
        var actors = incident.Actors;
        var before = incident.BodiesAt(0);
        foreach (var time in incident.Moments(rate))
        {
            var bodies = incident.BodiesAt(time);
            var at = $"at {incident.Story.Clock.StoryTime(time):0.00}";
            foreach (var (index, body) in bodies.Index())
            {
                // The underside of each rod is its lower end less its radius. With a radius of
                // 0.05, an end at 0 gives -0.05 and passes, while one at -0.03 gives -0.08 and
                // sinks.
                if (!body.Solids().All(rod => MathF.Min(rod.From.Y, rod.To.Y) - rod.Radius > -0.07f))
                {
                    yield return $"{actors[index].Name} sinks {at}";
                }

                if (Vector3.Distance(body.Hips, before[index].Hips) * rate > fastestHips)
                {
                    yield return $"{actors[index].Name} jumps {at}";
                }

                if (Enum.GetValues<Bone>().Any(bone => Swing(bone, before[index], body) * rate > fastestLimb))
                {
                    yield return $"a limb of {actors[index].Name} snaps {at}";
                }

                // Only earlier bodies are looked at, so a pair is reported once, under the later
                // man's name. The distance between hips spares the full gap test for those far
                // apart. Contact is allowed up to an overlap of 0.2.
                var near = bodies.Take(index).Where(other => Vector3.Distance(other.Hips, body.Hips) < 1.5f);
                if (near.Any(other => other.GapTo(body) < -deepestPress))
                {
                    yield return $"{actors[index].Name} is inside somebody {at}";
                }
            }

            // Replaced only after all the bodies have been compared, since the speeds above need
            // the whole previous sample.
            before = bodies;
        }
    }

    private static IEnumerable<string> ViewFaults(Incident incident)
    {
        const float buttonRoom = 0.16f;
        var replay = incident.Replay;
        var focus = incident.Placement.Point(incident.Story.Focus);
        foreach (var camera in Enumerable.Range(0, Replay.CameraCount))
        {
            // The second camera of an offside has to show where the whole cast stands, so their
            // hips are wanted there instead of the single point of the incident.
            var isOffsideView = camera == 1 && incident.Story.Kind == ArisingEvent.OffSide;
            Vector3[] wanted = isOffsideView
                ? [.. incident.BodiesAt(replay.DecidingTime).Take(replay.CastCount).Select(body => body.Hips)]
                : [focus];
            if (!wanted.Select(replay.Camera(camera, replay.DecidingTime).Lens.Project).All(IsClear))
            {
                yield return $"camera {camera} misses the deciding moment";
            }

            // A camera may go past the run-off only by as much as it is higher than 2: at a height
            // of 5 it may be 3 beyond, at 1.5 not at all.
            if (incident.Moments(5).Select(time => incident.OnField(replay.Camera(camera, time).Position))
                .Any(place => Field.Beyond(place) - FieldMetres.RunOff > MathF.Max(place.Y - 2, 0)))
            {
                yield return $"camera {camera} is in the stands";
            }
        }

        var cast = incident.BodiesAt(replay.Duration).Take(replay.CastCount).Select(body => body.Hips).ToArray();
        if (!cast.Select(replay.DecisionView.Lens.Project).All(IsClear))
        {
            yield return "the decision view misses a player";
        }

        // Without cards nobody is picked in the picture, and the empty array passes both tests
        // below.
        var seen = incident.Story.HasCards ? cast.Select(replay.Camera(0, replay.Duration).Lens.Project).ToArray() : [];
        // Each player counts himself, at distance 0, so a count above 1 means that somebody else
        // is within 0.16. Depth is left out, which is how a man straight behind another is caught.
        var isStacked = seen.Any(one => seen.Count(other => (one - other).AsVector2().Length() < buttonRoom) > 1);
        if (isStacked || !seen.All(IsClear))
        {
            yield return "a selectable player ends out of view or behind another";
        }
    }

    private static IEnumerable<string> EndingFaults(Incident incident)
    {
        var replay = incident.Replay;
        // Stillness is judged over the last 0.1 s, for the hips, the ball and the first camera.
        var (nearly, end) = (replay.Duration - 0.1f, replay.Duration);
        var drift = incident.BodiesAt(nearly).Zip(incident.BodiesAt(end), (one, other) => one.Hips - other.Hips)
            .Append(replay.Ball(nearly).Position - replay.Ball(end).Position)
            .Append(replay.Camera(0, nearly).Position - replay.Camera(0, end).Position);
        // Lengths of exactly 3 and 5 pass. Both faults share one message, so the length it gives
        // tells them apart.
        if (replay.Duration is < 3 or > 5 || drift.Any(moved => moved.Length() > 0.001f))
        {
            yield return $"it lasts {replay.Duration:0.0} s or still moves at its end";
        }
    }
}
