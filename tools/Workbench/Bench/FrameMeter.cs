using System.Diagnostics;
using Vesk.Desktop;

namespace Vesk.Workbench;

/// <summary>
/// Shows every frame of a game in a real window, and times it as the player sees it: from the showing of the frame
/// before until it is on the display. The GL draws a frame while the game takes its next step, so a frame's time is
/// its painting, that step and what is left of its drawing. What the automatic player does between frames is not
/// counted.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    public static readonly SKSizeI WindowSize = new(540, 960);

    /// <summary>A scene counts as opening for so many frames after it is loaded.</summary>
    private const int OpeningFrames = Time.FramesPerSecond;

    private const int FloorFrames = 600;
    private const int HurriedStride = 60;

    /// <summary>
    /// Frames after a collection began in which a full one may still be running beside the game, and end unseen by
    /// the count of collections.
    /// </summary>
    private const int FramesOfBackgroundCollection = 60;

    private readonly GameWindow window = new(WindowSize, waitsForDisplay: false);
    private SdlAudio? audio;
    private readonly Dictionary<string, long> openedAt = [];
    private long frame;
    private long peak;
    private double showing;

    /// <summary>What the frame painted in the last run has cost so far; it is shown in the next.</summary>
    private (double Milliseconds, long Bytes, double Process, double Thread) carried;

    /// <summary>When the frame being timed began, and the collections until then.</summary>
    private DateTime began = DateTime.UtcNow;

    private TimeSpan paused;
    private int[] collections = [0, 0, 0];
    private long blocking;
    private long background;
    private string? watched;
    private (long Blocking, long Background) lastFull;
    private int collectionsAtLook = -1;
    private int framesSinceCollection;

    /// <summary>Says which samples the frame that has just run belongs to, if any.</summary>
    public Func<FrameSamples?> Sorter { get; set; } = () => null;

    /// <summary>
    /// Leaves most frames undrawn, but none of a first opening, nor any while the stage is not whole: a screen kept off
    /// it until its art is ready gets ready only in frames that are drawn, as every frame of a player's window is.
    /// </summary>
    public bool Hurries { get; set; }

    /// <summary>
    /// Waits for each frame's drawing to be done before it is shown, to tell the two apart, and hears what large
    /// objects are made.
    /// </summary>
    public bool Diagnoses
    {
        get;
        init
        {
            field = value;
            large = value ? new() : null;
        }
    }

    /// <summary>For each scene, the longest frame of its first opening in this process, in milliseconds.</summary>
    public Dictionary<string, double> FirstOpenings { get; } = [];

    /// <summary>
    /// For each scene, where the longest frame of its first opening went, and when that frame began and ended.
    /// </summary>
    private readonly Dictionary<string, (string Costs, DateTime From, DateTime To)> openingCosts = [];

    private readonly CollectionCauses causes = new();
    private readonly List<(DateTime From, DateTime To, string[] Names)> openingFrames = [];
    private LargeObjects? large;

    /// <summary>
    /// Each frame of a diagnosis in which the most memory the process has held rose by a megabyte or more: what it
    /// rose to, in megabytes, and the scenes loaded then, or the change watched.
    /// </summary>
    public List<(double Megabytes, string Where)> PeakRises { get; } = [];

    /// <summary>What the memory was made of in the frame of the last rise of the peak.</summary>
    public string AtPeak { get; private set; } = "";

    /// <summary>The least that a frame can cost here: one image over the whole window.</summary>
    public FrameSamples Floor()
    {
        using var surface = SKSurface.Create(new SKImageInfo(window.Pixels.Width, window.Pixels.Height));
        surface.Canvas.FillDown(SKRect.Create(window.Pixels), SKColors.Navy, SKColors.Green);
        using var image = surface.Snapshot();
        var samples = new FrameSamples();
        while (samples.Count < FloorFrames)
        {
            var (cpu, start) = (CpuClock.Milliseconds(), Stopwatch.GetTimestamp());
            Show(canvas => canvas.DrawImage(image, 0, 0, Painter.Smooth));
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var spent = CpuClock.Milliseconds();
            samples.Add(milliseconds, 0, spent: (spent.Process - cpu.Process, spent.Thread - cpu.Thread));
        }

        return samples;
    }

    /// <summary>An empty engine in the window, which uses threads and the disk as the real program does.</summary>
    public TestGame NewGame()
    {
        // Each game its own output, as each launch of the program has; the last game's is gone with it.
        audio?.Dispose();
        MemoryParts.ForgetEndedGames();
        var game = new TestGame { RunFrame = Run };
        audio = SilentOutput();
        (game.Host.World, game.Host.AllowsThreads, game.Host.Audio) = (window.World, true, audio.Device);
        game.Runtime.Stage.WindowSize = window.Pixels;
        return game;
    }

    /// <summary>Counts every frame of some work as the opening of a screen.</summary>
    public void Watch(string name, Action work)
    {
        var hurried = Hurries;
        (Hurries, watched) = (false, name);
        try
        {
            work();
        }
        finally
        {
            (Hurries, watched) = (hurried, null);
        }
    }

    /// <summary>
    /// Where the longest frame of a scene's first opening went, with why each full collection in it began and how it
    /// ran, as far as the runtime has said.
    /// </summary>
    public string OpeningCosts(string scene)
    {
        var (costs, from, to) = openingCosts[scene];
        return string.Join("; why: ", causes.FullBetween(from, to).Prepend(costs));
    }

    /// <summary>
    /// The megabytes of large objects made over the run by type, the largest first, and in the frames of the openings
    /// that made the most: these spend the collector's budget for large objects, whose end stops the game.
    /// </summary>
    public IEnumerable<string> LargeObjectsMade(int openings)
    {
        var made = large?.Made.ToArray() ?? [];
        yield return $"Large objects made: {made.Sum(it => it.Bytes) / 1e6:0} MB; {ByType(made)}.";
        var frames = openingFrames.ToArray();
        var byOpening = made
            .SelectMany(it => frames.FirstOrDefault(frame => it.At >= frame.From && it.At <= frame.To).Names ?? [],
                (it, name) => (name, it))
            .GroupBy(pair => pair.name, pair => pair.it)
            .OrderByDescending(group => group.Sum(it => it.Bytes))
            .Take(openings);
        foreach (var group in byOpening)
        {
            yield return $"{group.Sum(it => it.Bytes) / 1e6,5:0.0} MB  {group.Key}: {ByType(group)}";
        }

        static string ByType(IEnumerable<(DateTime At, string Type, long Bytes)> made) => string.Join(", ", made
            .GroupBy(it => it.Type)
            .OrderByDescending(group => group.Sum(it => it.Bytes))
            .Take(4)
            .Select(group => $"{group.Key} {group.Sum(it => it.Bytes) / 1e6:0.0}"));
    }

    /// <inheritdoc cref="CollectionCauses.FullCounts"/>
    public string FullCollections() => causes.FullCounts();

    /// <summary>What the memory of this process is made of now.</summary>
    public string Memory() => MemoryParts.Describe(window);

    public void Dispose()
    {
        audio?.Dispose();
        window.Dispose();
        causes.Dispose();
        large?.Dispose();
    }

    /// <summary>
    /// A sound output that plays into nothing, as fast as a real one: with an output, as on a player's machine, the
    /// game makes the samples of its sounds and keeps them, and the measures must include that.
    /// </summary>
    private static SdlAudio SilentOutput()
    {
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        return new SdlAudio();
    }

    private void Run(Runtime runtime)
    {
        Action<SKCanvas> draw = Diagnoses ? DrawAndFlush : runtime.Draw;
        var (start, cpu, allocated) = (Stopwatch.GetTimestamp(), CpuClock.Milliseconds(),
            GC.GetAllocatedBytesForCurrentThread());
        runtime.Step();
        var stepping = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var shown = Stopwatch.GetTimestamp();
        window.ShowPainted();
        showing += Stopwatch.GetElapsedTime(shown).TotalMilliseconds;
        var milliseconds = carried.Milliseconds + Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var bytes = carried.Bytes + GC.GetAllocatedBytesForCurrentThread() - allocated;
        var spent = CpuClock.Milliseconds();
        Sorter()?.Add(milliseconds, bytes, FrameCosts.Now,
            (carried.Process + spent.Process - cpu.Process, carried.Thread + spent.Thread - cpu.Thread));
        var openings = (watched is null || IsBehindSplash ? Opening() : Opening().Append(watched)).ToArray();
        if (Diagnoses && openings.Length > 0)
        {
            openingFrames.Add((began, DateTime.UtcNow, openings));
        }

        foreach (var scene in openings)
        {
            if (milliseconds > FirstOpenings.GetValueOrDefault(scene))
            {
                FirstOpenings[scene] = milliseconds;
                var collecting = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
                openingCosts[scene] = ($"{FrameCosts.Now}{Unaccounted(stepping)}, showing {showing:0} ms"
                    + (collecting >= 1
                        ? $", collecting garbage {collecting:0} ms ({Collected(collections)}"
                            + $"{FullKind(blocking, background)})"
                        : ""), began, DateTime.UtcNow);
            }
        }

        // The next frame is timed from here to its showing, in the next run, as the GL draws it while the game
        // takes its next step; what the automatic player does between the two is left out.
        FrameCosts.Now.Clear();
        showing = 0;
        (paused, collections, (blocking, background), began) =
            (GC.GetTotalPauseDuration(), Collections(), LastFull(), DateTime.UtcNow);
        (start, cpu, allocated) = (Stopwatch.GetTimestamp(), CpuClock.Milliseconds(),
            GC.GetAllocatedBytesForCurrentThread());
        if (!Hurries || frame % HurriedStride == 0 || window.IsWarmingUp || Opening().Any() || !runtime.Stage.IsWhole)
        {
            SDL.SDL3.SDL_PumpEvents();
            window.Paint(draw);
            showing -= FrameCosts.Now.Milliseconds(Cost.Painting) + FrameCosts.Now.Milliseconds(Cost.Flushing);
        }

        spent = CpuClock.Milliseconds();
        carried = (Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated, spent.Process - cpu.Process, spent.Thread - cpu.Thread);
        showing += carried.Milliseconds;

        if (Diagnoses)
        {
            NotePeak();
        }

        frame++;
    }

    private void NotePeak()
    {
        using var process = Process.GetCurrentProcess();
        if (process.PeakWorkingSet64 >= peak + (1 << 20))
        {
            peak = process.PeakWorkingSet64;
            var where = watched ?? string.Join(" + ", Scenes.Loaded.Select(scene => scene.Name));
            PeakRises.Add((peak / 1e6, where));
            AtPeak = Memory();
        }
    }

    /// <summary>
    /// The step's time that no kind of work counted, as the early waits, the fixed steps, work posted back from other
    /// threads and the frame's end take it, if a millisecond or more.
    /// </summary>
    private static string Unaccounted(double stepping)
    {
        var counted = new[] { Cost.Building, Cost.Ticking, Cost.LayingOut, Cost.Handling }
            .Sum(FrameCosts.Now.Milliseconds);
        return stepping - counted >= 1 ? $", stepping otherwise {stepping - counted:0} ms" : "";
    }

    /// <summary>How many collections of each generation there have been.</summary>
    private static int[] Collections() => [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];

    /// <summary>The collections since those counted, by the oldest generation that each reached.</summary>
    private static string Collected(int[] before)
    {
        var now = Collections();

        // A collection of a generation counts as one of each younger one too.
        var (first, second, full) = (now[0] - before[0], now[1] - before[1], now[2] - before[2]);
        return $"{first - second} young, {second - full} middle, {full} full";
    }

    /// <summary>
    /// The numbers of the last full collections of each kind, read anew only around collections: each read makes an
    /// object of some 300 bytes, and two a frame would add a third to the game's own garbage, and collections that the
    /// game would not have had.
    /// </summary>
    private (long Blocking, long Background) LastFull()
    {
        if (GC.CollectionCount(0) is var collections && collections != collectionsAtLook)
        {
            (collectionsAtLook, framesSinceCollection) = (collections, 0);
        }

        if (framesSinceCollection++ < FramesOfBackgroundCollection)
        {
            lastFull = (LastIndex(GCKind.FullBlocking), LastIndex(GCKind.Background));
        }

        return lastFull;
    }

    private static long LastIndex(GCKind kind) => GC.GetGCMemoryInfo(kind).Index;

    /// <summary>Whether a full collection since those indices stopped the game throughout, or ran beside it.</summary>
    private static string FullKind(long blocking, long background)
    {
        var (full, beside) = (GC.GetGCMemoryInfo(GCKind.FullBlocking), GC.GetGCMemoryInfo(GCKind.Background));
        var kinds = new List<string>();
        if (full.Index != blocking)
        {
            var compacting = full.Compacted ? ", compacting" : "";
            kinds.Add($"blocking{compacting}, {full.PauseDurations[0].TotalMilliseconds:0} ms");
        }

        if (beside.Index != background)
        {
            kinds.Add($"in the background, pauses {beside.PauseDurations[0].TotalMilliseconds:0}"
                + $" and {beside.PauseDurations[1].TotalMilliseconds:0} ms");
        }

        return kinds.Count == 0 ? "" : $": {string.Join("; ", kinds)}";
    }

    private static void DrawAndFlush(SKCanvas canvas)
    {
        Runtime.Current.Draw(canvas);
        using var flushing = FrameCosts.Now.Time(Cost.Flushing);
        (canvas.Context as GRContext)?.Flush(submit: true, synchronous: true);
    }

    private void Show(Action<SKCanvas> paint)
    {
        SDL.SDL3.SDL_PumpEvents();
        window.Show(paint);
    }

    /// <summary>What happens behind the splash screen, as a relaunch does, belongs to the launch.</summary>
    private static bool IsBehindSplash => Scenes.Get(SceneNames.Boot)?.Scope.Resolve<SplashView>() is { Active: true };

    /// <summary>The scenes in their first opening, and the frames that build a scene ahead of it count too.</summary>
    private IEnumerable<string> Opening() =>
        IsBehindSplash
            ? []
            : Scenes.Loaded.Select(scene => scene.Name)
                .Where(name => openedAt.TryAdd(name, frame) || frame - openedAt[name] < OpeningFrames)
                .Concat(Scenes.BuiltAhead is { } ahead && !openedAt.ContainsKey(ahead) ? [ahead] : []);
}
