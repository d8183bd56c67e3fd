/*
 * Builds a tile for each playable restart once, and Show then narrows them to those of the given
 * side.
 */
namespace Vesk.Game.Level.VarUIScene;

/// <summary>The restarts that the chosen side can be given.</summary>
public sealed class AfterDecisionPanel : BottomSheet
{
    private readonly Picture teamLogoDropB = Kit.Icon((Art?)null, 84);
    private readonly Label teamNameTextDropBall = Kit.Heading();
    private readonly ChoiceGrid restarts = new(Restarts.Playable);

    public AfterDecisionPanel() => Add(Header(BackButton, teamLogoDropB, teamNameTextDropBall), restarts);

    public Button BackButton { get; } = NewBackButton();

    public IReadOnlyDictionary<SelectableActions, ChoiceTile> Choices => restarts.Tiles;

    public void Show(ReviewSide side)
    {
        (teamLogoDropB.Art, teamNameTextDropBall.Text) = (side.Logo, side.Name);
        // Laid out before the sheet is made active, so it rises with its final rows. A lone
        // restart comes already chosen.
        restarts.Offer(side.Restarts);
        Active = true;
    }
}
