/*
 * Builds the limited no-ads popup with three stages stacked in one place, of which the presenter
 * opens one by its index. The sticker, perks and buy button are shared by the three stages.
 */
namespace Vesk.Game.Shop;

/// <summary>The rookie's ad removal, in three guises that grow more urgent.</summary>
public sealed class IAPLimitedNoAdsPopupView : OfferView<IAPLimitedNoAdsPopupPresenter>
{
    /// <summary>
    /// Welcome, Ticking and LastCall belong to stages 0, 1 and 2; the schedule refers to these
    /// positions, so reordering the stages changes what a step shows.
    /// </summary>
    private static readonly Phrase Welcome = new(4570, "New referees get no ads, for less.");
    private static readonly Phrase Ticking = new(4571, "The clock is running on your rookie price.");
    private static readonly Phrase LastCall = new(4572, "Stoppage time! This price will not stay.");
    private static readonly Phrase Limited = new(4573, "Limited offer");
    private static readonly Phrase NoBreaks = new(4574, "No ad breaks and no banners");
    private static readonly Phrase ForGood = new(4575, "Pay once, keep it for good");

    /// <summary>
    /// LimitedOffers is already filled here, because property initialisers run before the
    /// constructor body.
    /// </summary>
    public IAPLimitedNoAdsPopupView()
    {
        var product = ProductList.Get(ProductIds.RemoveAdsLimited);
        Frame(
            product.Title,
            Accent.Danger,
            Kit.Stack([.. LimitedOffers, Goods.Sticker(Limited).FontSize(44)]).FillWidth(),
            Goods.Perks(Goods.Perk("no-ads", NoBreaks), Goods.Perk("infinity", ForGood)),
            WithDecline(Goods.BigButton(product)));
    }

    /// <summary>By <see cref="LimitedOfferStepData.whichPopupType"/>.</summary>
    public IReadOnlyList<Widget> LimitedOffers { get; } =
    [
        new OfferStage("limited-welcome", Accent.Go, Welcome),
        new OfferStage("limited-timer", Accent.Premium, Ticking),
        new OfferStage("limited-last-call", ShopAccents.Orange, LastCall),
    ];

    /// <summary>Declining asks first.</summary>
    public override Button[] CloseButtons => [.. FindAll<CloseButton>()];
}
