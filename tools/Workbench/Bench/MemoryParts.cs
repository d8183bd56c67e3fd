/*
 * Describes the process's memory as text, and shrinks it between games. Describe adds up resident
 * memory by kind of mapping from /proc/self/smaps, then appends the counts of the C library, the
 * collector, Skia and the window's GL. These overlap, as the C library's and .NET's memory lies in
 * the mappings too, so they must not be summed. Without smaps the list of mappings is empty, and
 * off Linux the C library's figures are zero.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Vesk.Desktop;

namespace Vesk.Workbench;

/// <summary>What the process's memory is made of, as far as Linux, the C library, .NET, Skia and the GL say.</summary>
internal static partial class MemoryParts
{
    /// <summary>Each kind of mapping of the process and its resident megabytes, the largest first.</summary>
    public static string Describe(GameWindow window)
    {
        var parts = new Dictionary<string, long>();
        if (File.Exists("/proc/self/smaps"))
        {
            // The kind named by the last header line; the Rss line below a header belongs to it.
            string? part = null;
            foreach (var line in File.ReadLines("/proc/self/smaps"))
            {
                // At most six fields, so that a path with spaces stays whole in the last one.
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                // A header such as "7f00-7f10 r-xp 00000000 08:01 123 /usr/lib/libc.so" has six
                // fields, or five when anonymous. The lines of details begin with a name and a
                // colon instead of a range with a hyphen.
                if (fields.Length >= 5 && fields[0].Contains('-', StringComparison.Ordinal) && !line.EndsWith(':'))
                {
                    part = Kind(fields.Length == 6 ? fields[5] : "");
                }
                else if (part is not null && fields is ["Rss:", var kilobytes, "kB"])
                {
                    parts[part] = parts.GetValueOrDefault(part) + long.Parse(kilobytes, CultureInfo.InvariantCulture);
                }
            }
        }

        // These sums are in kilobytes, so 2048 prints as 2.0, and kinds below 1024 are left out.
        var mappings = string.Join(", ", parts.OrderByDescending(pair => pair.Value)
            .Where(pair => pair.Value >= 1024).Select(pair => $"{pair.Key} {pair.Value / 1024.0:0.0}"));
        // Tells of the last collection, so the heap's figures can lag behind what has been
        // allocated since.
        var managed = GC.GetGCMemoryInfo();
        var c = OperatingSystem.IsLinux() ? MallInfo() : default;
        // Blocks mapped alone lie outside the arenas. With 30 MB of arenas, 22 of it in use, and
        // 10 mapped alone, this prints 40.0 taken, 22.0 in use, 10.0 mapped and 8.0 free.
        return $"Resident MB: {mappings}.\n"
            + $"  C library: {(c.Arena + c.Mapped) / 1e6:0.0} taken, {c.InUse / 1e6:0.0} in use + "
            + $"{c.Mapped / 1e6:0.0} mapped alone, {c.Free / 1e6:0.0} free in its arenas "
            + "(given back to the system or not).\n"
            + $"  .NET: heap {managed.HeapSizeBytes / 1e6:0.0}, committed {managed.TotalCommittedBytes / 1e6:0.0} "
            + $"({Generations(managed)}); threads {ThreadCount()}; "
            + $"Skia on the CPU: fonts {SKGraphics.GetFontCacheUsed() / 1e6:0.0}, "
            + $"images {SKGraphics.GetResourceCacheTotalBytesUsed() / 1e6:0.0}.\n"
            + $"  GL: {window.Holdings()}.";
    }

    /// <summary>Each generation's megabytes after the last collection, and the large and pinned objects'.</summary>
    private static string Generations(GCMemoryInfo managed)
    {
        // In the order of the runtime's generation indices, which pair each name with its size.
        string[] names = ["young", "middle", "old", "large", "pinned"];
        var sizes = managed.GenerationInfo.ToArray();
        return string.Join(", ", names.Take(sizes.Length).Select((name, index) =>
            $"{name} {sizes[index].SizeAfterBytes / 1e6:0.0}"));
    }

    private static int ThreadCount() => Directory.Exists("/proc/self/task")
        ? Directory.GetDirectories("/proc/self/task").Length
        : Process.GetCurrentProcess().Threads.Count;

    /// <summary>
    /// Gives back what the games that have ended left for the collector and the C library to free. A player's launch
    /// never has another's leftovers beside it: the end of its process takes them.
    /// </summary>
    public static void ForgetEndedGames()
    {
        // The first collection finds objects with finalizers, the wait lets these run, and the
        // second frees the objects themselves. Trimming comes last, since finalizers may free
        // native memory.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            _ = malloc_trim(0);
        }
    }

    /// <summary>
    /// The order matters: a driver under /dri/ or libLLVM also has ".so" in its path, and would
    /// count among the other libraries if that case came first.
    /// </summary>
    private static string Kind(string path) => path switch
    {
        "" => "anonymous",
        "[heap]" => "C heap",
        _ when path.StartsWith("/memfd:doublemapper", StringComparison.Ordinal) => "compiled code",
        _ when path.StartsWith('[') => path,
        _ when path.Contains("libLLVM", StringComparison.Ordinal) => "LLVM",
        _ when path.Contains("/dri/", StringComparison.Ordinal) => "Mesa",
        _ when path.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
        _ when path.Contains(".so", StringComparison.Ordinal) => "other libraries",
        _ => "other files",
    };

    private static Info MallInfo()
    {
        var info = mallinfo2();
        // Info takes these by position, in the order arena, mapped, in use, free.
        return new((long)info.Arena, (long)info.Hblkhd, (long)info.Uordblks, (long)info.Fordblks);
    }

    [LibraryImport("libc")]
    private static partial MallInfo2 mallinfo2();

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    private readonly record struct Info(long Arena, long Mapped, long InUse, long Free);

    /// <summary>
    /// Mirrors the C library's struct, which is returned by value: the unread fields hold their
    /// places, and removing or reordering any would shift the others.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallInfo2
    {
        public readonly nuint Arena;
        public readonly nuint Ordblks;
        public readonly nuint Smblks;
        public readonly nuint Hblks;
        public readonly nuint Hblkhd;
        public readonly nuint Usmblks;
        public readonly nuint Fsmblks;
        public readonly nuint Uordblks;
        public readonly nuint Fordblks;
        public readonly nuint Keepcost;
    }
}
