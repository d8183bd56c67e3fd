/*
 * Delivers each payload to the subscribers of its address, in the order they subscribed. A payload
 * that finds none can be kept in the dictionary handed to the constructor; the next Subscribe to
 * that address replays those kept, oldest first, and drops them.
 */
namespace Vesk.Events;

/// <summary>One way of addressing events: its subscribers, and the events that found none.</summary>
internal sealed class BusChannel<TAddress>(Dictionary<TAddress, List<object?>> unheard, bool keepsDuplicates)
    where TAddress : notnull
{
    private readonly Dictionary<TAddress, List<Subscriber>> _subscribers = [];

    public bool HasSubscriber(TAddress address) => _subscribers.ContainsKey(address);

    public IDisposable Subscribe(TAddress address, Subscriber subscriber)
    {
        if (!_subscribers.TryGetValue(address, out var list))
        {
            _subscribers[address] = list = [];
        }

        if (keepsDuplicates || IndexOf(list, subscriber.Handler) < 0)
        {
            list.Add(subscriber);
        }

        // The subscriber is already listed here, so what its handler publishes to this address
        // during the replay is delivered directly, not added to the list being walked.
        if (unheard.TryGetValue(address, out var kept))
        {
            kept.ForEach(subscriber.Adapter);
            unheard.Remove(address);
        }

        return Disposable.Create(() => Unsubscribe(address, subscriber.Handler));
    }

    public void Unsubscribe(TAddress address, Delegate handler)
    {
        if (!_subscribers.TryGetValue(address, out var list) || IndexOf(list, handler) is not (>= 0 and var index))
        {
            return;
        }

        list.RemoveAt(index);
        // An empty list must go: HasSubscriber and Publish take a present address to mean that
        // someone listens.
        if (list.Count == 0)
        {
            _subscribers.Remove(address);
        }
    }

    public void Publish<T>(TAddress address, T payload, bool keepsUnheard)
    {
        if (_subscribers.TryGetValue(address, out var list))
        {
            foreach (var subscriber in list)
            {
                subscriber.Deliver(payload);
            }
        }
        else if (!keepsUnheard)
        {
            return;
        }
        else if (unheard.TryGetValue(address, out var kept))
        {
            kept.Add(payload);
        }
        else
        {
            unheard[address] = [payload];
        }
    }

    public void Clear()
    {
        _subscribers.Clear();
        unheard.Clear();
    }

    /// <summary>
    /// Delegates are equal when target and method match, so a handler can be removed through a
    /// newly made delegate.
    /// </summary>
    private static int IndexOf(List<Subscriber> list, Delegate handler) =>
        list.FindIndex(subscriber => subscriber.Handler.Equals(handler));
}
