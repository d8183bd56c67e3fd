namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    [Fact]
    public void ABlowToTheHeadStopsAtItsSurfaceAndTheHeadGoesBack() => Check(HeadBlowFaults, []);

    /// <summary>
    /// A fist, an elbow, a boot or a forehead sent onto a head touches it and no more: in no frame about the blow does
    /// any part of the man who gives it go further into that head than a skull gives, in the world or as a camera of
    /// the strips draws it; one sent to land comes to its surface, and from then the head goes back from it. Flesh
    /// elsewhere gives more, but a hand sunk into a face reads as passing through it. A head is drawn with a nose and
    /// hair standing out of the skull in front: an elbow or a fist at the face stops on them, and a forehead on a face
    /// meets there.
    /// </summary>
    private static IEnumerable<string> HeadBlowFaults(Incident incident)
    {
        const float sinking = 0.02f;
        const float grazing = 0.05f;
        const float touching = 0.015f;
        const float landing = 0.1f;
        const float thrownBack = 0.04f;
        const float tick = 1 / 240f;
        var (replay, clock, actors) = (incident.Replay, incident.Story.Clock, incident.Actors);
        foreach (var contact in incident.Story.Contacts.Where(one => one.OnPart == BodyPart.Head))
        {
            var (by, on) = (actors.IndexOf(contact.By), actors.IndexOf(contact.On));
            var what = $"{contact.By.Name}'s {contact.Part} on {contact.On.Name}'s head";
            var deepest = (Depth: float.MinValue, At: 0f);
            var landed = (Gap: float.MaxValue, At: 0f);
            var gaps = new List<(float Story, float Gap)>();
            for (var story = contact.Since - ContactBefore; story <= contact.Until + ContactAfter; story += tick)
            {
                var bodies = Bodies(incident, clock.ReplayTime(story));
                var (head, face) = (HeadOf(bodies[on]), bodies[on].FaceSolid());
                var depth = bodies[by].Solids().Max(rod => -GapTo(rod, head, face));
                deepest = depth > deepest.Depth ? (depth, story) : deepest;
                var gap = bodies[by].Solids().Where(rod => IsSent(incident, contact, rod, head))
                    .Min(rod => GapTo(rod, head, face));
                gaps.Add((story, gap));
                if (MathF.Abs(story - contact.Time) <= landing && gap < landed.Gap)
                {
                    landed = (gap, story);
                }
            }

            if (deepest.Depth > sinking)
            {
                yield return $"{what} goes {deepest.Depth:0.000} m into it at {deepest.At:0.00}";
            }

            if (contact.Gap <= grazing && landed.Gap > touching)
            {
                yield return $"{what} stops {landed.Gap:0.000} m short of it";
            }
            else if (contact.Gap <= grazing
                && gaps.Where(one => one.Story > landed.At + landing).Take(1).Any(one => one.Gap < thrownBack))
            {
                yield return $"the head stays on {what} {landing:0.0} s after it lands at {landed.At:0.00}";
            }

            foreach (var (camera, moments) in ReplaySheet.Moments(incident.Story).Index())
            {
                foreach (var moment in moments)
                {
                    var time = ReplaySheet.TimeOf(incident, moment);
                    var (lens, bodies) = (replay.Camera(camera, time).Lens, Bodies(incident, time));
                    var (head, face) = (HeadOf(bodies[on]), bodies[on].FaceSolid());
                    var drawn = bodies[by].Solids().Where(rod => GapTo(rod, head, face) < 0)
                        .Select(rod => rod.Bone == Bone.Head
                            ? DrawnInto(lens, Faced(rod), head)
                            : MathF.Max(DrawnInto(lens, rod, head), DrawnInto(lens, rod, face)))
                        .DefaultIfEmpty(0).Max();
                    if (drawn > sinking)
                    {
                        yield return $"camera {camera + 1} draws {what} {drawn:0.000} m into it"
                            + $" at {moment:+0.00;-0.00}";
                    }
                }
            }
        }

        static Rod HeadOf(Skeleton body) => body.Solids().First(rod => rod.Bone == Bone.Head);

        // A head against a head is taken out to the faces of both; anything else meets the face where it stands out of
        // the skull in front, and the skull elsewhere.
        static Rod Faced(Rod rod) =>
            rod.Bone == Bone.Head ? rod with { Radius = rod.Radius + 2 * Anatomy.FaceReach } : rod;

        static float GapTo(Rod rod, Rod head, Rod face) =>
            rod.Bone == Bone.Head ? Faced(rod).GapTo(head) : MathF.Min(rod.GapTo(head), rod.GapTo(face));
    }
}
