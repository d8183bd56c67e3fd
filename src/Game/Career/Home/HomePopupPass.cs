/*
 * Runs the home screen's tutorials and offers in a fixed order. CheckPopupShow holds back the
 * league tutorial and the regular offers while a ceremony is open, and the regulars also while a
 * pointer is up or a league stands completed. The special offers hang on
 * GlobalValues.IsMainPagePopupReady instead. MainMenuPresenter calls it on a refresh and again
 * when a pointer closes, so one-time offers leave a mark in this object, GlobalValues or Data.
 */
namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>Decides which tutorials and offers greet the player at home. Those of one pass appear in turn.</summary>
public sealed class HomePopupPass(HomeFeatures features)
{
    private static readonly TimeSpan DailyLoginPeriod = TimeSpan.FromHours(24);
    private static readonly string[] Subscriptions = ["zezider_subs_weekly", "zezider_subs_monthly2"];

    private static readonly GameContext[] Ceremonies =
        [GameContext.EndOLeaguePopup, GameContext.Transition, GameContext.RefereeCocard];

    /// <summary>
    /// Kept in memory and not in Data, so the daily popup comes once per instance of this class,
    /// even if the player leaves it unclaimed.
    /// </summary>
    private bool _dailyLoginShowed;

    public static bool IsGuessEventOpen => Data.GuessEvent.IsActive && ShowerService.CanUnlock("guessbtn");

    /// <summary>The follow-us prompt's own check, which has a place in the order.</summary>
    public Action? SocialHook { get; set; }

    private static DataModel Data => DataView.Data;

    /// <summary>
    /// With the other conditions met, a claim made 23 hours ago is not due yet and one made 24
    /// hours ago is.
    /// </summary>
    private static bool IsDailyLoginDue =>
        !Data.IsFirstPlay
        && VeskDateUtils.UtcNow - Data.DailyLoginLastClaimUtc >= DailyLoginPeriod
        && Data.CurrentLevel >= Data.DailyLoginPopupShow
        && TutorialName.PlayEntryBtn.IsDone;

    /// <summary>Only once the store has said that neither subscription is owned.</summary>
    private static bool IsSubscriptionDue =>
        GlobalValues.IsMainPagePopupReady
        && ShowerService.CanShow("zezider_subs")
        && Subscriptions.All(product => Data.Products.TryGetValue(product, out var isOwned) && !isOwned)
        && !Data.IsSubPlayPass_Sold;

    private bool IsUndisturbed => !Data.IsLeagueCompleted && !features.HasFocuser;

    public void CheckPopupShow()
    {
        if (!Ceremonies.Any(VeskContext.IsContextExist))
        {
            OfferLeagueTutorial();
            // Read after the tutorial step, which raises HasFocuser when it points at something.
            // The regulars then wait for the pass that follows its closing.
            if (IsUndisturbed)
            {
                OfferRegulars();
            }
        }

        if (GlobalValues.IsMainPagePopupReady)
        {
            OfferSpecials();
        }
    }

    private void OfferLeagueTutorial()
    {
        if (!Data.IsLeagueCompleted && Data.CurrentLevel >= 1 && !TutorialName.LeagueTutorialFull.IsDone)
        {
            features.HasFocuser = true;
            Prompts.Point(TutorialName.LeagueTutorialFull);
        }
    }

    private void OfferRegulars()
    {
        if (!_dailyLoginShowed && IsDailyLoginDue)
        {
            _dailyLoginShowed = true;
            Popups.Show(GameContext.DailyLoginPopup);
        }

        if (!GlobalValues.HomeMenuShowed)
        {
            // Marked even when the pass is sold, so the journey popup has a single chance.
            GlobalValues.HomeMenuShowed = true;
            if (!Data.IsSubPlayPass_Sold)
            {
                VeskBus.Publish(PUJourneyEvents.ShowJourneyPopup);
            }
        }

        LimitedOfferSchedule.SessionBaseLimitedOffer();
        if (IsSubscriptionDue)
        {
            Popups.Show(GameContext.IAPSubscriptionPopup);
        }

        SocialHook?.Invoke();
    }

    /// <summary>The offers that come only at launch and after a match, even over the end of a league.</summary>
    private void OfferSpecials()
    {
        // The level rule needs an undisturbed screen, the shower rule does not. The flag in Data
        // limits both to one showing.
        if (!Data.IsSeasonPassPopupShowed
            && ((IsUndisturbed && Data.IsSeasonPassStartLevelOk()) || ShowerService.CanShow("season_pass_popup")))
        {
            Data.IsSeasonPassPopupShowed = GlobalValues.seasonPassPopupFromMain = true;
            Popups.Show(GameContext.SeasonPassiAPPopup);
        }

        // The id is recorded when the popup closes, in MainMenuPresenter.OnPopupHide, and not
        // here.
        if (IsGuessEventOpen && Data.LastGuessEventShowId != Data.GuessEvent.EventId)
        {
            Popups.Show(GameContext.GuessFlashPopup);
        }

        if (ShowerService.CanShow("glorypackpopup"))
        {
            Popups.Show(GameContext.RoadToRoyalPopup);
        }
    }
}
