namespace Vesk.Game.Shell;

/// <summary>Shows popups: one at a time on each level, the others waiting in the order they were asked for.</summary>
public interface IPopupService
{
    /// <summary>Whether any popup has ever been registered or asked for.</summary>
    bool HasLevels { get; }

    /// <summary>Whether a popup is open or loading, or waits for its turn.</summary>
    bool HasShownOrWaiting { get; }

    /// <summary>Whether a popup is always there, or has been asked for and not hidden since.</summary>
    bool IsPopupExists(GameContext popupType);

    void AddPopup(Popup popup);

    void EnqueueCommand(ShowPopupCommand command);

    void HidePopup(GameContext popupType);

    /// <summary>Closes the newest popup that the back key may close.</summary>
    void CheckAndCloseActiveContext();
}
