namespace Vesk.Tool;

/// <summary>A node that exists once and is reached without a reference. The first one stays until destroyed.</summary>
public abstract class Singleton<T> : WorldNode
    where T : Singleton<T>
{
    /// <summary>The instance, looked up among the shown nodes when none is known. Null outside its scene.</summary>
    public static T instance => (Stored ??= Runtime.Current.Stage.FindAll<T>().FirstOrDefault(IsShown))!;

    private static T? Stored
    {
        get => PerRun<Slot>.Value.Instance is { IsDestroyed: false } alive ? alive : null;
        set => PerRun<Slot>.Value.Instance = value;
    }

    /// <summary>Whether an instance is known already; it looks nothing up.</summary>
    public static bool Exists() => Stored is not null;

    protected override void OnCreate() => Stored ??= (T)this;

    private static bool IsShown(T candidate) => candidate.ActiveInTree;

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
