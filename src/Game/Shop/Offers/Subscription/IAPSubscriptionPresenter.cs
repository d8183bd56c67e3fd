/*
 * Opens the two legal pages and ticks the memberships that are owned.
 */
namespace Vesk.Game.Shop;

public sealed class IAPSubscriptionPresenter(IAPSubscriptionView view) : OfferPresenter(view)
{
    public override void Start()
    {
        Bind(view.PrivacyBtn, "subscription_privacy_btn", () => WebPages.Open(Data.PrivacyPolicy));
        Bind(view.TermsOfUseBtn, "subscription_termsofuse_btn", () => WebPages.Open(Data.TermsOfUse));
        Hear(IAPEvents.ON_SUBS_PURCHASED, UpdateUIBtn);
        // Shows memberships already held when the popup opens; the event only brings later ones.
        UpdateUIBtn();
    }

    private void UpdateUIBtn() =>
        (view.WeeklyCheck.Active, view.MonthlyCheck.Active) = (Data.IsSubWeekly_Sold, Data.IsSubMonthly_Sold);
}
