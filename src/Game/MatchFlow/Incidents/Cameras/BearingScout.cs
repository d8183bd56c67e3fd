namespace Vesk.Game.Incidents;

/// <summary>Walks round the deciding moment, as a camera operator would, to find where it is seen best.</summary>
/// <param name="pictures">What must be shown as the story starts, at its deciding moment and as it ends.</param>
internal sealed class BearingScout(Story story, Vector3[][] pictures)
{
    private const int Step = 10;
    private const float LeastDifference = 65;
    private const float InTheThick = 1.9f;
    private const float BehindTheNet = 7;

    /// <summary>How far apart, in widths of the picture, two players must end to get a button each.</summary>
    private const float ButtonRoom = 0.3f;

    private static readonly float[] Moments = [-0.12f, 0, 0.06f];

    private readonly Rod[][] bodies =
        [.. Moments.Select(time => story.Actors.SelectMany(actor => actor.At(time).Solids()).ToArray())];

    private readonly Vector3 duel = story.Cast[1].At(0).Hips - story.Cast[0].At(0).Hips;
    private readonly Vector3[] endings = [.. story.Cast.Select(actor => actor.At(story.Clock.To).Hips)];

    private readonly Vector3[] bystanders =
    [
        .. from actor in story.Actors
           where (actor.Route.At(0) - story.Focus).Level.Length() > InTheThick
           from time in new[] { -0.3f, 0, 0.4f }
           select actor.Route.At(time),
    ];

    /// <param name="unlike">The main camera's bearing, when this is not the main camera.</param>
    public CameraAngle Best(CameraAngle angle, float? unlike = null) =>
        Enumerable.Range(0, 360 / Step)
            .Select(index => angle with { Bearing = index * Step })
            .Where(tried => MathF.Abs(MotionMath.Wrapped(tried.Bearing - unlike ?? 180)) > LeastDifference)
            .MaxBy(tried => Clarity(tried) + (unlike is null ? Context(tried) : 0));

    private static float SideOn(Vector3 view, Vector3 line) =>
        MathF.Abs(Vector3.Cross(view, line.Level.Direction()).Y);

    /// <summary>The room to give a limb: the nearer it is to the camera, the more of the picture it fills.</summary>
    private float Berth(Rod rod) => 0.16f + 0.4f * MotionMath.Ramp(0.7f, 1.6f, (rod.From - story.Focus).Level.Length());

    private float Clarity(CameraAngle angle)
    {
        const float ownLimbs = 0.22f;
        var view = MotionMath.Towards(angle.Bearing);
        var eye = story.Focus - angle.Forward * angle.Width * 2 + Vector3.UnitY * 0.3f;
        var sightEnd = story.Focus - angle.Forward * ownLimbs;
        var hidden =
            bodies.Average(rods => rods.Max(rod => MotionMath.Ramp(Berth(rod), -0.02f, rod.GapTo(eye, sightEnd))));
        var pulledBack = eye.Level - view * 3;
        var blocked =
            bystanders.Any(place => new Rod(default, place, place, 1.3f).GapTo(pulledBack, sightEnd.Level - view) < 0);
        var toBall = story.Ball.At(0).Position - story.Focus;
        var inTheStands = pictures.Select(picture => angle.Frame(picture).Position).Append(eye).Any(place =>
            Field.Beyond(place) > FieldMetres.RunOff - 1 || (place.Z > -0.5f && MathF.Abs(place.X) < BehindTheNet));
        return 2 * SideOn(view, story.ContactLine)
            + (duel.Length() < 1.6f ? 2 : 0.5f) * SideOn(view, duel)
            + (toBall.Length() is > 0.5f and < 3 ? 1.5f * MathF.Min(SideOn(view, toBall) / 0.7f, 1) : 0)
            - 4 * hidden
            - (blocked ? 3 : 0)
            - (inTheStands ? 6 : 0);
    }

    /// <summary>
    /// Rewards a view with the goal in it where that matters, and rules out one that stacks the players.
    /// </summary>
    private float Context(CameraAngle angle)
    {
        var goalMatters = MotionMath.Ramp(40, 22, story.Focus.Length());
        var towardsGoal = Vector3.Dot(MotionMath.Towards(angle.Bearing), (-story.Focus).Level.Direction());
        var lens = angle.Frame(pictures[^1]).Lens;
        var onScreen =
            endings.Select(hips => lens.Project(hips).AsVector2()).ToArray();
        var nearest =
            onScreen.SelectMany((one, index) => onScreen.Skip(index + 1), Vector2.Distance).DefaultIfEmpty(1).Min();
        var crowding = story.HasCards ? MotionMath.Ramp(ButtonRoom, ButtonRoom / 3, nearest) : 0;
        return (0.3f + 0.7f * goalMatters) * towardsGoal - 6 * crowding;
    }
}
