using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;
using System.Runtime;
using Vesk.Desktop;

namespace Vesk.Tests;

/// <summary>
/// The screens that open behind the splash screen are seen only as it goes, and the collection that the game asks for
/// after an opening must wait for their first second to pass. Only frames painted on the GL keep the collector quiet,
/// so the game paints in a window off screen here, as a player's frames are painted. It counts the collections of the
/// whole process, so no other test runs beside it.
/// </summary>
[CollectionDefinition(nameof(SplashQuietTests), DisableParallelization = true)]
[Collection(nameof(SplashQuietTests))]
public sealed class SplashQuietTests
{
    private const int OpeningFrames = Time.FramesPerSecond;

    /// <summary>
    /// Long enough for the collection after an opening, which waits five seconds at most for stillness.
    /// </summary>
    private const double LaterSeconds = 6;

    [LinuxFact]
    public void NoCollectionIsAskedForInTheFirstSecondOfTheScreensThatTheSplashScreenUncovers()
    {
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");
        using var window = new GameWindow(new SKSizeI(540, 960), waitsForDisplay: false);
        using var asked = new AskedCollections();
        var frames = new List<(DateTime From, DateTime To)>();
        using var game = new TestGame
        {
            RunFrame = runtime =>
            {
                var from = DateTime.UtcNow;
                runtime.Step();
                window.Show(runtime.Draw);
                frames.Add((from, DateTime.UtcNow));
            },
        };
        (game.Host.World, game.Host.AllowsThreads) = (window.World, true);
        game.Runtime.Stage.WindowSize = window.Pixels;

        // A player who comes back to the daily login and the guess event, which open behind the splash screen.
        game.Start().Relaunch(Saves.Experienced + Saves.AfterMatches(12));
        var gone = frames.Count - 1;
        Assert.Subset(
            Scenes.Loaded.Select(scene => scene.Name).ToHashSet(),
            new HashSet<string> { nameof(GameContext.DailyLoginPopup), nameof(GameContext.GuessFlashPopup) });
        game.Step(OpeningFrames - 1);
        var (openingFrom, openingTo) = (frames[gone].From, frames[^1].To);

        // As their second ends the old and the large objects are compacted here, and much is made after it, so that
        // the game has a look to ask for once their quiet is over: what the collector does by itself could have made
        // it needless, and space known to be free would have it owe a compaction instead.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        game.Step();
        var made = DateTime.UtcNow;
        MakeGarbage();
        game.Run(LaterSeconds);

        var isAskedLater = asked.HeardAfter(made);
        Assert.False(
            asked.Full.Any(at => at >= openingFrom && at <= openingTo),
            "A collection was asked for in the first second of the screens uncovered.");
        Assert.True(isAskedLater, "No collection was asked for after they had opened.");
    }

    /// <summary>Eight megabytes of small objects: more than makes a look worth asking for after an opening.</summary>
    private static void MakeGarbage()
    {
        const int Pieces = 2048;
        const int PieceBytes = 4096;
        for (var piece = 0; piece < Pieces; piece++)
        {
            GC.KeepAlive(new byte[PieceBytes]);
        }
    }

    /// <summary>
    /// Hears when each full collection that was asked for began: the runtime tells it a little after.
    /// </summary>
    private sealed class AskedCollections : EventListener
    {
        private const int Started = 1;
        private const EventKeywords Collector = (EventKeywords)0x1;

        /// <summary>The runtime's reasons for a collection asked for: forced, not forced, and compacting.</summary>
        private static readonly long[] Asked = [1, 7, 10];

        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

        private readonly ConcurrentBag<DateTime> full = [];

        public IEnumerable<DateTime> Full => full;

        /// <summary>Whether one began after a moment, given time to be told.</summary>
        public bool HeardAfter(DateTime moment)
        {
            var until = DateTime.UtcNow + Patience;
            while (!full.Any(at => at > moment) && DateTime.UtcNow < until)
            {
                Thread.Sleep(50);
            }

            return full.Any(at => at > moment);
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
            {
                EnableEvents(source, EventLevel.Informational, Collector);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventId == Started && Number(written, "Depth") == GC.MaxGeneration
                && Number(written, "Reason") is { } reason && Asked.Contains(reason))
            {
                full.Add(written.TimeStamp.ToUniversalTime());
            }
        }

        private static long? Number(EventWrittenEventArgs written, string name)
        {
            var at = written.PayloadNames?.IndexOf(name) ?? -1;
            return at >= 0 ? Convert.ToInt64(written.Payload![at], CultureInfo.InvariantCulture) : null;
        }
    }
}
