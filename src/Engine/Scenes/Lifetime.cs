namespace Vesk.Engine;

/// <summary>
/// A lifetime shorter than its owner's, such as a round of play or the time a panel is open: what it owns ends when
/// <see cref="End"/> is called, and with the owner at the latest. It can own again after it has ended.
/// </summary>
public sealed class Lifetime : IOwner, IDisposable
{
    private readonly List<IDisposable> owned = [];
    private bool isDisposed;

    /// <summary>Whether it owns nothing now.</summary>
    public bool IsEmpty => owned.Count == 0;

    public T Own<T>(T disposable)
        where T : IDisposable
    {
        if (isDisposed)
        {
            disposable.Dispose();
        }
        else
        {
            owned.Add(disposable);
        }

        return disposable;
    }

    /// <summary>Ends what it owns now.</summary>
    public void End()
    {
        var ending = owned.ToArray();
        owned.Clear();
        Array.ForEach(ending, static disposable => Log.Guard(disposable.Dispose));
    }

    /// <summary>Ends what it owns, and whatever it is given later at once: its owner has ended.</summary>
    public void Dispose()
    {
        isDisposed = true;
        End();
    }
}
