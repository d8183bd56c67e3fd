namespace Vesk.Platform;

/// <summary>The properties of a reported event, in the order in which they were set.</summary>
public sealed class EventProperties : OrderedDictionary<string, object?>
{
    public EventProperties()
    {
    }

    /// <summary>Starts with the properties of another event.</summary>
    public EventProperties(EventProperties first)
        : base(first)
    {
    }
}
