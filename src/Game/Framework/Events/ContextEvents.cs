namespace Vesk.Events;

/// <summary>Changes of the screen the player is on.</summary>
public static class ContextEvents
{
    /// <summary>Carries GameContext.</summary>
    [Carries(typeof(Vesk.Context.GameContext))]
    public const string ON_CONTEXT_CHANGE = "context_events.on_context_change";
}
