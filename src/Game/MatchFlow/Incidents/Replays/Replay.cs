namespace Vesk.Game.Incidents;

/// <summary>An incident in 3D: its figures, its ball and its cameras in the stadium, each a function of time.</summary>
public sealed class Replay
{
    public const int CameraCount = 3;

    /// <summary>The vertical field of view, in degrees, that the cameras are framed for.</summary>
    public const float FieldOfView = 50;

    private readonly Incident incident;
    private readonly Actor[] actors;
    private readonly CameraTrack[] cameras;

    internal Replay(Incident incident)
    {
        this.incident = incident;
        Story.Stage();
        actors = [.. incident.Cast, .. Story.Actors.Where(actor => !actor.IsCast)];
        Actors = [.. actors.Select((actor, index) =>
            new ReplayActor(Placement.TeamOf(actor.IsAttacker), actor.IsKeeper, 12 + (incident.Id + 5 * index) % 24))];
        var director = new CameraDirector(Story, Placement.Direction(new Lighting().Direction));
        cameras = director.Cameras();
        DecisionView = Placed(director.DecisionView(cameras[0].Angle));
    }

    public string Name => incident.Name;

    public float Duration => Story.Clock.Duration;

    /// <summary>When the tackle lands, the pass is played or the ball is furthest over the line.</summary>
    public float DecidingTime => Story.Clock.ReplayTime(0);

    /// <summary>The cast, in the order of the incident's players, and then the props.</summary>
    public IReadOnlyList<ReplayActor> Actors { get; }

    public int CastCount => incident.Cast.Count;

    /// <summary>Frames the whole cast as it ends up.</summary>
    public CameraShot DecisionView { get; }

    private Story Story => incident.Story;

    private Placement Placement => incident.Placement;

    public void Pose(int actor, float time, Skeleton into)
    {
        var now = Story.Clock.StoryTime(time);
        actors[actor].Pose(now, into);
        into.LookAt(LookingAt(actors[actor], now), actors[actor].Attention(now));
        Placement.Carry(into);
    }

    public (Vector3 Position, Quaternion Rotation) Ball(float time)
    {
        var (position, rotation) = Story.Ball.At(Story.Clock.StoryTime(time));
        return (Placement.Point(position), Placement.Rotation(rotation));
    }

    public CameraShot Camera(int index, float time) => Placed(cameras[index].At(time));

    /// <summary>The scuff that the latest spinning bounce has left on the grass, and the way the ball went.</summary>
    public (Vector3 Point, Vector3 Going)? Mark(float time)
    {
        var now = Story.Clock.StoryTime(time);
        var past = Story.Ball.Bounces.Where(bounce => bounce.Time <= now).ToArray();
        return past is [.., var last] ? (Placement.Point(last.Point), Placement.Direction(last.Going)) : null;
    }

    private CameraShot Placed(CameraShot shot) => new(Placement.Point(shot.Position), Placement.Point(shot.Target));

    /// <summary>
    /// What a man watches: the ball, but one who aims a fist, an elbow or his forehead at a head turns to that head as
    /// he winds up and keeps his eyes on it until it lands, so that his face, and no side of his head, goes at it; and
    /// the man he aims at, if he stands facing him, looks back at him. A boot raised at the ball stays on the ball.
    /// </summary>
    private Vector3 LookingAt(Actor actor, float story)
    {
        const float turning = 0.9f;
        const float aiming = 0.5f;
        const float landed = 0.1f;
        const float away = 0.4f;
        var ball = Story.Ball.At(story).Position;
        var blow = Story.Contacts.FirstOrDefault(contact => contact.OnPart == BodyPart.Head
            && (contact.Part == BodyPart.Head || contact.Part.IsArm) && (contact.By == actor || contact.On == actor)
            && story > contact.Time - turning && story < contact.Time + away);
        if (blow is null)
        {
            return ball;
        }

        var other = (blow.By == actor ? blow.On : blow.By).At(story).Point(BodyPart.Head);
        var facing = MotionMath.Towards(actor.Footwork.Bearing(story));
        if (blow.On == actor && Vector3.Dot((other - actor.At(story).Point(BodyPart.Head)).Level, facing) <= 0)
        {
            return ball;
        }

        var weight = MotionMath.Ramp(blow.Time - turning, blow.Time - aiming, story)
            * MotionMath.Ramp(blow.Time + away, blow.Time + landed, story);
        return Vector3.Lerp(ball, other, weight);
    }
}
