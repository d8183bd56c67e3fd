namespace Vesk.Engine;

/// <summary>
/// The one <typeparamref name="T"/> of the running game, made on first use. It stands in for mutable static fields,
/// which would outlive a launch. A disposable one is disposed with the <see cref="Runtime"/>.
/// </summary>
public static class PerRun<T>
    where T : class, new()
{
    private static readonly int Index = PerRunSlots.Next();

    public static T Value => Runtime.Current.Slot<T>(Index);
}

internal static class PerRunSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
