/*
 * Lays out icon, message and buttons in a dialog without a close button, and refills them for each
 * question.
 */
namespace Vesk.Game.Shell;

public sealed class MessageBoxView : RegisterModule<MessageBoxPresenter>
{
    private static readonly Phrase CancelText = new(2002, "Cancel");

    private readonly Dialog _dialog;
    private readonly Picture _icon = Kit.Icon(art: null, 240);
    private readonly Label _message = Kit.Text().FontSize(42);

    public MessageBoxView()
    {
        _dialog = Add(Kit.Dialog(
            default,
            _icon,
            _message.Margined(12),
            Kit.Row(Cancel.Grow(), Confirm.Grow()).FillWidth()).WithoutClose());
    }

    public KitButton Confirm { get; } = Kit.PrimaryButton();

    public KitButton Cancel { get; } = Kit.QuietButton(CancelText);

    public void Show(MessageBoxData data)
    {
        _dialog.Title.Text = data.header;
        _message.Text = data.message;
        Confirm.Label.Text = data.confirmMessage;
        // Set on each call, so a special text from the previous question does not linger, and
        // "Cancel" is looked up in the language of the moment.
        Cancel.Label.Text = data.cancelMessage ?? CancelText.Text;
        _icon.Art = data.icon;
        // Without art the icon is switched off.
        _icon.Active = data.icon is not null;
    }
}
