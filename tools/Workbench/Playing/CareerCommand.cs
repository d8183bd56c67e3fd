using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Newtonsoft.Json;

namespace Vesk.Workbench;

internal sealed class CareerCommand : Command
{
    public const int WarmUpMatches = 5;

    /// <summary>
    /// How the runtime is set for a career, which has no window to open: it compiles a busy method afresh as soon as
    /// the method is found busy, rather than waiting until a tenth of a second has gone by without new code, which in
    /// the first matches comes only after seconds, while their code runs in its first, slower form. The window's start
    /// would pay for the earlier counting, so the game's own process keeps the usual setting.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> RuntimeSettings = new Dictionary<string, string>
    {
        ["DOTNET_TC_CallCountingDelayMs"] = "0",
    };

    private readonly Option<int> seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
    private readonly Option<int> matches = new("--matches") { HelpName = "M", DefaultValueFactory = _ => 55 };
    private readonly Option<Skill> skill = new("--skill") { Description = "Perfect unless given" };
    private readonly Option<string> dataDir = new("--data-dir") { Description = "Keeps the save here", HelpName = "D" };

    public CareerCommand()
        : base("career", "Plays the real game without a window, from a new player's first screen")
    {
        Add(seed);
        Add(matches);
        Add(skill);
        Add(dataDir);
        SetAction(Run);
    }

    private static double HeapMegabytes() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);

    /// <summary>The time spent compiling methods, on the game's own thread or on all of them.</summary>
    private static double CompilingMs(bool currentThread) =>
        Math.Round(JitInfo.GetCompilationTime(currentThread).TotalMilliseconds);

    /// <summary>
    /// The processor time of the calling thread, where the system tells it (Linux), which a loaded machine distorts
    /// far less than the time on the clock.
    /// </summary>
    private static double? ThreadCpuSeconds()
    {
        try
        {
            // The fields after the name in brackets, of which the 12th and 13th are the user and system ticks.
            var stat = File.ReadAllText("/proc/thread-self/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            var ticks = Ticks(fields[11]) + Ticks(fields[12]);
            return Math.Round(ticks / 100.0, 2);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            return null;
        }

        static long Ticks(string field) => long.Parse(field, CultureInfo.InvariantCulture);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private int Run(ParseResult given)
    {
        var watch = Stopwatch.StartNew();
        using var game = new TestGame(given.GetValue(seed), given.GetValue(dataDir));

        // Only the results count, so the game spares what only moves things about for the eye.
        game.Host.IsWatched = false;
        var player = new AutoPlayer(game, given.GetValue(skill), given.GetValue(seed));
        var ratings = new List<float>();
        Exception? failure = null;
        double? heapMbAfter5 = null;
        (double Seconds, double GameSeconds, double CompilingMs)? warmUp = null;
        try
        {
            game.Start();
            while (ratings.Count < given.GetValue(matches))
            {
                ratings.Add(player.PlayMatch());
                Console.WriteLine(FormattableString.Invariant(
                    $"Match {ratings.Count}: league {game.Data.CurrentLeague + 1}, rating {ratings[^1]:0.0}"));
                if (ratings.Count == WarmUpMatches)
                {
                    heapMbAfter5 = HeapMegabytes();
                    warmUp = (watch.Elapsed.TotalSeconds, Time.Unscaled, CompilingMs(currentThread: true));
                }
            }
        }
        catch (Exception exception) when (exception is GameFailedException or GameStalledException)
        {
            failure = exception;
            Console.Error.WriteLine(string.Join('\n', game.Log.TakeLast(15).Select(entry => entry.Message)));
            Console.Error.WriteLine(exception.Message);
        }

        var (seconds, played) = (watch.Elapsed.TotalSeconds, Time.Unscaled);
        Console.WriteLine(JsonConvert.SerializeObject(new
        {
            matches = ratings.Count,
            league = game.Data.CurrentLeague + 1,
            exceptions = failure is GameFailedException ? 1 : 0,
            stalls = failure is GameStalledException ? 1 : 0,
            meanRating = Math.Round(ratings.DefaultIfEmpty().Average(), 2),
            timesRealTime = Math.Round(played / seconds),
            heapMbAfter5,
            heapMbAtEnd = HeapMegabytes(),

            // What moves the ratio from run to run: the first matches, which compile and load what the rest reuse,
            // the collector, and the pace of the machine over the matches after them.
            warmUpSeconds = warmUp?.Seconds is { } early ? Math.Round(early, 1) : (double?)null,
            warmUpCompilingMs = warmUp?.CompilingMs,
            laterTimesRealTime = warmUp is { } start && ratings.Count > WarmUpMatches
                ? Math.Round((played - start.GameSeconds) / (seconds - start.Seconds))
                : (double?)null,
            collections = Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount).ToArray(),
            collectorPauseMs = Math.Round(GC.GetTotalPauseDuration().TotalMilliseconds),
            compiledMethods = JitInfo.GetCompiledMethodCount(),
            compilingMs = CompilingMs(currentThread: false),
            compilingHereMs = CompilingMs(currentThread: true),
            gameThreadCpuSeconds = ThreadCpuSeconds(),
            processCpuSeconds = Math.Round(Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds, 2),

            // The garbage made, which the load of the machine does not change at all.
            allocatedMb = Math.Round(GC.GetTotalAllocatedBytes(precise: true) / 1e6),
        }));
        return failure is null ? 0 : 1;
    }
}
