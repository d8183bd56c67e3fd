namespace Vesk.Platform;

/// <summary>The properties of a reported event, in the order in which they were set.</summary>
public sealed class EventProperties : OrderedDictionary<string, object?>;
