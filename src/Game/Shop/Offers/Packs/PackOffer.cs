/*
 * Lists the pack popups as data: which context each opens under, how it behaves, and its colour
 * and words. OfferPopups registers one popup for each row, PackPopupView draws it, and
 * PackPopupPresenter picks the closing rule by Kind. The goods are not named here but found
 * through the product list.
 */
using static Vesk.Context.GameContext;
using static Vesk.Game.Shop.PackKind;

namespace Vesk.Game.Shop;

/// <summary>A popup that sells one product: the first that lists it. Its title and picture are the product's.</summary>
/// <param name="FreeButtonName">For the free half's button; without one it is named after the context.</param>
public sealed record PackOffer(
    GameContext Popup, PackKind Kind, Accent Accent, Phrase Pitch, string? FreeButtonName = null)
{
    /// <summary>
    /// PackKind is imported statically, so the second argument is a bare kind. Of the one-plus-one
    /// rows only IAPCustomPack5_11Popup leaves out the free button's name and so takes it from the
    /// context.
    /// </summary>
    public static readonly IReadOnlyList<PackOffer> All =
    [
        new(IAPRemoveAdsPopup, Pack, Accent.Neutral, PackTexts.RemoveAds),
        new(IAPRemoveAds2Popup, Pack, ShopAccents.Teal, PackTexts.RemoveAds2),
        new(IAPGoldPack1Popup, Pack, Accent.Go, PackTexts.Gold1),
        new(IAPGoldPack3Popup, Pack, Accent.Reward, PackTexts.Gold3),
        new(IAPTicketPack1Popup, Pack, Accent.Premium, PackTexts.Tickets1),
        new(IAPTicketPack2Popup, Pack, ShopAccents.Pink, PackTexts.Tickets2),
        new(IAPInfiniteSkipAdsPopup, Pack, Accent.Premium, PackTexts.EndlessTickets),
        new(IAPBoosterPack1Popup, Pack, ShopAccents.Teal, PackTexts.Drinks1),
        new(IAPBoosterPack3Popup, Pack, ShopAccents.Orange, PackTexts.Drinks3),
        new(IAPMixBoosterPopup, Pack, Accent.Premium, PackTexts.MixBooster),
        new(IAPUltimateRefereePackPopup, Pack, Accent.Premium, PackTexts.Ultimate),
        new(IAPFairPlayPack2Popup, Pack, Accent.Neutral, PackTexts.FairPlay2),
        new(IAPCustomPack3Popup, Pack, Accent.Go, PackTexts.Derby),
        new(IAPYellowCardPack_11Popup, OnePlusOne, Accent.Danger, PackTexts.DoubleYellow, "iapyellowpack11_free_btn"),
        new(IAPTicketPack6_11Popup, OnePlusOne, ShopAccents.Pink, PackTexts.ForTwo, "iapticketpack611_free_btn"),
        new(IAPCustomPack4_11Popup, OnePlusOne, ShopAccents.Teal, PackTexts.HomeAndAway, "iapcustompack411_free_btn"),
        new(IAPCustomPack5_11Popup, OnePlusOne, ShopAccents.Orange, PackTexts.ExtraTime),
        new(IAPStarterBundlePopup, Bundle, Accent.Neutral, PackTexts.Starter),
        new(IAPFairBundlePopup, Bundle, Accent.Go, PackTexts.FairPlay),
        new(IAPVarBundlePopup, Bundle, Accent.Premium, PackTexts.VarMaster),
        new(IAPNoAdsPackPopup, NoAdsPack, Accent.Danger, PackTexts.NoAdsPack),
        new(IAPTicketNoadsPopup, TicketNoAds, ShopAccents.Pink, PackTexts.TicketNoAds),
        new(RoadToRoyalPopup, Glory, Accent.Premium, PackTexts.Glory),
    ];

    /// <summary>
    /// Searched anew at each read. First throws when no product lists the popup, so a row in All
    /// needs a product whose includedInPopup holds its context. If two products list the same
    /// popup, their order in ProductList decides.
    /// </summary>
    public IAPProduct Product => ProductList.All.First(product => product.includedInPopup.Contains(Popup));
}
