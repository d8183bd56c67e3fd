namespace Vesk.Events;

/// <summary>
/// The one payload type that a bus key carries. A key without it carries nothing: the bus refuses a publish or a
/// subscription of any other type under it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CarriesAttribute(Type payload) : Attribute
{
    public Type Payload { get; } = payload;
}

/// <summary>
/// A key that the game publishes and nothing hears, on purpose. The bus does not keep its publishes for a later
/// subscriber, as none will come.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HeardByNobodyAttribute(string why) : Attribute
{
    public string Why { get; } = why;
}

/// <summary>A key that the game hears and nothing publishes, on purpose.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SentByNobodyAttribute(string why) : Attribute
{
    public string Why { get; } = why;
}
