namespace Vesk.Game.Simulation;

/// <summary>The bot does nothing of his own accord: a staged incident moves him.</summary>
internal sealed class ForceState(BotBrain brain) : AIState(brain);
