/*
 * Turns an incident into a short list of steps and runs them one after another. Begin picks the
 * list by event type and starts the first step; each step starts a pass, strike or run whose
 * completion calls OnStepDone, which moves the counter on and starts the next. When the list is
 * used up, StepsCompleted stops the motion and publishes the decision moment. The steps share the
 * service's Data, so a step that moves the event point or changes the ball's owner shapes the ones
 * after it.
 */
namespace Vesk.Game.Simulation;

/// <summary>Plays an incident out on the pitch, so that what the referee will judge happens in front of him.</summary>
internal sealed class ForceEventStepService(BotManager director, ForceEventService service)
{
    private const float MinTweenDuration = 0.2f;
    private const float MinPassMult = 0.1f;
    private const float LooseBallTime = 0.7f;
    private const float LoosePassTime = 0.5f;
    private const float LooseThrowInMult = 0.1f;
    private const float BallToFoulTime = 0.4f;
    private const float OffsideMargin = 0.1f;
    private const float CrowdSpread = 0.2f;
    private const float BeyondTouchline = 0.25f;
    private const float CornerOutX = 3;

    private Step[] sequence = [];
    private int stepCounter;

    private ForceEventServiceData Data => service.Data;

    private BallController Ball => director.Ball;

    private BotBaseStatsSO Stats => director.BaseStats;

    /// <summary>
    /// The receiver is looked up when the step starts, not when the list is built, so it reflects
    /// the players live at that moment.
    /// </summary>
    private Step ToOtherSide =>
        new(ForceStep.GiveBallRelated, () => PassBallRelatedTeam(GetTargetPlayer(Data.OppositeUserTeam)));

    private Step[] CornerSteps => [ToOtherSide, new(ForceStep.MoveBallForced, PlayOut)];

    private Step[] ThrowInSteps => [ToOtherSide, new(ForceStep.MoveBallForced, PlayOut)];

    private Step[] FaultSteps => [ToOtherSide, new(ForceStep.MovePlayer, SwitchPlayersToForceEvent)];

    private Step[] GoalSteps =>
    [
        new(ForceStep.GiveBallRelated, () => PassBallRelatedTeam(GetTargetPlayer(Data.UserTeam))),
        new(ForceStep.MoveToGoal, SwitchPlayersToForceEvent),
        new(ForceStep.PassBall, () => Strike(Pitch.BehindGoalLine(Data.UserTeam, Pitch.GoalMouth.Draw()))),
    ];

    private Step[] OffsideSteps =>
    [
        new(ForceStep.GiveBallRelated, PassToRunnersTeammate),
        new(ForceStep.MoveOffside, RunOffside),
        new(ForceStep.PassBall, PassToOffsideRunner),
    ];

    // The last step of a use check never reports done: the set piece ends the staging when it has been taken.
    private Step[] ThrowInUseCheckSteps =>
        [ToOtherSide, new(ForceStep.MoveBallForced, PlayOverTouchline), Award(SetPieces.ThrowIn)];

    private Step[] CornerUseCheckSteps =>
    [
        new(ForceStep.GiveBallRelated, () => PassBallRelatedTeam(AnyDefender())),
        new(ForceStep.MoveBallForced, PlayOverGoalLine),
        Award(SetPieces.Corner),
    ];

    /// <summary>
    /// Resetting the counter lets a staging cut short by a kick-off run again from its first step.
    /// Event types without a case of their own, Fault among them, use FaultSteps.
    /// </summary>
    public void Begin()
    {
        stepCounter = 0;
        sequence = Data.EventType switch
        {
            ArisingEvent.Corner => CornerSteps,
            ArisingEvent.CornerUseCheck => CornerUseCheckSteps,
            ArisingEvent.OffSide => OffsideSteps,
            ArisingEvent.ThrowIn => ThrowInSteps,
            ArisingEvent.ThrowInUseCheck => ThrowInUseCheckSteps,
            ArisingEvent.GoalCheck => GoalSteps,
            _ => FaultSteps,
        };
        HandleForceEventType();
    }

    /// <summary>Freezes the picture and announces the decision moment.</summary>
    public void StepsCompleted()
    {
        Data.EventAppeared = false;
        SimLog.Write("Event steps completed");
        director.ClearAllHasBall();
        director.KillAllTweens();
        if (Data.EventType == ArisingEvent.Fault && service.CurrentForceEvent.isPositionHasBall)
        {
            // Not tied to the ball's motion, so that the pause which follows does not hold it.
            Ball.MoveTo(Data.EventPos, BallToFoulTime);
        }

        // Published last, so that listeners find EventAppeared already cleared and the ball
        // released.
        VeskBus.Publish(MatchEvents.MATCH_FORCED_EVENT_OCCURED);
    }

    /// <summary>A side's first involved player, or a stand-in if the incident names none.</summary>
    public BotBrain GetTargetPlayer(Team team) => director[team].FindLiveBotByID(
        Data.ForceEventPlayerLiveID[team] is [var first, ..]
            ? first
            : IncidentCast.ResolveFallbackPlayerId(director[team]));

    private static Vector3 RandomVectorOffset(Vector3 point) =>
        point + Pitch.At(Rng.Range(-CrowdSpread, CrowdSpread), Rng.Range(-CrowdSpread, CrowdSpread));

    private void HandleForceEventType()
    {
        // Repeated before every step, because the step before may have given the ball to the other
        // side while possession must stay with TargetTeam. The weight of 0 lasts until Award or
        // GiveDecision sets it back to 1.
        director.LastBallOwnerTeam = Data.TargetTeam;
        director.SetTeamsPossesion();
        director.SetGlobalWeightBothTeam(0);
        if (stepCounter < sequence.Length)
        {
            sequence[stepCounter].Start();
        }
        else
        {
            StepsCompleted();
        }
    }

    /// <summary>
    /// Must be called once per step, as a second call would skip one. GoalSteps has three: the
    /// counter goes from 0 to 3, which equals the length, and StepsCompleted follows.
    /// </summary>
    private void OnStepDone()
    {
        SimLog.Write($"Step done {stepCounter} {sequence[stepCounter].Label}");
        stepCounter++;
        HandleForceEventType();
    }

    /// <summary>
    /// The weight goes back to 1 here because HandleForceEventType set it to 0 just before this
    /// step. Once the set piece is taken, StepSetPieceUsed calls StepsCompleted itself.
    /// </summary>
    private Step Award(SetPieces kind) => new(ForceStep.Done, () =>
    {
        service.SelectSetPieces(kind);
        director.SetGlobalWeightBothTeam(1);
    });

    private BotBrain Nearest(Team team, int ignoreID) =>
        director[team].LiveBots.FindClosestTeammate(((WorldNode?)Ball.BallOwner ?? Ball).Position, ignoreID);

    private BotBrain AnyDefender()
    {
        var (team, holderID) = (Data.OppositeUserTeam, Ball.BallOwner?.ID ?? PlayerFindService.Nobody);
        return holderID == Data.UserIndex
            ? director[team].LiveBots.FindRandomTeammate(PlayerFindService.Nobody, checkOffside: false)
            : Nearest(team, holderID);
    }

    private void PassBallRelatedTeam(BotBrain receiver)
    {
        director.ForEachKeeper(static keeper => keeper.ResetBot());
        var holder = Ball.BallOwner;
        holder?.KillCurrentTween();
        // A receiver who already has the ball needs no pass, so the step ends at once; no arrival
        // would come to end it.
        if (holder == receiver)
        {
            OnStepDone();
            return;
        }

        // Time grows with distance, but both factor and result have a floor: at a factor of 0.1, 5
        // units take 0.5 seconds, while 1 unit would take 0.1 and is raised to 0.2. A loose ball
        // takes 0.5 whatever the distance.
        var distance = Vector3.Distance(Ball.Position, receiver.BallHolder.Position);
        var duration = Math.Max(distance * Math.Max(Stats.forcePassMult, MinPassMult), MinTweenDuration);
        director.PhysicService.ForcedPass(receiver, holder is null ? LoosePassTime : duration, () =>
        {
            // Ownership changes on arrival and before the step is reported done, so the next step
            // already finds the receiver as holder.
            director.ChangeBallOwner(receiver);
            OnStepDone();
        });
    }

    /// <summary>Sends the ball to a point in the given time, or in a fixed one if nobody holds it.</summary>
    private void Strike(Vector3 target, float? duration = null, Action? arrived = null)
    {
        Ball.BallOwner?.Token.Kick();
        Sounds.Play(WhichSound.D2HitBall);
        var time = duration ?? (Ball.BallOwner is null ? LooseBallTime : Stats.forcePassMult);
        // A caller that passes its own arrival action replaces OnStepDone and must call it there,
        // or the staging stops.
        director.PhysicService.ForcedMoveBall(target, time, arrived ?? OnStepDone);
    }

    private void PlayOut()
    {
        Data.BallOutFromLeft = Data.EventPos.X < Pitch.MiddleX;
        Strike(Data.EventPos);
    }

    private void PlayOverTouchline()
    {
        // The point has to move first, since the strike reads its target and its distance from
        // Data.EventPos.
        MoveEventTo(CalculateThrowInPoint());
        var mult = Ball.BallOwner is null ? LooseThrowInMult : Stats.fastMult;
        Strike(Data.EventPos, Vector3.Distance(Ball.Position, Data.EventPos) * mult);
    }

    private Vector3 CalculateThrowInPoint()
    {
        if (Ball.BallOwner is not { } holder)
        {
            return Data.EventPos;
        }

        Data.BallOutFromLeft = holder.Position.X < Pitch.MiddleX;
        var x = Data.BallOutFromLeft ? -BeyondTouchline : Pitch.Width + BeyondTouchline;
        // The ball leaves near the holder's own height on the pitch, but never below 0: at Z 0.3,
        // a shift of -1 gives -0.7, which becomes 0.
        return Pitch.At(x, Math.Max(holder.Position.Z + Rng.Range(-1, 1), 0));
    }

    private void PlayOverGoalLine()
    {
        // The corner is played out at the same X each time, so the flag is fixed rather than
        // worked out from a position.
        Data.BallOutFromLeft = true;
        var target = Pitch.At(CornerOutX, Pitch.TargetLine(Data.UserTeam));
        var mult = Ball.BallOwner is null ? 1 : Stats.forceMovementMult;
        Strike(target, Math.Max(Vector3.Distance(Ball.Position, target) * mult, MinTweenDuration));
    }

    /// <summary>
    /// The runner is left out of the search, so that the ball is with somebody else when he goes
    /// beyond the last defender.
    /// </summary>
    private void PassToRunnersTeammate() =>
        PassBallRelatedTeam(Nearest(Data.TargetTeam, GetTargetPlayer(Data.TargetTeam).ID));

    private void RunOffside()
    {
        var attacker = GetTargetPlayer(Data.TargetTeam);
        var lastDefender = director[Data.TargetTeam.Opposite()].LiveBots.FindMostBackTeammate();
        // Forward gives the direction of attack: with the defender at Z 20 and a Forward of 1, the
        // target is 20.1. It is worked out once, so a defender who moves later does not shift it.
        var beyond = lastDefender.Position.Z + (Data.TargetTeam.Forward() * OffsideMargin);
        var target = attacker.Position with { Z = beyond };
        attacker.SwitchState(AIBehaviour.Force);
        attacker.MovePoint(target, Vector3.Distance(attacker.Position, target) * Stats.fastMult, OnStepDone);
    }

    private void PassToOffsideRunner()
    {
        var attacker = GetTargetPlayer(Data.TargetTeam);
        attacker.SwitchState(AIBehaviour.Force);
        Ball.BallOwner?.SwitchState(AIBehaviour.Force);
        var distance = Vector3.Distance(Ball.Position, attacker.Position);
        Strike(attacker.Position, Ball.BallOwner is null ? LooseBallTime : distance * Stats.forcePassMult, () =>
        {
            // Must come before OnStepDone, which on this last step announces the decision moment
            // and would do so with the old point.
            MoveEventTo(Ball.Position);
            OnStepDone();
        });
    }

    /// <summary>The involved players run together at the incident's point; the step ends with the last.</summary>
    private void SwitchPlayersToForceEvent()
    {
        SimLog.Write(" Player switch to forced move event point");
        var runners = director.Sides
            .SelectMany(side => side.LiveBots.Where(bot => Data.ForceEventPlayerLiveID[side.Team].Contains(bot.ID)))
            .DefaultIfEmpty(GetTargetPlayer(Data.UserTeam))
            .ToArray();
        var missing = runners.Length;
        foreach (var runner in runners)
        {
            runner.SwitchState(AIBehaviour.Force);
            // Each runner gets his own offset of up to 0.2 on either axis, so they crowd around
            // the point instead of standing inside one another.
            runner.MovePoint(RandomVectorOffset(Data.EventPos), Stats.forceMovementMult, StepPlayersArrivedEventPoint);
        }

        void StepPlayersArrivedEventPoint()
        {
            // Counts down from the number of runners: with three, the first two arrivals leave 2
            // and 1, and the third ends the step.
            if (--missing == 0)
            {
                SimLog.Write("All players arrived event point");
                OnStepDone();
            }
        }
    }

    /// <summary>The marker and the review follow the point to where the staging really put it.</summary>
    private void MoveEventTo(Vector3 point)
    {
        Data.EventPos = point;
        // Pitch Z is stored as the vector's Y. Both copies change together, so that the incident
        // agrees with Data.
        service.CurrentForceEvent.eventOccurPositions = new Vector2(point.X, point.Z);
    }

    /// <summary>
    /// Label only feeds the log; Start does the work and has to lead to OnStepDone, save for the
    /// step from Award.
    /// </summary>
    private readonly record struct Step(ForceStep Label, Action Start);
}
