namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    // Jumps whose last stride a camera still lays over the man jumped.
    private static readonly int[] StillStridingOverTheSlider = [];

    // Jumpers whom a camera still draws, once down again, standing in the man they jumped.
    private static readonly int[] StillStandingInTheSlider = [];

    [Fact]
    public void AManWhoJumpsATackleClearsTheTacklerAllTheWayOver() =>
        Check(HurdleFaults, []);

    [Fact]
    public void EachCameraDrawsTheLegsOfAManWhoJumpsATackleClearOfTheTackler() =>
        Check(DrawnHurdleFaults, StillStridingOverTheSlider);

    [Fact]
    public void NoCameraDrawsAManWhoJumpedATackleStandingInTheTackler() =>
        Check(LandedOnTheSliderFaults, StillStandingInTheSlider);

    /// <summary>
    /// A man who jumps a slide that took the ball keeps his feet and legs clear of the slider while he is in the air:
    /// a trailing boot that brushes the slider's chest or arm, even by a centimetre or two, is drawn as the slider
    /// taking his legs. A blow scripted onto him, or by him, in that time is a contact of its own.
    /// </summary>
    private static IEnumerable<string> HurdleFaults(Incident incident)
    {
        const float step = 0.01f;
        const float before = 0.1f;
        const float airborne = 0.5f;
        const float clear = 0.1f;
        var (story, actors) = (incident.Story, incident.Actors);
        foreach (var actor in actors)
        {
            foreach (var (_, time) in actor.Moves.Where(cue => cue.Move == "hurdle"))
            {
                var (from, to) = (time - before, time + airborne);
                if (story.Contacts.Any(contact => (contact.On == actor || contact.By == actor)
                    && contact.Time > from && contact.Time < to))
                {
                    continue;
                }

                var jumper = Array.IndexOf(actors, actor);
                var (least, at, near) = (float.MaxValue, 0f, "");
                for (var now = from; now <= MathF.Min(to, story.Clock.To); now += step)
                {
                    var bodies = Bodies(incident, story.Clock.ReplayTime(now));
                    foreach (var (other, body) in bodies.Index().Where(one => one.Index != jumper))
                    {
                        var gap = bodies[jumper].GapTo(body);
                        (least, at, near) = gap < least ? (gap, now, actors[other].Name) : (least, at, near);
                    }
                }

                if (least < clear)
                {
                    yield return FormattableString.Invariant(
                        $"{actor.Name} jumps at {time:0.00} and comes within {least:0.000} m of {near} at {at:0.00}");
                }
            }
        }
    }

    /// <summary>
    /// From his last stride before he jumps until he is well over, no frame of the strips draws a boot that the man
    /// who jumps a slide has on the grass over the slider's legs, though they are apart: a camera that looks along the
    /// gap between them lays the planted boot on the slider's leg, and it reads as passing through it. A boot in the
    /// air drawn over him reads as what it is, a jump over him.
    /// </summary>
    private static IEnumerable<string> DrawnHurdleFaults(Incident incident)
    {
        const float before = 0.15f;
        const float airborne = 0.5f;
        const float overIt = 0.1f;
        var story = incident.Story;
        foreach (var (actor, time, jumper, slider) in Hurdles(incident))
        {
            if (story.Contacts.Any(contact => (contact.On == actor || contact.By == actor)
                && contact.Time > time - before && contact.Time < time + airborne))
            {
                continue;
            }

            foreach (var (camera, moment, lens, bodies) in Frames(incident, time - before, time + airborne))
            {
                var feet = bodies[jumper].Solids().Where(rod => rod.Bone is Bone.LeftFoot or Bone.RightFoot);
                var legs = bodies[slider].Solids().Where(rod => rod.Bone >= Bone.LeftThigh);
                var over = feet.SelectMany(foot => legs.Select(rod => (leg: foot, rod)))
                    .Where(pair => ScreenGap(lens, pair.leg, pair.rod) < 0 && !IsAbove(pair.leg, pair.rod))
                    .Select(pair => $"{pair.leg.Bone} over {incident.Actors[slider].Name}'s {pair.rod.Bone}")
                    .FirstOrDefault();
                if (over is not null)
                {
                    yield return FormattableString.Invariant(
                        $"camera {camera + 1} at {moment:+0.00;-0.00} draws {actor.Name}'s {over}");
                }
            }
        }

        static bool IsAbove(Rod foot, Rod leg) =>
            MathF.Min(foot.From.Y, foot.To.Y) - foot.Radius > MathF.Max(leg.From.Y, leg.To.Y) + leg.Radius + overIt;
    }

    /// <summary>
    /// Once the man who jumps a slide is down again beyond the slider, no frame of the strips draws his legs over the
    /// slider's head or trunk while they are apart: a camera that looks past the sitting man at the one who stands
    /// beyond him hides the standing man's legs behind the sitting man's head, and he reads as standing inside him.
    /// Legs drawn in front of the slider read as what they are.
    /// </summary>
    private static IEnumerable<string> LandedOnTheSliderFaults(Incident incident)
    {
        const float landed = 0.5f;
        const float apart = 0.5f;
        foreach (var (actor, time, jumper, slider) in Hurdles(incident))
        {
            foreach (var (camera, moment, lens, bodies) in Frames(incident, time + landed, float.MaxValue))
            {
                if (bodies[jumper].GapTo(bodies[slider]) < apart)
                {
                    continue;
                }

                var legs = bodies[jumper].Solids().Where(rod => rod.Bone >= Bone.LeftThigh);
                var trunk = bodies[slider].Solids().Where(rod => rod.Bone <= Bone.Head);
                var over = legs.SelectMany(leg => trunk.Select(rod => (leg, rod)))
                    .Where(pair => ScreenGap(lens, pair.leg, pair.rod) < 0
                        && Depth(lens, pair.leg) > Depth(lens, pair.rod))
                    .Select(pair => $"{pair.leg.Bone} over {incident.Actors[slider].Name}'s {pair.rod.Bone}")
                    .FirstOrDefault();
                if (over is not null)
                {
                    yield return FormattableString.Invariant(
                        $"camera {camera + 1} at {moment:+0.00;-0.00} draws {actor.Name}'s {over}");
                }
            }
        }

        static float Depth(Lens lens, Rod rod) => (lens.Project(rod.From).Z + lens.Project(rod.To).Z) / 2;
    }

    /// <summary>
    /// Each jump over a slide: the man who jumps, when, and the slider, who is the man nearest him as he takes off.
    /// </summary>
    private static IEnumerable<(Actor Actor, float Time, int Jumper, int Slider)> Hurdles(Incident incident)
    {
        var actors = incident.Actors;
        foreach (var actor in actors)
        {
            foreach (var (_, time) in actor.Moves.Where(cue => cue.Move == "hurdle"))
            {
                var jumper = Array.IndexOf(actors, actor);
                var atTheJump = Bodies(incident, incident.Story.Clock.ReplayTime(time));
                var slider = atTheJump.Index().Where(one => one.Index != jumper)
                    .MinBy(one => atTheJump[jumper].GapTo(one.Item)).Index;
                yield return (actor, time, jumper, slider);
            }
        }
    }

    /// <summary>The strips' frames from <paramref name="from"/> to <paramref name="to"/>, story time.</summary>
    private static IEnumerable<(int Camera, float Moment, Lens Lens, Skeleton[] Bodies)> Frames(
        Incident incident, float from, float to)
    {
        foreach (var (camera, row) in ReplaySheet.Moments(incident.Story).Index())
        {
            foreach (var moment in row.Where(moment => moment >= from && moment <= to))
            {
                var now = ReplaySheet.TimeOf(incident, moment);
                yield return (camera, moment, incident.Replay.Camera(camera, now).Lens, Bodies(incident, now));
            }
        }
    }
}
