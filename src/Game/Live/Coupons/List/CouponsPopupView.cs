/*
 * Lays out the coupon popup: a scrolling list, a hint for when it is empty, the create button, the
 * inspector and confetti. The presenter handles the clicks and passes finished items to
 * ShowCoupons, which swaps out the whole list.
 */
namespace Vesk.Game.Component.CouponPopup;

/// <summary>The list of the player's coupons.</summary>
public sealed class CouponsPopupView : RegisterModule<CouponPopupPresenter>
{
    private const float ListHeight = 1240;

    private readonly Column rows = Kit.Column().Spaced(18).FillWidth();
    private readonly Particles confetti = Kit.Confetti();
    private readonly Dialog dialog;

    private readonly Column noCouponObj = Kit.Column(
        Kit.Stack(Kit.Rays(520), Kit.Icon("coupon", 280).Bobbing()).Margined(0, 40),
        Kit.Heading(CouponTexts.NoCoupons),
        Kit.Note(CouponTexts.Hint).FontSize(36).Margined(40, 0, 40, 20));

    /// <summary>
    /// The button and the inspector are declared further down, but property initialisers run before
    /// this body, so both exist here.
    /// </summary>
    public CouponsPopupView()
    {
        var list = new ScrollView(rows).FillWidth().AtMost(float.PositiveInfinity, ListHeight);
        dialog = Kit.Dialog(CouponTexts.Title, Kit.Stack(list, noCouponObj).FillWidth(), CreateCouponButton);
        Add(dialog.Behind(confetti), Inspector);
    }

    public override Button[] CloseButtons => [dialog.Close];

    public KitButton CreateCouponButton { get; } = Kit.PrimaryButton(CouponTexts.New, "glyph-plus").FillWidth();

    public CouponInspector Inspector { get; } = new();

    public void ShowCoupons(IReadOnlyList<CouponItem> items)
    {
        // Without this the items of the previous list would stay above the new ones.
        rows.DestroyChildren();
        rows.Add(items);
        noCouponObj.Active = items.Count == 0;
    }

    public void Celebrate() => confetti.Emit(60);
}
