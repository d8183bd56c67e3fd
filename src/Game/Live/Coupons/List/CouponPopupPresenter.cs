/*
 * Connects the coupon list to the CouponBook. Start attaches the handlers and fills the list, and
 * each later change, whether a created, claimed or removed coupon, leads back to SetCouponItems,
 * which builds all the items anew. GetCouponItem judges a coupon, then makes its item and binds
 * the three buttons to that coupon.
 */
namespace Vesk.Game.Component.CouponPopup;

/// <summary>Lists the coupons. One whose match has been played is judged when it is first listed.</summary>
public sealed class CouponPopupPresenter(CouponsPopupView view) : IStartable
{
    private const float PointerDelay = 0.4f;

    public void Start()
    {
        view.CreateCouponButton.AddObservableClickEvent(OnOpenCreatePopup, "bet_coupons_create_btn");
        view.Inspector.Close.AddObservableClickEvent(() => view.Inspector.Active = false, "bet_coupons_close_btn");
        view.Own(VeskBus.Subscribe(CouponEvents.COUPON_CREATED, SetCouponItems));
        // The subscription above reports only coupons made from now on, so the existing ones are
        // listed here.
        SetCouponItems();
    }

    /// <summary>Points a player who has never made a coupon at the button that starts one.</summary>
    public void CheckTutorial()
    {
        if (!TutorialName.CreateCoupon.IsDone)
        {
            Prompts.Point(TutorialName.CreateCoupon, view.CreateCouponButton, PointerDelay);
        }
    }

    private static bool HasAnyMatchToBet() => CouponBook.UpcomingFixtures().Length > 0;

    /// <summary>
    /// Gives null for an id that is not among the current clubs.
    /// </summary>
    private static TeamData? GetTeamData(int teamID) =>
        Atlas.Current.Clubs.FirstOrDefault(club => club.teamId == teamID);

    private static void OnOpenCreatePopup()
    {
        if (HasAnyMatchToBet())
        {
            Popups.Show(GameContext.CreateCouponPopup);
        }
        else
        {
            Toasts.Show(CouponTexts.NoMatch);
        }
    }

    private void SetCouponItems() => view.ShowCoupons(CouponBook.Coupons.ConvertAll(GetCouponItem));

    private CouponItem GetCouponItem(BetCouponData coupon)
    {
        var teams = Array.ConvertAll(coupon.betTeamsID, GetTeamData);
        // With a club missing, the coupon is not judged and is listed in the state it already has.
        if (!teams.Contains(null))
        {
            // Has to come before the item is made, because its constructor reads betState to
            // choose the tag and the buttons.
            CouponBook.Judge(coupon);
        }

        var item = new CouponItem(coupon, teams);
        item.ClaimButton.AddObservableClickEvent(() => OnClaimButtonClicked(coupon), "bet_coupon_claim_btn");
        item.RemoveButton.AddObservableClickEvent(() => RemoveItem(coupon), "bet_coupon_remove_btn");
        item.InspectButton.AddObservableClickEvent(
            () => view.Inspector.OpenInspector(coupon, teams), "bet_coupon_inspect_btn");
        return item;
    }

    private void OnClaimButtonClicked(BetCouponData coupon)
    {
        // Claiming closes the coupon just as removing does; the confetti is what differs here.
        RemoveItem(coupon);
        view.Celebrate();
    }

    private void RemoveItem(BetCouponData coupon)
    {
        CouponBook.Close(coupon);
        SetCouponItems();
    }
}
