namespace Vesk.Game.Shop;

/// <summary>Shows the button while the pitch is the top screen and the player still sees ads.</summary>
public sealed class RemoveBannerPresenter(RemoveBannerView view)
{
    public void Initialize()
    {
        view.CloseBtn.AddObservableClickEvent(
            () => VeskBus.Publish(IAPEvents.BUY, ProductList.Get(ProductIds.RemoveAds)), "removebanner_close_btn");
        VeskBus.Subscribe(IAPEvents.ON_NOADS_PURCHASED, CheckState);
        VeskBus.Subscribe<GameContext>(ContextEvents.ON_CONTEXT_CHANGE, _ => CheckState());
        CheckState();
    }

    private void CheckState() => view.CloseBtn.Active =
        VeskContext.CurrentContextType == GameContext.Simulation2D && DataView.Data.IsAdActive();
}
