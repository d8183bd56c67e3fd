/*
 * Chooses what closes a pack popup by the kind of its offer, and plays the opening sound and
 * vibration. The Glory and TicketNoAds cases return early, so they skip both.
 */
namespace Vesk.Game.Shop;

public sealed class PackPopupPresenter(PackPopupView view) : OfferPresenter(view)
{
    private PackOffer Offer => view.Offer;

    public override void Start()
    {
        switch (Offer.Kind)
        {
            case PackKind.Glory:
                return;
            case PackKind.TicketNoAds:
                Hear(IAPEvents.ON_NOADS_PURCHASED, Close);
                return;
            case PackKind.NoAdsPack:
                Hear<IAPEvents.OnPurchased>(_ => Close());
                break;
            case PackKind.Bundle:
                CloseWhenGranted(PackOffer.All.Where(offer => offer.Kind is PackKind.Bundle or PackKind.NoAdsPack));
                break;
            case PackKind.OnePlusOne:
                var name = Offer.FreeButtonName ?? $"{VeskContext.CurrentContext}_free_btn";
                // The free button passes its click to the paid one, so both halves start the same
                // purchase.
                Bind(view.FreeButton, name, view.IAPButtonRef.OnButtonClick);
                CloseWhenGranted([Offer]);
                break;
            default:
                CloseWhenGranted([Offer]);
                break;
        }

        Sounds.Play(WhichSound.IAPPopupShow);
        VibrationUtils.Vibrate(VibrationUtils.VibrationType.Light);
    }

    private void CloseWhenGranted(IEnumerable<PackOffer> offers) => Hear<IAPEvents.OnGiveCachedReward>(reward =>
    {
        // Compares product ids and hides the matched offer's popup, which for a bundle need not be
        // this one. A grant that matches none of the offers is ignored.
        if (offers.FirstOrDefault(offer => offer.Product.productId == reward.Product.productId) is { } granted)
        {
            Popups.Hide(granted.Popup);
        }
    });

    private void Close() => Popups.Hide(Offer.Popup);
}
