/*
 * Builds a banner from a warning icon, a reason and a fixed note, and keeps it hidden until Show
 * is called. Show sets the reason and schedules the fade that ends in Hide; SaveWarningPresenter
 * binds a tap to the same Hide.
 */
namespace Vesk.Game.Shell;

/// <summary>Says, over whatever is on screen, that progress cannot be saved and why. A tap puts it away.</summary>
public sealed class SaveWarningView : RegisterModule<SaveWarningPresenter>
{
    private const float StayTime = 7;
    private const float FadeTime = 0.4f;

    private static readonly Box Skin = new Box(Palette.PanelDark, Palette.Night, 40)
        .Outlined(Palette.Gold, 6)
        .Shadowed(Palette.Night.Faded(0.6f), 8, 10);

    private readonly Label _reason = Kit.Text().FontSize(40).Lines(3);

    public SaveWarningView()
    {
        Layer = Layers.Toast;
        Add(Banner);
        Banner.With(
            Kit.Row(
                    Kit.Icon("warning", 110),
                    Kit.Column(_reason, Kit.Note(SavingTexts.PlayOn).Lines(2)).Grow())
                .FillWidth());
    }

    public Button Banner { get; } = (Button)Kit.Tappable()
        .On(Skin)
        .Padded(40, 30)
        .At(Anchor.Top)
        .Margined(Kit.Margin, 240, Kit.Margin, 0)
        .FillWidth()
        .Hidden();

    public void Show(string reason)
    {
        _reason.Text = reason;
        // Stops the fade left from an earlier Show, which would otherwise take the new reason away
        // too soon. Alpha is reset because that fade may have been cut off halfway.
        Banner.KillTweens();
        Banner.Alpha = 1;
        Banner.Active = true;
        Banner.PopIn(duration: 0.25f);
        Banner.FadeTo(0, FadeTime).After(StayTime).Unscaled().OnComplete(Hide);
    }

    public void Hide()
    {
        Banner.KillTweens();
        Banner.Active = false;
    }
}
