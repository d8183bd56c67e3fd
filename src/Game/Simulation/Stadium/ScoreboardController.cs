/*
 * Lays out a board with both clubs, the score, red cards and the clock, and exposes its labels and
 * cards for the match screen to set. All builds four of them, which differ only in the panel's
 * skin and the clock's accent. SideOrder alone decides which team stands on the left.
 */
namespace Vesk.Game.Simulation;

/// <summary>A scoreboard for the match screen to fill, its sides in <see cref="SideOrder"/>.</summary>
public sealed class ScoreboardController : Widget
{
    private const int RedCardSlots = 4;
    private const float BoardWidth = 790;

    /// <param name="frame">The panel's skin.</param>
    /// <param name="clock">The accent of the timer's pill.</param>
    private ScoreboardController(Box frame, Accent clock)
    {
        timerLabel = new MatchClock(clock);
        var sides = SideOrder.Arrange(teamDown, teamUp);
        var (left, right) = (sides[0], sides[1]);
        // Arranged in the same order as the teams above, so that each row of cards hangs on its
        // own club's side.
        var cards = SideOrder.Arrange(DownTeam_RedCards, UpTeam_RedCards);
        var score = Kit.Row(left.ScoreLabel, Kit.Title("-"), right.ScoreLabel).Spaced(0)
            .On(new Box(Palette.Night, 22)).Padded(14, 0).Tall(100);
        // The panel takes the top 132 of the 178 units and the clock the bottom 58, so the clock
        // overlaps the panel by 132 + 58 - 178 = 12.
        this.At(Anchor.Top).Sized(BoardWidth, 178).Margined(0, 28, 0, 0).With(
            Kit.Row(left.Logo, Club(left), score, Club(right), right.Logo).Spaced(8)
                .On(frame).Padded(16, 0).Tall(132).At(Anchor.Top).FillWidth(),
            Kit.Row(cards[0]).Spaced(-8).At(Anchor.BottomLeft, 110),
            Kit.Row(cards[1]).Spaced(-8).At(Anchor.BottomRight, -110),
            timerLabel.At(Anchor.Bottom));
    }

    public MatchClock timerLabel { get; }

    public TeamUIReferences teamUp { get; } = new();

    public TeamUIReferences teamDown { get; } = new();

    public Widget[] UpTeam_RedCards { get; } = RedCards();

    public Widget[] DownTeam_RedCards { get; } = RedCards();

    /// <summary>The league's board, then the three for cup finals.</summary>
    public static ScoreboardController[] All() =>
    [
        new(Skins.Panel, Accent.Reward),
        Cup(Accent.Premium),
        Cup(Accent.Go),
        Cup(Accent.Danger),
    ];

    private static ScoreboardController Cup(Accent cloth) => new(
        (Skins.Highlight with { Top = cloth.Lip, Bottom = cloth.Lip.Darker(0.5f) }), cloth);

    private static Column Club(TeamUIReferences side) => Kit.Column(side.NameLabel, side.NameCard).Spaced(2).Grow();

    /// <summary>
    /// Each call makes new icons, so the two teams share none. They start hidden, and take their
    /// places in the row from the start.
    /// </summary>
    private static Widget[] RedCards() =>
        [.. Enumerable.Range(0, RedCardSlots).Select(_ => Kit.Icon("card-red", 54).Hidden())];
}
