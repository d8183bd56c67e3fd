/*
 * Shows a shelf's live balance over its tiles, with the video tile first if there is one. An offer
 * with a plea adds a stage with the shelf's last product and keeps only the first row of tiles.
 */
namespace Vesk.Game.Shop;

/// <summary>A balance over the gift and the packs that refill it.</summary>
public sealed class TopUpPopupView : OfferView<TopUpPopupPresenter>
{
    public TopUpPopupView(TopUpOffer offer)
    {
        Offer = offer;
        var shelf = offer.Shelf;
        Video = shelf.Video is { } kind ? new VideoClaimTile(kind) : null;
        // The video tile counts towards that row, so it leaves one place fewer for packs.
        var tiles = Video is null ? shelf.Tiles() : shelf.Tiles().Prepend(Video);
        Frame(
            offer.Title ?? shelf.Title,
            shelf.Accent,
            new LiveCounter(shelf.Resource).Wide(300),
            offer.Plea is { } plea ? new OfferStage(shelf.Products[^1], shelf.Accent, plea, 400) : null,
            Kit.Grid(Shelf.Columns, offer.Plea is null ? tiles : tiles.Take(Shelf.Columns)));
    }

    public TopUpOffer Offer { get; }

    public VideoClaimTile? Video { get; }
}
