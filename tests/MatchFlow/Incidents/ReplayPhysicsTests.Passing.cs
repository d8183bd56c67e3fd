namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    /// <summary>Across a man's shoulders: hips nearer than this as two men pass put one inside the other.</summary>
    private const float BodyWidth = 0.5f;

    /// <summary>
    /// How far aside a man must be to get past one who has just met him head on: a step round him, not a run on
    /// through the place where he stood.
    /// </summary>
    private const float SteppingRound = 1;

    [Fact]
    public void NoTwoMenPassThroughEachOther() => Check(ThroughEachOtherFaults, []);

    /// <summary>
    /// At no moment of the replay do two men's trunks sink into each other, nor does one pass the other with his hips
    /// less than a body's width from the other's. Two men who come at each other head on at the deciding moment, and
    /// stay on their feet, are stopped or turned by the meeting: neither runs on past the other close by, as if
    /// through him, where every camera along the line between them would draw them passing through each other.
    /// </summary>
    private static IEnumerable<string> ThroughEachOtherFaults(Incident incident)
    {
        const float frame = 1 / 120f;
        const float meeting = 2.5f;
        const float closing = 1.5f;
        const float onHisFeet = 0.6f;
        var (clock, actors) = (incident.Story.Clock, incident.Actors);
        var (before, now) = (Bodies(incident, clock.ReplayTime(-0.1f)), Bodies(incident, clock.ReplayTime(0)));
        var count = actors.Length;
        var isHeadOn = new bool[count, count];
        var axes = new Vector2?[count, count];
        for (var one = 0; one < count; one++)
        {
            for (var other = one + 1; other < count; other++)
            {
                var between = now[other].Hips - now[one].Hips;
                var line = Vector3.Normalize(between with { Y = 0 });
                isHeadOn[one, other] = between.Length() < meeting
                    && Vector3.Dot(now[one].Hips - before[one].Hips, line) / 0.1f > closing
                    && Vector3.Dot(now[other].Hips - before[other].Hips, line) / 0.1f < -closing;
            }
        }

        var worst = new Dictionary<string, (float Depth, float At)>();
        for (var time = 0f; time <= incident.Replay.Duration; time += frame)
        {
            var (bodies, story) = (Bodies(incident, time), clock.StoryTime(time));
            for (var one = 0; one < count; one++)
            {
                for (var other = one + 1; other < count; other++)
                {
                    var (mine, his) = (bodies[one], bodies[other]);
                    var between = his.Hips - mine.Hips;
                    var flat = new Vector2(between.X, between.Z);
                    var pair = $"{actors[one].Name} and {actors[other].Name}";
                    if (flat.Length() >= meeting)
                    {
                        axes[one, other] = null;
                        continue;
                    }

                    var trunks = his.Solids().Where(rod => rod.Bone == Bone.Chest).ToArray();
                    var sunk = -mine.Solids().Where(rod => rod.Bone == Bone.Chest).Min(rod => trunks.Min(rod.GapTo));
                    if (sunk > Give)
                    {
                        Note($"{pair}'s trunks sink into each other", sunk, story);
                    }

                    // The line they come together along; he has passed him once the other is behind him on it.
                    if (axes[one, other] is not { } axis)
                    {
                        axes[one, other] = flat / flat.Length();
                        continue;
                    }

                    if (Vector2.Dot(flat, axis) >= 0)
                    {
                        continue;
                    }

                    axes[one, other] = -axis;
                    var apart = between.Length();
                    var isStanding = MathF.Min(mine.Hips.Y, his.Hips.Y) > onHisFeet;
                    if (apart < BodyWidth)
                    {
                        Note($"{pair} pass through each other, hips {apart:0.00} m apart", BodyWidth - apart, story);
                    }
                    else if (isHeadOn[one, other] && isStanding && apart < SteppingRound)
                    {
                        Note($"{pair} meet head on and run on past each other {apart:0.00} m apart",
                            SteppingRound - apart, story);
                    }
                }
            }
        }

        return worst.OrderByDescending(one => one.Value.Depth)
            .Select(one => $"{one.Key} at {one.Value.At:0.00}");

        void Note(string what, float depth, float story)
        {
            if (!worst.TryGetValue(what, out var was) || was.Depth < depth)
            {
                worst[what] = (depth, story);
            }
        }
    }
}
