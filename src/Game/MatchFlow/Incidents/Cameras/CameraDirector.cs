namespace Vesk.Game.Incidents;

/// <summary>
/// Places a story's three cameras. The first tells the story, the second comes close from another side, and the
/// third looks down from above, at the line if there is one to judge and otherwise at who was where.
/// </summary>
internal sealed class CameraDirector(Story story)
{
    /// <summary>The offside camera looks straight across the pitch, from the attackers' right.</summary>
    public const float OffsideBearing = -90;

    private const float NearTheAreaLine = 2;
    private const float Leash = 2.8f;

    private readonly Dictionary<(Actor, float), Vector3[]> outlines = [];

    public CameraTrack[] Cameras() =>
        [.. Angles().Select((angle, index) => Track(story.Cameras.GetValueOrDefault(index, angle), index))];

    public CameraShot DecisionView(CameraAngle main) =>
        new CameraAngle(main.Bearing, main.Dip + 14, Width: 6)
            .Frame([.. story.Cast.SelectMany(actor => Outline(actor, story.Clock.To))]);

    private CameraAngle[] Angles()
    {
        if (story.Kind == ArisingEvent.OffSide)
        {
            return [new(OffsideBearing + 10, 24, 7), new(OffsideBearing, 17, 4.5f), new(-25, 42, 12)];
        }

        if (story.IsLineCall)
        {
            var along = story.Kind == ArisingEvent.ThrowIn ? 0 : -90;
            return
            [
                new(along + 22, 24, 3.4f) { Tightness = 0.8f },
                new(along, 14, 1.8f) { Tightness = 1 },
                new(along, story.Kind == ArisingEvent.GoalCheck ? 40 : 78, 1.4f) { Tightness = 1 },
            ];
        }

        var scout = new BearingScout(story);
        var onTheLine = story.Kind == ArisingEvent.Fault && MathF.Abs(Field.OutsideArea(story.Focus)) < NearTheAreaLine;
        var main = scout.Best(new(0, onTheLine ? 24 : 13, 3.5f) { Tightness = 0.25f }, Interest(story.Clock.To, 0));
        var close = scout.Best(new(0, 9, 2.4f) { Tightness = 0.55f }, unlike: main.Bearing);
        var above = onTheLine ? new CameraAngle(90, 68, 4) { Tightness = 0.7f }
            : story.Kind == ArisingEvent.Fault ? new((-story.Focus).Bearing, 24, 10)
            : new(main.Bearing + 140, 52, 4.5f) { Tightness = 0.5f };
        return [main, close, above];
    }

    private CameraTrack Track(CameraAngle angle, int camera)
    {
        var ticks = (int)(story.Clock.Duration / CameraTrack.Tick) + 1;
        return new CameraTrack(angle, [.. Enumerable.Range(0, ticks).Select(tick =>
        {
            var time = story.Clock.StoryTime(tick * CameraTrack.Tick);
            var pull = angle.Tightness * MotionMath.Ramp(0.75f, 0.2f, MathF.Abs(time));
            return angle.Frame([.. Interest(time, camera).Select(point => Vector3.Lerp(point, story.Focus, pull))]);
        })]);
    }

    /// <summary>The points that a camera must show at a moment of the story.</summary>
    private Vector3[] Interest(float time, int camera)
    {
        const float settling = 0.55f;
        const float ballMatters = 0.3f;
        var (actors, withBall) = story.Follows.LastOrDefault(follow => follow.From <= time) is { Actors: not null } set
            ? (set.Actors, set.Ball)
            : (story.Cast, time < ballMatters);
        if (camera == 0 && story.HasCards && time > story.Clock.To - settling)
        {
            actors = [.. actors.Union(story.Cast)];
        }
        else if (camera == 1 && story.Kind == ArisingEvent.OffSide && time < settling)
        {
            (actors, withBall) = (story.Cast, false);
        }

        var ball = story.Ball.At(time).Position;
        if (actors.Length > 0)
        {
            // A ball that is far from everybody would only shrink them: leave it room to come in or go out.
            var nearest =
                actors.Select(actor => actor.Route.At(time) + Vector3.UnitY).MinBy(at => (ball - at).Length());
            ball = nearest + (ball - nearest).Direction() * MathF.Min((ball - nearest).Length(), Leash);
        }

        Vector3[] aroundBall = withBall ? [ball, ball.Level] : [];
        return [.. actors.SelectMany(actor => Outline(actor, time)), .. aroundBall];
    }

    private Vector3[] Outline(Actor actor, float time)
    {
        if (!outlines.TryGetValue((actor, time), out var points))
        {
            const float elbowRoom = 0.45f;
            var body = actor.At(time);
            outlines[(actor, time)] = points =
            [
                body.Point(BodyPart.Head) + Vector3.UnitY * 0.2f,
                body.Point(BodyPart.LeftBoot).Level,
                body.Point(BodyPart.RightBoot).Level,
                .. Enumerable.Range(0, 4).Select(side => body.Hips + MotionMath.Towards(side * 90) * elbowRoom),
            ];
        }

        return points;
    }
}
