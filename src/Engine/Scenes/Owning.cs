/*
 * Passes each disposable to the owner's single-item Own in argument order, so an owner that has
 * ended disposes them at once.
 */
namespace Vesk.Engine;

public static class Owning
{
    /// <summary>Ends each of them with <paramref name="owner"/>.</summary>
    public static void Own(
        this IOwner owner, IDisposable first, IDisposable second, params ReadOnlySpan<IDisposable> more)
    {
        owner.Own(first);
        owner.Own(second);
        foreach (var disposable in more)
        {
            owner.Own(disposable);
        }
    }
}
