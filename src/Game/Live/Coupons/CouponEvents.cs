/*
 * Names the bus event that CouponBook publishes after adding a coupon and before deducting its
 * stake.
 */
namespace Vesk.Game.Component.CouponPopup;

public static class CouponEvents
{
    public const string COUPON_CREATED = "coupon_events.coupon_created";
}
