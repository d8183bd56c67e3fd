/*
 * Lends out widgets from a queue that is filled with hidden ones at the start. Take shows a widget
 * and hands it over, and the borrower must see that it comes back through Return, or the pool
 * makes a new one whenever the queue runs dry.
 */
namespace Vesk.Game.GYM;

/// <summary>Short-lived effects that are used again and again. It grows when all of them are showing.</summary>
public sealed class WidgetPool<T>
    where T : Widget
{
    private readonly Queue<T> waiting = new();
    private readonly Func<T> make;

    public WidgetPool(Widget parent, int size, Func<T> create)
    {
        make = () => parent.Add(create().Hidden());
        for (var made = 0; made < size; made++)
        {
            waiting.Enqueue(make());
        }
    }

    public T Take()
    {
        // Destroyed widgets are dropped from the front until a live one or an empty queue is
        // reached, so the dequeue below cannot hand out a dead one.
        while (waiting.TryPeek(out var front) && front.IsDestroyed)
        {
            waiting.Dequeue();
            Log.Warning($"[UIPool] Got null/destroyed {typeof(T).Name} from pool");
        }

        var widget = waiting.TryDequeue(out var next) ? next : make();
        widget.Active = true;
        return widget;
    }

    /// <summary>
    /// Call it once for each Take: a widget returned twice would stand in the queue twice and be
    /// lent to two callers at once.
    /// </summary>
    public void Return(T widget)
    {
        widget.Active = false;
        waiting.Enqueue(widget);
    }
}
