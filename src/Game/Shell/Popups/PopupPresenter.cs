/*
 * Connects the popup messages of the bus to the popup service. InitializeAsync readies the popups
 * that live in the popup view, reads which scene holds each of the others, and then subscribes.
 * After that a show message becomes a ShowPopupCommand for the service to queue, while hide, add
 * and back-button messages go straight to it.
 */
namespace Vesk.Game.Shell;

/// <summary>The popup manager's face on the bus.</summary>
public sealed class PopupPresenter(PopupView popupView, IPopupService popupService)
{
    /// <summary>
    /// Holds the category last asked for with each popup. Hiding does not clear an entry; the next
    /// show request overwrites it.
    /// </summary>
    private readonly Dictionary<GameContext, string> _contextCategoryDict = [];

    public async Task InitializeAsync()
    {
        // The bus keeps these popups' announcements until the subscriptions below are made.
        foreach (var popup in popupView.FindAll<Popup>())
        {
            popup.Initialize();
        }

        try
        {
            var scenes = await LoadUtils.LoadResourcesAsync<PopupScene>("PopupData");
            // Two rows for the same popup type make ToDictionary throw, and ScenePopups then stays
            // as it was.
            popupView.ScenePopups = scenes
                .Where(scene => Scenes.IsDefined(scene.sceneName))
                .ToDictionary(scene => scene.popupType);
        }
        catch (Exception failure)
        {
            VeskLogger.LogError($"Error loading popup name: {failure}");
            throw;
        }
        finally
        {
            // Runs even when the load fails, so popups without a scene still answer and the ready
            // flag is set, while the exception goes on to the caller.
            SetSubscriptions();
            GlobalValues.PopupServiceReady = true;
        }
    }

    private void SetSubscriptions()
    {
        VeskBus.Subscribe<GameContext>(PopupEvents.SHOW_POPUP, type => ShowPopup(type, PopupEvents.CATEGORY_OTHER));
        VeskBus.Subscribe<PopupEvents.ShowPopup>(request => ShowPopup(request.gameContext, request.contextCategory));
        VeskBus.Subscribe<GameContext>(PopupEvents.HIDE_POPUP, popupService.HidePopup);
        VeskBus.RegisterRequestHandler<GameContext, bool>(PopupEvents.IS_POPUP_EXISTS, popupService.IsPopupExists);
        VeskBus.RegisterRequestHandler(PopupEvents.HAS_ACTIVE_POPUP, () => popupService.HasShownOrWaiting);
        VeskBus.Subscribe<Popup>(PopupEvents.ADD_POPUP, popupService.AddPopup);
        VeskBus.RegisterRequestHandler<GameContext, string>(PopupEvents.GET_CONTEXT_CATEGORY, CategoryOf);
        VeskBus.Subscribe(BackButtonServiceEvents.ON_BACK_BUTTON_PRESSED, popupService.CheckAndCloseActiveContext);
    }

    private void ShowPopup(GameContext popupType, string category)
    {
        VeskLogger.Log($"Popup Show Request: {popupType}");
        // Recorded before the command is queued, because the service may show the popup within
        // that very call.
        _contextCategoryDict[popupType] = category;
        popupService.EnqueueCommand(new ShowPopupCommand(popupType, category));
    }

    private string CategoryOf(GameContext popupType) =>
        _contextCategoryDict.GetValueOrDefault(popupType, PopupEvents.CATEGORY_OTHER);
}
