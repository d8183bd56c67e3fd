/*
 * Shows how the referee's season ended and offers the way on. EndOFLeaguePresenter binds the three
 * buttons and then calls ShowEOL, which fills in the league, picks the verdict and hands the score
 * to SetSlider. That counts the figure and the gauge up together and ends with a burst of confetti
 * if the referee passed.
 */
namespace Vesk.Game.Career;

/// <summary>The league's verdict on the referee: the score against the minimum, and the ways on.</summary>
public sealed class EndOfLeagueView : RegisterModule<EndOFLeaguePresenter>
{
    private const float CountTime = 1;

    private readonly Picture emblem = Kit.Icon(default(Art), 300);
    private readonly Picture rays = Kit.Rays(620);
    private readonly Particles confetti = Kit.Confetti();
    private readonly FlagPicture flagImg = new(84);
    private readonly Label leagueTxt = Kit.Title();
    private readonly Label yourScoreTxt = Kit.Title().FontSize(120).Colored(Palette.Gold);
    private readonly Label minScoreTxt = Kit.Note();
    private readonly Label resultTxt = Kit.Text();
    private readonly Label neededGoldTxt = new(Accent.Reward.Inked(Styles.Heading));
    private readonly ScoreGauge gauge = new();

    public EndOfLeagueView()
    {
        // The price label is still empty here; ShowEOL writes the amount.
        NextNeededBtn.Face.Add(Kit.Icon("gold", 56), neededGoldTxt);
        Add(Kit.Dialog(
                EndOfLeagueTexts.Title,
                Kit.Stack(rays, emblem),
                Kit.Row(flagImg, leagueTxt),
                Kit.Well(Kit.Note(EndOfLeagueTexts.YourScore), yourScoreTxt, gauge, minScoreTxt).Spaced(6),
                resultTxt,
                Kit.Row(RetryBtn, NextNeededBtn, NextBtn.Wide(560)))
            .WithoutClose()
            .Behind(confetti));
    }

    public KitButton RetryBtn { get; } = Kit.PrimaryButton(EndOfLeagueTexts.Retry, "glyph-replay");

    public KitButton NextBtn { get; } = Kit.PrimaryButton(CareerTexts.Next);

    public KitButton NextNeededBtn { get; } = Kit.RewardButton(CareerTexts.Next);

    public void ShowEOL(League league, Country country, int neededGold)
    {
        var isPassed = LeagueScore.IsEnough;
        (emblem.Art, leagueTxt.Text, neededGoldTxt.Text) = (league.sprite, league.leagueName, $"{neededGold}");
        flagImg.Show(country);
        minScoreTxt.Caption = LeagueScore.TargetText;
        resultTxt.Caption = isPassed ? EndOfLeagueTexts.Passed : EndOfLeagueTexts.Failed;
        // A pass leaves only the free way on, and a failure leaves the choice between a retry and
        // paying, so NextBtn and NextNeededBtn, which share a caption, are not offered together.
        NextBtn.Active = rays.Active = isPassed;
        RetryBtn.Active = NextNeededBtn.Active = !isPassed;
        SetSlider(LeagueScore.Yours, isPassed);
    }

    private void SetSlider(float score, bool isPassed)
    {
        Show(0);
        Tween.Value(0, score, CountTime, Show).OwnedBy(this).OnComplete(() =>
        {
            // Draws the exact score once more, so that the final figure does not hang on the last
            // step of the count.
            Show(score);
            yourScoreTxt.Bump();
            // The position is read only now, after the count, when the emblem has its place on the
            // screen.
            confetti.ScreenPosition = emblem.ScreenPosition;
            confetti.Emit(isPassed ? 90 : 0);
        });

        void Show(float value)
        {
            // The gauge takes a share of the best score, while the label takes the score itself.
            // The verdict is the final one from the first step, even while the counted value is
            // still below the minimum.
            gauge.Show(value / LeagueScore.Best, GlobalValues.LeagueMinLimitAmount, isPassed);
            yourScoreTxt.Text = LeagueScore.ScoreOutOfTen(value);
        }
    }
}
