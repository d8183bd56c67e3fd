namespace Vesk.Game.Live;

/// <summary>Announces the winter bundle's offer, and closes it once the bundle is granted.</summary>
public sealed class IAPWinterRefereePopupPresenter(IOwner scope) : OfferPresenter(scope)
{
    public override void Start()
    {
        Hear<IAPEvents.OnGiveCachedReward>(granted =>
        {
            if (granted.Product.productId == ProductIds.WinterBundle)
            {
                Popups.Hide(GameContext.IAPWinterRefereeBundlePopup2);
            }
        });
        Sounds.Play(WhichSound.IAPPopupShow);
        VibrationUtils.Vibrate(VibrationUtils.VibrationType.Light);
    }
}
