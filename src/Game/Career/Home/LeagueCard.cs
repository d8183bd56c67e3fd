/*
 * Shows the current league beside the next one, with the season, the score gauge and a badge for
 * cup matches. The constructor builds the layout with empty emblems and texts, and three methods
 * fill it independently: ShowLeagues, ShowScore and SetVipListAmountCount. The card chooses no
 * league itself, but it reads the score from LeagueScore and GlobalValues.
 */
namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>The current league, the score so far and the league that it leads to. A tap explains it.</summary>
public sealed class LeagueCard : Button
{
    private readonly Picture emblem = Kit.Icon(default(Art), 170);
    private readonly Picture nextEmblem = Kit.Icon(default(Art), 104);
    private readonly Label name = Kit.Title().FontSize(54).Aligned(Alignment.Start);
    private readonly Label nextName = Kit.Small().FontSize(28).Lines(2).Colored(Palette.Muted);
    private readonly Label season = Kit.Note().Lines(1).Aligned(Alignment.Start);
    private readonly Label score = Kit.Number().Colored(Palette.Gold).FontSize(44);
    private readonly Label minimum = Kit.Note().FontSize(28).Lines(1).Aligned(Alignment.Start);
    private readonly ScoreGauge gauge = new();
    private readonly Label vipCount = Kit.Badge();
    /// <summary>
    /// Hidden until a count above zero arrives. The number is a child of this picture, so the two
    /// come and go together.
    /// </summary>
    private readonly Picture vipBadge = Kit.Icon("trophy", 76).Floating(Anchor.BottomLeft, 0, -12).Hidden();

    public LeagueCard()
    {
        var progress = Kit.Row(gauge, score).Spaced(14).Justified(Alignment.Start).FillWidth();
        var details = Kit.Column(name, season, progress, minimum).Spaced(0);
        var badge = Kit.Stack(Kit.Glow(260, Palette.Blue.Faded(0.5f)), emblem, vipBadge.With(vipCount));
        var next = Kit.Column(Kit.Small(HomeTexts.NextLeague).FontSize(28), nextEmblem, nextName)
            .Spaced(0)
            .On(Skins.Well)
            .Padded(8)
            .Wide(168)
            .FillHeight();
        this.On(Skins.Panel).Padded(12, 16, 18, 16).FillWidth().With(
            Kit.Row(badge, details.Grow(), next).Spaced(10).FillWidth());
    }

    /// <summary>
    /// Both leagues come from the caller, and the score stays as it was until ShowScore is called.
    /// </summary>
    public void ShowLeagues(League current, League next, int year)
    {
        (emblem.Art, name.Text) = (current.sprite, current.leagueName);
        (nextEmblem.Art, nextName.Text) = (next.sprite, next.leagueName);
        season.Caption = CareerTexts.SeasonFrom(year);
    }

    /// <summary>Marks the cup matches that were skipped or left unfinished.</summary>
    public void SetVipListAmountCount(int count) => (vipBadge.Active, vipCount.Text) = (count > 0, $"{count}");

    /// <summary>
    /// Takes no arguments and does not follow changes, so it has to be called again once
    /// LeagueScore has new values.
    /// </summary>
    public void ShowScore()
    {
        // The gauge gets the score as a share of the best one, while the label below shows the
        // same score converted to a scale of ten.
        gauge.Show(LeagueScore.Yours / LeagueScore.Best, GlobalValues.LeagueMinLimitAmount, LeagueScore.IsEnough);
        score.Text = LeagueScore.ScoreOutOfTen(LeagueScore.Yours);
        minimum.Caption = LeagueScore.TargetText;
    }
}
