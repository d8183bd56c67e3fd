namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    /// <summary>The least share of the picture's height that a man at the contact fills, to read his limbs.</summary>
    private const float ReadableHeight = 0.12f;

    [Fact]
    public void TwoCamerasShowTheMenAtTheContactLargeInTheMiddleOfThePicture() => Check(FramingFaults, []);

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
}
