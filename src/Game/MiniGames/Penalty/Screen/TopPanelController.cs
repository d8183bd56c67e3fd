/*
 * Shows the score beside a row of prize cells. InitRewards creates the cells, after which SetScore
 * and UpdatePercentages refresh the panel after each goal. The cells keep their slots and work out
 * for themselves whether they are won.
 */
namespace PenaltyMinigame;

/// <summary>The score, and the four prizes with their chances.</summary>
public sealed class TopPanelController : Row
{
    private readonly Label _scoreText = Kit.Heading().Lines(2);
    private readonly Row _cells = Kit.Row().Spaced(18);

    public TopPanelController() =>
        this.Spaced(Kit.Gap).On(Skins.Panel).Padded(Kit.Gap).FillWidth().Blocking()
            .With(Kit.Stack(_scoreText).On(Skins.Well).Padded(16).FillHeight().Grow(), _cells);

    public void InitRewards(IEnumerable<GolieDataReward> slots) =>
        _cells.Add(slots.Select(slot => new TopPanelReward(slot)));

    public void SetScore(int goals)
    {
        // The away side is a constant 0; only the home goals vary.
        _scoreText.Caption = LiveText.From(
            () => $"{Phrase.Join(PenaltyTexts.Home, " ", goals)}<br>{Phrase.Join(PenaltyTexts.Away, " ", 0)}");
        _scoreText.Bump();
    }

    public void UpdatePercentages(int chance)
    {
        // Each cell receives the same chance, and a claimed one blanks it.
        foreach (var cell in _cells.FindAll<TopPanelReward>())
        {
            cell.CheckClaimed(chance);
        }
    }
}
