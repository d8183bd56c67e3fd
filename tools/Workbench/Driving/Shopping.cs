namespace Vesk.Workbench;

/// <summary>Buying and watching advertisements in a <see cref="TestGame"/>.</summary>
public static class Shopping
{
    extension(TestGame game)
    {
        /// <summary>Confirms the store's sheet, and waits until the order has gone through or failed.</summary>
        public void ConfirmPurchase()
        {
            game.Tap("store_confirm_btn");
            game.RunUntil(() => !game.Find<IAPView>().BuyingObject.Active);
        }

        public void Buy(string productId)
        {
            VeskBus.Publish(IAPEvents.BUY, ProductList.Get(productId));
            game.ConfirmPurchase();
        }

        /// <summary>Sits through whatever advertisement is on the screen.</summary>
        public void WatchAd() => game.RunUntil(() => !PerRun<LocalAds>.Value.IsShowing);
    }
}
