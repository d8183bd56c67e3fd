namespace Vesk.Game.Simulation;

/// <summary>The ball: held at a bot's feet, travelling, or lying loose. <see cref="PhysicService"/> moves it.</summary>
public sealed class BallController : WorldNode
{
    private const float LongTravel = 1.2f;
    private const float LiftedScale = 1.5f;

    private readonly WorldNode ground;
    private readonly TweenGroup motion = new();

    public BallController(WorldNode ground)
    {
        this.ground = ground;
        LocalPosition = Pitch.Center;
        Picture = ground.Add(new BallPicture(this));
        Own(motion);
    }

    public BallPicture Picture { get; }

    /// <summary>Set until a travel ends; stopping the ball does not clear it.</summary>
    public bool IsTraveling { get; set; }

    public BotBrain? BallOwner { get; set; }

    /// <summary>It waits for a restart or lies in a keeper's hands, where nobody may challenge for it.</summary>
    public bool IsDead => !IsTraveling && BallOwner is null or { MyBehaviour: AIBehaviour.SetPieces };

    public bool IsCloseToBall(WorldNode node, float distance) =>
        Vector3.DistanceSquared(Position, node.Position) < distance * distance;

    /// <summary>Puts it on a holder, with which it then moves.</summary>
    public void AttachTo(WorldNode holder)
    {
        holder.Add(this);
        LocalPosition = Vector3.Zero;
    }

    public void Detach() => MoveUnder(ground);

    /// <summary>Ties a move to the ball, to be paused and stopped with it.</summary>
    public Tween Carry(Tween move) => motion.Add(move);

    /// <summary>Moves it straight to a point without counting as a travel.</summary>
    public void Slide(Vector3 target, float duration, Action arrived)
    {
        Detach();
        Carry(this.MoveTo(target, duration)).OnComplete(arrived);
    }

    /// <summary>Takes it from whoever has it and sets it on its way. A long travel lifts it off the grass.</summary>
    public void StartTraveling(float duration)
    {
        KillTween();
        IsTraveling = true;
        Picture.Trail.Active = true;
        if (duration > LongTravel)
        {
            Carry(Tween.Sequence().Then(ScaleBall(LiftedScale, duration / 2)).Then(ScaleBall(1, duration / 2)));
        }
    }

    /// <summary>Stops it where it is: the travel under way never arrives.</summary>
    public void KillTween(bool removeOwner = true)
    {
        motion.Kill();
        Picture.Rest();
        if (removeOwner)
        {
            Detach();
            BallOwner?.HasBall = false;
            BallOwner = null;
        }
    }

    public void KickoffSeup()
    {
        KillTween();
        Position = Pitch.Center;
    }

    public void PauseTween() => motion.Pause();

    public void ResumeTween() => motion.Resume();

    private Tween ScaleBall(float scale, float duration) =>
        this.Animate(() => Picture.Lift, lift => Picture.Lift = lift, scale, duration).Eased(Ease.OutExpo);
}
