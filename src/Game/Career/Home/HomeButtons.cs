namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>What each button of the home screen does.</summary>
public sealed class HomeButtons(MainMenuView view, HomeFeatures features, IMainMenuService service)
{
    private static DataModel Data => DataView.Data;

    public IDisposable Bind()
    {
        var top = view.TopBar;
        (Button Button, string Name, Action Action)[] buttons =
        [
            (view.NoAds, "noads", Opens(GameContext.IAPTicketNoadsPopup)),
            (view.Subscription, "vipsub", Opens(GameContext.IAPSubscriptionPopup)),
            (view.HourPack, "hour3", Opens(GameContext.IAPDependsHourPopup)),
            (top.Gold, "goldbadge", Opens(GameContext.IAPGoldPopup)),
            (top.Energy, "energybadge", () => Offer(GameContext.IAPEnergyPopup, Data.IsInfiniteEnergyActive())),
            (top.Tickets, "ticketbadge", () => Offer(GameContext.IAPTicketPopup, Data.IsInfiniteTicketActive())),
            (top.Drinks, "drinkbadge", Opens(GameContext.IAPBoosterPopup)),
            (view.SeasonPass, "seasonpass", Opens(GameContext.SeasonPassPopup)),
            (view.DailyLogin, "dailylogin", Opens(GameContext.DailyLoginPopup)),
            (view.Guess, "guess", Opens(GameContext.CupBeetPopup)),
            (view.GloryPack, "glorypack", Opens(GameContext.RoadToRoyalPopup)),
            (top.Avatar, "avatar", Prompts.HideHome + Opens(GameContext.AvatarSelectionPopup)),
            (top.Settings, "settings", service.OpenSetting),
            (view.LeagueCard, "leagueroadmap", () => Prompts.Point(TutorialName.LeagueTutorialFull)),
            (view.Phone, "phone", features.OnPhoneBtnClicked),
            (view.Trivia, "trivia", features.OnTriviaBtnClicked),
            (view.Coupon, "coupon", features.OnCouponBtnClicked),
            (view.PiggyBank, "piggybank", Prompts.StopPointing + Opens(GameContext.Piggybank)),
            (view.WinterBundle, "winterbundle", Prompts.StopPointing + Opens(GameContext.IAPWinterRefereeBundlePopup2)),
        ];
        return new CompositeDisposable(
            buttons.Select(entry => entry.Button.AddObservableClickEvent(entry.Action, $"mainmenu_{entry.Name}_btn")));
    }

    private static Action Opens(GameContext popup) => () => Popups.Show(popup);

    private static void Offer(GameContext popup, bool isUnlimited)
    {
        if (isUnlimited)
        {
            Toasts.Show(StoreTexts.AlreadyOwned);
        }
        else
        {
            Popups.Show(popup);
        }
    }
}
