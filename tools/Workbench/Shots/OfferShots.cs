/*
 * Lists pictures of the shop tab, the offer popups, the piggy bank and the social media popup.
 * Popups that need no preparation come from one array, and the rest get a save change or a script.
 * The scripts put data, purchases and static values in place first and open the popup afterwards,
 * so it opens on that state.
 */
namespace Vesk.Workbench;

/// <summary>The shop tab and every offer.</summary>
internal sealed class OfferShots : ShotSet
{
    /// <summary>
    /// An offer added to one of the four All lists gets its picture without a change here. A popup
    /// belongs in this array only if opening it is enough.
    /// </summary>
    private static readonly GameContext[] Plain =
    [
        .. PackOffer.All.Select(offer => offer.Popup),
        .. TopUpOffer.All.Select(offer => offer.Popup),
        .. MatchBoosterOffer.All.Select(offer => offer.Popup),
        .. PremiumReferee.All.Select(referee => referee.Popup),
        GameContext.IAPLimitedNoAdsPopup,
        GameContext.IAPDependsHourPopup,
        GameContext.IAPSubscriptionPopup,
        GameContext.SeasonPassiAPPopup,
    ];

    public override IEnumerable<Shot> Shots =>
    [
        .. Plain.Select(popup => new Shot(popup)),
        new(GameContext.ShopPanel, game => OpenShop(game, 0)),
        new("ShopPanel-bundles", game => OpenShop(game, 0.23f)),
        new("ShopPanel-packs", game => OpenShop(game, 0.6f)),
        new("ShopPanel-tickets", game => OpenShop(game, 1)),
        new(GameContext.RefereesPackPopup) { Save = save => save.refereeCharacters[7].isUnlocked = true },
        new("IAPLimitedNoAdsPopup-timer", game => game.Open(GameContext.IAPLimitedNoAdsPopup))
        {
            Save = save => save.LimitedIAPRemoveAdsStepCounter = 1,
        },
        new("IAPDependsHourPopup-running", game =>
        {
            // The active pack is chosen before the purchase, and both come before the popup opens.
            game.Data.WhichHourPackActive = 1;
            game.Buy(ProductIds.HourPack2);
            game.Open(GameContext.IAPDependsHourPopup);
            game.Run(3);
        }),
        new(GameContext.Piggybank, game => OpenPiggyBank(game, 300)),
        new("Piggybank-full", game => OpenPiggyBank(game, 600)),
        new("Piggybank-cracking", game =>
        {
            OpenPiggyBank(game, 600);
            game.Buy(ProductIds.PiggyBank);
            game.Run(1.3);
        }),
        new(GameContext.SocialMediaPopup, game =>
        {
            // This is static data rather than part of the save, so it is filled in here, after
            // launch and before the popup opens.
            GlobalValues.socialMediaData = new SocialMediaData
            {
                title_text = "Follow us",
                message_text = "Watch the week's hardest calls, and tell us what you would have given.",
                follow_btn_text = "Follow",
                rewards =
                [
                    new() { rewardType = SocialMediaRewardType.Gold, rewardAmount = 50 },
                    new() { rewardType = SocialMediaRewardType.Ticket, rewardAmount = 2 },
                ],
            };
            game.Open(GameContext.SocialMediaPopup);
        }),
    ];

    private static void OpenShop(TestGame game, float scrolled)
    {
        game.Tap("navigation_shop_btn");
        game.Tap("shop_goldvideo_btn");
        var list = game.Run(3).Find<StoreMenuView>().List;
        // The scroll is a share of the list's range, from 0 at the start to 1 at the end: with a
        // MaxOffset of 1000, 0.23 gives 230. It is read only after the wait, from the list as it
        // then stands.
        list.Offset = list.MaxOffset * scrolled;
    }

    private static void OpenPiggyBank(TestGame game, int gold)
    {
        // The amount is written straight to the save data, without earning it through play, and
        // must be there before the popup opens.
        game.Data.CurrentPiggyBankValue = gold;
        game.Open(GameContext.Piggybank);
        game.Run(1);
    }
}
