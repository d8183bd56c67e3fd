namespace Vesk.Game.Incidents;

/// <summary>
/// One telling of a situation: who does what, where and when, and the facts that a referee should find.
/// </summary>
public sealed class Story(ArisingEvent kind)
{
    /// <summary>
    /// How long after the deciding moment a goal must go in for the camera above to turn to the net: a goal that comes
    /// sooner is in the picture that follows the deciding moment, and turning there would leave the players.
    /// </summary>
    private const float LaterGoal = 0.9f;

    private BallFlight? ball;
    private (Vector3 Point, Vector3 Line)? moment;
    private float? scored;
    private bool isScoredFound;

    public ArisingEvent Kind => kind;

    /// <summary>Where on the <see cref="Field"/> it happens.</summary>
    public Vector3 Spot { get; internal set; }

    public ReplayClock Clock { get; internal set; } = new(-1.3f, 1.6f);

    public List<Actor> Actors { get; } = [];

    public Actor[] Cast => [.. Actors.Where(actor => actor.IsCast)];

    public Facts Facts { get; } = new();

    /// <summary>The question is whether the whole ball crossed the line.</summary>
    public bool IsLineCall { get; internal set; }

    /// <summary>The question is whether the ball was handled.</summary>
    public bool IsHandballCall { get; internal set; }

    /// <summary>Whether players can be picked out for cards. It goes by the question, never by the answer.</summary>
    public bool HasCards =>
        kind is ArisingEvent.Fault or ArisingEvent.CornerUseCheck or ArisingEvent.GoalCheck && !IsLineCall;

    public BallFlight Ball => Stage();

    /// <summary>The point to look at in the deciding moment: the contact, or else the ball.</summary>
    public Vector3 Focus => Moment.Point;

    /// <summary>The direction in which the two sides of the deciding contact meet.</summary>
    internal Vector3 ContactLine => Moment.Line;

    public List<BallCue> BallCues { get; } = [];

    /// <summary>Every part that the script sends onto another player, in the order of the script.</summary>
    public List<ScriptedContact> Contacts { get; } = [];

    /// <summary>The adjustments that make contacts meet, in the order of the script.</summary>
    internal List<Action> Blocking { get; } = [];

    internal List<(float From, Actor[] Actors, bool Ball)> Follows { get; } = [];

    internal Dictionary<int, CameraAngle> Cameras { get; } = [];

    /// <summary>Whom a camera keeps in view with the ball, in place of whom the cameras follow.</summary>
    internal Dictionary<int, Actor[]> Kept { get; } = [];

    /// <summary>
    /// When a goal that stands goes in well after the deciding moment, the first moment at which the whole ball is in
    /// the goal: over the line between the posts and under the bar.
    /// </summary>
    public float? Scored
    {
        get
        {
            if (!isScoredFound)
            {
                (scored, isScoredFound) = (FindScored(), true);
            }

            return scored;
        }
    }

    private (Vector3 Point, Vector3 Line) Moment
    {
        get
        {
            Stage();
            return moment ??= MomentWithoutContact();
        }
    }

    /// <summary>Works out, once, the contacts and the ball's flight. An incident's points need neither.</summary>
    internal BallFlight Stage()
    {
        if (ball is null)
        {
            Blocking.ForEach(adjust => adjust());
            Contacts.ForEach(contact => Incidents.Contacts.Separate(this, contact));
            Contacts.ForEach(Incidents.Contacts.Loosen);
            ball = new BallFlight(BallCues, Clock.From, Clock.To);
        }

        return ball;
    }

    /// <summary>An actor joins the story when he is first named.</summary>
    internal Actor ActorNamed(string name)
    {
        const float outOfStep = 0.37f;
        if (!Actors.Exists(actor => actor.Name == name))
        {
            Actors.Add(new Actor(name, Actors.Count * outOfStep));
        }

        return Actors.First(actor => actor.Name == name);
    }

    internal void NoteContact(Vector3 point, Vector3 line) => moment ??= (point, line);

    private float? FindScored()
    {
        const float tick = 1 / 120f;
        const float radius = Football.Radius;
        if (IsLineCall || Facts.Outcome != Outcome.Goal || Facts.Offences.Count > 0)
        {
            return null;
        }

        for (var time = 0f; time <= Clock.To; time += tick)
        {
            var at = Ball.At(time).Position;
            if (at.Z > radius && MathF.Abs(at.X) < FieldMetres.GoalHalfWidth - radius
                && at.Y < FieldMetres.GoalHeight - radius)
            {
                return time >= LaterGoal ? time : null;
            }
        }

        return null;
    }

    private (Vector3 Point, Vector3 Line) MomentWithoutContact()
    {
        const float instant = 0.05f;
        const float outstretched = 0.42f;
        const float stillComing = 2;
        var point = Ball.At(0).Position;
        var limb = Actors.Select(actor => (point - actor.At(0).Hips).Level).MinBy(offset => offset.Length());
        var isAboutTheMan = kind == ArisingEvent.ThrowInUseCheck
            || (kind == ArisingEvent.CornerUseCheck && limb.Length() > stillComing);

        // An outstretched arm or leg is best seen from across it; otherwise the ball's own way is.
        var line = limb.Length() > outstretched ? limb : point - Ball.At(-instant).Position;
        return (isAboutTheMan ? Cast[0].At(0).Hips : point, line);
    }
}
