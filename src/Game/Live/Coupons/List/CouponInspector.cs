/*
 * Explains a lost coupon in a dialog that starts hidden and is refilled for each coupon.
 * OpenInspector builds the two club badges, a line for each wager and the totals, then puts them
 * in place of the earlier content. Verdict gives badges and thumbs the same green or red.
 */
namespace Vesk.Game.Component.CouponPopup;

/// <summary>Shows which predictions of a lost coupon came true, and which did not.</summary>
public sealed class CouponInspector : Dialog
{
    private const float ThumbSize = 64;

    public CouponInspector()
        : base(CouponTexts.LostCoupon) => Accented(Accent.Danger).Hidden();

    public void OpenInspector(BetCouponData coupon, TeamData?[] teams)
    {
        var pick = coupon.winningTeamBet;
        // SubWager.None is -1 and matches no side, so without a winner prediction neither club is
        // outlined.
        var clubs = teams.Select((team, side) => Club(team, side == pick.prediction ? pick : null));
        // The position of a wager is cast to its BetType, so the order of Wagers() must match the
        // values of that enum.
        var lines = coupon.Wagers().Select((wager, kind) => Line((BetType)kind, wager, teams));
        Body.DestroyChildren();
        Body.Add(
            Kit.Row(clubs).Spaced(16).FillWidth(),
            Kit.Column(lines).Spaced(10).FillWidth(),
            CouponLooks.Totals(
                Kit.Number(CouponLooks.Fixed(coupon.investedAmount, 1)),
                Kit.Number(CouponLooks.Fixed(coupon.multiplierAmount, 1)),
                Kit.Number(CouponLooks.Fixed(coupon.totalGainAmount, 0))));
        Active = true;
    }

    private static SKColor Verdict(SubWager wager) => wager.IsPredictionCorrect() ? Palette.Green : Palette.Red;

    private static ClubBadge Club(TeamData? team, SubWager? backed) =>
        new ClubBadge(140).Showing(team).Padded(16).Grow()
            .On(backed is null ? Skins.Tile : Skins.Tile.Outlined(Verdict(backed), 8));

    private static Row Line(BetType type, SubWager wager, TeamData?[] teams)
    {
        var isRight = wager.IsPredictionCorrect();
        // The test for a missing bet comes first, which keeps a prediction of -1 from being used
        // as an index into teams.
        var predicted = !wager.isBetOn ? CouponLooks.NoPrediction
            : type == BetType.WinningTeam ? teams[wager.prediction]?.shortName
            : CouponLooks.Fixed(wager.prediction, 1);
        var thumb = Kit.Icon(wager.isBetOn ? Art.Svg("Live/thumb") : null, ThumbSize).Tinted(Verdict(wager));
        // A vertical scale of -1 turns the thumb upside down for a wrong prediction.
        thumb.Scale = new Vector2(1, isRight ? 1 : -1);
        return Kit.ListRow(
            CouponLooks.Heading(type),
            Kit.Number(predicted).Colored(isRight ? Palette.White : Palette.Red).Wide(130),
            CouponLooks.OddsTag(Kit.Small(CouponLooks.Fixed(wager.predictionMultiplier, 1))),
            thumb).Faded(wager.isBetOn ? 1 : 0.5f);
    }
}
