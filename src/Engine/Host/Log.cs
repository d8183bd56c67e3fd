using R3;

namespace Vesk.Engine;

/// <summary>The raw log, which nothing switches off.</summary>
public static class Log
{
    public static Observable<LogEntry> Written => PerRun<Subject<LogEntry>>.Value;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static run => run?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        Runtime.Current.Host.Write(entry);
        PerRun<Subject<LogEntry>>.Value.OnNext(entry);
    }
}
