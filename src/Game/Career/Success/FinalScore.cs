/*
 * Lays out the result as one club, the score and the other club. Clubs and goals both pass through
 * SideOrder.Arrange, which keeps each number beside its own club whichever order that gives; Side
 * builds each club's badge and decorates the winner.
 */
namespace Vesk.Game.Career;

/// <summary>The two clubs and the final score, with flags and a ribbon for the winner.</summary>
public sealed class FinalScore : Row
{
    private const float FlagLean = 24;

    /// <param name="goals">The lower side's, then the upper side's, as the record keeps them.</param>
    public FinalScore(TeamData? down, TeamData? up, int[] goals)
    {
        // Both comparisons are strict: goals of 2 and 1 make the lower side the winner, while 1
        // and 1 leave both sides plain.
        var sides = SideOrder.Arrange(
            Side(down, MatchTexts.TeamB, goals[0] > goals[1]),
            Side(up, MatchTexts.TeamA, goals[1] > goals[0]));
        var score = SideOrder.ScoreLine(SideOrder.Arrange(goals[0], goals[1]), " : ");
        this.Spaced(0).FillWidth().With(sides[0], Kit.Title(score).FontSize(84).Wide(230), sides[1]);
    }

    private static Widget Side(TeamData? club, Phrase tutorialName, bool isWinner)
    {
        var badge = new ClubBadge(112, 32).Showing(club);
        badge.Label.Padded(18, 4);
        // In the tutorial match this caption replaces the club's own name.
        if (PositionItem.IsTutorialMatch)
        {
            badge.Label.Caption = tutorialName;
        }

        var side = Kit.Stack().Grow();
        // The flags need the club's colours, so a winner without club data gets no decoration.
        if (isWinner && club is not null)
        {
            badge.Crest.Pulsing(1.08f);
            badge.Label.Styled(Accent.Reward.Inked(badge.Label.Style)).On(Accent.Reward.Flat());
            side.Add(
                Kit.Glow(300, Palette.Gold.Faded(0.5f)),
                new SuccessWinnerFlag(club.teamColors.formaColors, FlagLean).Floating(Anchor.Top, -20, 8),
                new SuccessWinnerFlag(club.teamColors.formaColors, -FlagLean).Floating(Anchor.Top, 20, 8));
        }

        // The badge joins after the glow and flags, so that it is drawn over them.
        return side.With(badge);
    }
}
