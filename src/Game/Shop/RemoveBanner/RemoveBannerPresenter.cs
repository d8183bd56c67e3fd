namespace Vesk.Game.Shop;

/// <summary>Shows the button while the pitch is the top screen and the player still sees ads.</summary>
public sealed class RemoveBannerPresenter(RemoveBannerView view) : OfferPresenter(view)
{
    public override void Start()
    {
        var removeAdsProduct = ProductList.Get(ProductIds.RemoveAds);
        Bind(view.CloseBtn, "removebanner_close_btn", () => VeskBus.Publish(IAPEvents.BUY, removeAdsProduct));
        Hear(IAPEvents.ON_NOADS_PURCHASED, CheckState);
        Keep(VeskBus.Subscribe<GameContext>(ContextEvents.ON_CONTEXT_CHANGE, _ => CheckState()));
        CheckState();
    }

    private void CheckState() =>
        view.CloseBtn.Active = VeskContext.CurrentContextType == GameContext.Simulation2D && Data.IsAdActive();
}
