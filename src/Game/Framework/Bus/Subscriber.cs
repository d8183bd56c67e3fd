namespace Vesk.Events;

/// <summary>A bus handler, with the adapter that calls it when the payload's type is only known at run time.</summary>
internal readonly record struct Subscriber(Delegate Handler, Action<object?> Adapter)
{
    public static Subscriber Of(Action handler) => new(handler, _ => handler());

    public static Subscriber Of<T>(Action<T> handler) => new(handler, payload => handler(Convert<T>(payload)));

    public static T Convert<T>(object? value) => value switch
    {
        T typed => typed,
        null when default(T) is null => default!,
        _ => throw new InvalidCastException($"The bus cannot hand '{value ?? "null"}' over as {typeof(T).Name}."),
    };

    public void Deliver<T>(T payload)
    {
        // The usual case needs no boxing, which matters for events sent every frame.
        if (Handler is Action<T> typed)
        {
            typed(payload);
        }
        else
        {
            Adapter(payload);
        }
    }
}
