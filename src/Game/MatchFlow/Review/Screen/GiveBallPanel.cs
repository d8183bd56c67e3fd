/*
 * Puts two sets of choices in one sheet, a row of the two clubs with "Play on" and a grid of
 * restarts, of which one is active at a time. Offer chooses the set from the incident and fills
 * both from the case, so it has to run again for each new case. The club tiles have no picture or
 * name until then.
 */
namespace Vesk.Game.Level.VarUIScene;

/// <summary>Asks for a side, or in the extended decision straight for the restart.</summary>
public sealed class GiveBallPanel : BottomSheet
{
    private readonly Label title = Kit.Heading();
    private readonly Widget part4MainHolder;
    private readonly ChoiceGrid part4ExtraDecisionButtonsHolder = new(Restarts.All);

    public GiveBallPanel()
    {
        // The two clubs stand the way round the scoreboard shows them, with "Play on" between.
        var sides = SideOrder.Arrange(GiveBallTeamDownButton, GiveBallTeamUpButton);
        part4MainHolder = Kit.Row(sides[0], GiveBallDropButton, sides[1]).Spaced(16);
        Add(Header(BackButton, title), part4MainHolder.FillWidth(), part4ExtraDecisionButtonsHolder);
    }

    public Button BackButton { get; } = NewBackButton();

    public ChoiceTile GiveBallTeamUpButton { get; } = new();

    public ChoiceTile GiveBallTeamDownButton { get; } = new();

    public ChoiceTile GiveBallDropButton { get; } =
        new(Restarts.PictureOf(SelectableActions.Advantage), ReviewTexts.PlayOn);

    public IReadOnlyDictionary<SelectableActions, ChoiceTile> Choices => part4ExtraDecisionButtonsHolder.Tiles;

    public void Offer(ReviewCase review)
    {
        var isExtended = review.Incident.isPositionHasGiveBall;
        title.Caption = isExtended ? ReviewTexts.YourCall : ReviewTexts.WhoseBall;
        (part4MainHolder.Active, part4ExtraDecisionButtonsHolder.Active) = (!isExtended, isExtended);
        GiveBallTeamUpButton.Show(review.Up.Logo, review.Up.Name);
        GiveBallTeamDownButton.Show(review.Down.Logo, review.Down.Name);
        GiveBallDropButton.Active = review.Incident.advantageButton != SelectableActions.None;
        // The union of both sides' flags, so a restart is offered when either side may be given
        // it.
        part4ExtraDecisionButtonsHolder.Offer(review.Up.Restarts | review.Down.Restarts);
        foreach (var (restart, tile) in Choices)
        {
            // The side a restart favours depends on the case, so the crests are set anew each
            // time.
            tile.Crest = review.SideGiven(restart).Logo;
        }
    }
}
