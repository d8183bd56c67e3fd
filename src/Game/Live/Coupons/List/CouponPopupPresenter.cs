namespace Vesk.Game.Component.CouponPopup;

/// <summary>Lists the coupons. One whose match has been played is judged when it is first listed.</summary>
public sealed class CouponPopupPresenter(CouponsPopupView view) : IStartable
{
    public void Start()
    {
        view.CreateCouponButton.AddObservableClickEvent(OnOpenCreatePopup, "bet_coupons_create_btn");
        view.Inspector.Close.AddObservableClickEvent(() => view.Inspector.Active = false, "bet_coupons_close_btn");
        view.Own(VeskBus.Subscribe(CouponEvents.COUPON_CREATED, SetCouponItems));
        SetCouponItems();
    }

    private static bool HasAnyMatchToBet() => CouponBook.UpcomingFixtures().Length > 0;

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
        if (!teams.Contains(null))
        {
            CouponBook.Judge(coupon);
        }

        var item = new CouponItem(coupon, teams);
        var removeItem = () => RemoveItem(coupon);
        item.ClaimButton.AddObservableClickEvent(removeItem + view.Celebrate, "bet_coupon_claim_btn");
        item.RemoveButton.AddObservableClickEvent(removeItem, "bet_coupon_remove_btn");
        item.InspectButton.AddObservableClickEvent(() => view.Inspector.Show(coupon, teams), "bet_coupon_inspect_btn");
        return item;
    }

    private void RemoveItem(BetCouponData coupon)
    {
        CouponBook.Close(coupon);
        SetCouponItems();
    }
}
