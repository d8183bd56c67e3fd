/*
 * Keeps a defender in a loop of two walks: to a cell chosen by the ball's depth, then to a random
 * point of his current cell, and round again. UpdateState restarts the loop when he is idle and
 * looks for a tackle on each tick. A won tackle hands him the ball, a lost one puts him in the
 * Wait state.
 */
namespace Vesk.Game.Simulation;

/// <summary>Holds a line by where the ball is, and tackles when it comes through his cells.</summary>
internal sealed class DefenceState(BotBrain brain) : AIState(brain)
{
    private const float CellReach = 1;
    private const float TackleReach = 0.5f;
    private const float PressingBonus = 0.1f;

    private bool IsBallInResponsibleDefenceChunk => Brain.DefenceCells.Covers(Ball.Position, CellReach);

    private bool IsCloseEnoughToBall => Ball.IsCloseToBall(Brain, TackleReach);

    public override void EnterState() => MoveToDefenceChunk();

    public override void UpdateState()
    {
        if (!Brain.IsBusy)
        {
            MoveToDefenceChunk();
        }

        // He would press only if he were left idle, which the move above never allows: defenders hold their shape.
        if (!Brain.IsBusy && !Ball.IsTraveling && IsBallInResponsibleDefenceChunk)
        {
            Press();
        }

        if (IsCloseEnoughToBall && IsBallInResponsibleDefenceChunk)
        {
            TryStealBall();
        }
    }

    private void MoveToDefenceChunk()
    {
        var cell = Brain.DefenceCells.SelectWeightedChunk(DefenceArea.DecideDefenceType(Brain.MyTeam, Ball.Position.Z));
        Brain.MovePoint(
            Pitch.GenerateRandomPoint(cell),
            Stats.movementMult,
            () => MoveToRandomPointInCurrentChunk(Stats.movementCurrentChunkDefMult, MoveToDefenceChunk));
    }

    private void Press() => Brain.MovePoint(Ball.Position, Stats.movementMult - PressingBonus, MoveToDefenceChunk);

    private void TryStealBall()
    {
        if (Brain.HasBall || Incident.EventAppeared || Ball.IsDead)
        {
            return;
        }

        Brain.Token.Lunge();
        // A travelling ball cannot be won: the tackle fails without a roll, though he has already
        // lunged.
        if (Ball.IsTraveling || !Brain.Side.Succeeds(BotProbability.BallStealChance))
        {
            Brain.SwitchState(AIBehaviour.Wait);
            return;
        }

        // The old owner's flag is cleared before the gain, so that two bots do not both count as
        // holding the ball. A loose ball has no owner, and the step is skipped.
        Ball.BallOwner?.HasBall = false;
        Director.BallGained(Brain.MyTeam, Brain);
    }
}
