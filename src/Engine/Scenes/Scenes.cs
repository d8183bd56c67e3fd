namespace Vesk.Engine;

/// <summary>Loads and unloads scenes by name. Every load is additive, and two loads give two copies.</summary>
public static class Scenes
{
    public static IReadOnlyList<Scene> Loaded => Now.Loaded;

    private static State Now => PerRun<State>.Value;

    public static void Define(string name, Func<Scene> create) => Now.Definitions[name] = create;

    public static bool IsDefined(string name) => Now.Definitions.ContainsKey(name);

    public static Scene? Get(string name) => Now.Loaded.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => Get(name) is not null;

    /// <summary>The scene of which this frame built a piece ahead of its load, if any.</summary>
    public static string? BuiltAhead => Now.BuiltAhead is { Frame: var frame } built && frame == Time.Frame
        ? built.Name
        : null;

    /// <summary>Whether this frame has loaded a scene, whose opening is then much of the frame's work.</summary>
    public static bool HasLoadedNow => Now.LastLoad == Time.Frame;

    /// <summary>Whether a load or an unload waits for a later frame, or for the pieces of its scene.</summary>
    internal static bool IsChanging => Now.Pending.Count > 0 || Now.Building.Count > 0;

    /// <summary>The first node of a type in any loaded scene, shown or not.</summary>
    public static T? Find<T>()
        where T : class => Runtime.Current.Stage.Find<T>();

    /// <summary>Loads a scene in the next frame. Its awaiter resumes before the scene's entry points start.</summary>
    public static Task LoadAsync(string name) => Later(() => Load(name));

    public static Task UnloadAsync(string name) => Later(() => Unload(Get(name)));

    /// <summary>
    /// Begins to build a scene that will soon be loaded, a piece a frame, so that the frame that loads it has less to
    /// do. The next load of the name takes it, whenever that comes.
    /// </summary>
    public static void Prepare(string name)
    {
        if (!IsLoaded(name) && !Now.Prepared.ContainsKey(name) && Now.Definitions.TryGetValue(name, out var create))
        {
            Now.Prepared[name] = create();
        }
    }

    /// <summary>
    /// Prepares a scene and loads it in the first frame after its last piece is built, so that the frame that loads it
    /// builds none of them.
    /// </summary>
    public static Task PrepareAndLoadAsync(string name)
    {
        Runtime.Current.Stage.ExpectOpening();
        Prepare(name);
        if (!Now.Prepared.TryGetValue(name, out var scene))
        {
            return LoadAsync(name);
        }

        var done = new TaskCompletionSource();
        Now.Building.Add((name, scene, done));
        return done.Task;
    }

    /// <summary>Loads a scene at once, as the first scene of a launch must be.</summary>
    public static Scene Load(string name) =>
        Now.Prepared.Remove(name, out var prepared) ? Load(name, prepared)
        : Now.Definitions.TryGetValue(name, out var create) ? Load(name, create())
        : throw new InvalidOperationException($"There is no scene named {name}.");

    /// <inheritdoc cref="Load(string)"/>
    public static Scene Load(string name, Scene scene)
    {
        var parent = (scene.ParentScene is { } parentName ? Get(parentName) : null) ?? Now.Loaded.FirstOrDefault();
        scene.Name = name;
        Now.Loaded.Add(scene);
        Now.LastLoad = Time.Frame;
        try
        {
            scene.Open(parent?.Scope);
        }
        catch
        {
            Unload(scene);
            throw;
        }

        return scene;
    }

    internal static void FinishOperations()
    {
        LoadBuiltScenes();
        var pending = Now.Pending;
        while (pending.TryPeek(out var next) && next.Frame < Time.Frame)
        {
            pending.Dequeue();
            try
            {
                next.Work();
                next.Done.SetResult();
            }
            catch (Exception exception)
            {
                next.Done.SetException(exception);
            }
        }

        BuildAPreparedPiece();
    }

    internal static void UnloadAll()
    {
        while (Now.Loaded.Count > 0)
        {
            Unload(Now.Loaded[^1]);
        }
    }

    private static void Unload(Scene? scene)
    {
        if (scene is not null && Now.Loaded.Remove(scene))
        {
            scene.Close();
        }
    }

    /// <summary>
    /// Loads each scene that waited for its pieces, once they are built, or once it is no longer the one prepared: its
    /// load then makes it afresh.
    /// </summary>
    private static void LoadBuiltScenes()
    {
        var building = Now.Building;
        for (var i = 0; i < building.Count; i++)
        {
            var (name, scene, done) = building[i];
            if (scene.IsBuilt || Now.Prepared.GetValueOrDefault(name) != scene)
            {
                building.RemoveAt(i--);
                Now.Pending.Enqueue((Time.Frame - 1, () => Load(name), done));
            }
        }
    }

    /// <summary>One piece in a frame at most, of whichever prepared scene has pieces left.</summary>
    private static void BuildAPreparedPiece()
    {
        foreach (var (name, scene) in Now.Prepared)
        {
            try
            {
                if (scene.BuildPiece())
                {
                    Now.BuiltAhead = (name, Time.Frame);
                    return;
                }
            }
            catch (Exception exception)
            {
                // The load makes the scene afresh, and meets the fault where it always did: a load that is waiting
                // for this scene reports it then.
                Now.Prepared.Remove(name);
                if (!Now.Building.Exists(waiting => waiting.Scene == scene))
                {
                    Log.Exception(exception);
                }

                return;
            }
        }
    }

    private static Task Later(Action work)
    {
        var done = new TaskCompletionSource();
        Now.Pending.Enqueue((Time.Frame, work, done));
        return done.Task;
    }

    private sealed class State
    {
        public Dictionary<string, Func<Scene>> Definitions { get; } = [];

        /// <summary>Scenes built ahead of their load, by name.</summary>
        public Dictionary<string, Scene> Prepared { get; } = [];

        public (string Name, long Frame)? BuiltAhead { get; set; }

        public long LastLoad { get; set; } = -1;

        /// <summary>Scenes to be loaded once their pieces are built.</summary>
        public List<(string Name, Scene Scene, TaskCompletionSource Done)> Building { get; } = [];

        public List<Scene> Loaded { get; } = [];

        public Queue<(long Frame, Action Work, TaskCompletionSource Done)> Pending { get; } = new();
    }
}
