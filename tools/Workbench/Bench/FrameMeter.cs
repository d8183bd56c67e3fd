using System.Diagnostics;
using Vesk.Desktop;

namespace Vesk.Workbench;

/// <summary>
/// Shows every frame of a game in a real window, and times it from the start of its step until it is on the display.
/// What the automatic player does between frames is not counted.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    public static readonly SKSizeI WindowSize = new(540, 960);

    /// <summary>A scene counts as opening for so many frames after it is loaded.</summary>
    private const int OpeningFrames = Time.FramesPerSecond;

    private const int FloorFrames = 600;
    private const int HurriedStride = 60;

    private readonly GameWindow window = new(WindowSize, waitsForDisplay: false);
    private readonly Dictionary<string, long> openedAt = [];
    private long frame;

    /// <summary>Says which samples the frame that has just run belongs to, if any.</summary>
    public Func<FrameSamples?> Sorter { get; set; } = () => null;

    /// <summary>Leaves most frames undrawn, but none of a first opening.</summary>
    public bool Hurries { get; set; }

    /// <summary>For each scene, the longest frame of its first opening in this process, in milliseconds.</summary>
    public Dictionary<string, double> FirstOpenings { get; } = [];

    /// <summary>The least that a frame can cost here: one image over the whole window.</summary>
    public FrameSamples Floor()
    {
        using var surface = SKSurface.Create(new SKImageInfo(window.Pixels.Width, window.Pixels.Height));
        surface.Canvas.FillDown(SKRect.Create(window.Pixels), SKColors.Navy, SKColors.Green);
        using var image = surface.Snapshot();
        var samples = new FrameSamples();
        while (samples.Count < FloorFrames)
        {
            var start = Stopwatch.GetTimestamp();
            Show(canvas => canvas.DrawImage(image, 0, 0, Painter.Smooth));
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 0);
        }

        return samples;
    }

    /// <summary>An empty engine in the window, which uses threads and the disk as the real program does.</summary>
    public TestGame NewGame()
    {
        var game = new TestGame { RunFrame = Run };
        (game.Host.World, game.Host.AllowsThreads) = (window.World, true);
        game.Runtime.Stage.WindowSize = window.Pixels;
        return game;
    }

    public void Dispose() => window.Dispose();

    private void Run(Runtime runtime)
    {
        Action<SKCanvas> draw = runtime.Draw;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        runtime.Step();
        if (!Hurries || frame % HurriedStride == 0 || Opening().Any())
        {
            Show(draw);
        }

        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Sorter()?.Add(milliseconds, bytes);
        foreach (var scene in Opening())
        {
            FirstOpenings[scene] = Math.Max(FirstOpenings.GetValueOrDefault(scene), milliseconds);
        }

        frame++;
    }

    private void Show(Action<SKCanvas> paint)
    {
        SDL.SDL3.SDL_PumpEvents();
        window.Show(paint);
    }

    /// <summary>The scenes in their first opening. What opens behind the splash screen belongs to the launch.</summary>
    private IEnumerable<string> Opening() =>
        Scenes.Get(SceneNames.Boot)?.Scope.Resolve<SplashView>() is { Active: true }
            ? []
            : Scenes.Loaded.Select(scene => scene.Name)
                .Where(name => openedAt.TryAdd(name, frame) || frame - openedAt[name] < OpeningFrames);
}
