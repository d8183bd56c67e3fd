namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    [Fact]
    public void AManWhoFliesIntoAnothersLegsFliesLow() => Check(HighLungeFaults, []);

    /// <summary>
    /// A man who leaves the grass to go in with his feet at another's legs does it low, at shin height: all of him
    /// clears the grass by no more than a third of a metre. Flying higher, his whole body well off the ground and his
    /// shadow far below him, he reads as diving, or as floating level through the air.
    /// </summary>
    private static IEnumerable<string> HighLungeFaults(Incident incident)
    {
        const float frame = 1 / 120f;
        const float before = 1;
        const float after = 0.8f;
        const float low = 0.33f;
        var (clock, actors) = (incident.Story.Clock, incident.Actors);
        var lunges = incident.Story.Contacts.Where(contact =>
            contact.Part.Bone is Bone.LeftFoot or Bone.RightFoot && contact.OnPart.Bone >= Bone.LeftThigh);
        var body = new Skeleton();
        foreach (var contact in lunges)
        {
            var index = actors.IndexOf(contact.By);
            var (highest, when) = (0f, 0f);
            for (var story = contact.Since - before; story <= contact.Until + after; story += frame)
            {
                incident.Replay.Pose(index, clock.ReplayTime(story), body);
                var clearance = body.Solids().Min(rod => MathF.Min(rod.From.Y, rod.To.Y) - rod.Radius);
                (highest, when) = clearance > highest ? (clearance, story) : (highest, when);
            }

            if (highest > low)
            {
                yield return $"{contact.By.Name} flies at {contact.On.Name}'s {contact.OnPart} with all of him "
                    + $"{highest:0.00} m off the grass at {when:+0.00;-0.00}";
            }
        }
    }
}
