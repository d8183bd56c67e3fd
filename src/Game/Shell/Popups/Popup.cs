namespace Vesk.Game.Shell;

/// <summary>The root of a popup: it announces itself, binds its close buttons and reports its life.</summary>
public sealed class Popup : Widget
{
    private bool _hasEvent;

    /// <param name="isScenePopup">False for one that hangs, hidden, under the <see cref="PopupView"/>.</param>
    public Popup(GameContext popupType, bool isScenePopup)
    {
        PopupType = popupType;
        IsScenePopup = isScenePopup;
        Anchor = Anchor.Fill;
        Active = isScenePopup;
    }

    public GameContext PopupType { get; }

    public bool IsScenePopup { get; }

    /// <summary>Its category for analytics.</summary>
    public string ContextType { get; set; } = PopupEvents.CATEGORY_OTHER;

    private static Dictionary<string, int> OpenCounts => DataView.Data.PopupOpenCounts ??= [];

    private int OpenCount => OpenCounts.GetValueOrDefault(PopupType.ToString());

    public void Initialize()
    {
        VeskBus.Publish(PopupEvents.ADD_POPUP, this);
        ContextType = VeskBus.Request<GameContext, string?>(PopupEvents.GET_CONTEXT_CATEGORY, PopupType) ?? ContextType;
        OpenCounts[PopupType.ToString()] = OpenCount + 1;
        Report("opened");
    }

    /// <summary>Binds the close buttons of its views, once.</summary>
    public void AddEvent()
    {
        if (_hasEvent)
        {
            return;
        }

        _hasEvent = true;
        var name = $"popup_{PopupType.ToString().ToLowerInvariant()}_close_btn";
        foreach (var button in Children.OfType<RegisterModule>().SelectMany(view => view.CloseButtons))
        {
            button.AddObservableClickEvent(OnCloseBtnClicked, name);
        }
    }

    public void Show() => Active = true;

    /// <summary>A scene popup is only unloaded in the next frame, and takes no more clicks meanwhile.</summary>
    public void Hide(string? sceneName = null)
    {
        if (sceneName is null)
        {
            Active = false;
            return;
        }

        Interactable = false;
        SceneUtils.UnloadSceneAsync(sceneName).Then();
    }

    protected override void OnCreate()
    {
        if (IsScenePopup)
        {
            Initialize();
        }
    }

    protected override void OnDestroy() => Report("closed");

    private void OnCloseBtnClicked() => Popups.Hide(PopupType);

    private void Report(string status) => VeskBus.Publish(new PopupEvents.PopupState
    {
        Amount = OpenCount,
        Status = status,
        Name = VeskContext.ContextNames[PopupType].Name,
        Category = ContextType,
    });
}
