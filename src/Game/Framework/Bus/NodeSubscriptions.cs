/*
 * Hands each keyed bus subscription's undo to the node; one form hears publishes without a
 * payload, the other those with one.
 */
namespace Vesk.Events;

/// <summary>Subscriptions that end with their node.</summary>
public static class NodeSubscriptions
{
    public static void Listen(this Node node, string key, Action handler) => node.Own(VeskBus.Subscribe(key, handler));

    public static void Listen<T>(this Node node, string key, Action<T> handler) =>
        node.Own(VeskBus.Subscribe(key, handler));
}
