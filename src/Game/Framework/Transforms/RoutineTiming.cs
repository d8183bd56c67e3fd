namespace Vesk.Utils;

/// <summary>How long one of the <see cref="TransformRoutines"/> takes, in scaled seconds, and whom it tells.</summary>
public sealed record RoutineTiming(
    float AnimTime,
    float DelayBeforeStart = 0,
    Action? OnStart = null,
    Action? OnComplete = null,
    Action? OnUpdate = null);
