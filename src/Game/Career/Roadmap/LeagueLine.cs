/*
 * Draws a league's icon on a glow above a ribbon with its name and season. The constructor builds
 * the widgets once and leaves them hidden; Show refills them, and takes the ribbon's colour from
 * AccentOf, which the cards of later leagues also use for their outline.
 */
namespace Vesk.Game.Component.Roadmap;

/// <summary>The banner on the roadmap where a later league begins.</summary>
public sealed class LeagueLine : Column
{
    /// <summary>
    /// AccentOf counts from 1 and wraps: 1, 2 and 3 leagues ahead give Neutral, Premium and Danger,
    /// and 4 gives Neutral again. An argument of 0 would index -1 and throw.
    /// </summary>
    private static readonly Accent[] Accents = [Accent.Neutral, Accent.Premium, Accent.Danger];

    private readonly Picture iconImg = Kit.Icon(default(Art), 150);
    private readonly Label leagueTxt = Kit.Heading().FontSize(44);
    private readonly Label seasonTxt = Kit.Small().FontSize(30);
    private readonly Widget ribbon;

    public LeagueLine()
    {
        ribbon = Kit.Stack(Kit.Column(leagueTxt, seasonTxt).Spaced(0))
            .Sized(640, 156)
            .Padded(RibbonArt.Tail + 20, 0, RibbonArt.Tail + 20, RibbonArt.Drop);
        this.Hidden().Padded(0, 0, 0, 30).With(Kit.Stack(Kit.Glow(340, Palette.Gold.Faded(0.6f)), iconImg), ribbon);
    }

    /// <summary>The colour that marks the league so many after the current one.</summary>
    public static Accent AccentOf(int leaguesAhead) => Accents[(leaguesAhead - 1) % Accents.Length];

    public void Show(League league, int year, int leaguesAhead)
    {
        iconImg.Art = league.sprite;
        leagueTxt.Text = league.leagueName;
        seasonTxt.Caption = CareerTexts.SeasonFrom(year);
        ribbon.Background = new RibbonArt(AccentOf(leaguesAhead));
    }
}
