/*
 * Wires the home screen's buttons to their actions and to the names their clicks are reported
 * under. Bind builds one table and subscribes each row of it; Opens and Offers make the actions
 * for plain popups, while the phone, trivia and coupon buttons go to HomeFeatures, which checks at
 * the click whether the feature is unlocked. A new button needs a row in the table.
 */
namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>What each button of the home screen does.</summary>
public sealed class HomeButtons(MainMenuView view, HomeFeatures features, IMainMenuService service)
{
    /// <summary>
    /// Meant to run once for a view, since a second call would subscribe the same buttons again.
    /// </summary>
    public void Bind()
    {
        var top = view.TopBar;
        (Button Button, string Name, Action Action)[] buttons =
        [
            (view.NoAds, "mainmenu_noads_btn", Opens(GameContext.IAPTicketNoadsPopup)),
            (view.Subscription, "mainmenu_vipsub_btn", Opens(GameContext.IAPSubscriptionPopup)),
            (view.HourPack, "mainmenu_hour3_btn", Opens(GameContext.IAPDependsHourPopup)),
            (top.Gold, "mainmenu_goldbadge_btn", Opens(GameContext.IAPGoldPopup)),
            (top.Energy, "mainmenu_energybadge_btn", Offers(GameContext.IAPEnergyPopup, ResourceType.Energy)),
            (top.Tickets, "mainmenu_ticketbadge_btn", Offers(GameContext.IAPTicketPopup, ResourceType.Ticket)),
            (top.Drinks, "mainmenu_drinkbadge_btn", Opens(GameContext.IAPBoosterPopup)),
            (view.SeasonPass, "mainmenu_seasonpass_btn", Opens(GameContext.SeasonPassPopup)),
            (view.DailyLogin, "mainmenu_dailylogin_btn", Opens(GameContext.DailyLoginPopup)),
            (view.Guess, "mainmenu_guess_btn", Opens(GameContext.CupBeetPopup)),
            (view.GloryPack, "mainmenu_glorypack_btn", Opens(GameContext.RoadToRoyalPopup)),
            (top.Avatar, "mainmenu_avatar_btn", Prompts.HideHome + Opens(GameContext.AvatarSelectionPopup)),
            (top.Settings, "mainmenu_settings_btn", service.OpenSetting),
            (view.LeagueCard, "mainmenu_leagueroadmap_btn", () => Prompts.Point(TutorialName.LeagueTutorialFull)),
            (view.Phone, "mainmenu_phone_btn", features.OnPhoneBtnClicked),
            (view.Trivia, "mainmenu_trivia_btn", features.OnTriviaBtnClicked),
            (view.Coupon, "mainmenu_coupon_btn", features.OnCouponBtnClicked),
            (view.PiggyBank, "mainmenu_piggybank_btn", OnPiggybankBtnClicked),
            (view.WinterBundle, "mainmenu_winterbundle_btn", OnWinterBundleBtnClicked),
        ];
        foreach (var (button, name, action) in buttons)
        {
            // The view takes hold of the subscription, so it need not be kept here.
            view.Own(button.AddObservableClickEvent(action, name));
        }
    }

    /// <summary>
    /// Returns an action instead of showing the popup, so nothing opens while the table is built.
    /// The avatar row joins two such actions, which run in order: the home prompts are hidden
    /// first, then the popup opens.
    /// </summary>
    private static Action Opens(GameContext popup) => () => Popups.Show(popup);

    /// <summary>
    /// Asks at the click, not at binding, whether the resource is infinite, so a purchase made
    /// while the screen is open counts at once. An owner gets a short message instead of an offer.
    /// </summary>
    private static Action Offers(GameContext popup, ResourceType resource) => () =>
    {
        if (ResourceManager.IsInfinite(resource))
        {
            Toasts.Show(StoreTexts.AlreadyOwned);
        }
        else
        {
            Popups.Show(popup);
        }
    };

    /// <summary>
    /// Ends the pointer before the popup opens, as HomeFeatures does for its own buttons, so that
    /// it does not go on pointing at a button already pressed.
    /// </summary>
    private static void OnPiggybankBtnClicked()
    {
        Prompts.StopPointing();
        Popups.Show(GameContext.Piggybank);
    }

    private static void OnWinterBundleBtnClicked()
    {
        Prompts.StopPointing();
        Popups.Show(GameContext.IAPWinterRefereeBundlePopup2);
    }
}
