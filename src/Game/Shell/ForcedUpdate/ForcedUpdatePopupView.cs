/*
 * Lays out the update popup: a picture, a sentence and a pulsing button in a dialog. It exposes
 * the two buttons, to which the presenter gives their behaviour.
 */
namespace Vesk.Game.Shell;

public sealed class ForcedUpdatePopupView : RegisterModule<ForcedUpdatePopupPresenter>
{
    private static readonly Phrase Title = new(2003, "New version");
    private static readonly Phrase Pitch = new(2004, "A new version of the game is ready. Update to keep refereeing!");
    private static readonly Phrase Update = new(2005, "UPDATE");

    public ForcedUpdatePopupView()
    {
        var picture = Kit.Stack(
            Kit.Rays(560),
            Kit.Icon("whistle", 300).Bobbing(),
            Kit.Icon("glyph-down", 64).On(Accent.Go.Flat().Outlined(Palette.White, 6)).Sized(120).Padded(26)
                .Floating(Anchor.BottomRight, 30, 10));
        // Close is the dialog's own button, taken from it here so that the presenter can hide it.
        // UpdateBtn already exists, as property initialisers run before this body.
        Close = Add(Kit.Dialog(Title, picture.Margined(0, 30), Kit.Text(Pitch), UpdateBtn.Wide(560).Pulsing())).Close;
    }

    public KitButton UpdateBtn { get; } = Kit.PrimaryButton(Update);

    public CloseButton Close { get; }
}
