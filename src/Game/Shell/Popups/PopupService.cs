/*
 * Shows popups one at a time on each level, a level being the layer number of the popup's context.
 * EnqueueCommand queues a request and ExecuteNextCommand takes the next one while the level is
 * free; hiding the shown popup, or failing to load it, frees the level and moves the queue on.
 * Popups in _popups are there already and are only shown and hidden, while those in _scenePopups
 * have a scene loaded for them. A Request ties such a load to the wish behind it, so a load that
 * ends after its popup was hidden can be told apart.
 */
namespace Vesk.Game.Shell;

public sealed class PopupService(PopupView popupView) : IPopupService
{
    private readonly Dictionary<int, Level> _levels = [];
    private readonly Dictionary<GameContext, Popup> _popups = [];
    /// <summary>
    /// An entry is made when a scene popup is asked for and removed when it is hidden, so it covers
    /// waiting, loading and open alike.
    /// </summary>
    private readonly Dictionary<GameContext, Request> _scenePopups = [];
    /// <summary>
    /// Scene popups that have finished loading, newest last. HidePopup also reads it to tell an
    /// open popup from one still loading.
    /// </summary>
    private readonly List<GameContext> _backButtonPopups = [];
    private int _loadingCount;

    public bool HasLevels => _levels.Count > 0;

    /// <summary>
    /// Shown is set as a load begins, so a popup that is still loading counts too.
    /// </summary>
    public bool HasShownOrWaiting => _levels.Values.Any(level => level.Shown is not null || level.Waiting.Count > 0);

    public static int LevelOf(GameContext popupType) => VeskContext.ContextNames[popupType].Layer;

    /// <summary>Whether it is a tab of the bottom bar.</summary>
    public static bool ContextContainsNavigation(GameContext context) =>
        context is GameContext.ShopPanel or GameContext.Gym or GameContext.QuestSystemUIPopup or GameContext.MemoryRoom;

    public bool IsPopupExists(GameContext popupType) =>
        _popups.ContainsKey(popupType) || _scenePopups.ContainsKey(popupType);

    /// <summary>
    /// A scene's popup is attached to its Request so that HidePopup can reach it later. If the
    /// request was cancelled during the load there is nothing to attach it to, and OnLoaded unloads
    /// the scene.
    /// </summary>
    public void AddPopup(Popup popup)
    {
        LevelFor(popup.PopupType);
        if (!popup.IsScenePopup)
        {
            _popups.TryAdd(popup.PopupType, popup);
        }
        else if (_scenePopups.TryGetValue(popup.PopupType, out var request))
        {
            request.Popup = popup;
        }

        popup.AddEvent();
    }

    public void EnqueueCommand(ShowPopupCommand command)
    {
        var popupType = command.PopupType;
        if (!IsPopupExists(popupType))
        {
            if (!popupView.ScenePopups.TryGetValue(popupType, out var scene))
            {
                WarnNotRegistered(popupType);
                return;
            }

            // Made only when the popup has no entry yet, so a second request for an open popup
            // shares the first one's Request and goes stale with it.
            _scenePopups[popupType] = new Request(scene.sceneName);
        }

        var level = LevelFor(popupType);
        level.Waiting.Enqueue(command);
        ExecuteNextCommand(level);
    }

    public void HidePopup(GameContext popupType)
    {
        if (!IsPopupExists(popupType))
        {
            WarnNotRegistered(popupType);
            return;
        }

        // Forgetting the request also cancels one that is still waiting or loading.
        _scenePopups.Remove(popupType, out var request);
        var level = LevelFor(popupType);
        // A scene popup still in the queue needs no more than the removal above: its command finds
        // no request when its turn comes and is passed over.
        if (level.Shown != popupType)
        {
            return;
        }

        if (request is null)
        {
            _popups[popupType].Hide();
        }
        else if (_backButtonPopups.Remove(popupType))
        {
            request.Popup?.Hide(request.SceneName);
        }

        VeskContext.DestroyContext(popupType);
        // Comes last because it may show the next popup at once, whose context must not be created
        // before this one's is destroyed.
        Free(level);
    }

    public void CheckAndCloseActiveContext()
    {
        // FindLast returns the enum's zero value when nothing matches, and the test against None
        // depends on that.
        if (_backButtonPopups.FindLast(ClosesOnBack) is var newest and not GameContext.None)
        {
            Popups.Hide(newest);
        }
    }

    private static bool ClosesOnBack(GameContext popupType) => popupType switch
    {
        GameContext.ForcedUpdatePopup => DataView.Data.IsForceUpdateCloseButtonActive,

        // Nothing lies behind these: only their own buttons lead on.
        GameContext.Success or GameContext.RevivePopup or GameContext.EndOLeaguePopup
            or GameContext.FirstEntryPopup => false,
        _ => !ContextContainsNavigation(popupType),
    };

    private static void WarnNotRegistered(GameContext popupType) =>
        VeskLogger.LogWarning($"Popup of type {popupType} is not registered.");

    private Level LevelFor(GameContext popupType)
    {
        var number = LevelOf(popupType);
        return _levels.GetValueOrDefault(number) ?? (_levels[number] = new Level());
    }

    private void Free(Level level)
    {
        level.Shown = null;
        ExecuteNextCommand(level);
    }

    /// <summary>Passes over the requests that have gone stale, such as a second one for a popup just closed.</summary>
    private void ExecuteNextCommand(Level level)
    {
        // A stale command leaves Shown null, so the loop tries the next; one that shows or starts
        // loading sets it and ends the loop.
        while (level.Shown is null && level.Waiting.TryDequeue(out var command))
        {
            ShowPopup(command, level);
        }
    }

    private void ShowPopup(ShowPopupCommand command, Level level)
    {
        var (popupType, category) = command;
        if (_popups.TryGetValue(popupType, out var popup))
        {
            level.Shown = popupType;
            popup.ContextType = PopupEvents.CurrentPopupCategory = category;
            popup.Show();
            VeskContext.CreateContext(popupType);
        }
        else if (_scenePopups.TryGetValue(popupType, out var request))
        {
            // Set before the load starts, so that requests arriving meanwhile wait in the queue.
            level.Shown = popupType;
            CountLoading(+1);
            SceneUtils.PrepareAndLoadSceneAsync(request.SceneName).Then(
                () => OnLoaded(command, request),
                failure => OnLoadFailed(popupType, request, failure));
        }
        else
        {
            WarnNotRegistered(popupType);
        }
    }

    private void OnLoaded(ShowPopupCommand command, Request request)
    {
        CountLoading(-1);
        if (!IsWanted(command.PopupType, request))
        {
            SceneUtils.DeactivateSceneAsync(request.SceneName).Then();
            SceneUtils.UnloadSceneAsync(request.SceneName).Then();
            return;
        }

        Sounds.Play(command.PopupType == GameContext.ProfessionDialog ? WhichSound.Notification2 : WhichSound.Whoosh);
        _backButtonPopups.Add(command.PopupType);
        VeskContext.CreateContext(command.PopupType);
        PopupEvents.CurrentPopupCategory = command.ContextCategory;
    }

    private void OnLoadFailed(GameContext popupType, Request request, Exception failure)
    {
        CountLoading(-1);
        VeskLogger.LogError($"Failed to load popup scene: {failure}");
        if (IsWanted(popupType, request))
        {
            // A cancelled request has already freed its level in HidePopup, and another popup may
            // hold it by now; freeing it again would put two on one level.
            Free(LevelFor(popupType));
        }
    }

    /// <summary>
    /// Compares the object, not just the type: after show, hide and show again the dictionary holds
    /// a second Request, and the first load is no longer wanted. Request must therefore stay a
    /// class without value equality.
    /// </summary>
    private bool IsWanted(GameContext popupType, Request request) =>
        _scenePopups.GetValueOrDefault(popupType) == request;

    private void CountLoading(int change)
    {
        // Levels load independently. With two loads the count goes 1, 2, 1, 0, and the shield
        // comes down only at the last.
        _loadingCount += change;
        popupView.LoadingBar.Active = _loadingCount > 0;
    }

    private sealed class Level
    {
        public Queue<ShowPopupCommand> Waiting { get; } = new();

        /// <summary>The popup that is open or loading.</summary>
        public GameContext? Shown { get; set; }
    }

    private sealed class Request(string sceneName)
    {
        public string SceneName => sceneName;

        public Popup? Popup { get; set; }
    }
}
