/*
 * Ties popup contexts to the views that make them up by defining a scene for each, named after the
 * enum value. DefineScenes runs through the catalogue and leaves the shop and offer popups to
 * OfferPopups; the entries written here go through Add. Add builds no view: it stores the
 * factories, and the PopupLifeTimeScope made for an opening calls them.
 */
using Vesk.Game.MiniEvent.Trivia;

namespace Vesk.Game.Shell;

/// <summary>The views of every popup. Each opening builds them anew, in a scene and a scope of their own.</summary>
public static class PopupCatalogue
{
    /// <summary>
    /// Has to run before PopupPresenter.InitializeAsync has read its "PopupData" rows, because rows
    /// whose scene is not defined by then are dropped and their popups are refused as not
    /// registered.
    /// </summary>
    public static void DefineScenes()
    {
        // Shell
        Add(GameContext.SettingsPanel, () => new SettingView());
        Add(GameContext.MessageBox, () => new MessageBoxView());
        Add(GameContext.ForcedUpdatePopup, () => new ForcedUpdatePopupView());

        // Career
        Add(GameContext.PlayEntry, () => new PlayEntryView());
        Add(GameContext.Success, () => new SuccessView());
        Add(GameContext.RevivePopup, () => new RevivePopupView());
        Add(GameContext.EndOLeaguePopup, () => new EndOfLeagueView());
        Add(GameContext.LeagueResultPopup, () => new LeagueResultView());
        Add(GameContext.SpecialMatchesPopup, () => new SpecialMatchView());
        Add(GameContext.AvatarSelectionPopup, () => new AvatarSelectionView());
        Add(GameContext.FavoriteTeamsArrivedPopup, () => new FavoriteTeamArrivedView());
        // Three views share this one scene. PopupLifeTimeScope builds them as three separate
        // pieces, in the order given, and hands them together to a single Popup.
        Add(
            GameContext.FirstEntryPopup,
            () => new CharacterSelectionView(),
            () => new FirstEntryView(),
            () => new FavoriteTeamSelectorView());

        // Shop and offers
        OfferPopups.DefineScenes();

        // Season pass and missions
        Add(GameContext.SeasonPassPopup, () => new SeasonPassView());
        Add(GameContext.QuestSystemUIPopup, () => new QuestSystemUIView());
        Add(GameContext.DailyLoginPopup, () => new DailyLoginPopupView());
        Add(GameContext.NoLoginNotiRewardPopup, () => new NoLoginNotiRewardPopupView());

        // Phone calls
        Add(GameContext.CallingFirstPopup, () => new CallingFirstView());
        Add(GameContext.CallingPopup, () => new CallingPopupView());
        Add(GameContext.CallingWaitingListPopup, () => new CallingWaitingView());
        Add(GameContext.CallingAcceptedListPopup, () => new CallingAcceptedView());

        // Other live features
        Add(GameContext.CouponsPopup, () => new CouponsPopupView());
        Add(GameContext.CreateCouponPopup, () => new BetPageView());
        Add(GameContext.CupBeetPopup, () => new CupBeetView());
        Add(GameContext.GuessFlashPopup, () => new GuessRememberView());
        Add(GameContext.IAPWinterRefereeBundlePopup2, () => new IAPWinterRefereePopupView());
        Add(GameContext.Trivia, () => new TriviaView());

        // Online services
        Add(GameContext.LoginPopup, () => new LoginPopupView());

        // Mini-games
        Add(GameContext.GymPopup, () => new GymPopUpView());
        Add(GameContext.MemoryRoom, () => new MemoryRoomView());

        // Developer tools
        Add(GameContext.CheatPanel, () => new CheatView(), () => new CheatPopupList());
    }

    /// <summary>
    /// The scene's name is the enum member's name, so GameContext.RevivePopup is defined as
    /// "RevivePopup", and the sceneName of its "PopupData" row has to match. Pass factories that
    /// make a new view on each call: they run again for each scope, and a captured instance would
    /// carry its state from one opening into the next.
    /// </summary>
    public static void Add(GameContext popup, params Func<RegisterModule>[] views) =>
        Scenes.Define(popup.ToString(), () => new PopupLifeTimeScope(popup, views));
}
