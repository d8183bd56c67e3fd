/*
 * Draws any pack popup from its offer, with the kind deciding the layout. A one-plus-one pack
 * shows two halves joined by a plus, a Glory pack adds a sticker and an old price, and the others
 * show a row of goods over one button. Parts that do not apply are passed as null.
 */
namespace Vesk.Game.Shop;

/// <summary>One product on its stage, with its goods in a row or in two halves.</summary>
public sealed class PackPopupView : OfferView<PackPopupPresenter>
{
    public PackPopupView(PackOffer offer)
    {
        Offer = offer;
        var product = offer.Product;
        var isHalved = offer.Kind == PackKind.OnePlusOne;
        var isHalfPrice = offer.Kind == PackKind.Glory;
        // Set before Frame is called, because Halves reads both this button and Offer while the
        // arguments are built.
        IAPButtonRef = isHalved ? new IAPButton(product) : Goods.BigButton(product);
        var stage = new OfferStage(product.productId, offer.Accent, offer.Pitch);
        Frame(
            product.Title,
            offer.Accent,
            Kit.Stack(stage, isHalfPrice ? Goods.Sticker(ShopTexts.HalfPrice).FontSize(48) : null).FillWidth(),
            isHalved ? null : Goods.Cells(product, product.rewards.Length > Goods.RoomyCells ? 160 : 200),
            WithDecline(isHalved
                ? Halves(product)
                : Kit.Row(isHalfPrice ? new OldPrice(product.productId) : null, IAPButtonRef)));
    }

    public PackOffer Offer { get; }

    public IAPButton IAPButtonRef { get; }

    public KitButton FreeButton { get; } = Kit.RewardButton(StoreTexts.Free);

    /// <summary>
    /// Each side shows half of what the product holds, so a reward of 10 reads 5 under the paid
    /// button and 5 under the free one.
    /// </summary>
    private static Column Half(IAPProduct product, Widget button) => Kit.Well(
        Kit.Column(
            from reward in product.rewards
            let icon = Kit.Icon(RewardLooks.PictureOf(reward.rewardType), 92)
            select Kit.Row(icon, Kit.Title($"{reward.value / 2}").Grow()).Wide(260)).Spaced(8),
        button.FillWidth()).Padded(20).Grow();

    private Widget Halves(IAPProduct product) => Kit.Stack(
        Kit.Row(Half(product, IAPButtonRef), Half(product, FreeButton).On(Skins.Highlight)).FillWidth(),
        Kit.Stack(Kit.Icon("glyph-plus", 56)).Sized(Kit.Target).On(Offer.Accent.Flat().Outlined(Palette.White, 6))
            .At(Anchor.Center, 0, 70)).FillWidth();
}
