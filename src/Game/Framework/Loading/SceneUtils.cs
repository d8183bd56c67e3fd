namespace Vesk.Utils;

/// <summary>
/// Adds and removes scenes. Each stream starts its work when subscribed to, and disposing does not stop it:
/// <c>SceneUtils.LoadSceneAsync(name).Then(OnLoaded)</c>.
/// </summary>
public static class SceneUtils
{
    public static Observable<Unit> LoadSceneAsync(string sceneName) =>
        Stream(() => Scenes.LoadAsync(sceneName), $"Failed to load scene {sceneName}");

    /// <summary>Builds the scene's pieces a frame at a time, and then loads it.</summary>
    public static Observable<Unit> PrepareAndLoadSceneAsync(string sceneName) =>
        Stream(() => Scenes.PrepareAndLoadAsync(sceneName), $"Failed to load scene {sceneName}");

    /// <summary>A scene that is not loaded counts as unloaded.</summary>
    public static Observable<Unit> UnloadSceneAsync(string sceneName) =>
        Stream(() => Unload(sceneName), $"Failed to unload scene {sceneName}");

    public static Observable<Unit> ActivateSceneAsync(string sceneName) => SetRootsActive(sceneName, true);

    public static Observable<Unit> DeactivateSceneAsync(string sceneName) => SetRootsActive(sceneName, false);

    public static bool IsSceneLoaded(string sceneName) => Scenes.IsLoaded(sceneName);

    /// <summary>Starts a scene operation. Its failure is logged unless <paramref name="onError"/> takes it.</summary>
    public static void Then(this Observable<Unit> operation, Action? onDone = null, Action<Exception>? onError = null)
    {
        onError ??= failure => VeskLogger.LogError($"Failed to load scene: {failure}");
        operation.Subscribe(_ => onDone?.Invoke(), result =>
        {
            if (result.IsFailure)
            {
                onError(result.Exception);
            }
        });
    }

    /// <summary>Hides the interface of the current scene, and tells which of its roots were showing.</summary>
    public static Dictionary<Widget, bool> GetCanvasObjectsFromScene()
    {
        var roots = Scenes.Get(GlobalValues.CurrentSceneName ?? "")?.Roots.OfType<Widget>() ?? [];
        var wasShown = roots.ToDictionary(root => root, root => root.ActiveInTree);
        wasShown.Keys.SetAll(false);
        return wasShown;
    }

    private static Task Unload(string sceneName)
    {
        if (IsSceneLoaded(sceneName))
        {
            return Scenes.UnloadAsync(sceneName);
        }

        VeskLogger.LogWarning($"There is no scene {sceneName} to unload");
        return Task.CompletedTask;
    }

    private static Observable<Unit> SetRootsActive(string sceneName, bool isActive) => Observable.Defer(() =>
    {
        if (Scenes.Get(sceneName) is not { } scene)
        {
            return Observable.Throw<Unit>(new InvalidOperationException($"Scene {sceneName} is not loaded"));
        }

        scene.Roots.SetAll(isActive);
        return Observable.ReturnUnit();
    });

    private static Observable<Unit> Stream(Func<Task> work, string failureMessage) =>
        Observable.Create<Unit>(observer =>
        {
            Report(Begin(work), observer, failureMessage).Forget();
            return Disposable.Empty;
        });

    /// <summary>A scene that fails as it is made, ahead of its load, fails the operation as its load would.</summary>
    private static Task Begin(Func<Task> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            return Task.FromException(failure);
        }
    }

    private static async Task Report(Task work, Observer<Unit> observer, string failureMessage)
    {
        try
        {
            await work;
        }
        catch (Exception failure)
        {
            observer.OnCompleted(new InvalidOperationException(failureMessage, failure));
            return;
        }

        observer.OnNext(Unit.Default);
        observer.OnCompleted();
    }
}
