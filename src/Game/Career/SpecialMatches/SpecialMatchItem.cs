namespace Vesk.Game.Career;

/// <summary>One cup match of the list, with a Play button or a tick.</summary>
public sealed class SpecialMatchItem : Row
{
    /// <param name="clubs">The lower side, then the upper, as the fixture names them.</param>
    public SpecialMatchItem(CupData cup, TeamData[] clubs, bool isPlayed) =>
        this.On(cup.backSprite).Padded(20).Spaced(12).FillWidth().With(
            Kit.Icon(cup.cupSprite, 130),
            Kit.Column(
                    Kit.Heading(CareerTexts.TitleOf(cup)).FontSize(42),
                    Kit.Row(SideOrder.Arrange(clubs[0], clubs[1]).Select(Badge)).Spaced(8).FillWidth())
                .Spaced(8)
                .Grow(),
            Kit.Stack(isPlayed ? Kit.Icon("check", 96) : PlayBtn).Wide(200));

    public KitButton PlayBtn { get; } = Kit.PrimaryButton(CareerTexts.Play).Compact();

    private static ClubBadge Badge(TeamData club) => new ClubBadge(84, 28).Showing(club).Grow();
}
