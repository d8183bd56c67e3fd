/*
 * Writes to the engine's log while the player record allows it. The three message methods hand
 * their engine method and prefix to Write, which checks the flag; LogException checks it
 * separately and passes the exception on without a prefix.
 */
namespace Vesk.Utils;

/// <summary>The game's log. The player record's IsLoggerEnabled silences all of it, errors included.</summary>
public static class VeskLogger
{
    public static void Log(object? message) => Write(Engine.Log.Info, "[Vesk.Log]", message);

    public static void LogWarning(object? message) => Write(Engine.Log.Warning, "[Vesk.LogWarning]", message);

    public static void LogError(object? message) => Write(Engine.Log.Error, "[Vesk.LogError]", message);

    public static void LogException(Exception exception)
    {
        if (DataView.Data.IsLoggerEnabled)
        {
            Engine.Log.Exception(exception);
        }
    }

    private static void Write(Action<string> level, string prefix, object? message)
    {
        if (DataView.Data.IsLoggerEnabled)
        {
            // Invariant formatting keeps 1.5 as "1.5" in any language.
            level(FormattableString.Invariant($"{prefix} {message}"));
        }
    }
}
