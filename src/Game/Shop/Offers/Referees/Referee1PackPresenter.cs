/*
 * On any reported purchase, closes the popup of the first premium referee whose context exists, or
 * does nothing.
 */
namespace Vesk.Game.Shop;

public sealed class Referee1PackPresenter(IOwner scope) : OfferPresenter(scope)
{
    public override void Start() => Hear<IAPEvents.OnPurchased>(_ =>
    {
        if (PremiumReferee.All.FirstOrDefault(referee => VeskContext.IsContextExist(referee.Popup)) is { } offered)
        {
            Popups.Hide(offered.Popup);
        }
    });
}
