/*
 * Chains an attacker's moves through their arrival callbacks. Without the ball he goes from one
 * random attack cell to the next; with it he waits a moment, decides by his depth on the pitch,
 * and acts. Brain.AttackMethod holds the current choice and blocks a new one until it is set back
 * to None. Once an incident appears, a bot with the ball tries to start its staging instead of
 * playing on.
 */
namespace Vesk.Game.Simulation;

/// <summary>Without the ball he roams his attack cells; with it he passes, dribbles or shoots.</summary>
internal sealed class AttackState(BotBrain brain) : AIState(brain)
{
    private static readonly MinMax ThinkingTime = new(0.02f, 0.05f);
    private static readonly MinMax DribbleSideways = new(-1, 1);
    private static readonly MinMax DribbleAhead = new(1, 5);
    private static readonly MinMax DribbleLimitsZ = new(2, 14);

    public override void EnterState()
    {
        if (!Brain.HasBall)
        {
            MoveToAttackChunk();
        }
        else if (!Incident.EventAppeared)
        {
            HandleAttack();
        }
    }

    public override void UpdateState()
    {
        // A dribbler keeps the ball, so his choice is cleared on the next tick. HandleAttack does
        // nothing while he is busy, and his arrival calls it again.
        if (!Incident.EventAppeared && Brain.HasBall && Brain.AttackMethod != AttackBehaviour.None)
        {
            ResetAttackState();
            HandleAttack();
        }
    }

    private void ResetAttackState() => Brain.AttackMethod = AttackBehaviour.None;

    private void HandleAttack()
    {
        if (Brain is { HasBall: true, IsBusy: false, AttackMethod: AttackBehaviour.None })
        {
            Brain.Delay(ThinkingTime.Draw(), DecideAttackAction);
        }
    }

    private void DecideAttackAction()
    {
        // The ball may be lost or an incident may appear during the thinking time, so both are
        // checked again.
        if (Incident.EventAppeared || !Brain.HasBall)
        {
            TryStartStaging();
            return;
        }

        Brain.AttackMethod = DecideAttackType();
        ExecuteAttack();
    }

    private void ExecuteAttack()
    {
        switch (Brain.AttackMethod)
        {
            case AttackBehaviour.PassForward:
                Pass(PassType.Forward);
                break;
            case AttackBehaviour.PassClosest:
                Pass(PassType.Closest);
                break;
            case AttackBehaviour.Dribble:
                Brain.MovePoint(DecideDribblePoint(), Stats.movementMult, HandleAttack);
                break;
            case AttackBehaviour.Shoot:
                Physics.Shoot(Brain, ResetAttackState);
                MoveToAttackChunk();
                break;
        }
    }

    private AttackBehaviour DecideAttackType()
    {
        var (team, z) = (Brain.MyTeam, Brain.Position.Z);
        if (AttackArea.Back[team].Contains(z))
        {
            return AttackBehaviour.PassForward;
        }

        if (AttackArea.MidBack[team].Contains(z) || AttackArea.MidFwd[team].Contains(z))
        {
            var isPassing = Rng.Chance(BotProbability.DribbleDecideChance);
            return isPassing ? AttackBehaviour.PassForward : AttackBehaviour.Dribble;
        }

        // With the tie-breaker on, the roll is skipped and he shoots. A failed roll, or a depth
        // outside all the zones, gives a pass to the closest.
        var isShooting = AttackArea.Forward[team].Contains(z) && (Director.TieBreakerEnabled || Brain.Side.Succeeds(1));
        return isShooting ? AttackBehaviour.Shoot : AttackBehaviour.PassClosest;
    }

    /// <summary>
    /// With a Forward() of 1, a bot at z 12 who draws 5 would reach 17 and is held at 14.
    /// </summary>
    private Vector3 DecideDribblePoint() => Pitch.Clamp(Pitch.At(
        Brain.Position.X + DribbleSideways.Draw(),
        DribbleLimitsZ.Clamp(Brain.Position.Z + (DribbleAhead.Draw() * Brain.MyTeam.Forward()))));

    private void Pass(PassType type)
    {
        var target = Brain.FindTargetBot(type, checkOffside: true);
        // If the search returns the passer himself, nothing is kicked, and the next tick clears
        // the choice and decides again.
        if (target != Brain)
        {
            Physics.Pass(Brain, target, Stats.passTime);
            MoveToAttackChunk();
        }
    }

    private void MoveToAttackChunk()
    {
        if (!TryStartStaging())
        {
            var cell = Brain.AttackCells.SelectRandomWeightedChunk();
            // It passes itself as the arrival step, so he roams on until a staging starts.
            Brain.MovePoint(Pitch.GenerateRandomPoint(cell), Stats.movementMult, MoveToAttackChunk);
        }
    }

    private bool TryStartStaging() => Brain.HasBall && Incidents.TryStartStaging();
}
