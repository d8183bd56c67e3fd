namespace Vesk.Engine.Tests;

/// <summary>
/// A launch of the engine with no game in it, on a manual clock and a data folder of its own. A logged exception
/// fails the next step, unless it was expected.
/// </summary>
public sealed class BareEngine : IDisposable
{
    private readonly List<string> expected = [];
    private readonly List<string> unexpected = [];

    public BareEngine()
    {
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("vesk-engine-").FullName) { Logged = Record };
        Runtime = new Runtime(Host);
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime { get; }

    public List<LogEntry> Log { get; } = [];

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Advance(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
            Runtime.Step();
            ThrowUnexpected();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Runs frames until the task has ended, and gives its failure.</summary>
    public void Await(Task task, double seconds = 30)
    {
        for (var frame = 0; !task.IsCompleted; frame++)
        {
            Assert.True(frame < seconds * Time.FramesPerSecond, $"The task was still running after {seconds} s.");
            Step();
        }

        task.GetAwaiter().GetResult();
    }

    /// <summary>Puts a widget on the stage by itself.</summary>
    public T Show<T>(T widget)
        where T : Widget
    {
        Runtime.Stage.Place(widget);
        Step();
        return widget;
    }

    public SKImage Screenshot()
    {
        var size = Runtime.Stage.WindowSize;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Runtime.Draw(surface.Canvas);
        ThrowUnexpected();
        return surface.Snapshot();
    }

    /// <summary>Lets logged exceptions whose text holds this pass from now on.</summary>
    public void Expect(string partOfException) => expected.Add(partOfException);

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
        ThrowUnexpected();
    }

    private void Record(LogEntry entry)
    {
        Log.Add(entry);
        if (entry.Level == LogLevel.Exception && !expected.Exists(entry.Message.Contains))
        {
            unexpected.Add(entry.Message);
        }
    }

    private void ThrowUnexpected()
    {
        if (unexpected.Count > 0)
        {
            var first = unexpected[0];
            unexpected.Clear();
            Assert.Fail("The engine logged an exception: " + first);
        }
    }
}
