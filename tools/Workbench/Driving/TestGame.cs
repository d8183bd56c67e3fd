using Newtonsoft.Json;

namespace Vesk.Workbench;

/// <summary>
/// The real game without a window, on a manual clock, a seed and a data folder of its own. The calling thread is the
/// game's, so a test reads and calls the game directly between frames. A logged exception fails the next step.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly List<string> expected = [];
    private readonly List<string> unexpected = [];
    private readonly bool ownsFolder;

    /// <summary>An empty engine; <see cref="Start"/> launches the game in it.</summary>
    public TestGame(int seed = 1, string? dataFolder = null)
    {
        ownsFolder = dataFolder is null;
        var folder = dataFolder is null
            ? Directory.CreateTempSubdirectory("fair-whistle-")
            : Directory.CreateDirectory(dataFolder);
        Host = new HeadlessHost(folder.FullName, seed) { Logged = Record };
        Runtime = new Runtime(Host);
    }

    public HeadlessHost Host { get; private set; }

    public Runtime Runtime { get; private set; }

    /// <summary>What a frame is: a step, unless something also wants to draw or time it.</summary>
    public Action<Runtime> RunFrame { get; init; } = runtime => runtime.Step();

    public DataModel Data => DataView.Data;

    /// <summary>The newest lines of the log.</summary>
    public List<LogEntry> Log { get; } = [];

    public GameContext Context => VeskContext.CurrentContextType;

    /// <summary>Launches a new player's game and runs it to the first screen that takes input.</summary>
    public static TestGame Launch(int seed = 1) => new TestGame(seed).Start();

    /// <summary>Launches from a save that has had its first start, and then this change.</summary>
    public static TestGame Launch(Action<DataModel> editSave, int seed = 1) => Launch(seed).Relaunch(editSave);

    /// <summary>Launches straight to the home screen of a player who knows the game.</summary>
    public static TestGame AtHome(Action<DataModel>? editSave = null, int seed = 1) =>
        Launch(Saves.Experienced + editSave, seed).Settle();

    public TestGame Start()
    {
        FairWhistleGame.Launch();
        RunUntil(() => Scenes.IsLoaded(SceneNames.Main) && Scenes.Find<SplashView>() is not { Active: true }, 60);
        return this;
    }

    /// <summary>Ends the game, and gives an empty engine on the same folder; <see cref="Start"/> goes on.</summary>
    /// <param name="killed">Gives the game no chance to tidy up.</param>
    /// <param name="away">How long it stays closed.</param>
    public TestGame Close(bool killed = false, TimeSpan away = default)
    {
        if (!killed)
        {
            Runtime.Quit();
        }

        var window = Runtime.Stage.WindowSize;
        Runtime.Dispose();
        Host = new HeadlessHost(Host.DataFolder, Host.Seed + 1)
        {
            UtcNow = Host.UtcNow + away,
            Locale = Host.Locale,
            World = Host.World,
            AllowsThreads = Host.AllowsThreads,
            IsWatched = Host.IsWatched,
            Audio = Host.Audio,
            Logged = Record,
        };
        Runtime = new Runtime(Host);
        Runtime.Stage.WindowSize = window;
        return this;
    }

    public TestGame Relaunch(bool killed = false, TimeSpan away = default) => Close(killed, away).Start();

    /// <summary>Closes the game, changes its save file and launches it again.</summary>
    public TestGame Relaunch(Action<DataModel> editSave)
    {
        var save = DataModelJson.Write(Data);
        Close();
        var data = DataView.Data = DataModelJson.Read(save);
        editSave(data);
        DataFiles.Write(DataService.FileName, DataModelJson.Write(data, Formatting.Indented));
        return Close(killed: true).Start();
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Advance(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
            RunFrame(Runtime);
            ThrowUnexpected();
        }
    }

    public TestGame Run(double seconds)
    {
        Step((int)Math.Round(seconds * Time.FramesPerSecond));
        return this;
    }

    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds * Time.FramesPerSecond)
            {
                throw new GameFailedException($"Waited {seconds} s for {awaited}. {Describe()}");
            }

            Step();
        }
    }

    /// <summary>Runs frames until a task of the game has ended.</summary>
    public void Await(Task task, double seconds = 30)
    {
        RunUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double)"/>
    public T Await<T>(Task<T> task, double seconds = 30)
    {
        Await((Task)task, seconds);
        return task.GetAwaiter().GetResult();
    }

    public bool IsOpen(GameContext context) => VeskContext.IsContextExist(context);

    public void WaitFor(GameContext context, double seconds = 30) =>
        RunUntil(() => IsOpen(context), seconds, context.ToString());

    /// <summary>Asks for a popup as the game would, and lets it spring in.</summary>
    public void Open(GameContext popup)
    {
        VeskBus.Publish(PopupEvents.SHOW_POPUP, popup);
        WaitFor(popup, 5);
        Run(0.5);
    }

    /// <summary>Hides the popups that open by themselves, until the screen has been clear for a while.</summary>
    public TestGame Settle()
    {
        const int MostPopups = 20;
        for (var round = 0; round < MostPopups && Run(1.5).Context != GameContext.MainMenu; round++)
        {
            VeskBus.Publish(PopupEvents.HIDE_POPUP, Context);
        }

        // These two prompts open no context of their own.
        foreach (var dismiss in new[] { "notification_allow_btn", "rate_me_later_btn" }.Where(CanTap))
        {
            Tap(dismiss);
            Run(0.5);
        }

        return this;
    }

    /// <summary>A service of the newest scene that has one.</summary>
    public T Resolve<T>()
        where T : class =>
        Scenes.Loaded.Reverse().Select(scene => scene.Scope.TryResolve<T>()).FirstOrDefault(found => found is not null)
        ?? throw new GameFailedException($"No loaded scene has a {typeof(T).Name}.");

    public T Find<T>()
        where T : class =>
        Scenes.Find<T>() ?? throw new GameFailedException($"There is no {typeof(T).Name}. {Describe()}");

    /// <summary>Puts a widget on the stage by itself.</summary>
    public T Show<T>(T widget)
        where T : Widget
    {
        Runtime.Stage.Place(widget);
        Step();
        return widget;
    }

    /// <summary>Lets logged exceptions whose text holds this pass from now on.</summary>
    public void Expect(string partOfException) => expected.Add(partOfException);

    public bool HasLogged(string part) => Log.Exists(entry => entry.Message.Contains(part, StringComparison.Ordinal));

    public void Dispose()
    {
        Runtime.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(Host.DataFolder, recursive: true);
        }

        ThrowUnexpected();
    }

    private void Record(LogEntry entry)
    {
        const int KeptLines = 5000;
        if (Log.Count >= KeptLines)
        {
            Log.RemoveRange(0, KeptLines / 2);
        }

        Log.Add(entry);

        // The start-up runner reports the exceptions of its steps as errors.
        // So does the bus when it refuses a payload of the wrong type.
        var isFailure = entry.Level == LogLevel.Exception || entry.Message.Contains("Task failed: ")
            || entry.Message.Contains(Vesk.Events.BusKeys.Refusal);
        if (isFailure && !expected.Exists(entry.Message.Contains))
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
            throw new GameFailedException("The game logged a failure: " + first);
        }
    }
}
