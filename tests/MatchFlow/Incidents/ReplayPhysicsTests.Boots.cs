namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    [Fact]
    public void SomeCameraDrawsEachKickOnTheLegItStrikes() => Check(UnseenKickFaults, []);

    /// <summary>
    /// A boot that lands on a leg at the deciding moment is drawn on it by at least one camera: over it by a good part
    /// of the thinner one's breadth, on the camera's side of it, and with nothing else in front. A boot drawn a little
    /// short of the leg, or hidden behind it, reads as a miss, or as a dive.
    /// </summary>
    private static IEnumerable<string> UnseenKickFaults(Incident incident)
    {
        const float plainly = 0.4f;

        // A boot scripted to miss by less than this still meets the leg.
        const float grazing = 0.05f;
        var (time, actors) = (incident.Replay.DecidingTime, incident.Actors);
        var bodies = Bodies(incident, time);
        var lenses = Enumerable.Range(0, Replay.CameraCount).Select(camera => incident.Replay.Camera(camera, time).Lens)
            .ToArray();
        var landing = incident.Story.Contacts.Where(one => one.Gap <= grazing && one.Since <= 0 && one.Time >= 0);
        foreach (var contact in landing)
        {
            var (part, onPart) = incident.Placement.IsMirrored
                ? (contact.Part.Opposite, contact.OnPart.Opposite)
                : (contact.Part, contact.OnPart);
            if (part.Bone is not (Bone.LeftFoot or Bone.RightFoot) || onPart.Bone < Bone.LeftThigh)
            {
                continue;
            }

            var (by, on) = (bodies[actors.IndexOf(contact.By)], bodies[actors.IndexOf(contact.On)]);
            var (boot, leg) = by.Solids().Where(rod => Anatomy.LimbOf(rod.Bone) == Anatomy.LimbOf(part.Bone))
                .SelectMany(rod => on.Solids().Where(other => Anatomy.LimbOf(other.Bone) == Anatomy.LimbOf(onPart.Bone))
                    .Select(other => (rod, other)))
                .MinBy(pair => pair.rod.GapTo(pair.other));
            var (near, far) = MotionMath.NearestPoints(boot.From, boot.To, leg.From, leg.To);
            var meeting = near + (far - near).Direction()
                * (boot.Radius + (Vector3.Distance(near, far) - boot.Radius - leg.Radius) / 2);
            var others = bodies.SelectMany(body => body.Solids()).Where(rod => rod != boot && rod != leg).ToArray();
            var best = lenses.Max(lens =>
            {
                var seen = lens.Project(meeting);
                var breadth = 2 * OnScreen(lens, MathF.Min(boot.Radius, leg.Radius), seen.Z);
                var isInFront = lens.Project(near).Z < lens.Project(far).Z;
                return InFrame(seen) && isInFront && !IsHidden(lens.Position, meeting, others)
                    ? -ScreenGap(lens, boot, leg) / breadth
                    : 0;
            });
            if (best < plainly)
            {
                yield return $"no camera draws {contact.By.Name}'s {contact.Part} on {contact.On.Name}'s "
                    + $"{contact.OnPart}: at best over {best:0.00} of it";
            }
        }
    }
}
