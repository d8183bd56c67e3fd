using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;

namespace Vesk.Workbench;

/// <summary>
/// Hears the runtime say why each collection began and how it ran. The runtime tells this a little after the
/// collection, on a thread of its own, so it is asked for once the frames are done.
/// </summary>
internal sealed class CollectionCauses : EventListener
{
    private const int Started = 1;
    private const int Summed = 205;
    private const EventKeywords Collector = (EventKeywords)0x1;
    private const long Compacted = 0x2;

    /// <summary>The condition that the old objects had left much of their space free.</summary>
    private const long MuchFree = 0x80;

    /// <summary>The runtime's reasons, in the order of their numbers.</summary>
    private static readonly string[] Reasons =
    [
        "small objects' budget", "asked for", "little memory", "empty", "large objects' budget", "no space for small",
        "no space for large", "asked for, not forced", "the collector's own", "asked for, little memory",
        "asked for, compacting", "the host's little memory", "a provisional full", "the host's little memory, blocking",
    ];

    private static readonly string[] Modes =
        ["batch", "interactive", "low latency", "sustained low latency", "no collection"];

    private readonly ConcurrentDictionary<long, (DateTime At, long Depth, string Cause)> causes = [];
    private long current = -1;

    /// <summary>
    /// Why each full collection that began in a span of time began, how it ran and what it did, as far as the runtime
    /// has said.
    /// </summary>
    public IEnumerable<string> FullBetween(DateTime from, DateTime to) => causes.Values
        .Where(it => it.At >= from && it.At <= to && it.Depth == GC.MaxGeneration)
        .OrderBy(it => it.At)
        .Select(it => it.Cause);

    /// <summary>How many full collections there have been over the run, by how they began and ran.</summary>
    public string FullCounts() => string.Join("; ", causes.Values
        .Where(it => it.Depth == GC.MaxGeneration)
        .GroupBy(it => it.Cause)
        .OrderByDescending(group => group.Count())
        .Select(group => $"{group.Count()} {group.Key}"));

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Informational, Collector);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventId == Started && Number(written, "Count") is { } count)
        {
            current = count;
            var reason = Number(written, "Reason") is { } at && at < Reasons.Length ? Reasons[at] : "?";
            var kind = Number(written, "Type") switch
            {
                1 => "beside the game",
                2 => "in the foreground",
                _ => "blocking",
            };
            causes[count] = (written.TimeStamp.ToUniversalTime(), Number(written, "Depth") ?? 0, $"{kind}, {reason}");
        }
        else if (written.EventId == Summed && causes.TryGetValue(current, out var started))
        {
            var compacts = ((Number(written, "GlobalMechanisms") ?? 0) & Compacted) != 0 ? "compacting" : "sweeping";
            var muchFree = ((Number(written, "CondemnReasons1") ?? 0) & MuchFree) != 0 ? ", much space free" : "";
            var mode = Number(written, "PauseMode") is { } number && number < Modes.Length ? Modes[number] : "?";
            causes[current] = started with { Cause = $"{started.Cause}, {compacts}{muchFree}, in {mode}" };
        }
    }

    private static long? Number(EventWrittenEventArgs written, string name)
    {
        var at = written.PayloadNames?.IndexOf(name) ?? -1;
        return at >= 0 ? Convert.ToInt64(written.Payload![at], CultureInfo.InvariantCulture) : null;
    }
}
