namespace Vesk.SDK.Notification;

/// <summary>A notification, as a card that drops in from the top. Pressing it opens it.</summary>
public sealed class NotificationBannerView : RegisterModule<NotificationBannerPresenter>
{
    private const float HiddenLift = 420;

    private readonly Label title = Kit.Heading().FontSize(44).Aligned(Alignment.Start);
    private readonly Label body = Kit.Text().FontSize(32).Lines(3).Colored(Palette.Muted).Aligned(Alignment.Start);

    public NotificationBannerView()
    {
        Layer = Layers.Toast;
        Card = Add(Kit.Tappable(Kit.Row(
                Kit.Stack(Kit.Icon("bell", 92)).Sized(128).On(Skins.Tile),
                Kit.Column(title, body).Spaced(6).Grow(),
                Dismiss).FillWidth())
            .On(Skins.Highlight).Padded(28).Margined(Kit.Gap).At(Anchor.Top).FillWidth().Hidden());
    }

    public Button Card { get; }

    public Button Dismiss { get; } = Kit.IconButton("glyph-close", size: Kit.Target);

    public void Show(Notice notice)
    {
        (title.Text, body.Text) = (notice.Title, notice.Body);
        Card.KillTweens();
        (Card.Active, Card.Interactable, Card.Position) = (true, true, new Vector2(0, HiddenLift));
        Card.MoveTo(Vector2.Zero, 0.45f).Eased(Ease.OutBack).Unscaled();
    }

    public void Hide()
    {
        Card.KillTweens();
        Card.Interactable = false;
        Card.MoveTo(new Vector2(0, HiddenLift), 0.25f).Eased(Ease.InSine).Unscaled().OnComplete(() => Card.Hidden());
    }
}
