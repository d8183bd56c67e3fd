/*
 * Fills the view from each published question and passes the pressed button, with that question's
 * callback, to MessageBoxService, which calls it and hides the box.
 */
namespace Vesk.Game.Shell;

public sealed class MessageBoxPresenter(MessageBoxView view) : IStartable
{
    /// <summary>
    /// Belongs to the latest question; a newer one overwrites it, and the earlier callback is then
    /// not called.
    /// </summary>
    private Action<MessageBoxResponse>? _callback;

    public void Start()
    {
        view.Own(VeskBus.Subscribe<MessageBoxPayload>(MessageBoxEvents.SHOW_MESSAGE_BOX, Show));
        var screen = VeskContext.CurrentContext;
        view.Confirm.AddObservableClickEvent(() => Answer(MessageBoxResponse.Done), $"{screen}_message_confirm");
        view.Cancel.AddObservableClickEvent(() => Answer(MessageBoxResponse.Cancel), $"{screen}_message_cancel");
    }

    private void Show(MessageBoxPayload payload)
    {
        _callback = payload.Callback;
        view.Show(payload.Data);
    }

    private void Answer(MessageBoxResponse response) =>
        MessageBoxService.HandleResponse(new MessageBoxResponsePayload(_callback, response));
}
