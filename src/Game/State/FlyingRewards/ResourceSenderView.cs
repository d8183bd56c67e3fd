namespace Vesk.Game.ResourceSender;

/// <summary>The layer on which rewards fly, above every popup.</summary>
public sealed class ResourceSenderView : RegisterModule<ResourceSenderPresenter>
{
    /// <summary>The most icons that one amount is split into.</summary>
    public const int SendSize = 5;

    private const int IconsPerBalance = 3 * SendSize;
    private const int Bursts = 4;
    private const int SparksPerBurst = 14;

    private readonly Dictionary<ResourceType, Pool<ResourceSendItem>> resourcePooling = [];
    private readonly Pool<Particles> effectPooling;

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

        public T SpawnFromPool()
        {
            var next = members.Count < size ? make() : members.Dequeue();
            members.Enqueue(next);
            return next;
        }
    }
}
