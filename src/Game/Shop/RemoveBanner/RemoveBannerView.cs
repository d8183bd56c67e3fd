namespace Vesk.Game.Shop;

/// <summary>The small button over a match that buys the ads away.</summary>
public sealed class RemoveBannerView : RegisterModule
{
    public RemoveBannerView()
    {
        Layer = Layers.Match + 1;
        Add(CloseBtn.Hidden().At(Anchor.TopLeft).Margined(Kit.Gap));
    }

    public Button CloseBtn { get; } = Kit.Tappable(
        Kit.Icon("video", 60).Faded(0.9f), Kit.Icon("cross", 44).At(Anchor.Center, 22, -20)).Sized(Kit.Target);

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.Singleton<RemoveBannerPresenter>();
    }
}
