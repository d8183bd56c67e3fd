namespace Vesk.Game.Simulation;

/// <summary>
/// One way for a bot to behave. Most decisions are taken when a move or a timer ends, not in the tick.
/// </summary>
internal abstract class AIState(BotBrain brain)
{
    protected BotBrain Brain { get; } = brain;

    protected BotManager Director => Brain.Director;

    protected BotBaseStatsSO Stats => Director.BaseStats;

    protected BallController Ball => Director.Ball;

    protected PhysicService Physics => Director.PhysicService;

    protected ForceEventService Incidents => Director.ForceEventService;

    protected ForceEventServiceData Incident => Incidents.Data;

    public virtual void EnterState()
    {
    }

    public virtual void UpdateState()
    {
    }

    public virtual void ExitState()
    {
    }

    protected void MoveToRandomPointInCurrentChunk(float durationMult, Action? arrived = null) =>
        Brain.MovePoint(Pitch.GenerateRandomPoint(Brain.CurrentChunk), durationMult, arrived);
}
