/*
 * Lays out one booster offer: the live gold balance, the stage, the amount on offer and the two
 * buttons side by side. Buy is made in the constructor because its caption needs the price, while
 * Free comes from its initializer, which runs earlier. The frame's scrim is kept so that the
 * presenter can switch it off under the gold popup.
 */
namespace Vesk.Game.Shop;

/// <summary>A booster on its stage, and the two ways to get it.</summary>
public sealed class MatchBoosterPopupView : OfferView<MatchBoosterPopupPresenter>
{
    public MatchBoosterPopupView(MatchBoosterOffer offer)
    {
        Offer = offer;
        Buy = Kit.PrimaryButton($"<sprite=9>{offer.GoldPrice}");
        CanvasBackground = Frame(
            offer.Title,
            offer.Accent,
            new LiveCounter(ResourceType.Gold).Wide(300),
            new OfferStage(offer.Picture, offer.Accent, offer.Info),
            new RewardCell(ResourceIcons.Of(offer.Booster), $"x{offer.Amount}", 200),
            Kit.Row(Buy.Grow(), Free.Grow()).FillWidth()).Scrim;
    }

    public MatchBoosterOffer Offer { get; }

    public KitButton Buy { get; }

    public KitButton Free { get; } = TicketOrVideoIcon.Button(StoreTexts.Free);

    public Widget CanvasBackground { get; }
}
