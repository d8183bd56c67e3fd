namespace Vesk.Game.Simulation;

/// <summary>A field player. His states decide; he keeps his cells, his ball flag and the move under way.</summary>
public sealed class BotBrain : WorldNode
{
    /// <summary>Nobody is offside in his own half.</summary>
    private const float kOffsideClampZ = Pitch.HalfwayZ;

    /// <summary>Level is not offside.</summary>
    private const float kEpsilon = 0.001f;

    private readonly TweenGroup motion = new();
    private readonly AIStateMachine stateMachine;
    private Tween? timer;

    public BotBrain(BotManager director, Team team, int id)
    {
        (Director, MyTeam, ID) = (director, team, id);
        Token = Add(new PlayerToken(team));
        stateMachine = new AIStateMachine(this);
        Own(motion);
    }

    public BotManager Director { get; }

    public Team MyTeam { get; }

    public int ID { get; }

    public PlayerToken Token { get; }

    public WorldNode BallHolder => Token.BallHolder;

    public Side Side => Director[MyTeam];

    public AIBehaviour MyBehaviour => stateMachine.Behaviour;

    public CellSet DefenceCells { get; private set; } = new([]);

    public CellSet AttackCells { get; private set; } = new([]);

    public bool HasBall { get; set; }

    /// <summary>He is in the middle of a move and starts no other.</summary>
    public bool IsBusy { get; set; }

    public bool IsOffside { get; private set; }

    public AttackBehaviour AttackMethod { get; set; }

    /// <summary>The lower corner of the cell he stands in.</summary>
    public Vector3 CurrentChunk => Pitch.At(MathF.Floor(Position.X), MathF.Floor(Position.Z));

    public void InitializeAI(PlayerFormationData cells) =>
        (DefenceCells, AttackCells) = (new CellSet(cells.playerDefChunks), new CellSet(cells.playerAtckChunks));

    public void TickStateMachine()
    {
        stateMachine.Update();
        SetIsOffside();
    }

    public void SwitchState(AIBehaviour behaviour)
    {
        stateMachine.Switch(behaviour);
        HasBall &= behaviour != AIBehaviour.Defence;
    }

    /// <summary>Drops what he meant to do, and attacks or defends by the side in possession.</summary>
    public void RejoinPlay()
    {
        AttackMethod = AttackBehaviour.None;
        SwitchState(Director.IsMyTeamOnPossesion(MyTeam) ? AIBehaviour.Attack : AIBehaviour.Defence);
    }

    public void RecieveBall()
    {
        // During an incident he runs on, and the staging begins when that run ends.
        if (!Director.ForceEventService.Data.EventAppeared)
        {
            KillCurrentTween();
        }

        Director.ChangeBallOwner(this);
    }

    /// <summary>Runs to a point, kept within the pitch, at so many seconds for each unit of distance.</summary>
    public void MovePoint(Vector3 target, float durationMult, Action? arrived = null)
    {
        IsBusy = true;
        Rotate(target);
        var duration = Vector3.Distance(Position, target) * durationMult;
        motion.Add(this.MoveTo(Pitch.Clamp(target), duration)).Eased(Ease.Linear).OnComplete(() =>
        {
            IsBusy = false;
            arrived?.Invoke();
        });
    }

    public void WalkOff(Vector3 exit, float duration)
    {
        KillCurrentTween();
        Rotate(exit);
        motion.Add(this.MoveTo(exit, duration));
    }

    public void Rotate(Vector3 target)
    {
        if (target != Position)
        {
            motion.Add(Token.TurnTo(target - Position, Director.BaseStats.rotateMult));
        }
    }

    /// <summary>Sets his one timer, in place of any that is pending.</summary>
    public void Delay(float seconds, Action action)
    {
        timer?.Kill();
        timer = motion.After(seconds, action);
    }

    public void KillCurrentTween()
    {
        motion.Kill();
        IsBusy = false;
    }

    public void PauseCurrentTween() => motion.Pause();

    public void ResumeCurrentTween() => motion.Resume();

    public BotBrain FindTargetBot(PassType type, bool checkOffside = false) => type switch
    {
        PassType.Closest => Side.LiveBots.FindClosestTeammate(Position, ID, checkOffside),
        PassType.Far => Side.LiveBots.FindFarestTeammate(Position, ID, checkOffside),
        PassType.Forward => Side.LiveBots.FindForwardTeammate(ID, checkOffside),
        PassType.Backward => Side.LiveBots.FindBehindTeammate(Position, ID, checkOffside),
        _ => Side.LiveBots.FindRandomTeammate(ID, checkOffside),
    };

    private void SetIsOffside()
    {
        var forward = MyTeam.Forward();
        var depth = Position.Z * forward;
        IsOffside = !Director.Ball.IsTraveling && !HasBall
            && Director[MyTeam.Opposite()].LastDefender is { } defender
            && depth >= kOffsideClampZ * forward
            && depth > (Director.CachedBallZ * forward) + kEpsilon
            && depth > (defender.Position.Z * forward) + kEpsilon;
        Token.SetOffsideFlag(IsOffside);
    }
}
