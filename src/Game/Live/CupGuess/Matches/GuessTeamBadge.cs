namespace Vesk.Game.Component.CupBeet;

/// <summary>A cup team on its card. It is ticked when the player backs it, and crowned when it has won.</summary>
public sealed class GuessTeamBadge : Column
{
    private readonly Picture logo = Kit.Icon(default(Art), 150);
    private readonly Label name = Kit.Heading().FontSize(42);
    private readonly Picture shine = Kit.Rays(300);
    private readonly Picture check = Kit.Icon("check", 60).Floating(Anchor.BottomRight, 24, 0);
    private readonly Picture crown = Kit.Icon("crown", 76).Floating(Anchor.TopLeft, -28, 26).Rotated(24);

    public GuessTeamBadge() => this.Spaced(6).Grow().With(Kit.Stack(shine, logo, check, crown), name);

    public void Show(MatchTeamData team, bool isPicked, bool hasWon)
    {
        logo.Art = GuessTeamData.LogoOf(team.TeamId);
        name.Text = team.TeamName;
        check.Active = isPicked;
        shine.Active = crown.Active = hasWon;
    }
}
