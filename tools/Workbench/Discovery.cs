using System.Diagnostics.CodeAnalysis;


namespace Vesk.Workbench;

/// <summary>Finds the workbench's commands and shots, so that adding one is adding a class.</summary>
internal static class Discovery
{
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.OwnTypes)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.OwnTypes)]
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
