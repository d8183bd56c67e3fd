namespace Vesk.Context;

/// <summary>Where the player is: the open contexts, one to a layer. The highest layer is on top.</summary>
public static class VeskContext
{
    public static IReadOnlyDictionary<GameContext, (string Name, int Layer)> ContextNames => ContextTable.Entries;

    /// <summary>The open contexts, by ascending layer.</summary>
    public static IReadOnlyDictionary<int, GameContext> ActiveGameContexts => Open;

    public static GameContext CurrentContextType => Open.Count == 0 ? GameContext.None : Open.Values[^1];

    /// <summary>The top context's name, which analytics report as the placement.</summary>
    public static string CurrentContext => ContextNames[CurrentContextType].Name;

    private static SortedList<int, GameContext> Open => PerRun<State>.Value.Open;

    public static bool IsContextExist(GameContext context) => Open.ContainsValue(context);

    /// <summary>Opens a context, silently replacing the one on its layer.</summary>
    public static void CreateContext(GameContext context)
    {
        Open[ContextNames[context].Layer] = context;
        VeskBus.Publish(ContextEvents.ON_CONTEXT_CHANGE, CurrentContextType);
        LogOpenContexts();
        VeskLogger.Log(context);
    }

    public static void DestroyContext(GameContext context)
    {
        if (!IsContextExist(context))
        {
            return;
        }

        Open.Remove(ContextNames[context].Layer);
        LogOpenContexts();
        VeskBus.Publish(ContextEvents.ON_CONTEXT_CHANGE, CurrentContextType);
        VeskLogger.Log(CurrentContextType);
    }

    private static void LogOpenContexts() => VeskLogger.Log($"Context/{string.Join('/', Open)}");

    private sealed class State
    {
        public SortedList<int, GameContext> Open { get; } = [];
    }
}
