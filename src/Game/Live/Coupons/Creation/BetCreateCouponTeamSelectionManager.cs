/*
 * Offers the fixtures in a scrolling dialog that starts hidden and is then only shown or hidden,
 * so its rows are built once.
 */
namespace Vesk.Game.Component.CouponPopup;

/// <summary>The menu of the fixtures that a coupon can be placed on.</summary>
public sealed class BetCreateCouponTeamSelectionManager : Dialog
{
    private const float ListHeight = 1300;

    private readonly Column list = Kit.Column().Spaced(16).FillWidth();

    public BetCreateCouponTeamSelectionManager()
        : base(CouponTexts.ChooseMatch)
    {
        Body.Add(new ScrollView(list).FillWidth().AtMost(float.PositiveInfinity, ListHeight));
        Active = false;
    }

    /// <summary>
    /// Returns the new row so that the caller can bind its click, as the menu handles none itself.
    /// </summary>
    public BetTeamItem AddFixture(TeamData[] teams, int matchNumber) =>
        list.Add(new BetTeamItem().Init(teams, matchNumber));

    public void OpenSelectionMenu() => Active = true;

    public void CloseSelectionMenu() => Active = false;
}
