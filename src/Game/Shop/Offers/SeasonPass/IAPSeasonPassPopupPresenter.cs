/*
 * Sets which parts of the season pass popup are seen, and closes it once the pass is bought. Just
 * one of the three main buttons is active: continue for an introduction, otherwise the first or
 * second pass.
 */
namespace Vesk.Game.Shop;

/// <summary>Chooses the popup's face by the two flags that its opener has set.</summary>
public sealed class IAPSeasonPassPopupPresenter(IAPSeasonPassPopupView view) : OfferPresenter(view)
{
    public override void Start()
    {
        Hear(SeasonEvents.SEASON_VIP_PURCHASED, () => Popups.Hide(GameContext.SeasonPassiAPPopup));
        Bind(view.ContinueBtn, "seasonpass_continue_btn", OnContinueClicked);

        var isIntroduction = GlobalValues.seasonPassPopupFromMain;
        var isFirstPass = GlobalValues.seasonPassPopupFromShowPass1;
        view.Pass1Btn.Active = !isIntroduction && isFirstPass;
        view.Pass2Btn.Active = !isIntroduction && !isFirstPass;
        view.ContinueBtn.Active = isIntroduction;
        view.NoAdsReward.Active = isFirstPass && !Data.IsSubPlayPass_Sold;
        // Only an introduction with its tutorial unfinished hides the close button.
        view.CloseBtn.Active = !isIntroduction || TutorialName.SeasonTutorialFull.IsDone;
        // Back to the first pass for the next opening; an opener that wants the second must clear
        // the flag each time.
        GlobalValues.seasonPassPopupFromShowPass1 = true;
    }

    private static void OnContinueClicked()
    {
        Popups.Hide(GameContext.SeasonPassiAPPopup);
        VeskBus.Publish(new FocuserEvents.OnUnfocus());
        Popups.Show(GameContext.SeasonPassPopup);
    }
}
