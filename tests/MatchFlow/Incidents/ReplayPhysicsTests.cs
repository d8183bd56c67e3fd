namespace Vesk.Tests;

/// <summary>
/// What no referee can forgive in a replay, over every frame of every incident: bodies and the ball passing through
/// each other or the woodwork, a camera that shows a miss as a touch, a deciding moment without the ball, a ball that
/// turns for no reason, and a limb that snaps from one frame to the next.
/// </summary>
public sealed partial class ReplayPhysicsTests
{
    /// <summary>How far flesh may give before it reads as one body inside another.</summary>
    private const float Give = 0.06f;

    /// <summary>The frames a second of the first pass; near contact, frames are also taken between them.</summary>
    private const float Coarse = 30;

    private const int Fine = 4;

    /// <summary>The faults told of each incident.</summary>
    private const int Listed = 3;

    /// <summary>Around a scripted contact, a body may press into another this much further.</summary>
    private const float ContactGive = 0.1f;

    /// <summary>
    /// From the instant the blow lands, how far the part that was sent may rest inside the limb it was sent onto: a
    /// boot that stands on a leg is on it, and one that carries on into it reads as one leg passing through the other.
    /// </summary>
    private const float Resting = 0.035f;

    /// <summary>
    /// How much further than flesh gives a strip may draw a limb or a trunk pressed into another where two men meet:
    /// a boot on a shin, an arm round a chest. A head gets none of it unless a blow is sent onto it or with it: one
    /// drawn into another man reads as passing through him.
    /// </summary>
    private const float Pressing = 0.03f;

    /// <summary>
    /// How far the share of a ball on a line that a camera draws over it may differ from the share that is: about two
    /// centimetres, less than judges who compare two cameras see.
    /// </summary>
    private const float LineShareInDoubt = 0.08f;

    private const float ContactBefore = 0.3f;
    private const float ContactAfter = 0.45f;

    /// <summary>The seconds around a touch in which the ball is on the foot.</summary>
    private const float Touching = 0.14f;

    /// <summary>The story's moments that the strips and the slow motion dwell on.</summary>
    private static readonly float[] Around = [-0.26f, -0.2f, -0.1f, 0, 0.12f, 0.2f, 0.3f, 0.4f];

    // The incidents that are still to be redrawn for each check. A new fault fails, and so does one of these once it
    // is mended, so that the lists only shrink.
    private static readonly int[] StillPassingInto = [];

    private static readonly int[] StillMisleadingOnScreen = [];

    private static readonly int[] StillWithoutTheBall = [];

    private static readonly int[] StillAcrossTheLineOnScreen = [];

    private static readonly int[] StillTurningAlone = [];

    private static readonly int[] StillOnTheManWhoPlaysIt = [];

    private static readonly int[] StillThroughABody = [];

    private static readonly int[] StillOverTheKeeper = [];

    private static readonly int[] StillUnderTheBar = [];

    private static readonly int[] StillWithoutTheGoal = [];

    private static readonly int[] StillUnderTheBarDrawn = [];

    // Feet that still turn over within a single frame.
    private static readonly int[] StillSnapping = [];

    private static readonly int[] StillSpiking = [];

    [Fact]
    public void NoBodyOrBallPassesIntoAnotherOutsideAScriptedContact() => Check(PassingFaults, StillPassingInto);

    [Fact]
    public void NoFrameOfTheStripsNearAContactDrawsOneManThroughAnother() => Check(DrawnThroughFaults, []);

    [Fact]
    public void NoFrameOfTheStripsDrawsOneMansHeadOrTrunkIntoAnothers() => Check(MergedFaults, []);

    [Fact]
    public void EachCameraShowsTheDecidingContactOrMissAsItIs() => Check(ScreenFaults, StillMisleadingOnScreen);

    [Fact]
    public void EachCameraShowsTheKeepersSaveOrMissAsItIs() => Check(KeeperFaults, StillOverTheKeeper);

    [Fact]
    public void EachCameraShowsTheBallOnTheSideOfTheLineThatItIs() =>
        Check(LineFaults, StillAcrossTheLineOnScreen);

    [Fact]
    public void EachCameraDrawsAsMuchOfABallOnTheLineOverItAsIsOverIt() => Check(LineShareFaults, []);

    [Fact]
    public void EachFrameOfTheStripsDrawsTheBallClearOfTheManWhoPlaysIt() =>
        Check(LingeringBallFaults, StillOnTheManWhoPlaysIt);

    [Fact]
    public void NoFrameOfTheStripsDrawsTheBallThroughABodyThatDoesNotTouchIt() =>
        Check(ThroughTheBodyFaults, StillThroughABody);

    [Fact]
    public void TheBallIsInViewOfACameraAtTheDecidingMoment() => Check(BallViewFaults, StillWithoutTheBall);

    [Fact]
    public void ABallThatTurnsOrJumpsHasACause() => Check(BallTurnFaults, StillTurningAlone);

    [Fact]
    public void ABallThatOnlyMeetsABodyComesOffItNoFaster() => Check(ReboundFaults, []);

    [Fact]
    public void NoCameraDrawsABallThatStaysOutOverTheGrassInsideTheGoal() => Check(GoalFloorFaults, []);

    [Fact]
    public void NoCameraDrawsTheCrossbarAgainstABallStillOnTheLine() => Check(BarOverLineFaults, StillUnderTheBar);

    [Fact]
    public void AGoalThatStandsIsSeenInTheNet() => Check(GoalInViewFaults, StillWithoutTheGoal);

    [Fact]
    public void NoJointMovesFasterThanALimbCan() => Check(SnapFaults, StillSnapping);

    [Fact]
    public void NoJointJumpsAsideForASingleFrame() => Check(SpikeFaults, StillSpiking);

    [Fact]
    public void NoOneHangsInTheAirLongerThanALeapLasts() => Check(HangingFaults, []);

    [Fact]
    public void NoFrameOfTheStripsDrawsAManOnTheGroundAsOneStanding() => Check(StandingDrawnFaults, []);

    /// <summary>Incidents are measured side by side: their replays are pure functions of time once staged.</summary>
    private static void Check(Func<Incident, IEnumerable<string>> faultsOf, int[] stillToRedraw)
    {
        using var game = new TestGame();
        var incidents = IncidentLibrary.All.ToArray();
        Array.ForEach(incidents, incident => _ = incident.Replay.Camera(0, 0));
        var found = new string[incidents.Length][];
        Parallel.For(0, incidents.Length, index => found[index] =
            [.. faultsOf(incidents[index]).Take(Listed).Select(fault => $"{incidents[index].Id}: {fault}")]);
        var faults = found.Index()
            .SelectMany(one => stillToRedraw.Contains(incidents[one.Index].Id) ? [] : one.Item)
            .Concat(found.Index()
                .Where(one => one.Item.Length == 0 && stillToRedraw.Contains(incidents[one.Index].Id))
                .Select(one => $"{incidents[one.Index].Id}: mended, so it leaves the list"))
            .ToArray();
        Assert.True(faults.Length == 0, $"\n{faults.Length} faults\n" + string.Join('\n', faults));
    }

    private static Skeleton[] Bodies(Incident incident, float time) => [.. incident.Replay.Actors.Select((_, index) =>
    {
        var body = new Skeleton();
        incident.Replay.Pose(index, time, body);
        return body;
    })];

    /// <summary>
    /// How far two rods may press together: further where the script sends one of them onto the other about then.
    /// </summary>
    private static float Allowed(
        Incident incident, (Actor Actor, Rod Rod) one, (Actor Actor, Rod Rod) other, float story)
    {
        var allowed = Give;
        foreach (var contact in incident.Story.Contacts)
        {
            if (story < contact.Since - ContactBefore || story > contact.Until + ContactAfter)
            {
                continue;
            }

            // The limb that is sent may press into the part that it is sent onto as it comes in, and once it has
            // landed, the part itself only as far as it rests on him and the rest of the limb as far as flesh gives:
            // the follow-through gives way at the surface. No other limb of the two men gets more room, even in the
            // instant of impact: a trailing leg through a planted shin, or a forearm sunk into an arm, reads as one
            // man passing through the other.
            var hasLanded = story >= contact.Time;
            foreach (var (by, on) in new[] { (one, other), (other, one) })
            {
                if (by.Actor != contact.By || on.Actor != contact.On)
                {
                    continue;
                }

                var isSent = IsSent(incident, contact, by.Rod, on.Rod);
                if (hasLanded && isSent)
                {
                    // A shoulder or a hip sent in bears on him with the trunk behind it, and gives as flesh does.
                    var isEnd = by.Rod.Bone != Anatomy.LimbOf(by.Rod.Bone);
                    return isEnd && by.Rod.Bone == Drawn(contact.Part.Bone) ? Resting : Give;
                }

                allowed = MathF.Max(allowed, isSent ? Give + ContactGive : Give);
            }
        }

        return allowed;

        Bone Drawn(Bone bone) => incident.Placement.IsMirrored ? Anatomy.Opposite(bone) : bone;
    }

    /// <summary>Whether one rod is of the limb that a contact sends and the other of the part it lands on.</summary>
    private static bool IsSent(Incident incident, ScriptedContact contact, Rod by, Rod on)
    {
        return IsOf(by, contact.Part) && IsOf(on, contact.OnPart);

        // A script's parts are those of the right half; played on the left, a figure's limbs swap sides with it.
        // Of the trunk, a blow to the head is to the head alone, and one to the chest or the hips is to the trunk
        // below the neck.
        bool IsOf(Rod rod, BodyPart part) => part.Bone <= Bone.Head
            ? rod.Bone <= Bone.Head && (rod.Bone == Bone.Head) == (part.Bone == Bone.Head)
            : Anatomy.LimbOf(rod.Bone) == Anatomy.LimbOf(Drawn(part.Bone));

        Bone Drawn(Bone bone) => incident.Placement.IsMirrored ? Anatomy.Opposite(bone) : bone;
    }

    /// <summary>
    /// Whether the ball is on him then: about a touch, through a dribble, or in his hands from one held cue to the
    /// next (or to the end); once it has left his hands, a ball drawn over him is as misleading as over anyone.
    /// </summary>
    private static bool IsPlaying(Incident incident, Actor actor, float story)
    {
        var cues = incident.Story.Ball.Cues;
        return cues.Index().Any(one => one.Item.By == actor
            && (one.Item.IsDribble || MathF.Abs(one.Item.Time - story) < Touching
                || (one.Item.IsHeld && story >= one.Item.Time && (one.Index + 1 == cues.Count
                    || (cues[one.Index + 1] is { IsHeld: true } next && next.By == actor && story <= next.Time)))));
    }

    /// <summary>Those whose touch of the ball may be in question.</summary>
    private static bool IsJudged(Actor actor) => actor.IsCast || actor.IsKeeper;

    private static float GapToBall(Skeleton body, Vector3 ball, Func<Rod, bool>? which = null) =>
        body.Solids().Where(which ?? (_ => true)).Min(rod => rod.GapTo(ball, ball)) - Football.Radius;

    private static IEnumerable<string> PassingFaults(Incident incident)
    {
        var (actors, clock) = (incident.Actors, incident.Story.Clock);
        var worst = new Dictionary<string, (float Depth, float At)>();
        var frames = (int)(incident.Replay.Duration * Coarse);
        for (var frame = 0; frame <= frames; frame++)
        {
            var (near, time) = (false, frame / Coarse);
            Measure(time, ref near);
            for (var step = 1; near && step < Fine && frame < frames; step++)
            {
                var ignored = false;
                Measure(time + step / (Coarse * Fine), ref ignored);
            }
        }

        // Into the goal and out of it, the ball passes between the posts and under the bar; anywhere else, it would
        // pass through the net.
        const float tick = 1 / 240f;
        var flight = incident.Story.Ball;
        for (var story = clock.From; story < clock.To - tick; story += tick)
        {
            var (from, to) = (flight.At(story).Position, flight.At(story + tick).Position);
            var wood = WoodworkGap(to).Gap;
            if (wood < -Give)
            {
                Note("the ball passes into the woodwork", -wood, story + tick);
            }

            if (IsInTheNet(from) != IsInTheNet(to))
            {
                var across = Vector3.Lerp(from, to, Math.Clamp(from.Z / (from.Z - to.Z), 0, 1));
                if ((from.Z > 0 && to.Z > 0) || !IsInTheNet(across with { Z = FieldMetres.GoalDepth / 2 }))
                {
                    var inside = IsInTheNet(from) ? from : to;
                    var depth = MathF.Min(MathF.Min(inside.Z, FieldMetres.GoalDepth - inside.Z),
                        MathF.Min(FieldMetres.GoalHalfWidth - MathF.Abs(inside.X), FieldMetres.GoalHeight - inside.Y));
                    Note("the ball passes through the net", depth, story + tick);
                }
            }
        }

        return worst.OrderByDescending(one => one.Value.Depth)
            .Select(one => $"{one.Key} by {one.Value.Depth:0.00} m at {one.Value.At:0.00}");

        static bool IsInTheNet(Vector3 ball) => ball.Z is > 0 and < FieldMetres.GoalDepth
            && MathF.Abs(ball.X) < FieldMetres.GoalHalfWidth && ball.Y < FieldMetres.GoalHeight;

        void Measure(float time, ref bool near)
        {
            var (bodies, story) = (Bodies(incident, time), clock.StoryTime(time));
            var ball = incident.Replay.Ball(time).Position;
            for (var one = 0; one < bodies.Length; one++)
            {
                var toBall = GapToBall(bodies[one], ball);
                near |= toBall < Give;
                if (toBall < -Give && !IsPlaying(incident, actors[one], story))
                {
                    Note($"the ball passes into {actors[one].Name}", -toBall, story);
                }

                // A keeper who dives at the post, or a defender on the line, meets the woodwork and stops at it.
                foreach (var rod in bodies[one].Solids())
                {
                    var (from, to) = (incident.OnField(rod.From), incident.OnField(rod.To));
                    var wood = GoalFrame.Woodwork.Min(post => MotionMath.SegmentDistance(from, to, post.From, post.To))
                        - rod.Radius - GoalFrame.PostRadius;
                    if (wood < -Give)
                    {
                        Note($"{actors[one].Name}'s {rod.Bone} passes into the woodwork", -wood, story);
                    }
                }

                for (var other = one + 1; other < bodies.Length; other++)
                {
                    if (Vector3.Distance(bodies[one].Hips, bodies[other].Hips) > 1.8f)
                    {
                        continue;
                    }

                    var others = bodies[other].Solids().ToArray();
                    foreach (var rod in bodies[one].Solids())
                    {
                        foreach (var against in others)
                        {
                            var gap = rod.GapTo(against);
                            near |= gap < Give;
                            if (gap < -Resting
                                && gap < -Allowed(incident, (actors[one], rod), (actors[other], against), story))
                            {
                                Note(
                                    $"{actors[one].Name}'s {rod.Bone} and {actors[other].Name}'s {against.Bone} meet",
                                    -gap,
                                    story);
                            }
                        }
                    }
                }
            }
        }

        void Note(string what, float depth, float story)
        {
            if (!worst.TryGetValue(what, out var before) || before.Depth < depth)
            {
                worst[what] = (depth, story);
            }
        }
    }

    /// <summary>The room that one body takes in a picture, in heights of the picture.</summary>
    private static float OnScreen(Lens lens, float radius, float depth) =>
        radius / (2 * depth * MathF.Tan(float.DegreesToRadians(lens.FieldOfView / 2)));

    private static bool InFrame(Vector3 seen) => seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > Lens.Near };

    /// <summary>The space between two solids as a camera sees them, in picture heights; negative on overlap.</summary>
    private static float ScreenGap(Lens lens, Rod one, Rod other)
    {
        var (a, b) = (lens.Project(one.From), lens.Project(one.To));
        var (c, d) = (lens.Project(other.From), lens.Project(other.To));
        if (MathF.Max(a.Z, b.Z) < Lens.Near || MathF.Max(c.Z, d.Z) < Lens.Near)
        {
            // Wholly behind the camera: not drawn, and its mirrored projection lies over nothing.
            return float.MaxValue;
        }

        var flat = new Vector3(CameraAngle.Aspect, 1, 0);
        var between = MotionMath.SegmentDistance(a * flat, b * flat, c * flat, d * flat);
        var depth = MathF.Min(MathF.Min(a.Z, b.Z), MathF.Min(c.Z, d.Z));
        return between - OnScreen(lens, one.Radius, MathF.Max(a.Z, b.Z)) - OnScreen(lens, other.Radius, depth);
    }

    /// <summary>
    /// How deep one solid is drawn into another: as far as they overlap in the picture, in metres where they are, but
    /// only where some line of sight passes through both at once. Where the camera's depth keeps one in front of the
    /// other along every line of sight, nothing.
    /// </summary>
    private static float DrawnInto(Lens lens, Rod one, Rod other)
    {
        const int steps = 8;
        var flat = new Vector3(CameraAngle.Aspect, 1, 0);
        (Vector3 World, Vector3 Seen)[] Along(Rod rod) => [.. Enumerable.Range(0, steps + 1)
            .Select(step => Vector3.Lerp(rod.From, rod.To, step / (float)steps))
            .Select(point => (point, lens.Project(point)))];
        var (ones, others) = (Along(one), Along(other));
        if (ones.Concat(others).Any(point => point.Seen.Z < Lens.Near))
        {
            return 0;
        }

        var (a, b) = ones.SelectMany(at => others.Select(against => (at, against)))
            .MinBy(pair => Vector3.Distance(pair.at.Seen * flat, pair.against.Seen * flat));
        if (!InFrame((a.Seen + b.Seen) / 2))
        {
            return 0;
        }

        var metres = 2 * MathF.Min(a.Seen.Z, b.Seen.Z) * MathF.Tan(float.DegreesToRadians(lens.FieldOfView / 2));
        var across = (OnScreen(lens, one.Radius, a.Seen.Z) + OnScreen(lens, other.Radius, b.Seen.Z)
            - Vector3.Distance(a.Seen * flat, b.Seen * flat)) * metres;

        // Along the lines of sight between the two, the stretch where both are there at once, each taken as a ball of
        // its thickness about the point of it nearest the other in the picture.
        var through = Enumerable.Range(0, steps + 1)
            .Select(step => Vector3.Lerp(a.Seen, b.Seen, step / (float)steps))
            .Select(point => lens.RayThrough(new Vector2(point.X, point.Y)))
            .Max(ray => (Inside(ray, a.World, one.Radius), Inside(ray, b.World, other.Radius)) is var (p, q)
                ? MathF.Min(p.To, q.To) - MathF.Max(p.From, q.From)
                : 0);
        return MathF.Min(across, through);

        static (float From, float To) Inside(Ray ray, Vector3 centre, float radius)
        {
            var along = Vector3.Dot(centre - ray.Origin, ray.Direction);
            var aside = (centre - ray.At(along)).LengthSquared();
            var half = MathF.Sqrt(MathF.Max(0, radius * radius - aside));
            return aside < radius * radius ? (along - half, along + half) : (float.MaxValue, float.MinValue);
        }
    }

    /// <summary>
    /// About a scripted contact, in each frame of the strips, no part of one man is drawn into another's further than
    /// flesh gives: where two solids that touch overlap in the picture, the camera's depth keeps one in front of the
    /// other. The room that a blow has in the world is no excuse on screen: a head sunk into a chest, or a boot into
    /// a shin, reads as one man passing through the other.
    /// </summary>
    private static IEnumerable<string> DrawnThroughFaults(Incident incident)
    {
        var (replay, clock, actors, contacts) = (incident.Replay, incident.Story.Clock, incident.Actors,
            incident.Story.Contacts);
        var worst = new Dictionary<string, (float Depth, string At)>();
        foreach (var (camera, moments) in ReplaySheet.Moments(incident.Story).Index())
        {
            foreach (var moment in moments)
            {
                var time = ReplaySheet.TimeOf(incident, moment);
                var story = clock.StoryTime(time);
                var near = contacts.Where(contact => story >= contact.Since - ContactBefore
                    && story <= contact.Until + ContactAfter).ToArray();
                if (near.Length == 0)
                {
                    continue;
                }

                var (lens, bodies) = (replay.Camera(camera, time).Lens, Bodies(incident, time));
                for (var one = 0; one < bodies.Length; one++)
                {
                    for (var other = one + 1; other < bodies.Length; other++)
                    {
                        if (Vector3.Distance(bodies[one].Hips, bodies[other].Hips) > 1.8f)
                        {
                            continue;
                        }

                        var others = bodies[other].Solids().ToArray();
                        foreach (var rod in bodies[one].Solids())
                        {
                            foreach (var against in others.Where(against => rod.GapTo(against) < 0))
                            {
                                var depth = DrawnInto(lens, rod, against);
                                var what = $"camera {camera + 1} draws {actors[one].Name}'s {rod.Bone} into "
                                    + $"{actors[other].Name}'s {against.Bone}";
                                var isHead = (rod.Bone == Bone.Head || against.Bone == Bone.Head) && !near.Any(
                                    contact => (actors[one], actors[other]) == (contact.By, contact.On)
                                        ? IsSent(incident, contact, rod, against)
                                        : (actors[other], actors[one]) == (contact.By, contact.On)
                                            && IsSent(incident, contact, against, rod));
                                if (depth > (isHead ? Give : Give + Pressing)
                                    && (!worst.TryGetValue(what, out var was) || was.Depth < depth))
                                {
                                    worst[what] = (depth, $"{moment:+0.00;-0.00}");
                                }
                            }
                        }
                    }
                }
            }
        }

        return worst.OrderByDescending(one => one.Value.Depth)
            .Select(one => $"{one.Key} by {one.Value.Depth:0.000} m at {one.Value.At}");
    }

    /// <summary>
    /// In no frame of the strips do the heads and trunks of two men run into one another, even where they meet: a
    /// charge or a pull is the shoulder's or the hand's, and only the part that the script sends may press onto the
    /// part it is sent onto. Drawn with their hair and their shirts, two heads or trunks nearer than a hand's breadth
    /// are one shape; and where a camera lays one over the other with hardly any depth between them, nothing in the
    /// picture says which is in front, so the one reads as inside the other.
    /// </summary>
    private static IEnumerable<string> MergedFaults(Incident incident)
    {
        // Between the solids, so that the hair and the shirts drawn round them keep apart.
        const float clear = 0.05f;

        // So far across each other in the picture, in metres where they are, and less than so far between them along
        // the line of sight: from ten metres off, two chests a hand's breadth apart in depth are drawn as one.
        const float over = 0.02f;
        const float inFront = 0.2f;
        var (replay, clock, actors) = (incident.Replay, incident.Story.Clock, incident.Actors);
        var flat = new Vector3(CameraAngle.Aspect, 1, 0);
        var worst = new Dictionary<string, (float Depth, string What)>();
        foreach (var (camera, moments) in ReplaySheet.Moments(incident.Story).Index())
        {
            foreach (var moment in moments)
            {
                var time = ReplaySheet.TimeOf(incident, moment);
                var story = clock.StoryTime(time);
                var (lens, bodies) = (replay.Camera(camera, time).Lens, Bodies(incident, time));
                var metre = 2 * MathF.Tan(float.DegreesToRadians(lens.FieldOfView / 2));
                var cores = bodies.Select(body => body.Solids().Where(rod => rod.Bone <= Bone.Head).ToArray())
                    .ToArray();
                for (var one = 0; one < bodies.Length; one++)
                {
                    for (var other = one + 1; other < bodies.Length; other++)
                    {
                        var pairs = cores[one].SelectMany(rod => cores[other].Select(against => (rod, against)))
                            .Where(pair => !IsSentBetween(
                                story, (actors[one], pair.rod), (actors[other], pair.against)));
                        foreach (var (rod, against) in pairs)
                        {
                            var at = $"{moment:+0.00;-0.00}";
                            var (a, b) = NearestOnScreen(lens, rod, against);
                            var gap = rod.GapTo(against);
                            if (gap < clear)
                            {
                                Note($"{actors[one].Name}'s {rod.Bone} and {actors[other].Name}'s {against.Bone} are "
                                    + $"{gap:0.000} m apart", clear - gap, $"at {at}");
                            }
                            else if (MathF.Min(a.Z, b.Z) > Lens.Near && InFrame((a + b) / 2))
                            {
                                var across = (OnScreen(lens, rod.Radius, a.Z) + OnScreen(lens, against.Radius, b.Z)
                                    - Vector3.Distance(a * flat, b * flat)) * MathF.Min(a.Z, b.Z) * metre;
                                var between = MathF.Abs(a.Z - b.Z) - rod.Radius - against.Radius;
                                if (across > over && between < inFront)
                                {
                                    Note($"camera {camera + 1} draws {actors[one].Name}'s {rod.Bone} into "
                                        + $"{actors[other].Name}'s {against.Bone}", across,
                                        $"at {at}, {between:0.00} m between them in depth");
                                }
                            }
                        }
                    }
                }
            }
        }

        return worst.OrderByDescending(one => one.Value.Depth).Select(one => $"{one.Key} {one.Value.What}");

        void Note(string what, float depth, string where)
        {
            if (!worst.TryGetValue(what, out var was) || was.Depth < depth)
            {
                worst[what] = (depth, where);
            }
        }

        bool IsSentBetween(float story, (Actor Actor, Rod Rod) one, (Actor Actor, Rod Rod) other) =>
            incident.Story.Contacts.Any(contact => story >= contact.Since - ContactBefore
                && story <= contact.Until + ContactAfter
                && (((one.Actor, other.Actor) == (contact.By, contact.On)
                        && IsSent(incident, contact, one.Rod, other.Rod))
                    || ((other.Actor, one.Actor) == (contact.By, contact.On)
                        && IsSent(incident, contact, other.Rod, one.Rod))));
    }

    /// <summary>The points of two solids' middle lines that a camera draws nearest each other.</summary>
    private static (Vector3 One, Vector3 Other) NearestOnScreen(Lens lens, Rod one, Rod other)
    {
        const int steps = 8;
        var flat = new Vector3(CameraAngle.Aspect, 1, 0);
        Vector3[] Along(Rod rod) => [.. Enumerable.Range(0, steps + 1)
            .Select(step => lens.Project(Vector3.Lerp(rod.From, rod.To, step / (float)steps)))];
        var others = Along(other);
        return Along(one).SelectMany(at => others.Select(against => (at, against)))
            .MinBy(pair => Vector3.Distance(pair.at * flat, pair.against * flat));
    }

    /// <summary>A part of a figure as a ball of its size.</summary>
    private static Rod Ball(Skeleton body, BodyPart part) =>
        new(part.Bone, body.Point(part), body.Point(part), part.Radius);

    /// <summary>Whether anything of the bodies stands between a camera and a point.</summary>
    private static bool IsHidden(Vector3 eye, Vector3 point, IEnumerable<Rod> others)
    {
        const float shortOf = 0.08f;
        var end = point + (eye - point).Direction() * shortOf;
        return others.Any(rod => rod.GapTo(eye, end) < -0.02f);
    }

    /// <summary>
    /// Whether a camera draws the ball whole (or, if asked, in part) over a solid, and not behind it or behind
    /// anything else of the bodies: a nearer leg hides a ball beyond it, or shows it between the legs, which is no
    /// fault.
    /// </summary>
    private static bool DrawsOver(Lens lens, Rod rod, Rod ball, IEnumerable<Rod> bodies, bool isWhole = true)
    {
        var seen = lens.Project(ball.From);
        if (ScreenGap(lens, rod, ball) >= (isWhole ? -OnScreen(lens, ball.Radius, seen.Z) : 0))
        {
            return false;
        }

        // Where the solid lies across the ball in the picture, it is nearer or further than the ball.
        var flat = new Vector3(CameraAngle.Aspect, 1, 0);
        var across = Enumerable.Range(0, 17).Select(step => lens.Project(Vector3.Lerp(rod.From, rod.To, step / 16f)))
            .MinBy(point => Vector3.Distance(point * flat, seen * flat));
        return across.Z > seen.Z && !IsHidden(lens.Position, ball.From, bodies);
    }

    [Theory]
    [InlineData(-1f, 0, true)] // in front of the shin, drawn on it
    [InlineData(-0.2f, 0, true)] // a little short of it
    [InlineData(0.25f, 0, false)] // hidden just behind it
    [InlineData(1f, 0, false)] // hidden far behind it
    [InlineData(-1f, 0.6f, false)] // clear of it on screen
    public void ABallIsDrawnOverALegOnlyWhereItIsNotBehindIt(float beyond, float aside, bool isOver)
    {
        var lens = new Lens(new Vector3(0, 1, -5), Quaternion.Identity, 30, CameraAngle.Aspect);
        var shin = new Rod(Bone.LeftShin, new Vector3(0, 0.1f, 0), new Vector3(0, 0.5f, 0), 0.06f);
        var ball = new Vector3(aside, 0.3f, beyond);
        Assert.Equal(isOver, DrawsOver(lens, shin, new Rod(default, ball, ball, Football.Radius), []));
    }

    private static IEnumerable<string> ScreenFaults(Incident incident)
    {
        const float clearMiss = 0.05f;
        const float nearMiss = 2f;

        // Whether the keeper touched it, with any part of him, is asked of every ball near the goal.
        const float nearKeeper = 8f;
        var replay = incident.Replay;
        var (time, actors) = (replay.DecidingTime, incident.Actors);
        var bodies = Bodies(incident, time);
        var lenses =
            Enumerable.Range(0, Replay.CameraCount).Select(camera => replay.Camera(camera, time).Lens).ToArray();
        foreach (var contact in incident.Story.Contacts.Where(one => one.Since <= 0 && one.Time >= 0))
        {
            // A script's parts are those of the right half; played on the left, a figure's limbs swap sides with it.
            var (part, onPart) = incident.Placement.IsMirrored
                ? (contact.Part.Opposite, contact.OnPart.Opposite)
                : (contact.Part, contact.OnPart);
            var (by, on) = (bodies[actors.IndexOf(contact.By)], bodies[actors.IndexOf(contact.On)]);
            var (from, to) = (Ball(by, part), Ball(on, onPart));
            var what = $"{contact.By.Name}'s {contact.Part} on {contact.On.Name}'s {contact.OnPart}";
            var shown = 0;
            foreach (var (camera, lens) in lenses.Index())
            {
                if (!InFrame(lens.Project(from.From)) || !InFrame(lens.Project(to.From)))
                {
                    continue;
                }

                if (contact.Gap > clearMiss && ScreenGap(lens, from, to) < 0)
                {
                    yield return $"camera {camera + 1} shows {what} touching, which misses by {contact.Gap:0.00} m";
                }

                var others = bodies.Where((_, index) => index != actors.IndexOf(contact.By)
                        && index != actors.IndexOf(contact.On))
                    .SelectMany(body => body.Solids())
                    .Concat(by.Solids().Where(rod => Anatomy.LimbOf(rod.Bone) != Anatomy.LimbOf(part.Bone)
                        || rod.Bone <= Bone.Head))
                    .Concat(on.Solids().Where(rod => Anatomy.LimbOf(rod.Bone) != Anatomy.LimbOf(onPart.Bone)
                        || rod.Bone <= Bone.Head));
                shown += IsHidden(lens.Position, (from.From + to.From) / 2, others) ? 0 : 1;
            }

            if (contact.Gap <= clearMiss && shown == 0)
            {
                yield return $"no camera shows {what}";
            }
        }

        // A ball played at the deciding moment must be drawn at the man who plays it, not over the body of another
        // who stands clear of it but near enough to have played it: that picture shows another last touch.
        const float inTheDuel = 0.25f;
        const float nearEnough = 3f;
        var ballNow = replay.Ball(time).Position;
        foreach (var touch in incident.Story.Ball.Cues.Where(cue => cue.By is not null && !cue.IsDribble
            && MathF.Abs(cue.Time) < Touching / 2))
        {
            foreach (var (index, body) in bodies.Index().Where(one => actors[one.Index] != touch.By
                && IsJudged(actors[one.Index]) && !IsPlaying(incident, actors[one.Index], 0)))
            {
                var gap = GapToBall(body, ballNow);
                var ball = new Rod(default, ballNow, ballNow, Football.Radius);
                foreach (var (camera, lens) in lenses.Index().Where(one => InFrame(one.Item.Project(ballNow))))
                {
                    var over = body.Solids().Where(rod => ScreenGap(lens, rod, ball) < 0).Select(rod => rod.Bone);
                    if (gap is > inTheDuel and < nearEnough && over.Any())
                    {
                        yield return $"camera {camera + 1} lays the ball that {touch.By!.Name} plays over "
                            + $"{actors[index].Name}'s {over.First()}, {gap:0.00} m from him";
                    }
                }
            }
        }

        // Whether the man who offends played the ball is read from where the ball is at the deciding moment, or
        // where a camera drew it a tenth of a second before if it is hidden behind a body at the moment: one that is
        // away from him must not be drawn at his legs, as a camera that looks along the line from the ball past his
        // boot lays the two together. One within a boot's length of him may as well be at it. In a fair duel the
        // ball is between both men's feet, and either may be drawn on it.
        const float bootsLength = 0.3f;
        var offenders = incident.Story.Facts.Offences.Select(offence => offence.By).ToHashSet();
        const float justBefore = -0.1f;
        var seen = new HashSet<int>();
        foreach (var story in Around.Where(story => story is <= 0 and >= justBefore).OrderDescending())
        {
            var now = incident.Story.Clock.ReplayTime(story);
            var at = replay.Ball(now).Position;
            var ball = new Rod(default, at, at, Football.Radius);
            var near = Bodies(incident, now);
            var solids = near.SelectMany(one => one.Solids()).ToArray();
            var views = Enumerable.Range(0, Replay.CameraCount)
                .Select(camera => (Camera: camera, Lens: replay.Camera(camera, now).Lens))
                .Where(one => !seen.Contains(one.Camera) && InFrame(one.Lens.Project(at))
                    && !IsHidden(one.Lens.Position, at, solids))
                .ToArray();
            seen.UnionWith(views.Select(one => one.Camera));
            foreach (var (index, body) in near.Index().Where(one => offenders.Contains(actors[one.Index])
                && !IsPlaying(incident, actors[one.Index], story)))
            {
                foreach (var rod in body.Solids().Where(rod => rod.Bone >= Bone.LeftThigh))
                {
                    var gap = rod.GapTo(at, at) - Football.Radius;
                    if (gap is < bootsLength or > nearMiss)
                    {
                        continue;
                    }

                    foreach (var (camera, lens) in views.Where(one => ScreenGap(one.Lens, rod, ball) < 0))
                    {
                        yield return $"camera {camera + 1} lays the ball at {actors[index].Name}'s {rod.Bone}, "
                            + $"{gap:0.00} m from it, at {story:0.00}";
                    }
                }
            }
        }

        // Around the deciding moment, a ball that passes close by a hand, an arm or a face must not seem to touch it.
        foreach (var story in Around)
        {
            var now = incident.Story.Clock.ReplayTime(story);
            var ball = replay.Ball(now).Position;
            var near = Bodies(incident, now);
            var views = Enumerable.Range(0, Replay.CameraCount).Select(camera => replay.Camera(camera, now).Lens);
            foreach (var (index, body) in near.Index().Where(one => IsJudged(actors[one.Index])
                && !IsPlaying(incident, actors[one.Index], story)))
            {
                var isKeeper = actors[index].IsKeeper;
                foreach (var rod in body.Solids().Where(rod => isKeeper || rod.IsArm || rod.Bone == Bone.Head))
                {
                    var gap = rod.GapTo(ball, ball) - Football.Radius;
                    if (gap < clearMiss || gap > (isKeeper ? nearKeeper : nearMiss))
                    {
                        continue;
                    }

                    foreach (var (camera, lens) in views.Index().Where(one => InFrame(one.Item.Project(ball))))
                    {
                        if (ScreenGap(lens, rod, new Rod(default, ball, ball, Football.Radius)) < 0)
                        {
                            yield return $"camera {camera + 1} lays the ball over {actors[index].Name}'s {rod.Bone}, "
                                + $"{gap:0.00} m away, at {story:0.00}";
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// A keeper's save or miss reads the same in every camera. Where the ball passes within his reach untouched,
    /// each camera that shows it then draws a gap between him and the ball all the while it goes by, and no frame of
    /// the strips lays a ball that nobody plays over him, however far behind him or in front of him it is. Where he
    /// touches it, two cameras show it turn at the part of him that plays it.
    /// </summary>
    private static IEnumerable<string> KeeperFaults(Incident incident)
    {
        const float clear = 0.05f;
        const float reach = 1.2f;
        const float passing = 0.1f;

        // The moments that the call rests on: a keeper's later save, after an offside, is not in question.
        const float decided = 1.2f;
        const float tick = 1 / 240f;
        var (replay, clock, actors) = (incident.Replay, incident.Story.Clock, incident.Actors);
        var keepers = actors.Index().Where(one => one.Item.IsKeeper).Select(one => one.Index).ToArray();
        if (keepers.Length == 0)
        {
            yield break;
        }

        (Skeleton Body, Vector3 Ball, float Story) At(int keeper, float time)
        {
            var body = new Skeleton();
            replay.Pose(keeper, time, body);
            return (body, replay.Ball(time).Position, clock.StoryTime(time));
        }

        // What a camera draws the ball over, of a keeper who does not play it and stands clear of it then.
        Bone? Over(int camera, int keeper, float time)
        {
            var (body, ball, story) = At(keeper, time);
            var lens = replay.Camera(camera, time).Lens;
            // A ball at another man's feet or about to be played reads as his.
            var isPlayed = IsPlaying(incident, actors[keeper], story)
                || incident.Story.Ball.Cues.Any(cue => cue.By is not null && MathF.Abs(cue.Time - story) < Touching)
                || Bodies(incident, time).Where((_, index) => index != keeper).Any(one => GapToBall(one, ball) < reach);
            if (!InFrame(lens.Project(ball)) || isPlayed || GapToBall(body, ball) < clear)
            {
                return null;
            }

            var disc = new Rod(default, ball, ball, Football.Radius);
            return body.Solids().Where(rod => ScreenGap(lens, rod, disc) < 0).Select(rod => (Bone?)rod.Bone)
                .FirstOrDefault();
        }

        foreach (var (camera, moments) in ReplaySheet.Moments(incident.Story).Index())
        {
            foreach (var (keeper, moment) in keepers.SelectMany(keeper => moments.Select(moment => (keeper, moment))))
            {
                var time = ReplaySheet.TimeOf(incident, moment);
                if (Over(camera, keeper, time) is { } bone)
                {
                    var gap = GapToBall(At(keeper, time).Body, At(keeper, time).Ball);
                    yield return $"camera {camera + 1} draws the ball over {actors[keeper].Name}'s {bone} at "
                        + $"{moment:+0.00;-0.00}, {gap:0.00} m from him";
                }
            }
        }

        foreach (var keeper in keepers)
        {
            var gaps = Enumerable.Range(0, (int)(replay.Duration / tick) + 1).Select(frame => frame * tick)
                .Select(time => (Time: time, Gap: GapToBall(At(keeper, time).Body, At(keeper, time).Ball)))
                .ToArray();
            for (var frame = 1; frame + 1 < gaps.Length; frame++)
            {
                var (time, gap) = gaps[frame];
                var story = clock.StoryTime(time);
                var isNearest = gap <= gaps[frame - 1].Gap && gap <= gaps[frame + 1].Gap;
                if (gap is < clear or > reach || story > decided || !isNearest
                    || IsPlaying(incident, actors[keeper], story))
                {
                    continue;
                }

                for (var camera = 0; camera < Replay.CameraCount; camera++)
                {
                    var over = Enumerable.Range(-(int)(passing / tick), 2 * (int)(passing / tick) + 1)
                        .Select(step => clock.ReplayTime(story + step * tick))
                        .Select(near => Over(camera, keeper, near)).FirstOrDefault(bone => bone is not null);
                    if (over is { } bone)
                    {
                        yield return $"camera {camera + 1} lays the ball over {actors[keeper].Name}'s {bone} as it "
                            + $"passes him at {story:+0.00;-0.00}, {gap:0.00} m from him";
                    }
                }
            }
        }

        // A save: two cameras show the ball, unhidden, against the part of him that turns it.
        foreach (var cue in incident.Story.Ball.Cues.Where(cue => cue.By is { IsKeeper: true } && !cue.IsDribble
            && MathF.Abs(cue.Time) < 1))
        {
            var (keeper, time) = (actors.IndexOf(cue.By!), clock.ReplayTime(cue.Time));
            var (body, ball, _) = At(keeper, time);
            var others = Bodies(incident, time).Where((_, index) => index != keeper).SelectMany(one => one.Solids())
                .ToArray();
            var (part, disc) = (body.Solids().MinBy(rod => rod.GapTo(ball, ball)), new Rod(default, ball, ball,
                Football.Radius));
            var shown = Enumerable.Range(0, Replay.CameraCount).Select(camera => replay.Camera(camera, time).Lens)
                .Count(lens => InFrame(lens.Project(ball)) && ScreenGap(lens, part, disc) < 0.01f
                    && !IsHidden(lens.Position, ball, others));
            if (shown < 2)
            {
                yield return $"{(shown == 0 ? "no camera" : "only one camera")} shows {cue.By!.Name}'s {part.Bone} "
                    + $"turn the ball at {cue.Time:+0.00;-0.00}";
            }
        }
    }

    /// <summary>
    /// At a line call, a ball wholly over the line must not be drawn over its paint, and one on the line must not be
    /// drawn clear of it: a picture that does shows the other answer.
    /// </summary>
    private static IEnumerable<string> LineFaults(Incident incident)
    {
        const float doubt = 0.03f;
        if (!incident.Story.IsLineCall)
        {
            yield break;
        }

        var beyond = Field.Beyond(incident.Story.Ball.At(0).Position) - Football.Radius;
        if (MathF.Abs(beyond) < doubt)
        {
            yield break;
        }

        foreach (var (camera, centre, radius) in LineOnScreen(incident))
        {
            var shown = centre - radius;
            if ((beyond > 0) != (shown > 0))
            {
                yield return beyond > 0
                    ? $"camera {camera + 1} draws the ball over the line, which it has crossed by {beyond:0.00} m"
                    : $"camera {camera + 1} draws the ball clear of the line, which it is on by {-beyond:0.00} m";
            }
        }
    }

    /// <summary>
    /// At a line call, each camera draws as much of a ball that is on the line over it as is: one that does not look
    /// along the line draws the ball's height over the grass as depth, and lays it further over, or less far, than it
    /// is, so that two cameras disagree on how far in it is.
    /// </summary>
    private static IEnumerable<string> LineShareFaults(Incident incident)
    {
        if (!incident.Story.IsLineCall)
        {
            yield break;
        }

        var share = LineShare(incident);
        foreach (var (camera, centre, radius) in LineOnScreen(incident))
        {
            var drawn = Math.Clamp((centre + radius) / (2 * radius), 0, 1);
            if (MathF.Abs(drawn - share) > LineShareInDoubt)
            {
                yield return FormattableString.Invariant(
                    $"camera {camera + 1} draws {drawn:0.00} of the ball over the line, of which {share:0.00} is");
            }
        }
    }

    /// <summary>The share of the ball's width that lies beyond the line's outer edge at the deciding moment.</summary>
    private static float LineShare(Incident incident)
    {
        var ball = incident.Story.Ball.At(0).Position;
        var (edge, _, outwards) = LineEdge(ball);
        return Math.Clamp((Vector3.Dot(ball - edge, outwards) + Football.Radius) / (2 * Football.Radius), 0, 1);
    }

    /// <summary>The outer edge of the nearer line beside the ball, the way it runs, and the way out over it.</summary>
    private static (Vector3 Edge, Vector3 Along, Vector3 Outwards) LineEdge(Vector3 ball) =>
        MathF.Abs(ball.X) - Field.HalfWidth > ball.Z
            ? (new Vector3(MathF.CopySign(Field.HalfWidth, ball.X), 0, ball.Z), Vector3.UnitZ,
                Vector3.UnitX * MathF.Sign(ball.X))
            : (new Vector3(ball.X, 0, 0), Vector3.UnitX, Vector3.UnitZ);

    /// <summary>
    /// How each camera that has the ball in its picture at the deciding moment draws it against the line: how far its
    /// middle lies beyond the line's outer edge, and its radius, both in heights of the picture.
    /// </summary>
    private static IEnumerable<(int Camera, float Centre, float Radius)> LineOnScreen(Incident incident)
    {
        var (replay, placement) = (incident.Replay, incident.Placement);
        var time = replay.DecidingTime;
        var ball = incident.Story.Ball.At(0).Position;
        var (edge, along, outwards) = LineEdge(ball);
        var flat = new Vector3(CameraAngle.Aspect, 1, 0);
        foreach (var (camera, lens) in Enumerable.Range(0, Replay.CameraCount)
            .Select(camera => replay.Camera(camera, time).Lens).Index())
        {
            var seen = lens.Project(placement.Point(ball));
            if (!InFrame(seen))
            {
                continue;
            }

            Vector3 Seen(Vector3 point) => lens.Project(placement.Point(point)) * flat;
            var (from, to) = (Seen(edge - along), Seen(edge + along));
            var (across, side) = ((to - from).Direction(), Seen(edge + outwards) - from);
            var normal = new Vector3(-across.Y, across.X, 0);
            normal *= MathF.Sign(Vector3.Dot(normal, side));
            yield return (camera, Vector3.Dot(seen * flat - from, normal), OnScreen(lens, Football.Radius, seen.Z));
        }
    }

    /// <summary>
    /// In each frame of the strips, a ball that has left the man who played it, or is still on its way to the man who
    /// plays it next, is drawn clear of him: one drawn on him shows it at his feet, on his chest or in his hands while
    /// the other cameras show it gone, or not yet there.
    /// </summary>
    private static IEnumerable<string> LingeringBallFaults(Incident incident)
    {
        // Further than a stride's reach of him, while the play is fresh enough to be read as his.
        const float left = 1f;
        const float lately = 0.6f;
        var (replay, clock, cues) = (incident.Replay, incident.Story.Clock, incident.Story.Ball.Cues);
        foreach (var (camera, moments) in ReplaySheet.Moments(incident.Story).Index())
        {
            foreach (var moment in moments)
            {
                var time = ReplaySheet.TimeOf(incident, moment);
                var story = clock.StoryTime(time);
                var last = cues.Index().LastOrDefault(one => one.Item.Time <= story);
                var coming = cues.FirstOrDefault(one => one.Time > story);
                var isLeaving = last.Item is { By: not null } touch && story - touch.Time is >= Touching and <= lately
                    && !(touch.IsHeld && last.Index + 1 < cues.Count && cues[last.Index + 1] is { IsHeld: true } next
                        && next.By == touch.By);
                var isComing = coming is { By: not null, IsDribble: false } && coming.Time - story is >= Touching
                    and <= lately / 2;
                var asked = new List<(BallCue Cue, string When)>();
                if (isLeaving)
                {
                    asked.Add((last.Item!, "since he played it"));
                }

                if (isComing)
                {
                    asked.Add((coming!, "before he plays it"));
                }

                foreach (var (cue, when) in asked)
                {
                    var (lens, ball) = (replay.Camera(camera, time).Lens, replay.Ball(time).Position);
                    var body = Bodies(incident, time)[incident.Actors.IndexOf(cue.By!)];
                    var gap = GapToBall(body, ball);
                    var rod = new Rod(default, ball, ball, Football.Radius);
                    var over = body.Solids().Where(one => ScreenGap(lens, one, rod) < 0).Select(one => one.Bone)
                        .ToArray();
                    if (InFrame(lens.Project(ball)) && gap > left && over is [var first, ..])
                    {
                        yield return $"camera {camera + 1} draws the ball over {cue.By!.Name}'s {first} at "
                            + $"{moment:0.00}, {gap:0.00} m from him {when} at {cue.Time:0.00}";
                    }
                }
            }
        }
    }

    /// <summary>
    /// About the deciding moment, in each frame of the strips, a ball drawn whole over the leg of a man in the duel
    /// who does not touch it then reads as going through his leg untouched. A ball beyond his leg is drawn behind it,
    /// hidden or between his legs, and reads as what it is. The man who plays it is judged too, from his touch to the
    /// next frame.
    /// </summary>
    private static IEnumerable<string> ThroughTheBodyFaults(Incident incident)
    {
        const float clear = 0.02f;
        const float close = 2f;
        const float about = 0.4f;
        var (replay, clock, actors) = (incident.Replay, incident.Story.Clock, incident.Actors);
        foreach (var (camera, moments) in ReplaySheet.Moments(incident.Story).Index())
        {
            foreach (var moment in moments.Where(moment => MathF.Abs(moment) <= about))
            {
                var time = ReplaySheet.TimeOf(incident, moment);
                var (story, lens, ball) = (clock.StoryTime(time), replay.Camera(camera, time).Lens,
                    replay.Ball(time).Position);
                var disc = new Rod(default, ball, ball, Football.Radius);
                if (!InFrame(lens.Project(ball)))
                {
                    continue;
                }

                var bodies = Bodies(incident, time);
                var solids = bodies.SelectMany(body => body.Solids()).ToArray();
                foreach (var (index, body) in bodies.Index()
                    .Where(one => IsJudged(actors[one.Index]) && !IsPlaying(incident, actors[one.Index], story)))
                {
                    foreach (var rod in body.Solids().Where(rod => !rod.IsArm && rod.Bone > Bone.Head))
                    {
                        var gap = rod.GapTo(ball, ball) - Football.Radius;
                        if (gap is > clear and < close && DrawsOver(lens, rod, disc, solids))
                        {
                            yield return $"camera {camera + 1} draws the ball through {actors[index].Name}'s "
                                + $"{rod.Bone} at {moment:0.00}, {gap:0.00} m from it";
                        }
                    }
                }
            }
        }

        // In the frame after a touch, the ball that has gone away clear of the man who played it is not drawn over
        // a leg or the trunk of his that it was clear of at the touch, even in part: from his boot onto his other
        // leg or his hips reads as a ball that he kicks through himself, however far in front of him it goes by.
        const float leaving = 0.3f;
        foreach (var (camera, moments) in ReplaySheet.Moments(incident.Story).Index())
        {
            var shown = moments.Where(moment => MathF.Abs(moment) <= about).ToArray();
            foreach (var (from, to) in shown.Zip(shown.Skip(1)))
            {
                var (early, late) = (ReplaySheet.TimeOf(incident, from), ReplaySheet.TimeOf(incident, to));
                var (first, then) = (replay.Camera(camera, early).Lens, replay.Camera(camera, late).Lens);
                var (was, now) = (replay.Ball(early).Position, replay.Ball(late).Position);
                var (seenWas, seenNow) = (first.Project(was), then.Project(now));
                var (before, after) = (Bodies(incident, early), Bodies(incident, late));
                foreach (var index in Enumerable.Range(0, actors.Length).Where(index => IsJudged(actors[index])
                    && GapToBall(before[index], was) < Give && GapToBall(after[index], now) > leaving
                    && InFrame(seenWas) && InFrame(seenNow)))
                {
                    foreach (var (rod, later) in before[index].Solids().Zip(after[index].Solids())
                        .Where(pair => !pair.First.IsArm && pair.First.Bone != Bone.Head))
                    {
                        var ball = new Rod(default, now, now, Football.Radius);
                        var isOver = DrawsOver(then, later, ball, after.SelectMany(body => body.Solids()), false);
                        if (isOver && ScreenGap(first, rod, new Rod(default, was, was, Football.Radius)) > 0)
                        {
                            yield return $"camera {camera + 1} draws the ball that {actors[index].Name} plays at "
                                + $"{from:0.00} over his {rod.Bone} at {to:0.00}, "
                                + $"{later.GapTo(now, now) - Football.Radius:0.00} m from it";
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// Frame by frame as the review plays it, slow motion and all, no joint of any figure moves faster than a
    /// player's can: the toe of a kick is the fastest, a knee or an elbow is slower, and the trunk slower still. A
    /// joint that flips to its other side in one frame is far faster than any of them.
    /// </summary>
    private static IEnumerable<string> SnapFaults(Incident incident)
    {
        const float frame = 1 / 120f;
        var (clock, actors) = (incident.Story.Clock, incident.Actors);
        var before = JointsOf(incident, 0);
        for (var time = frame; time <= incident.Replay.Duration; time += frame)
        {
            var now = JointsOf(incident, time);
            var elapsed = clock.StoryTime(time) - clock.StoryTime(time - frame);
            for (var actor = 0; elapsed > 1e-5f && actor < now.Length; actor++)
            {
                foreach (var ((name, fastest, at), (_, _, was)) in now[actor].Zip(before[actor]))
                {
                    var speed = Vector3.Distance(at, was) / elapsed;
                    if (speed > fastest)
                    {
                        yield return $"{actors[actor].Name}'s {name} moves {Vector3.Distance(at, was):0.00} m "
                            + $"at {speed:0} m/s at {clock.StoryTime(time):0.00}";
                    }
                }
            }

            before = now;
        }
    }

    /// <summary>
    /// A man off the grass, and on nobody, is falling: his hips stay within a few centimetres of one height only as
    /// long as a body thrown up takes to rise and fall those centimetres over the top of its leap, and nowhere else
    /// in the flight that long. One held there longer floats.
    /// </summary>
    private static IEnumerable<string> HangingFaults(Incident incident)
    {
        const float frame = 1 / 120f;
        const float aloft = 0.05f;
        const float near = 0.03f;
        const float slack = 1.3f;
        var longest = slack * 2 * MathF.Sqrt(2 * near / 9.81f);
        var (clock, actors) = (incident.Story.Clock, incident.Actors);
        var flights = actors.Select(_ => new List<(float Story, float Hips)>()).ToArray();
        for (var time = 0f; time <= incident.Replay.Duration; time += frame)
        {
            var (bodies, story) = (Bodies(incident, time), clock.StoryTime(time));
            for (var actor = 0; actor < bodies.Length; actor++)
            {
                var solids = bodies[actor].Solids().ToArray();
                var isAloft = solids.Min(rod => MathF.Min(rod.From.Y, rod.To.Y) - rod.Radius) > aloft
                    && !bodies.Where((_, other) => other != actor)
                        .Any(other => other.Solids().Any(rod => solids.Any(own => own.GapTo(rod) < near)));
                var flight = flights[actor];
                if (!isAloft)
                {
                    flight.Clear();
                    continue;
                }

                // The earliest moment since which the hips have stayed within a band of that height.
                var hips = bodies[actor].Hips.Y;
                flight.Add((story, hips));
                var (low, high, since) = (hips, hips, flight.Count - 1);
                while (since > 0)
                {
                    var earlier = flight[since - 1].Hips;
                    if (MathF.Max(high, earlier) - MathF.Min(low, earlier) > near)
                    {
                        break;
                    }

                    (low, high, since) = (MathF.Min(low, earlier), MathF.Max(high, earlier), since - 1);
                }

                if (story - flight[since].Story > longest)
                {
                    yield return $"{actors[actor].Name} hangs {hips:0.00} m up from {flight[since].Story:0.00} to "
                        + $"{story:0.00}";
                    flight.Clear();
                }
            }
        }
    }

    /// <summary>
    /// A man who lies along a high camera's line of sight is drawn with his head straight above his hips, as far above
    /// them as a standing man's would be: he reads as upright while another camera shows him falling or down. In no
    /// frame of the strips is a man whose trunk leans far over drawn so.
    /// </summary>
    private static IEnumerable<string> StandingDrawnFaults(Incident incident)
    {
        const float lying = 50;
        const float asTall = 1;
        const float straightUp = 0.85f;
        var flat = new Vector3(CameraAngle.Aspect, 1, 0);
        var actors = incident.Actors;
        var (hipsHigh, headHigh) = (new Vector3(0, 0.86f, 0), new Vector3(0, 1.58f, 0));
        foreach (var (camera, moments) in ReplaySheet.Moments(incident.Story).Index())
        {
            foreach (var moment in moments)
            {
                var time = ReplaySheet.TimeOf(incident, moment);
                var (lens, bodies) = (incident.Replay.Camera(camera, time).Lens, Bodies(incident, time));
                foreach (var (index, body) in bodies.Index())
                {
                    var (hips, lean) = (body.Hips, body.Position(Bone.Head) - body.Hips);
                    var tilt = float.RadiansToDegrees(MathF.Acos(Math.Clamp(lean.Y / lean.Length(), -1, 1)));
                    if (tilt < lying || !InFrame(lens.Project(hips)))
                    {
                        continue;
                    }

                    var drawn = (lens.Project(hips + lean) - lens.Project(hips)) * flat;
                    var ground = hips with { Y = 0 };
                    var standing = (lens.Project(ground + headHigh) - lens.Project(ground + hipsHigh)) * flat;
                    var along = Vector3.Dot(drawn, standing) / standing.LengthSquared();
                    if (along >= asTall && Vector3.Dot(drawn.Direction(), standing.Direction()) > straightUp)
                    {
                        yield return $"camera {camera + 1} at {moment:+0.00;-0.00} draws {actors[index].Name}, "
                            + $"{tilt:0}° over, {along:0.00} times as tall as standing";
                    }
                }
            }
        }
    }

    /// <summary>
    /// A joint that leaves the line from where it was a frame before to where it is a frame after, and comes back:
    /// too short a jump for the speed bound to see, but a flicker on screen all the same.
    /// </summary>
    private static IEnumerable<string> SpikeFaults(Incident incident)
    {
        const float frame = 1 / 120f;
        const float aside = 0.06f;
        var (clock, actors) = (incident.Story.Clock, incident.Actors);
        var (before, now) = (JointsOf(incident, 0), JointsOf(incident, frame));
        for (var time = 2 * frame; time <= incident.Replay.Duration; time += frame)
        {
            var after = JointsOf(incident, time);
            var (was, at, next) = (clock.StoryTime(time - 2 * frame), clock.StoryTime(time - frame),
                clock.StoryTime(time));
            for (var actor = 0; next - was > 1e-5f && actor < now.Length; actor++)
            {
                for (var joint = 0; joint < now[actor].Length; joint++)
                {
                    var (from, on, to) = (before[actor][joint].At, now[actor][joint].At, after[actor][joint].At);
                    var off = Vector3.Distance(on, Vector3.Lerp(from, to, (at - was) / (next - was)));
                    if (off > aside && Vector3.Dot(on - from, to - on) < 0)
                    {
                        yield return $"{actors[actor].Name}'s {now[actor][joint].Name} jumps {off:0.00} m aside "
                            + $"for one frame at {at:0.00}";
                    }
                }
            }

            (before, now) = (now, after);
        }
    }

    // Where each bone starts, and the tips of the toes. The shoulders and the hips go with the trunk; then come the
    // elbows and the knees, and then the hands, the ankles and the toes.
    private static (string Name, float Fastest, Vector3 At)[][] JointsOf(Incident incident, float time) =>
    [
        .. Bodies(incident, time).Select(body => Enum.GetValues<Bone>()
            .Select(bone => (bone.ToString(), bone <= Bone.Head || bone == Anatomy.LimbOf(bone) ? 15f
                : bone == Anatomy.LimbOf(bone) + 1 ? 33f : 36f, body.Position(bone)))
            .Concat(new[] { Bone.LeftFoot, Bone.RightFoot }
                .Select(foot => ($"{foot} toe", 36f, body.Point(foot, Anatomy.Toe))))
            .ToArray()),
    ];

    private static IEnumerable<string> BallViewFaults(Incident incident)
    {
        var replay = incident.Replay;
        var time = replay.DecidingTime;
        var ball = replay.Ball(time).Position;
        var rods = Bodies(incident, time).SelectMany(body => body.Solids()).ToArray();
        var seen = Enumerable.Range(0, Replay.CameraCount).Count(camera =>
        {
            var lens = replay.Camera(camera, time).Lens;
            return lens.Project(ball) is { X: > 0.04f and < 0.96f, Y: > 0.24f and < 0.81f, Z: > 0 }
                && !IsHidden(lens.Position, ball, rods)
                && IsOverTheGrass(lens.Position, ball);
        });
        return seen > 0 ? [] : ["no camera shows the ball at the deciding moment"];
    }

    /// <summary>
    /// Whether a ball seen from a camera is drawn over the grass: one drawn over the boards or the crowd beyond them
    /// is a few white pixels among the faces, and nobody finds it.
    /// </summary>
    private static bool IsOverTheGrass(Vector3 eye, Vector3 ball)
    {
        var down = ball - eye;
        if (down.Y >= 0)
        {
            return false;
        }

        var ground = eye + (down * (eye.Y / -down.Y));
        return MathF.Abs(ground.X) < FieldMetres.HalfWidth + FieldMetres.RunOff
            && MathF.Abs(ground.Z) < FieldMetres.HalfLength + FieldMetres.RunOff;
    }

    private static IEnumerable<string> BallTurnFaults(Incident incident)
    {
        const float tick = 1 / 120f;
        var sharpest = MathF.Cos(float.DegreesToRadians(25));
        const float fastest = 70;
        var (story, flight) = (incident.Story, incident.Story.Ball);
        var first = MathF.Max(story.Clock.From, flight.Cues[0].Time) + tick;
        for (var time = first; time < story.Clock.To - 2 * tick; time += tick)
        {
            var (before, at, after) = (flight.At(time), flight.At(time + tick), flight.At(time + 2 * tick));
            var (coming, going) = ((at.Position - before.Position) / tick, (after.Position - at.Position) / tick);
            var turn = Vector3.Dot(coming.Level.Direction(), going.Level.Direction());
            var isTurn = (coming.Level.Length() > 0.5f && going.Level.Length() > 0.5f && turn < sharpest)
                || (coming.Level.Length() < 0.5f && going.Level.Length() > 1.5f);
            var isLifted = MathF.Min(before.Position.Y, after.Position.Y) > Football.Radius + 0.05f
                && going.Y - coming.Y > 2;
            var isDropped = MathF.Min(before.Position.Y, after.Position.Y) > Football.Radius + 0.05f
                && coming.Y - going.Y > 4;
            var what = going.Length() > fastest ? "jumps" : isTurn ? "turns" : isLifted ? "rises"
                : isDropped ? "drops" : null;
            var cause = what is null ? Cause.None : CauseOf(incident, time + tick, at, coming, going - coming);
            if (what is not null && cause == Cause.None)
            {
                yield return $"the ball {what} at {time + tick:0.00} with nothing to make it";
                time += 0.2f;
            }
            else if (cause == Cause.Woodwork)
            {
                foreach (var fault in StrikeFaults(incident, time + tick))
                {
                    yield return fault;
                }

                time += 0.2f;
            }
        }
    }

    /// <summary>
    /// A ball that meets a body without a move of his comes off it, and loses pace as it does: one that leaves a thigh
    /// or a chest faster than it came is struck by nothing, and leaps from one frame to the next.
    /// </summary>
    private static IEnumerable<string> ReboundFaults(Incident incident)
    {
        const float span = 0.05f;
        const float slack = 1.05f;
        const float pace = 0.5f;
        var cues = incident.Story.Ball.Cues;
        for (var index = 1; index < cues.Count; index++)
        {
            var cue = cues[index];
            if (cue is not { By: { } by, IsStruck: false, IsHeld: false, IsDribble: false }
                || cue.Time - cues[index - 1].Time < span)
            {
                continue;
            }

            var at = incident.Story.Ball.At(cue.Time).Position;
            var came = (at - incident.Story.Ball.At(cue.Time - span).Position).Length() / span;
            var left = (incident.Story.Ball.At(cue.Time + span).Position - at).Length() / span;
            if (left > came * slack + pace)
            {
                yield return $"the ball leaves {by.Name}'s {cue.Part} at {cue.Time:0.00} at {left:0.0} m/s, "
                    + $"having come at {came:0.0} m/s";
            }
        }
    }

    /// <summary>
    /// Where the question is whether the ball crossed the goal line, a ball that never enters the goal is not drawn,
    /// high in front of it, over the grass inside it: a still picture shows it lying in the net, and the next one
    /// shows it back out.
    /// </summary>
    /// <summary>
    /// A goal is part of the call: some frame of the strips draws the whole ball over the line between the posts and
    /// under the bar, in the picture, large enough to read, and with no body, post or bar before it.
    /// </summary>
    private static IEnumerable<string> GoalInViewFaults(Incident incident)
    {
        // About eight pixels across in a strip's frame.
        const float readable = 0.014f;
        const float radius = Football.Radius;
        var (story, replay) = (incident.Story, incident.Replay);
        if (incident.Ruling.Call.Restart != SelectableActions.Goal)
        {
            yield break;
        }

        var sign = incident.Forward.Z;
        var woodwork = GoalFrame.Woodwork.Select(rod => (From: OnPitch(rod.From), To: OnPitch(rod.To))).ToArray();
        var best = 0f;
        foreach (var (camera, moments) in ReplaySheet.Moments(story).Index())
        {
            foreach (var moment in moments)
            {
                var now = ReplaySheet.TimeOf(incident, moment);
                var ball = story.Ball.At(story.Clock.StoryTime(now)).Position;
                if (ball.Z <= radius || MathF.Abs(ball.X) >= FieldMetres.GoalHalfWidth - radius
                    || ball.Y >= FieldMetres.GoalHeight - radius)
                {
                    continue;
                }

                var (lens, seen) = (replay.Camera(camera, now).Lens, replay.Ball(now).Position);
                var drawn = lens.Project(seen);
                // Half the ball behind a post or the bar reads as a ball beside it.
                var isBehindTheWood = woodwork.Any(rod => MotionMath.SegmentDistance(lens.Position, seen, rod.From,
                    rod.To) < GoalFrame.PostRadius + (radius / 2));
                var bodies = Bodies(incident, now).SelectMany(body => body.Solids());
                if (ReplaySheet.IsInView(new(drawn.X, drawn.Y)) && drawn.Z > Lens.Near && !isBehindTheWood
                    && !IsHidden(lens.Position, seen, bodies))
                {
                    best = MathF.Max(best, 2 * OnScreen(lens, radius, drawn.Z));
                }
            }
        }

        if (best < readable)
        {
            yield return best == 0 ? "no frame draws the ball in the goal"
                : $"the ball in the goal is drawn at most {best:0.000} of the picture's height across";
        }

        Vector3 OnPitch(Vector3 point) => point with { Z = sign * (point.Z + FieldMetres.HalfLength) };
    }

    private static IEnumerable<string> GoalFloorFaults(Incident incident)
    {
        const float aloft = 1;
        const float tick = 1 / 120f;
        var (story, replay) = (incident.Story, incident.Replay);
        if (story is not { IsLineCall: true, Kind: ArisingEvent.GoalCheck })
        {
            yield break;
        }

        for (var time = story.Clock.From; time < story.Clock.To; time += tick)
        {
            if (Field.IsInGoal(story.Ball.At(time).Position))
            {
                yield break;
            }
        }

        foreach (var (camera, moments) in ReplaySheet.Moments(story).Index())
        {
            foreach (var moment in moments)
            {
                var now = ReplaySheet.TimeOf(incident, moment);
                var ball = story.Ball.At(story.Clock.StoryTime(now)).Position;
                var (lens, seen) = (replay.Camera(camera, now).Lens, replay.Ball(now).Position);
                var eye = lens.Position;
                if (ball.Y < aloft || ball.Z > 0 || !InFrame(lens.Project(seen)) || eye.Y <= seen.Y)
                {
                    continue;
                }

                // Beyond the ball, the sight line ends on the grass, on the back of the net or on its far side.
                var (from, way) = (incident.OnField(eye), incident.OnField(seen) - incident.OnField(eye));
                var reach = eye.Y / (eye.Y - seen.Y);
                reach = way.Z > 0 ? MathF.Min(reach, (FieldMetres.GoalDepth - from.Z) / way.Z) : reach;
                var side = MathF.CopySign(FieldMetres.GoalHalfWidth, way.X);
                reach = MathF.Abs(way.X) > 0 && (side - from.X) / way.X > 1
                    ? MathF.Min(reach, (side - from.X) / way.X)
                    : reach;
                var behind = from + way * reach;
                if (behind is { Z: > 0, Y: < FieldMetres.GoalHeight / 3 }
                    && MathF.Abs(behind.X) <= FieldMetres.GoalHalfWidth + 0.01f)
                {
                    yield return $"camera {camera + 1} draws the ball at {moment:0.00}, {ball.Y:0.0} m up in front "
                        + "of the goal, low inside it";
                }
            }
        }
    }

    /// <summary>
    /// Where the question is whether the ball crossed the goal line, a camera above the bar draws the crossbar well
    /// beyond a ball that is still on the line, with grass between them: drawn against the ball's far side, with the
    /// net's roof beyond, the ball reads as one in under the roof.
    /// </summary>
    private static IEnumerable<string> BarOverLineFaults(Incident incident)
    {
        // The bar's middle, in the ball's radii beyond the ball's, as the picture draws both.
        const float clear = 2.8f;
        var (story, replay, placement) = (incident.Story, incident.Replay, incident.Placement);
        var ball = story.Ball.At(0).Position;
        if (story is not { IsLineCall: true, Kind: ArisingEvent.GoalCheck }
            || Field.Beyond(ball) >= Football.Radius)
        {
            yield break;
        }

        var flat = new Vector3(CameraAngle.Aspect, 1, 0);
        foreach (var (camera, lens) in Enumerable.Range(0, Replay.CameraCount)
            .Select(camera => replay.Camera(camera, replay.DecidingTime).Lens).Index())
        {
            var seen = lens.Project(placement.Point(ball));
            if (!InFrame(seen) || lens.Position.Y <= FieldMetres.GoalHeight)
            {
                continue;
            }

            Vector3 Seen(Vector3 point) => lens.Project(placement.Point(point)) * flat;
            var edge = ball with { Y = 0, Z = 0 };
            var across = (Seen(edge + Vector3.UnitX) - Seen(edge - Vector3.UnitX)).Direction();
            var normal = new Vector3(-across.Y, across.X, 0);
            normal *= MathF.Sign(Vector3.Dot(normal, Seen(edge + Vector3.UnitZ) - Seen(edge)));
            var bar = Vector3.Dot(Seen(edge with { Y = FieldMetres.GoalHeight }) - (seen * flat), normal)
                / OnScreen(lens, Football.Radius, seen.Z);
            if (bar < clear)
            {
                yield return FormattableString.Invariant(
                    $"camera {camera + 1} draws the crossbar {bar:0.0} radii beyond the ball on the line");
            }
        }
    }

    /// <summary>
    /// A ball that the woodwork turns must touch it, and be seen to: drawn against it by a camera that shows both, and
    /// by none apart from it, or the ball turns in the air for nothing that the picture shows.
    /// </summary>
    private static IEnumerable<string> StrikeFaults(Incident incident, float near)
    {
        const float touching = 0.02f;
        const float step = 1 / 1000f;
        var (story, replay) = (incident.Story, incident.Replay);
        var strike = Enumerable.Range(-50, 101).Select(one => near + one * step)
            .Select(time => (Time: time, Gap: WoodworkGap(story.Ball.At(time).Position).Gap))
            .MinBy(one => one.Gap);
        if (strike.Gap > touching)
        {
            yield return $"the ball turns off the woodwork at {strike.Time:0.00} {strike.Gap:0.00} m short of it";
            yield break;
        }

        var now = story.Clock.ReplayTime(strike.Time);
        var ball = replay.Ball(now).Position;

        // The part of the post or the bar that a picture shows the ball against.
        const float reach = 0.4f;
        var (_, nearest, along) = WoodworkGap(story.Ball.At(strike.Time).Position);
        var wood = incident.Placement.Point(nearest);
        var (ballRod, woodRod) = (new Rod(default, ball, ball, Football.Radius), new Rod(default,
            incident.Placement.Point(nearest - along * reach), incident.Placement.Point(nearest + along * reach),
            GoalFrame.PostRadius));
        var rods = Bodies(incident, now).SelectMany(body => body.Solids()).ToArray();
        var shown = 0;
        foreach (var camera in Enumerable.Range(0, Replay.CameraCount))
        {
            var lens = replay.Camera(camera, now).Lens;
            if (!InFrame(lens.Project(ball)) || !InFrame(lens.Project(wood)))
            {
                continue;
            }

            if (ScreenGap(lens, ballRod, woodRod) > 0)
            {
                yield return $"camera {camera + 1} draws the ball that strikes the woodwork at {strike.Time:0.00} "
                    + "clear of it";
            }
            else if (!IsHidden(lens.Position, ball, rods))
            {
                shown++;
            }
        }

        if (shown == 0)
        {
            yield return $"no camera shows the ball strike the woodwork at {strike.Time:0.00}";
        }
    }

    /// <summary>
    /// How far the ball's surface is from the posts and the bar, the nearest point of them, and the way that one runs.
    /// </summary>
    private static (float Gap, Vector3 Nearest, Vector3 Along) WoodworkGap(Vector3 ball) => GoalFrame.Woodwork
        .Select(rod =>
        {
            var span = rod.To - rod.From;
            var nearest = rod.From + span * Math.Clamp(Vector3.Dot(ball - rod.From, span) / span.LengthSquared(), 0, 1);
            var gap = Vector3.Distance(ball, nearest) - Football.Radius - GoalFrame.PostRadius;
            return (Gap: gap, Nearest: nearest, Along: span.Direction());
        })
        .MinBy(one => one.Gap);

    private enum Cause
    {
        None,
        Touch,
        Woodwork,
        Net,
        Boards,
        Spin,
    }

    /// <summary>A touch, the woodwork, the net, the boards, or the ground biting on a spinning ball.</summary>
    private static Cause CauseOf(Incident incident, float time, (Vector3 Position, Quaternion Rotation) ball,
        Vector3 coming, Vector3 change)
    {
        const float near = 0.12f;
        var at = ball.Position;
        if (incident.Story.Ball.Cues.Any(cue => cue.By is not null && MathF.Abs(cue.Time - time) < 0.05f)
            || incident.Story.Actors.Any(actor => GapToBall(actor.At(time), at) < near))
        {
            return Cause.Touch;
        }

        if (WoodworkGap(at).Gap < near)
        {
            return Cause.Woodwork;
        }

        var (width, height) = (FieldMetres.GoalHalfWidth, FieldMetres.GoalHeight);
        var isNet = at.Z > 0 && MathF.Abs(at.X) < width + near && at.Y < height + near
            && (at.Z > FieldMetres.GoalDepth - Football.Radius - near
                || MathF.Abs(at.X) > width - Football.Radius - near
                || at.Y > height - Football.Radius - near);
        var isBoards = Field.Beyond(at) > FieldMetres.RunOff - Football.Radius - near;
        if (isNet || isBoards)
        {
            return isNet ? Cause.Net : Cause.Boards;
        }

        if (at.Y > Football.Radius + 0.03f)
        {
            return Cause.None;
        }

        // On the grass, only spin turns a ball: the ground pushes against the slip of its lowest point. The scuff it
        // leaves there shows it in a still picture.
        var spin = Spin(incident.Story.Ball, time - 1 / 120f);
        var slip = coming.Level + Vector3.Cross(spin, -Vector3.UnitY * Football.Radius).Level;
        var isMarked = incident.Story.Ball.Bounces.Any(bounce => MathF.Abs(bounce.Time - time) < 0.05f
            && (bounce.Point - at.Level).Length() < near);
        return isMarked && Vector3.Dot(change.Level.Direction(), -slip.Direction()) > 0.7f
            && slip.Length() > change.Level.Length() / 2
            ? Cause.Spin
            : Cause.None;
    }

    /// <summary>The ball's turning just before a moment, in radians a second about an axis.</summary>
    private static Vector3 Spin(BallFlight flight, float time)
    {
        const float span = 1 / 60f;
        var turn = flight.At(time).Rotation * Quaternion.Conjugate(flight.At(time - span).Rotation);
        turn = turn.W < 0 ? -turn : turn;
        var angle = 2 * MathF.Acos(Math.Clamp(turn.W, -1, 1));
        var axis = new Vector3(turn.X, turn.Y, turn.Z).Direction();
        return axis * angle / span;
    }
}
