/*
 * Runs one side's goalkeeper as a chain of timed steps instead of a per-frame tick. MoveToChunk
 * starts a short slide, its Step may turn into SaveGoal, and EndMove chooses what follows, so the
 * chain feeds itself until an incident appears. Moves and timers share the motion group, which
 * setups, slides and saves kill first so that two plans never run together. HasBall and the
 * incident data decide whether a finished step leads to a pass, another slide or staging.
 */
namespace Vesk.Game.Simulation;

/// <summary>
/// A keeper follows the ball along his line in short moves, and near the end of each may catch what passes close.
/// </summary>
public sealed class GoalKeeperBrain : WorldNode
{
    private const float Reach = 0.5f;
    /// <summary>
    /// A share of the slide, not seconds: he can catch only in its last fifth.
    /// </summary>
    private const float SaveWindowStart = 0.8f;
    private const float DiveTime = 0.3f;
    private const float GoalKickDelay = 1.7f;
    private const float SaveGoalDefaultDelay = 0.4f;
    private const float SaveGoalPenaltyDelay = 1;

    private readonly BotManager director;
    private readonly Team myTeam;
    private readonly PlayerToken token;
    private readonly TweenGroup motion = new();

    public GoalKeeperBrain(BotManager director, Team team)
    {
        (this.director, myTeam) = (director, team);
        token = Add(new PlayerToken(team, isKeeper: true));
        LocalPosition = Pitch.At(Pitch.MiddleX, GoalKeeperArea.PenaltyJumpZ[team]);
        Own(motion);
    }

    /// <summary>He holds the ball, or is about to take a goal kick.</summary>
    public bool HasBall { get; set; }

    private BallController Ball => director.Ball;

    private ForceEventServiceData Incident => director.ForceEventService.Data;

    /// <summary>He never takes the ball out of a staging or a restart, which could then not go on.</summary>
    private bool CanReachBall =>
        !HasBall && !Ball.IsDead && !Incident.IsBeingStaged && !director.OnKickoff && Ball.IsCloseToBall(this, Reach);

    /// <summary>
    /// A null player gets a plain appearance with jersey number 1. ResetBot comes last because it
    /// starts the chain of slides.
    /// </summary>
    public void InitializeKeeper(PlayerAppearence? player)
    {
        Active = true;
        var shirt = PitchColors.Keeper(myTeam, GlobalValues.currentLevelData);
        token.Dress(player ?? new PlayerAppearence { jerseyNumber = 1 }, shirt);
        ResetBot();
    }

    /// <summary>Gives up the ball and any goal kick, and goes back to his line.</summary>
    public void ResetBot()
    {
        HasBall = false;
        MoveToChunk();
    }

    public void GoalKickSetup()
    {
        // Without this, the end of a running slide would find HasBall set and pass before the kick
        // is ready.
        KillTween();
        HasBall = true;
        var (x, time) = (GoalKeeperArea.GoalKickX.Draw(), director.BaseStats.fastMult);
        director.PhysicService.ForcedMoveBall(Pitch.At(x, GoalKeeperArea.GoalKickBallZ[myTeam]), time);
        motion.Add(this.MoveTo(Pitch.At(x, GoalKeeperArea.GoalKickKeeperZ[myTeam]), time)).Eased(Ease.Linear);
        // The kick hangs on this timer alone, as the walk has no completion step. Killing the
        // group therefore cancels the kick too.
        motion.After(GoalKickDelay, PassBall);
    }

    public void PenaltySetup()
    {
        KillTween();
        SimLog.Write($"Bot Goalkeeper Penalty Setup {myTeam}");
        Position = Pitch.At(Pitch.MiddleX, GoalKeeperArea.PenaltySetupZ[myTeam]);
        // The wait is the one the taker uses before his shot, so dive and shot start together.
        motion.After(SetPiecesState.PenaltyDelay, PenaltyJump);
    }

    public void KillTween() => motion.Kill();

    public void PauseTween() => motion.Pause();

    /// <summary>A keeper with nothing to resume acts at once.</summary>
    public void ResumeTween()
    {
        // An empty group has no callback left to carry the chain on, so the branches below must
        // restart it by hand.
        if (!motion.IsEmpty)
        {
            motion.Resume();
        }
        else if (HasBall && !Incident.EventAppeared)
        {
            PassBall();
        }
        else
        {
            MoveToChunk();
        }
    }

    private void MoveToChunk()
    {
        KillTween();
        var start = Position;
        // The target is fixed when the slide starts. Later movement of the ball is followed only
        // by the next slide.
        var target = Pitch.At(GoalKeeperArea.DefencePosX.Clamp(Ball.Position.X), GetRandomZPoint());
        motion.Add(Tween.Value(0, 1, director.BaseStats.goalKeeperMovementMult, Step)).OnComplete(EndMove);

        void Step(float progress)
        {
            Position = Vector3.Lerp(start, target, progress);
            // The roll stands last, so it is made only for a ball within reach, and again at each
            // update while the ball stays there.
            if (progress > SaveWindowStart && CanReachBall && director[myTeam].Succeeds(BotProbability.BallSaveChance))
            {
                SimLog.Write($"Bot Goalkeeper Save Goal {myTeam}");
                SaveGoal(SaveGoalDefaultDelay);
            }
        }
    }

    /// <summary>He comes further off his line while his side has the ball.</summary>
    private float GetRandomZPoint() =>
        (director.IsMyTeamOnPossesion(myTeam) ? GoalKeeperArea.AttackZPos : GoalKeeperArea.DefenceZPos)[myTeam].Draw();

    /// <summary>
    /// With an incident and no ball nothing is started: the chain rests until a resume, a reset or
    /// a setup wakes it.
    /// </summary>
    private void EndMove()
    {
        if (!Incident.EventAppeared && HasBall)
        {
            PassBall();
        }
        else if (!Incident.EventAppeared)
        {
            MoveToChunk();
        }
        else if (HasBall)
        {
            director.ForceEventService.TryStartStaging();
        }
    }

    private void PenaltyJump()
    {
        // The side is drawn at random from the goal mouth, without regard to the ball.
        var target = Pitch.At(Pitch.GoalMouth.Draw(), GoalKeeperArea.PenaltyJumpZ[myTeam]);
        token.Lunge();
        motion.Add(this.MoveTo(target, DiveTime)).Eased(Ease.Linear).OnUpdate(TrySavePenalty).OnComplete(EndMove);
    }

    private void TrySavePenalty()
    {
        // Here the roll comes first, at each update of the dive. A success with the ball out of
        // reach breaks the dive off and sends him back to sliding.
        if (!director[myTeam].Succeeds(BotProbability.BallSaveChance))
        {
            return;
        }

        if (CanReachBall)
        {
            SimLog.Write($"Bot Goalkeeper Penalty Jump Save {myTeam}");
            SaveGoal(SaveGoalPenaltyDelay);
        }
        else
        {
            SimLog.Write($"Bot Goalkeeper Penalty Jump Move {myTeam}");
            MoveToChunk();
        }
    }

    private void SaveGoal(float holdTime)
    {
        director.GameState = GameStates.OnKeeper;
        KillTween();
        Ball.KillTween();
        HasBall = true;
        director.LastBallOwnerTeam = myTeam;
        director.SetTeamsPossesion();
        Ball.Picture.PlaySaved();
        token.Lunge();

        // One timer spans the catch too, so that a resume in the middle of it does not take him for idle.
        var catchTime = director.BaseStats.fastMult;
        director.PhysicService.ForcedLocalMoveBall(token.BallHolder, catchTime);
        motion.After(catchTime, () => SimLog.Write($"Bot Goalkeeper Save Goal Local Move {myTeam}"));
        motion.After(catchTime + holdTime, () =>
        {
            SimLog.Write($"Bot Goalkeeper Save Goal Pass {myTeam}");
            // EndMove rather than PassBall, so that an incident which appeared while he held the
            // ball leads to staging and not to a pass.
            EndMove();
        });
    }

    private void PassBall()
    {
        HasBall = false;
        // The offside check is off by default here, so the nearest live teammate gets the ball
        // even from an offside place.
        director.PhysicService.KeeperPass(director[myTeam].LiveBots.FindClosestTeammate(Position));
        SimLog.Write($"GameAction: Goalkeeper Pass Ball {myTeam}");
        MoveToChunk();
        director.GameState = GameStates.Running;
    }
}
