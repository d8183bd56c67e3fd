namespace Vesk.Game.Shell;

/// <summary>Asks the player to confirm or cancel. A second question replaces one that is still open.</summary>
public static class MessageBoxService
{
    public static void ShowMessageBox(MessageBoxData data, Action<MessageBoxResponse>? callback = null)
    {
        // The bus keeps the payload until the box has loaded.
        Popups.Show(GameContext.MessageBox);
        VeskBus.Publish(MessageBoxEvents.SHOW_MESSAGE_BOX, new MessageBoxPayload(data, callback));
    }

    public static void HideMessageBox() => Popups.Hide(GameContext.MessageBox);

    public static void HandleResponse(MessageBoxResponsePayload payload)
    {
        payload.Callback?.Invoke(payload.Response);
        HideMessageBox();
    }

    /// <summary>Lets answers also arrive over the bus.</summary>
    public static IDisposable Subscribe() =>
        VeskBus.Subscribe<MessageBoxResponsePayload>(MessageBoxEvents.MESSAGE_BOX_RESPONSE, HandleResponse);
}
