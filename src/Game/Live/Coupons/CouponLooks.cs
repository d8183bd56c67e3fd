using System.Globalization;

namespace Vesk.Game.Component.CouponPopup;

/// <summary>What the coupon screens share: how each kind of prediction is shown, and how figures are written.</summary>
public static class CouponLooks
{
    public const string NoPrediction = "-";

    public static (Art Icon, Phrase Name, Phrase Info) Of(BetType type) => type switch
    {
        BetType.WinningTeam => (Icons.Named("trophy"), CouponTexts.Winner, CouponTexts.WinnerInfo),
        BetType.MinGoal => (Icons.Named("ball"), CouponTexts.Goals, CouponTexts.GoalsInfo),
        BetType.YellowCard => (Icons.Named("card-yellow"), CouponTexts.YellowCards, CouponTexts.YellowCardsInfo),
        BetType.RedCard => (Icons.Named("card-red"), CouponTexts.RedCards, CouponTexts.RedCardsInfo),
        _ => (Art.Svg("Review/penalty"), CouponTexts.Penalties, CouponTexts.PenaltiesInfo),
    };

    /// <summary>The picture and the name of a prediction, which take the spare room of their row.</summary>
    public static Row Heading(BetType type) =>
        Kit.Row(Kit.Icon(Of(type).Icon, 64), Kit.Small(Of(type).Name).FontSize(36).Aligned(Alignment.Start).Grow())
            .Spaced(14)
            .Grow();

    public static Button InfoButton() =>
        Kit.Tappable(Kit.Icon("glyph-info", 44).Tinted(Palette.Muted)).Sized(72, Kit.Target);

    /// <summary>A multiplier on a pill, with the sign before it.</summary>
    public static Row OddsTag(Label odds) =>
        Kit.Row(Kit.Small("x").Colored(Palette.Muted), odds.Colored(Palette.Gold))
            .Spaced(4)
            .On(Skins.Pill)
            .Sized(140, 60);

    /// <summary>The foot of a coupon: what is staked, at which odds, and what it pays.</summary>
    public static Row Totals(Label stake, Label odds, Label payout) => Kit.Row(
        Figure(CouponTexts.Stake, Kit.Icon("gold", 52), stake),
        Figure(CouponTexts.Odds, Kit.Number("x").Colored(Palette.Muted), odds),
        Figure(CouponTexts.Gain, Kit.Icon("gold", 52), payout.Colored(Palette.Gold))).Spaced(12).FillWidth();

    public static string Fixed(float value, int decimals) =>
        value.ToString($"F{decimals}", CultureInfo.InvariantCulture);

    private static Column Figure(Phrase name, Widget sign, Label value) =>
        Kit.Column(Kit.Note(name).Lines(1), Kit.Row(sign, value).Spaced(8))
            .Spaced(2)
            .On(Skins.Tile)
            .Padded(12, 14)
            .Grow();
}
