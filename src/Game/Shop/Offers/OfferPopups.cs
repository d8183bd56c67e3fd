/*
 * Registers a factory in the popup catalogue for each shop popup, and defines the scene of the
 * shop panel. Offers that differ only in data come from the All lists, so a new row there is
 * registered without a change here. The popups with a view of their own are added by name at the
 * end.
 */
namespace Vesk.Game.Shop;

/// <summary>The popups of the shop, for the catalogue.</summary>
public static class OfferPopups
{
    public static void DefineScenes()
    {
        Scenes.Define(nameof(GameContext.ShopPanel), () => new StoreLifeTimeScope());
        foreach (var offer in PackOffer.All)
        {
            // The loop variable is new in each pass, so each factory keeps its own offer. The
            // product lookup waits too, as it runs in the view's constructor.
            PopupCatalogue.Add(offer.Popup, () => new PackPopupView(offer));
        }

        foreach (var offer in TopUpOffer.All)
        {
            PopupCatalogue.Add(offer.Popup, () => new TopUpPopupView(offer));
        }

        foreach (var offer in MatchBoosterOffer.All)
        {
            PopupCatalogue.Add(offer.Popup, () => new MatchBoosterPopupView(offer));
        }

        foreach (var referee in PremiumReferee.All)
        {
            PopupCatalogue.Add(referee.Popup, () => new Referee1PackView(referee));
        }

        PopupCatalogue.Add(GameContext.RefereesPackPopup, () => new IAPPackRefereesPopupView());
        PopupCatalogue.Add(GameContext.IAPLimitedNoAdsPopup, () => new IAPLimitedNoAdsPopupView());
        PopupCatalogue.Add(GameContext.IAPDependsHourPopup, () => new IAP3HourView());
        PopupCatalogue.Add(GameContext.SeasonPassiAPPopup, () => new IAPSeasonPassPopupView());
        PopupCatalogue.Add(GameContext.IAPSubscriptionPopup, () => new IAPSubscriptionView());
        PopupCatalogue.Add(GameContext.Piggybank, () => new PiggybankView());
        PopupCatalogue.Add(GameContext.SocialMediaPopup, () => new SocialMediaView());
    }
}
