namespace Vesk.Game.Component.CouponPopup;

/// <summary>A fixture that can be pressed: its number between its two clubs.</summary>
public sealed class BetTeamItem : Button
{
    private readonly ClubBadge[] clubs = [new ClubBadge(116).Grow(), new ClubBadge(116).Grow()];
    private readonly Label number = Kit.Small().FontSize(30).Colored(Palette.Muted);

    /// <param name="hint">A picture under the "VS" that tells what a press does.</param>
    public BetTeamItem(Widget? hint = null)
    {
        var middle = Kit.Column(number, Kit.Heading(CouponTexts.Versus), hint).Spaced(2).Wide(180);
        this.On(Skins.Tile).Padded(16).FillWidth().With(Kit.Row(clubs[0], middle, clubs[1]).Spaced(8).FillWidth());
    }

    public BetTeamItem Init(TeamData[] teams, int matchNumber)
    {
        clubs[0].Showing(teams[0]);
        clubs[1].Showing(teams[1]);
        number.Caption = CouponTexts.Match.With(matchNumber);
        return this;
    }
}
