namespace Vesk.Game.ResourceSender;

/// <summary>The layer on which rewards fly, above every popup.</summary>
public sealed class ResourceSenderView : RegisterModule<ResourceSenderPresenter>, ILateTickable
{
    /// <summary>How much of an icon or a burst is left over what it gives way to.</summary>
    private const float SeeThrough = 0;

    /// <summary>An icon clears in a tenth of a second and comes back in a third.</summary>
    private const float ClearPerSecond = 10;
    private const float ReturnPerSecond = 3;

    /// <summary>The most icons that one amount is split into.</summary>
    public const int SendSize = 5;

    private const int IconsPerBalance = 3 * SendSize;
    private const int Bursts = 4;
    private const int SparksPerBurst = 14;

    /// <summary>How far a burst's sparks fly from its middle before their drag stops them, in canvas units.</summary>
    private const float SparkReach = 200;

    private readonly Dictionary<ResourceType, Pool<ResourceSendItem>> resourcePooling = [];
    private readonly Pool<Particles> effectPooling;

    /// <summary>What the icons and their bursts turn see-through over, such as the referee in play.</summary>
    private Func<SKRect, bool>? givesWayTo;

    public ResourceSenderView()
    {
        (Layer, IgnoresPointer) = (Layers.FlyingRewards, true);
        effectPooling = new(Bursts, () => Add(Kit.Sparkles().Floating(Anchor.BottomLeft)));
    }

    /// <summary>Splits the amount evenly; the last icon carries what is left over.</summary>
    public void ShowIt(int amount, Flight flight)
    {
        if (!resourcePooling.TryGetValue(flight.Type, out var icons))
        {
            resourcePooling[flight.Type] = icons = new(IconsPerBalance, () => Add(new ResourceSendItem(flight.Type)));
        }

        var burst = effectPooling.SpawnFromPool();
        burst.Position = flight.Start;
        burst.Emit(SparksPerBurst);

        var count = Math.Min(amount, SendSize);
        for (var i = 0; i < count; i++)
        {
            var share = (amount / count) + (i == count - 1 ? amount % count : 0);
            icons.SpawnFromPool().StartSending(flight, share, i);
        }
    }

    /// <summary>
    /// Icons and bursts turn see-through while they lie over what <paramref name="isOver"/> names, until the returned
    /// handle is disposed. A rectangle is on the canvas, y up.
    /// </summary>
    public IDisposable GiveWayTo(Func<SKRect, bool> isOver)
    {
        givesWayTo = isOver;
        return Disposable.Create(() =>
        {
            if (givesWayTo == isOver)
            {
                givesWayTo = null;
                Show(1, resourcePooling.Values.SelectMany(pool => pool.Members));
                Show(1, effectPooling.Members);
            }
        });
    }

    public void LateTick()
    {
        if (givesWayTo is not { } isOver || !Runtime.Current.Host.IsWatched)
        {
            return;
        }

        // Every frame of play comes here, so the pools are walked without making garbage.
        foreach (var pool in resourcePooling.Values)
        {
            foreach (var icon in pool)
            {
                GiveWay(icon, isOver);
            }
        }

        foreach (var burst in effectPooling)
        {
            GiveWay(burst, isOver);
        }
    }

    /// <summary>A burst's sparks reach about as far as they fly before their drag stops them.</summary>
    private static SKRect Reach(Widget widget)
    {
        var middle = widget.ScreenPosition;
        var size = widget is Particles ? new Vector2(SparkReach * 2) : widget.ScreenSize;
        return SKRect.Create(middle.X - (size.X / 2), middle.Y - (size.Y / 2), size.X, size.Y);
    }

    private static void Show(float share, IEnumerable<Widget> widgets)
    {
        foreach (var widget in widgets)
        {
            widget.Alpha = share;
        }
    }

    private static void GiveWay(Widget widget, Func<SKRect, bool> isOver)
    {
        if (!widget.ActiveInTree)
        {
            widget.Alpha = 1;
            return;
        }

        var step = Time.UnscaledDelta * (isOver(Reach(widget)) ? -ClearPerSecond : ReturnPerSecond);
        widget.Alpha = Math.Clamp(widget.Alpha + step, SeeThrough, 1);
    }

    /// <summary>Lands every icon in flight, so that each counter shows all that it has been given.</summary>
    public void LandAll()
    {
        foreach (var icon in resourcePooling.Values.SelectMany(pool => pool.Members))
        {
            icon.Land();
        }
    }

    /// <summary>A pool that grows to its size, and then hands out its members in turn, busy or not.</summary>
    private sealed class Pool<T>(int size, Func<T> make)
    {
        private readonly Queue<T> members = new();

        public IEnumerable<T> Members => members;

        public Queue<T>.Enumerator GetEnumerator() => members.GetEnumerator();

        public T SpawnFromPool()
        {
            var next = members.Count < size ? make() : members.Dequeue();
            members.Enqueue(next);
            return next;
        }
    }
}
