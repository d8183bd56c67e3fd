namespace Vesk.Engine;

/// <summary>
/// Something with a lifetime, which ends what it owns when it ends: a node when it is destroyed, a scope when its
/// scene closes. A subscription, a binding or a timer belongs to the node or scope whose lifetime it shares; one with
/// a shorter life is held by itself and disposed at its end.
/// </summary>
public interface IOwner
{
    /// <summary>Ends <paramref name="disposable"/> with this owner, or at once if the owner has ended.</summary>
    T Own<T>(T disposable)
        where T : IDisposable;
}
