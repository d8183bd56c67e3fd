namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    /// <summary>How near the penalty area's line a contact lies for the call to turn on its side of it.</summary>
    private const float AreaLineMatters = 6;

    /// <summary>How far from the drawn line, in heights of the picture, a contact lies to read on one side.</summary>
    private const float ClearOfTheLine = 0.015f;

    /// <summary>The least share of the picture's height that a man fills in the view that places him.</summary>
    private const float PlacedHeight = 0.04f;

    // Fouls whose high view places them on their side of the line but draws the men too small to be sure of it.
    private static readonly int[] StillSmallByTheAreaLine = [];

    [Fact]
    public void AFoulNearTheAreaLineIsDrawnPlainlyOnItsSideOfTheLine() =>
        Check(AreaSideFaults, StillSmallByTheAreaLine);

    /// <summary>
    /// A free kick or a penalty that turns on where the foul was is read from the pictures: at the deciding moment some
    /// camera draws the stretch of the penalty area's line by the contact, and the grass under the contact on the side
    /// that the answer puts it, clear of the line, with the men large enough to see where they stand.
    /// </summary>
    private static IEnumerable<string> AreaSideFaults(Incident incident)
    {
        var (story, replay, actors) = (incident.Story, incident.Replay, incident.Actors);
        var call = incident.Ruling.Call;
        if (story.Kind != ArisingEvent.Fault || story.IsHandballCall
            || call is not (SelectableActions.Penalty or SelectableActions.FreeKick, ToAttackers: true)
            || MathF.Abs(Field.OutsideArea(story.Focus)) >= AreaLineMatters
            || story.Contacts.MinBy(contact => MathF.Abs(contact.Time)) is not { } contact)
        {
            yield break;
        }

        var time = replay.DecidingTime;
        var bodies = Bodies(incident, time);
        Skeleton[] men = [bodies[actors.IndexOf(contact.By)], bodies[actors.IndexOf(contact.On)]];
        var meeting = (men[0].Point(contact.Part) + men[1].Point(contact.OnPart)) / 2;
        var (from, to, inward) = NearestAreaLine(incident, meeting);
        var isInside = call.Restart == SelectableActions.Penalty;
        var drawn = Enumerable.Range(0, Replay.CameraCount).Select(camera =>
        {
            var lens = replay.Camera(camera, time).Lens;
            var (a, b) = (lens.Project(from), lens.Project(to));
            if (a.Z < Lens.Near || b.Z < Lens.Near || !ReplaySheet.IsInView(a.AsVector2())
                || !ReplaySheet.IsInView(b.AsVector2()))
            {
                return "no line";
            }

            // Heights of the picture across, so that a margin means the same whichever way the line runs.
            var aspect = ReplaySheet.Screen.Width / (float)ReplaySheet.Screen.Height;
            Vector2 Seen(Vector3 point) => lens.Project(point).AsVector2() * new Vector2(aspect, 1);
            var along = Vector2.Normalize(Seen(to) - Seen(from));
            var across = new Vector2(-along.Y, along.X);
            var isInwardUp = Vector2.Dot(Seen(((from + to) / 2) + inward) - Seen(from), across) > 0;
            var answerSide = isInwardUp == isInside ? 1 : -1;
            var nearest = Vector2.Dot(Seen(meeting with { Y = 0 }) - Seen(from), across) * answerSide;
            var tall = men.Max(body => body.Solids().SelectMany(rod => new[] { rod.From, rod.To })
                .Select(point => lens.Project(point).Y).Aggregate((Min: 1f, Max: 0f),
                    (span, y) => (MathF.Min(span.Min, y), MathF.Max(span.Max, y)), span => span.Max - span.Min));
            return nearest >= ClearOfTheLine && tall >= PlacedHeight
                ? null
                : FormattableString.Invariant($"{nearest:0.000} from the line, {tall:0.00} tall");
        }).ToArray();
        if (drawn.All(fault => fault is not null))
        {
            yield return FormattableString.Invariant(
                $"{Field.OutsideArea(story.Focus):0.00} m outside the area, drawn {string.Join("; ", drawn)}");
        }
    }

    /// <summary>Two metres either way of the penalty area's line nearest a point, and a step into the area.</summary>
    private static (Vector3 From, Vector3 To, Vector3 Inward) NearestAreaLine(Incident incident, Vector3 point)
    {
        const float stretch = 2;
        var (depth, side, forward) = (FieldMetres.PenaltyAreaDepth, FieldMetres.PenaltyAreaHalfWidth, incident.Forward);
        var onField = incident.OnField(point);
        var goalLine = forward * FieldMetres.HalfLength;
        Vector3 Stadium(float x, float z) => goalLine + (forward * z) + (Vector3.UnitX * x);
        if (-depth - onField.Z >= MathF.Abs(onField.X) - side)
        {
            var x = Math.Clamp(point.X, -side + stretch, side - stretch);
            return (Stadium(x - stretch, -depth), Stadium(x + stretch, -depth), forward);
        }

        var (flank, z) = (MathF.CopySign(side, point.X), Math.Clamp(onField.Z, -depth + stretch, -stretch));
        return (Stadium(flank, z - stretch), Stadium(flank, z + stretch), -Vector3.UnitX * MathF.Sign(point.X));
    }
}
