namespace Vesk.Game.Incidents;

/// <summary>
/// One telling of a situation: who does what, where and when, and the facts that a referee should find.
/// </summary>
public sealed class Story(ArisingEvent kind)
{
    private BallFlight? ball;
    private Vector3? contact;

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

    public BallFlight Ball => ball ?? throw new InvalidOperationException("The story has not been staged");

    /// <summary>The point to look at in the deciding moment: the contact, or else the ball.</summary>
    public Vector3 Focus { get; private set; }

    /// <summary>The direction in which the two sides of the deciding contact meet.</summary>
    internal Vector3 ContactLine { get; private set; }

    public List<BallCue> BallCues { get; } = [];

    /// <summary>The adjustments that make contacts meet, in the order of the script.</summary>
    internal List<Action> Blocking { get; } = [];

    internal List<(float From, Actor[] Actors, bool Ball)> Follows { get; } = [];

    internal Dictionary<int, CameraAngle> Cameras { get; } = [];

    /// <summary>Works out the contacts and the ball's flight, which the points of an incident don't need.</summary>
    internal void Stage()
    {
        const float instant = 0.05f;
        const float outstretched = 0.42f;
        Blocking.ForEach(adjust => adjust());
        ball = new BallFlight(BallCues, Clock.From, Clock.To);
        var incoming = ball.At(0).Position;
        var nearest = Actors.Select(actor => actor.At(0).Hips).MinBy(hips => (hips - incoming).Level.Length());
        var isStillComing = kind == ArisingEvent.CornerUseCheck && Vector3.Distance(nearest, incoming) > 2;
        Focus = contact ?? (isStillComing || kind == ArisingEvent.ThrowInUseCheck ? Cast[0].At(0).Hips : incoming);
        if (contact is null)
        {
            // An outstretched arm or leg is best seen from across it; otherwise the ball's own way is.
            var limb = (incoming - nearest).Level;
            ContactLine = limb.Length() > outstretched ? limb : incoming - ball.At(-instant).Position;
        }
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

    internal void NoteContact(Vector3 point, Vector3 line)
    {
        if (contact is null)
        {
            (contact, ContactLine) = (point, line);
        }
    }
}
