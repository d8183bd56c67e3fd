namespace Vesk.Game.Shop;

/// <summary>The small button under the pause button that buys the ads away.</summary>
public sealed class RemoveBannerView : RegisterModule<RemoveBannerPresenter>
{
    public RemoveBannerView() => Add(CloseBtn.Hidden().At(Anchor.TopRight, -28, -160));

    public Button CloseBtn { get; } = Kit.Tappable(
        Kit.Stack(Kit.Icon("video", 48)).Sized(76).On(Skins.Pill),
        Kit.Icon("cross", 38).At(Anchor.Center, 26, 24)).Sized(Kit.Target);
}
