namespace Vesk.Game.Simulation;

/// <summary>Off balance after a failed tackle.</summary>
internal sealed class WaitState(BotBrain brain) : AIState(brain)
{
    public override void EnterState() => Brain.Delay(Stats.stunTime, Brain.RejoinPlay);
}
