namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    /// <summary>The least share of the picture's height that a man at the contact fills, to read his limbs.</summary>
    private const float ReadableHeight = 0.12f;

    [Fact]
    public void TwoCamerasShowTheMenAtTheContactLargeInTheMiddleOfThePicture() => Check(FramingFaults, []);

    [Fact]
    public void ADeniedChanceIsSeenWithTheGoalAndTheKeeperAheadOfTheManFouled() => Check(DeniedChanceFaults, []);

    [Fact]
    public void TheLastManWhoHoldsTheChanceBackComesUpFromBehindTheManHeHolds() => Check(BeatenHolderFaults, []);

    [Fact]
    public void TheLastManHoldsWithTheArmAloneAndKeepsHisLegsClearOfTheManHeHolds() => Check(HolderLegFaults, []);

    [Fact]
    public void TheChanceThatTheLastManHoldsBackIsPlainlyTheMansOwn() => Check(HeldChanceFaults, []);

    [Fact]
    public void EachCameraAtAGoalLineCallShowsWhichSideOfTheLineTheGoalIs() => Check(GoalSideFaults, []);

    [Fact]
    public void AtABallOffTheWoodworkOnTheGoalLineTheCloseCameraDrawsItOverItsShadow() => Check(DropFaults, []);

    /// <summary>
    /// Seen along the goal line from above, a ball that drops off the bar behind the line towards the camera and
    /// bounces up away from it reads as one that rolls out of the net and back in. From just before a ball off the
    /// woodwork bounces until it is well away, the close camera draws the ball and its shadow on the grass in every
    /// frame, the ball's height as the height between them.
    /// </summary>
    private static IEnumerable<string> DropFaults(Incident incident)
    {
        const float before = -0.1f;
        const float after = 0.3f;
        if (incident.Story is not { IsLineCall: true, Kind: ArisingEvent.GoalCheck, Ball.Strike: { } strike })
        {
            yield break;
        }

        var (replay, story, light) = (incident.Replay, incident.Story, new Lighting().Direction);
        for (var moment = MathF.Max(before, strike.Time); moment <= after; moment += 0.02f)
        {
            var time = story.Clock.ShowingStoryTime(moment);
            var lens = replay.Camera(1, time).Lens;
            var ball = replay.Ball(time).Position;
            var shadow = ball - (light * (ball.Y / light.Y));
            bool IsSeen(Vector3 point) =>
                lens.Project(point) is var seen && seen.Z > Lens.Near && ReplaySheet.IsInView(seen.AsVector2());
            if (!IsSeen(ball) || !IsSeen(shadow))
            {
                var drawn = IsSeen(ball) ? "the ball without its shadow" : "no ball";
                yield return FormattableString.Invariant($"at {moment:+0.00;-0.00} s camera 2 draws {drawn}");
            }
        }
    }

    [Fact]
    public void AtABallOffTheWoodworkOnTheGoalLineTheCloseCameraDrawsItsHeightAsHeight() => Check(HeightFaults, []);

    /// <summary>
    /// A camera that stands off the goal line's upright plane draws a ball up in the air over grass further in or
    /// further out than the grass under it, so that a ball that drops just behind the line, bounces and goes on in
    /// reads as one that comes out of the net to the line and goes back. From just before a ball off the woodwork
    /// bounces until it is well away, the close camera draws it as far across the line's stripe as the point on the
    /// grass under it: its height moves it up the picture and never across the line.
    /// </summary>
    private static IEnumerable<string> HeightFaults(Incident incident)
    {
        const float before = -0.1f;
        const float after = 0.3f;
        const float leeway = 3;
        if (incident.Story is not { IsLineCall: true, Kind: ArisingEvent.GoalCheck, Ball.Strike: { } strike })
        {
            yield break;
        }

        var (replay, story, placement) = (incident.Replay, incident.Story, incident.Placement);
        var pixels = new Vector2(ReplaySheet.Screen.Width, ReplaySheet.Screen.Height);
        for (var moment = MathF.Max(before, strike.Time); moment <= after; moment += 0.02f)
        {
            var time = story.Clock.ShowingStoryTime(moment);
            var lens = replay.Camera(1, time).Lens;
            var ball = story.Ball.At(moment).Position;
            Vector2 Drawn(Vector3 point) => lens.Project(placement.Point(point)).AsVector2() * pixels;
            var (near, far) = (Drawn(ball.Level with { Z = 0, X = ball.X - 1 }), Drawn(ball.Level with { Z = 0 }));
            var across = Vector2.Normalize(new Vector2(far.Y - near.Y, near.X - far.X));
            var (drawn, under) = (Vector2.Dot(Drawn(ball) - far, across), Vector2.Dot(Drawn(ball.Level) - far, across));
            if (MathF.Abs(drawn - under) > leeway)
            {
                yield return FormattableString.Invariant($"at {moment:+0.00;-0.00} s camera 2 draws the ball ")
                    + FormattableString.Invariant($"{ball.Y:0.00} m up {drawn:0} px across the line, ")
                    + FormattableString.Invariant($"the grass under it {under:0} px");
            }
        }
    }

    /// <summary>
    /// Close to a ball on the goal line, the line is a white stripe with grass on both sides, and a net across the top
    /// of the picture reads as the back of the goal seen from the pitch. Each camera that draws the ball at the
    /// deciding moment draws with it a post, from its foot to half its height, or the crossbar above the ball.
    /// </summary>
    private static IEnumerable<string> GoalSideFaults(Incident incident)
    {
        if (incident.Story is not { IsLineCall: true, Kind: ArisingEvent.GoalCheck })
        {
            yield break;
        }

        var (replay, placement) = (incident.Replay, incident.Placement);
        var time = replay.DecidingTime;
        var ball = incident.Story.Ball.At(0).Position;
        Vector3[] feet = [new(FieldMetres.GoalHalfWidth, 0, 0), new(-FieldMetres.GoalHalfWidth, 0, 0)];
        for (var camera = 0; camera < Replay.CameraCount; camera++)
        {
            var lens = replay.Camera(camera, time).Lens;
            bool IsSeen(Vector3 point) =>
                lens.Project(placement.Point(point)) is var seen && seen.Z > Lens.Near
                && ReplaySheet.IsInView(seen.AsVector2());
            var isPostSeen =
                feet.Any(foot => IsSeen(foot) && IsSeen(foot + (Vector3.UnitY * FieldMetres.GoalHeight / 2)));
            if (IsSeen(ball) && !isPostSeen && !IsSeen(new(ball.X, FieldMetres.GoalHeight, 0)))
            {
                yield return $"camera {camera + 1} draws the ball with neither a post nor the crossbar above it";
            }
        }
    }

    private static IEnumerable<string> FramingFaults(Incident incident)
    {
        if (incident.Story.Contacts.MinBy(contact => MathF.Abs(contact.Time)) is not { } contact)
        {
            yield break;
        }

        var (replay, actors) = (incident.Replay, incident.Actors);
        var time = replay.DecidingTime;
        var bodies = Bodies(incident, time);
        Skeleton[] men = [bodies[actors.IndexOf(contact.By)], bodies[actors.IndexOf(contact.On)]];
        var sizes = Enumerable.Range(0, Replay.CameraCount).Select(camera =>
        {
            var lens = replay.Camera(camera, time).Lens;
            var drawn = men.Select(body => body.Solids().SelectMany(rod => new[] { rod.From, rod.To })
                .Select(point => lens.Project(point)).ToArray()).ToArray();
            var all = drawn.SelectMany(points => points).ToArray();
            var middle = new Vector2(all.Min(point => point.X) + all.Max(point => point.X),
                all.Min(point => point.Y) + all.Max(point => point.Y)) / 2;
            var isInTheMiddle = middle is { X: > 0.1f and < 0.9f, Y: > 0.2f and < 0.85f };
            return isInTheMiddle ? drawn.Max(points => points.Max(point => point.Y) - points.Min(point => point.Y)) : 0;
        }).ToArray();
        if (sizes.Count(size => size >= ReadableHeight) < 2)
        {
            yield return FormattableString.Invariant(
                $"the men at the contact are drawn {string.Join(", ", sizes.Select(size => $"{size:0.00}"))} tall");
        }
    }

    /// <summary>
    /// Whether a chance was obvious is weighed by how near the goal is and who still stands before it: at a foul that
    /// denies one, some camera draws the man fouled large enough to read, with the goal's mouth and the keeper in the
    /// same picture.
    /// </summary>
    private static IEnumerable<string> DeniedChanceFaults(Incident incident)
    {
        var (replay, actors, story) = (incident.Replay, incident.Actors, incident.Story);
        var mouth = (incident.Forward * FieldMetres.HalfLength) + (Vector3.UnitY * FieldMetres.GoalHeight / 2);
        var keeper = Array.FindIndex(actors, actor => actor.IsKeeper);
        foreach (var offence in story.Facts.Offences
            .Where(offence => offence.Kind is OffenceKind.DeniesGoal or OffenceKind.DeniesGoalByTackle))
        {
            if (story.Contacts.Where(contact => contact.By == offence.By)
                .MinBy(contact => MathF.Abs(contact.Time - offence.Time)) is not { } contact)
            {
                continue;
            }

            var time = story.Clock.ReplayTime(offence.Time);
            var bodies = Bodies(incident, time);
            var man = bodies[actors.IndexOf(contact.On)];
            var sizes = Enumerable.Range(0, Replay.CameraCount).Select(camera =>
            {
                var lens = replay.Camera(camera, time).Lens;
                var drawn = man.Solids().SelectMany(rod => new[] { rod.From, rod.To }).Select(lens.Project).ToArray();
                var isGoalSeen = IsSeen(lens.Project(mouth))
                    && (keeper < 0 || IsSeen(lens.Project(bodies[keeper].Hips)));
                return isGoalSeen ? drawn.Max(point => point.Y) - drawn.Min(point => point.Y) : 0;
            }).ToArray();
            if (sizes.Max() < ReadableHeight)
            {
                var drawn = string.Join(", ", sizes.Select(size => FormattableString.Invariant($"{size:0.00}")));
                yield return $"the man fouled is drawn {drawn} tall with the goal and the keeper in the picture";
            }
        }

        static bool IsSeen(Vector3 seen) => seen.Z > Lens.Near && ReplaySheet.IsInView(seen.AsVector2());
    }

    /// <summary>The holds by which a last man denies a chance: those that hold on for a while before the pull.
    /// </summary>
    private static IEnumerable<ScriptedContact> ChanceDenyingHolds(Story story) =>
        from offence in story.Facts.Offences
        where offence.Kind == OffenceKind.DeniesGoal
        from contact in story.Contacts
        where contact.By == offence.By && contact.Since < contact.Time
        select contact;

    /// <summary>
    /// A chance denied by a hold reads as one only if the holder has been beaten: a quarter of a second before the
    /// pull he is still a metre or more behind the man, along the attack. Running at the man's shoulder from the start,
    /// the cameras behind them draw the two side by side, and a defender level with the man reads as no chance at all.
    /// </summary>
    private static IEnumerable<string> BeatenHolderFaults(Incident incident)
    {
        const float before = 0.25f;
        const float behind = 1;
        var (actors, story) = (incident.Actors, incident.Story);
        foreach (var hold in ChanceDenyingHolds(story))
        {
            var bodies = Bodies(incident, story.Clock.ReplayTime(hold.Time - before));
            var lead = Vector3.Dot(bodies[actors.IndexOf(hold.On)].Hips - bodies[actors.IndexOf(hold.By)].Hips,
                incident.Forward);
            if (lead < behind)
            {
                yield return FormattableString.Invariant(
                    $"{before:0.00} s before the pull the holder is {lead:0.00} m behind the man he holds");
            }
        }
    }

    /// <summary>
    /// A hold that denies a chance is done with the arm alone: from just before the pull until the man goes down, the
    /// holder's legs stay a stride's width clear of the man's, and no camera draws one of them across his. Drawn
    /// between the man's legs from the side, the holder's leading leg read as a challenge at the legs.
    /// </summary>
    private static IEnumerable<string> HolderLegFaults(Incident incident)
    {
        const float around = 0.3f;
        const float clear = 0.3f;
        const float drawnClear = 0.01f;
        var flat = new Vector3(1, 1, 0);
        var (actors, story, replay) = (incident.Actors, incident.Story, incident.Replay);
        static Vector3[] Leg(Skeleton body, Bone thigh) =>
        [
            body.Position(thigh), body.Position(thigh + 1), body.Position(thigh + 2),
            body.Point(thigh + 2, Anatomy.Toe),
        ];
        static float Apart(Vector3[][] these, Vector3[][] those) =>
            (from a in these
             from b in those
             from i in Enumerable.Range(0, a.Length - 1)
             from j in Enumerable.Range(0, b.Length - 1)
             select MotionMath.SegmentDistance(a[i], a[i + 1], b[j], b[j + 1])).Min();
        foreach (var hold in ChanceDenyingHolds(story))
        {
            for (var moment = hold.Time - around; moment <= hold.Time + around; moment += 0.02f)
            {
                var time = story.Clock.ReplayTime(moment);
                var bodies = Bodies(incident, time);
                var (by, on) = (bodies[actors.IndexOf(hold.By)], bodies[actors.IndexOf(hold.On)]);
                Vector3[][] holder = [Leg(by, Bone.LeftThigh), Leg(by, Bone.RightThigh)];
                Vector3[][] held = [Leg(on, Bone.LeftThigh), Leg(on, Bone.RightThigh)];
                var at = moment - hold.Time;
                if (Apart(holder, held) is var apart && apart < clear)
                {
                    yield return FormattableString.Invariant(
                        $"at {at:+0.00;-0.00} s the holder's legs are {apart:0.00} m from the man's");
                }

                for (var camera = 0; camera < Replay.CameraCount; camera++)
                {
                    var lens = replay.Camera(camera, time).Lens;
                    Vector3[][] Drawn(Vector3[][] legs) =>
                        [.. legs.Select(leg => leg.Select(point => lens.Project(point) * flat).ToArray())];
                    if (Apart(Drawn(holder), Drawn(held)) is var drawn && drawn < drawnClear)
                    {
                        var shown = camera + 1;
                        yield return FormattableString.Invariant(
                            $"at {at:+0.00;-0.00} s camera {shown} draws his leg {drawn:0.000} from the man's");
                    }
                }
            }
        }
    }

    /// <summary>
    /// The chance that a hold denies is the held man's own: he has just played the ball on in stride when the pull
    /// lands, and no other defender but the keeper is on the pitch. Where his last touch came half a second before the
    /// pull, the two read as chasing a loose ball; a defender ten metres back, drawn on the close map, read as one who
    /// could cover, and so did one twenty-eight metres back, drawn on the whole pitch's map by the centre circle.
    /// </summary>
    private static IEnumerable<string> HeldChanceFaults(Incident incident)
    {
        const float touchedWithin = 0.2f;
        var (actors, story) = (incident.Actors, incident.Story);
        foreach (var hold in ChanceDenyingHolds(story))
        {
            var touches = story.Ball.Cues.Where(cue => cue.By == hold.On && cue.Time <= hold.Time + 0.05f);
            var last = touches.Select(cue => cue.Time).DefaultIfEmpty(float.NegativeInfinity).Max();
            if (hold.Time - last > touchedWithin)
            {
                yield return FormattableString.Invariant(
                    $"the man last plays the ball {hold.Time - last:0.00} s before the pull");
            }

            var bodies = Bodies(incident, story.Clock.ReplayTime(hold.Time));
            var man = bodies[actors.IndexOf(hold.On)].Hips;
            var covering = actors.Select((actor, index) => (actor, index))
                .Where(pair => !pair.actor.IsAttacker && !pair.actor.IsKeeper && pair.actor != hold.By)
                .Select(pair => (pair.actor.Name, Far: (bodies[pair.index].Hips - man).Level.Length()));
            foreach (var (name, far) in covering)
            {
                yield return FormattableString.Invariant($"at the pull {name} is {far:0.0} m from the man");
            }
        }
    }
}
