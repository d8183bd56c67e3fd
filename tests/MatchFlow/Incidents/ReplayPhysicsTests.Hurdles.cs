namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    [Fact]
    public void AManWhoJumpsATackleClearsTheTacklerAllTheWayOver() =>
        Check(HurdleFaults, []);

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
}
