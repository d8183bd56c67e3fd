using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;

namespace Vesk.Workbench;

/// <summary>
/// Hears the runtime's samples of what is made on the heap of large objects: after each tenth of a megabyte made, the
/// type of the object that passed it, and the bytes made since the last sample.
/// </summary>
internal sealed class LargeObjects : EventListener
{
    private const int Sampled = 10;
    private const EventKeywords Collector = (EventKeywords)0x1;
    private const long Large = 1;

    public ConcurrentQueue<(DateTime At, string Type, long Bytes)> Made { get; } = [];

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, Collector);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventId == Sampled && Number(written, "AllocationKind") == Large)
        {
            var at = written.PayloadNames?.IndexOf("TypeName") ?? -1;
            var type = at >= 0 ? $"{written.Payload![at]}" : "?";
            Made.Enqueue((written.TimeStamp.ToUniversalTime(), type, Number(written, "AllocationAmount64") ?? 0));
        }
    }

    private static long? Number(EventWrittenEventArgs written, string name)
    {
        var at = written.PayloadNames?.IndexOf(name) ?? -1;
        return at >= 0 ? Convert.ToInt64(written.Payload![at], CultureInfo.InvariantCulture) : null;
    }
}
