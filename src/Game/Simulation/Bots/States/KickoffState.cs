/*
 * Sends a bot to his kick-off place, reports his arrival to the director, and keeps him shuffling
 * in his cell until the state is changed. The taker receives the ball on arrival, and his pass is
 * made in ExitState, so leaving the state is what kicks off.
 */
namespace Vesk.Game.Simulation;

/// <summary>Walks to his kick-off place and waits there. The taker passes back when the state ends.</summary>
internal sealed class KickoffState(BotBrain brain) : AIState(brain)
{
    private bool AmIKickoffer => Brain.MyTeam == Director.KickoffTeam && Brain == Brain.Side.LiveBots[^1];

    public override void EnterState() => GoKickoffPoints();

    public override void UpdateState()
    {
        if (Brain is { IsBusy: false, HasBall: false })
        {
            MoveToRandomPointInCurrentChunk(Stats.movementCurrentChunkMult);
        }
    }

    public override void ExitState()
    {
        if (Brain.HasBall)
        {
            PassToKickoff();
        }
    }

    private void GoKickoffPoints()
    {
        var place = AmIKickoffer ? Pitch.Center : Pitch.GenerateRandomPoint(GetKickoffChunk());
        Brain.MovePoint(place, Stats.goKickoffMult, Arrive);
    }

    private Chunk GetKickoffChunk()
    {
        var places = Formations.Kickoff;
        // The ID is used directly as an index, so each cell list must be longer than the highest
        // ID.
        return (Brain.MyTeam == Team.TeamUp ? places.playerAtckChunks : places.playerDefChunks)[Brain.ID];
    }

    private void PassToKickoff()
    {
        var target = Brain.FindTargetBot(PassType.Backward);
        // The callback is attached only if an incident is already present at the moment of the
        // pass.
        Physics.Pass(Brain, target, Stats.passKickoffMult, Incident.EventAppeared ? KickoffUsed : null);
    }

    private void Arrive()
    {
        if (AmIKickoffer)
        {
            Brain.RecieveBall();
            // He faces a point behind the centre, towards his own side, where the pass will go.
            Brain.Rotate(Pitch.Center - (Vector3.UnitZ * Brain.MyTeam.Forward()));
        }

        Director.IncreaseKickoffPlacement();
    }

    private void KickoffUsed()
    {
        SimLog.Write(" kickoff used while force event active");
        Incidents.TryStartStaging();
    }
}
