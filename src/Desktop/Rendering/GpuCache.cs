using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vesk.Desktop;

/// <summary>Keeps the GL twin of an engine object for as long as the game holds on to that object.</summary>
// The weak table asks that its values keep a public constructor without parameters, for a lookup that makes one; this
// cache never makes one so, and its twins are the game's own types, kept whole in a trimmed build.
internal sealed class GpuCache<TKey,
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] TValue>(
    Func<TKey, TValue> create)
    where TKey : class
    where TValue : class, IDisposable
{
    private readonly ConditionalWeakTable<TKey, TValue> twins = [];
    private readonly List<(WeakReference Key, TValue Value)> owned = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!twins.TryGetValue(key, out var twin))
            {
                // Freeing only when something is added keeps the walk out of ordinary frames.
                FreeOrphans();
                twin = create(key);
                twins.Add(key, twin);
                owned.Add((new WeakReference(key), twin));
            }

            return twin;
        }
    }

    public bool Has(TKey key) => twins.TryGetValue(key, out _);

    /// <summary>The twins of the objects that the game still holds.</summary>
    public IEnumerable<TValue> Alive => owned.Where(pair => pair.Key.IsAlive).Select(pair => pair.Value);

    /// <summary>Gives back the twins of the objects that the game has let go of.</summary>
    public void FreeOrphans()
    {
        for (var index = owned.Count - 1; index >= 0; index--)
        {
            if (!owned[index].Key.IsAlive)
            {
                owned[index].Value.Dispose();
                owned.RemoveAt(index);
            }
        }
    }
}
