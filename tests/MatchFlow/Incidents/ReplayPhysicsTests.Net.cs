namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    /// <summary>
    /// A man by the goal, a keeper who dives at the post or claws a ball back off the line, stays out of the netting:
    /// the sides, the roof and the back of the goal are each a sheet that a limb or a trunk meets and stops at, from
    /// inside or from outside, no further than flesh gives. One drawn through it reads as a body in the net.
    /// </summary>
    [Fact]
    public void NoBodyPassesIntoTheNet() => Check(NetFaults, []);

    /// <summary>
    /// At a goal-line call, a camera that looks down on the goal from above draws the crossbar clear of a man who lies
    /// or stands at the line, well under the bar and off it: drawn across his head or his arm, with the roof's netting
    /// beyond, he reads as sunk into the frame and the net.
    /// </summary>
    [Fact]
    public void NoCameraAboveTheGoalDrawsTheCrossbarAcrossAManUnderIt() =>
        Check(BarAcrossFaults, StillUnderTheBarDrawn);

    private static IEnumerable<string> NetFaults(Incident incident)
    {
        const int samples = 16;
        var (actors, clock) = (incident.Actors, incident.Story.Clock);
        var worst = new Dictionary<string, (float Depth, float At)>();
        var frames = (int)(incident.Replay.Duration * Coarse);
        for (var frame = 0; frame <= frames; frame++)
        {
            var (time, bodies) = (frame / Coarse, Bodies(incident, frame / Coarse));
            for (var one = 0; one < bodies.Length; one++)
            {
                // Only a man within a stride or two of the netting can reach it.
                if (NetGap(incident.OnField(bodies[one].Hips)) > 2)
                {
                    continue;
                }

                foreach (var rod in bodies[one].Solids())
                {
                    var (from, to) = (incident.OnField(rod.From), incident.OnField(rod.To));
                    var depth = Enumerable.Range(0, samples + 1)
                        .Max(step => rod.Radius - NetGap(Vector3.Lerp(from, to, step / (float)samples)));
                    if (depth > Give)
                    {
                        var key = $"{actors[one].Name}'s {rod.Bone} passes into the net";
                        if (!worst.TryGetValue(key, out var was) || depth > was.Depth)
                        {
                            worst[key] = (depth, clock.StoryTime(time));
                        }
                    }
                }
            }
        }

        return worst.OrderByDescending(one => one.Value.Depth)
            .Select(one => $"{one.Key} by {one.Value.Depth:0.00} m at {one.Value.At:0.00}");
    }

    private static IEnumerable<string> BarAcrossFaults(Incident incident)
    {
        const float steep = 60;
        var (story, replay, actors) = (incident.Story, incident.Replay, incident.Actors);
        if (story is not { IsLineCall: true, Kind: ArisingEvent.GoalCheck })
        {
            yield break;
        }

        var (from, to) = GoalFrame.Woodwork[2];
        var bar = new Rod(default, incident.Placement.Point(from), incident.Placement.Point(to), GoalFrame.PostRadius);
        foreach (var (camera, moments) in ReplaySheet.Moments(story).Index())
        {
            foreach (var moment in moments)
            {
                var time = ReplaySheet.TimeOf(incident, moment);
                var shot = replay.Camera(camera, time);
                if (float.RadiansToDegrees(MathF.Asin(-(shot.Target - shot.Position).Direction().Y)) < steep)
                {
                    continue;
                }

                var (lens, bodies) = (shot.Lens, Bodies(incident, time));
                for (var one = 0; one < bodies.Length; one++)
                {
                    var across = bodies[one].Solids()
                        .Where(rod => IsAtTheLine(incident, rod) && BarGap(incident, rod) > Give
                            && ScreenGap(lens, rod, bar) < 0)
                        .Select(rod => rod.Bone)
                        .Distinct()
                        .ToArray();
                    if (across.Length > 0)
                    {
                        yield return $"camera {camera + 1} draws the crossbar across {actors[one].Name}'s "
                            + $"{string.Join(", ", across)} at {moment:+0.00;-0.00}";
                    }
                }
            }
        }

        // Deeper in the goal than an arm across the line reaches, he is under its roof, and drawn so.
        static bool IsAtTheLine(Incident incident, Rod rod) =>
            MathF.Max(incident.OnField(rod.From).Z, incident.OnField(rod.To).Z) + rod.Radius < 0.5f;

        static float BarGap(Incident incident, Rod rod)
        {
            var (from, to) = GoalFrame.Woodwork[2];
            return MotionMath.SegmentDistance(incident.OnField(rod.From), incident.OnField(rod.To), from, to)
                - rod.Radius - GoalFrame.PostRadius;
        }
    }

    /// <summary>
    /// How far a point, seen from the goal line, lies from the nearest sheet of the netting: the two sides, the roof
    /// and the back, each hung from the woodwork's middle to the back of the goal.
    /// </summary>
    private static float NetGap(Vector3 point)
    {
        const float front = -GoalFrame.PostRadius;
        const float back = FieldMetres.GoalDepth - GoalFrame.PostRadius;
        const float side = FieldMetres.GoalHalfWidth + GoalFrame.PostRadius;
        const float roof = FieldMetres.GoalHeight + GoalFrame.PostRadius;
        var (x, y, z) = (MathF.Abs(point.X), point.Y, point.Z);
        var sides = Sheet(x - side, y, roof, z - front, back - front);
        var top = Sheet(y - roof, x, side, z - front, back - front);
        return MathF.Min(MathF.Min(sides, top), Sheet(z - back, x, side, y, roof));

        // Off a sheet that lies across one way and up to an edge in two others.
        static float Sheet(float off, float across, float acrossEdge, float up, float upEdge)
        {
            var outside = new Vector2(MathF.Max(0, across - acrossEdge), MathF.Max(0, MathF.Max(-up, up - upEdge)));
            return MathF.Sqrt(off * off + outside.LengthSquared());
        }
    }
}
