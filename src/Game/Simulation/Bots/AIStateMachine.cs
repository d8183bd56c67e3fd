namespace Vesk.Game.Simulation;

/// <summary>A bot's six states. Every switch stops whatever he was doing.</summary>
internal sealed class AIStateMachine(BotBrain brain)
{
    /// <summary>In the order of <see cref="AIBehaviour"/>.</summary>
    private readonly AIState[] states =
    [
        new DefenceState(brain), new WaitState(brain), new AttackState(brain), new KickoffState(brain),
        new ForceState(brain), new SetPiecesState(brain),
    ];

    public AIBehaviour Behaviour { get; private set; } = AIBehaviour.Force;

    public void Update() => states[(int)Behaviour].UpdateState();

    public void Switch(AIBehaviour next)
    {
        var left = states[(int)Behaviour];
        Behaviour = next;
        brain.KillCurrentTween();
        left.ExitState();
        states[(int)next].EnterState();
    }
}
