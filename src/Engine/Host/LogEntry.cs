/*
 * A log line's severity and text, carried together as one immutable value.
 */
namespace Vesk.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message);
