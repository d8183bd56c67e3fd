/*
 * Fills the common offer frame from the winter bundle's product entry, so the title, goods and buy
 * button all describe the same product.
 */
namespace Vesk.Game.Live;

/// <summary>The offer of the winter bundle.</summary>
public sealed class IAPWinterRefereePopupView : OfferView<IAPWinterRefereePopupPresenter>
{
    public IAPWinterRefereePopupView()
    {
        var product = ProductList.Get(ProductIds.WinterBundle);
        Frame(
            product.Title,
            Accent.Danger,
            new OfferStage(product.productId, Accent.Neutral, WinterTexts.BundlePitch),
            Goods.Cells(product, 190),
            WithDecline(Goods.BigButton(product)));
    }
}
