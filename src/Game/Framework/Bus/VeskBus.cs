namespace Vesk.Events;

/// <summary>
/// How features talk without knowing each other: events by message type or by key, and synchronous requests.
/// An event that nobody hears is kept, and replayed to the first subscriber that arrives.
/// Every Subscribe returns its own undo; disposing it is the same as calling Unsubscribe.
/// A key of the vocabulary carries only the payload declared beside it; see <see cref="BusKeys"/>.
/// </summary>
/// <remarks>A handler must not subscribe to, or unsubscribe from, the very event that is calling it.</remarks>
public static class VeskBus
{
    private static State Now => PerRun<State>.Value;

    public static IDisposable Subscribe<T>(Action<T> subscriber) =>
        Now.ByType.Subscribe(typeof(T), Subscriber.Of(subscriber));

    public static void Unsubscribe<T>(Action<T> subscriber) => Now.ByType.Unsubscribe(typeof(T), subscriber);

    public static bool HasSubscriber<T>() => Now.ByType.HasSubscriber(typeof(T));

    public static void Publish<T>(T eventMessage) => Now.ByType.Publish(typeof(T), eventMessage, keepsUnheard: true);

    public static IDisposable Subscribe(string eventKey, Action subscriber) =>
        BusKeys.Admits(eventKey, null, "a subscription")
            ? Now.Notices.Subscribe(eventKey, Subscriber.Of(subscriber))
            : Disposable.Empty;

    public static void Unsubscribe(string eventKey, Action subscriber) => Now.Notices.Unsubscribe(eventKey, subscriber);

    /// <summary>Subscribers that take a payload do not count.</summary>
    public static bool HasSubscriber(string eventKey) => Now.Notices.HasSubscriber(eventKey);

    /// <summary>Reaches only the subscribers that take no payload.</summary>
    public static void Publish(string eventKey)
    {
        if (BusKeys.Admits(eventKey, null, "a publish"))
        {
            Now.Notices.Publish<object?>(eventKey, null, keepsUnheard: !BusKeys.HeardByNobody(eventKey));
        }
    }

    public static IDisposable Subscribe<T>(string eventKey, Action<T> subscriber) =>
        BusKeys.Admits(eventKey, typeof(T), "a subscription")
            ? Now.Payloads.Subscribe(eventKey, Subscriber.Of(subscriber))
            : Disposable.Empty;

    public static void Unsubscribe<T>(string eventKey, Action<T> subscriber) =>
        Now.Payloads.Unsubscribe(eventKey, subscriber);

    /// <summary>Reaches only the subscribers that take a payload.</summary>
    public static void Publish<T>(string eventKey, T eventMessage)
    {
        if (BusKeys.Admits(eventKey, typeof(T), "a publish"))
        {
            Now.Payloads.Publish(eventKey, eventMessage, keepsUnheard: !BusKeys.HeardByNobody(eventKey));
        }
    }

    /// <summary>A later handler of the same two types replaces this one.</summary>
    public static void RegisterRequestHandler<TRequest, TResponse>(Func<TRequest, TResponse> handler) =>
        Now.TypedAnswers[(typeof(TRequest), typeof(TResponse))] = Untyped(handler);

    /// <summary>A later handler of the same key replaces this one.</summary>
    public static void RegisterRequestHandler<TResponse>(string key, Func<TResponse> handler) =>
        Now.KeyedAnswers[key] = () => handler();

    /// <summary>The first handler of a key stays for the whole run, so it must outlive its scene.</summary>
    public static void RegisterRequestHandler<TRequest, TResponse>(string key, Func<TRequest, TResponse> handler) =>
        Now.KeyedAnswersWithArgument.TryAdd(key, Untyped(handler));

    /// <summary>Like every request, warns and answers the default value when nobody has registered.</summary>
    public static TResponse Request<TResponse>(string key) =>
        Now.KeyedAnswers.TryGetValue(key, out var answer)
            ? Subscriber.Convert<TResponse>(answer())
            : Unanswered<TResponse>($"key {key}");

    public static TResponse Request<TRequest, TResponse>(string key, TRequest request) =>
        Now.KeyedAnswersWithArgument.TryGetValue(key, out var answer)
            ? Subscriber.Convert<TResponse>(answer(request))
            : Unanswered<TResponse>(
                $"request type {typeof(TRequest).Name} and key {key} with response type {typeof(TResponse).Name}");

    public static TResponse Request<TRequest, TResponse>(TRequest request) =>
        Now.TypedAnswers.TryGetValue((typeof(TRequest), typeof(TResponse)), out var answer)
            ? Subscriber.Convert<TResponse>(answer(request))
            : Unanswered<TResponse>(
                $"request type {typeof(TRequest).Name} with response type {typeof(TResponse).Name}");

    /// <summary>Handlers that take no argument do not count.</summary>
    public static bool HasRequest(string key) => Now.KeyedAnswersWithArgument.ContainsKey(key);

    /// <summary>Forgets every subscription, kept event and request handler.</summary>
    public static void Dispose()
    {
        Now.ByType.Clear();
        Now.Notices.Clear();
        Now.Payloads.Clear();
        Now.TypedAnswers.Clear();
        Now.KeyedAnswers.Clear();
        Now.KeyedAnswersWithArgument.Clear();
    }

    private static Func<object?, object?> Untyped<TRequest, TResponse>(Func<TRequest, TResponse> handler) =>
        request => handler(Subscriber.Convert<TRequest>(request));

    private static TResponse Unanswered<TResponse>(string question)
    {
        VeskLogger.LogWarning($"No handler registered for {question}");
        return default!;
    }

    private sealed class State
    {
        public State()
        {
            // The two keyed forms have their own subscribers but share what went unheard.
            Dictionary<string, List<object?>> unheard = [];
            Notices = new(unheard, keepsDuplicates: true);
            Payloads = new(unheard, keepsDuplicates: false);
        }

        public BusChannel<Type> ByType { get; } = new([], keepsDuplicates: false);
        public BusChannel<string> Notices { get; }
        public BusChannel<string> Payloads { get; }
        public Dictionary<(Type Request, Type Response), Func<object?, object?>> TypedAnswers { get; } = [];
        public Dictionary<string, Func<object?>> KeyedAnswers { get; } = [];
        public Dictionary<string, Func<object?, object?>> KeyedAnswersWithArgument { get; } = [];
    }
}
