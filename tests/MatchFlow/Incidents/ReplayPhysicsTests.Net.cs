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
