namespace Vesk.Game.Simulation;

/// <summary>Passes, shots and staged moves of the ball. They are tweens: nothing on the pitch has physics.</summary>
public sealed class PhysicService(BotManager director)
{
    private const float CheerDelay = 0.5f;

    private static readonly MinMax WideLeft = new(3, 4.4f);
    private static readonly MinMax WideRight = new(6.6f, 8);

    private BallController Ball => director.Ball;

    private ForceEventServiceData Incident => director.ForceEventService.Data;

    /// <summary>A pass follows its receiver and is never intercepted.</summary>
    /// <param name="callback">Runs on arrival, before the receiver plays on.</param>
    public void Pass(BotBrain passer, BotBrain target, float durationMult, Action? callback = null)
    {
        var duration = Vector3.Distance(passer.Position, target.BallHolder.Position) * durationMult;
        Kick(passer, duration);
        VeskBus.Publish(MatchEvents.BLOCK_BOOSTER, false);
        SimLog.Write($"{passer.ID} {passer.MyTeam} Ball Pass {target.ID} {target.MyTeam}");
        Follow(target, duration, () =>
        {
            var isPartOfIncident = Incident.EventAppeared;
            target.RecieveBall();
            callback?.Invoke();
            if (!isPartOfIncident)
            {
                PlayOn(target);
            }
        });
    }

    /// <summary>A staged pass, which takes the given time whatever the distance.</summary>
    public void ForcedPass(BotBrain target, float duration, Action callback)
    {
        Ball.StartTraveling(0);
        Follow(target, duration, callback);
    }

    public void KeeperPass(BotBrain target)
    {
        var duration = director.BaseStats.passTime;
        Sounds.Play(WhichSound.D2HitBall);
        Ball.StartTraveling(duration);
        VeskBus.Publish(MatchEvents.BLOCK_BOOSTER, false);
        Follow(target, duration, () =>
        {
            target.RecieveBall();
            PlayOn(target);
        });
    }

    /// <summary>Only a keeper's save keeps a shot from ending as a goal or an out.</summary>
    public void Shoot(BotBrain shooter, Action? callback = null)
    {
        var isOnTarget = shooter.Side.Succeeds(BotProbability.ShootGoalChance);
        if (!isOnTarget)
        {
            Incident.BallOutFromLeft = Rng.Chance(0.5f);
        }

        var aim = isOnTarget ? Pitch.GoalMouth : Incident.BallOutFromLeft ? WideLeft : WideRight;
        var landing = Pitch.BehindGoalLine(shooter.MyTeam, aim.Draw());
        var duration = Vector3.Distance(shooter.Position, landing) * director.BaseStats.shootSpeedMult;
        Kick(shooter, duration);
        Ball.Picture.SetAflame(isOnTarget);
        Ball.Carry(Ball.MoveTo(landing, duration)).OnComplete(() =>
        {
            Ball.IsTraveling = false;
            Ball.Picture.Rest();
            callback?.Invoke();
            EndShot(shooter.MyTeam, isOnTarget);
        });
    }

    public void ForcedMoveBall(Vector3 target, float duration, Action? callback = null)
    {
        Ball.StartTraveling(duration);
        Ball.Carry(Ball.MoveTo(target, duration)).OnComplete(() => EndForcedMove(callback));
    }

    /// <summary>Draws the ball onto a holder that may be moving.</summary>
    public void ForcedLocalMoveBall(WorldNode holder, float duration)
    {
        Ball.StartTraveling(0);
        Ball.MoveUnder(holder);
        Ball.Carry(Ball.MoveLocalTo(Vector3.Zero, duration)).OnComplete(() => EndForcedMove(null));
    }

    private void Kick(BotBrain kicker, float duration)
    {
        Sounds.Play(WhichSound.D2HitBall);
        (kicker.HasBall, kicker.IsBusy) = (false, false);
        kicker.Token.Kick();
        Ball.StartTraveling(duration);
    }

    private void Follow(BotBrain target, float duration, Action arrived)
    {
        var start = Ball.Position;
        Ball.Carry(Tween.Value(0, 1, duration, t => Ball.Position = Vector3.Lerp(start, target.BallHolder.Position, t)))
            .Eased(Ease.OutSine)
            .OnComplete(() =>
            {
                Ball.IsTraveling = false;
                arrived();
            });
    }

    private void PlayOn(BotBrain receiver)
    {
        receiver.SwitchState(AIBehaviour.Attack);
        director.Breaks.CheckEndings();
    }

    private void EndForcedMove(Action? callback)
    {
        Ball.IsTraveling = false;
        callback?.Invoke();
        director.Breaks.CheckEndings();
    }

    private void EndShot(Team shooter, bool isGoal)
    {
        // The whistle has gone: whatever the shot would have been, it does not count.
        if (director.Breaks.IsPending)
        {
            director.Breaks.CheckEndings();
            return;
        }

        if (isGoal)
        {
            Sounds.Play(WhichSound.D2GoalFile);
            Ball.Picture.PlayGoal();
            director.After(CheerDelay, static () => Sounds.Play(WhichSound.D2GoalTaraftar));
        }

        SimLog.Write(isGoal ? "GameAction: Goal" : "GameAction: Out");
        VeskBus.Publish(isGoal ? MatchEvents.MATCH_BALL_GOAL : MatchEvents.MATCH_BALL_OUT, shooter);
    }
}
