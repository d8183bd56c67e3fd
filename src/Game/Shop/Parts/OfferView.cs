namespace Vesk.Game.Shop;

/// <summary>The frame of an offer: a dialog in its colour, and perhaps a quiet way to decline.</summary>
public abstract class OfferView<TPresenter> : RegisterModule<TPresenter>
    where TPresenter : class
{
    public Button NoThanks { get; } =
        Kit.Tappable(Kit.Small(ShopTexts.NoThanks).FontSize(40).Colored(Palette.Muted)).AtLeast(360, Kit.Target);

    public override Button[] CloseButtons => [.. base.CloseButtons, NoThanks];

    protected Dialog Frame(LiveText title, Accent accent, params IEnumerable<Node?> content) =>
        Add(Kit.Dialog(title, content).Accented(accent));

    protected Column WithDecline(params IEnumerable<Node?> actions) =>
        Kit.Column([.. actions, NoThanks]).Spaced(12).Margined(0, 0, 0, -Kit.Gap).FillWidth();
}
