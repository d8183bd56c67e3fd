/*
 * Binds the video tile, if the shelf has one, under the offer's own button name or one made from
 * the context. Only the small booster popup closes itself after a purchase.
 */
namespace Vesk.Game.Shop;

public sealed class TopUpPopupPresenter(TopUpPopupView view) : OfferPresenter(view)
{
    public override void Start()
    {
        if (view.Video is { } video)
        {
            video.Bind(view, view.Offer.VideoButtonName ?? $"{VeskContext.CurrentContext}_video_btn");
        }

        // A match or a workout is waiting behind this one.
        if (view.Offer.Popup == GameContext.IAPBoosterLitePopup)
        {
            Hear(IAPEvents.ON_PURCHASE_REVENUE_COMPLETED, () => Popups.Hide(view.Offer.Popup));
        }
    }
}
