/*
 * Builds a hidden card once, with an empty row above the whistle button and a note; Show then
 * fills that row from the given level and pops the card in.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>The two clubs over the waiting pitch, and the whistle that sets them off.</summary>
public sealed class StartCard : Column
{
    private readonly Row _clubs = Kit.Row().Spaced(8).FillWidth();

    public StartCard()
    {
        // Property initialisers run before this body, so the button already exists here.
        Whistle.Icon.Sized(110);
        this.Wide(840).At(Anchor.Center, 0, 330).Hidden().With(Kit.Panel(
            _clubs,
            Whistle.Sized(640, 156).Pulsing(),
            Kit.Note(MatchTexts.HowToRun)).Padded(36).FillWidth());
    }

    public KitButton Whistle { get; } = Kit.PrimaryButton(MatchTexts.StartMatch, "whistle");

    public void Show(LevelData level)
    {
        // The row outlives each showing, so without this a second call would add its clubs beside
        // the earlier ones.
        _clubs.DestroyChildren();
        var versus = Kit.Title(CareerTexts.Versus).Colored(Palette.Gold).Wide(120);
        var sides = SideOrder.LeftToRight;
        _clubs.Add(Club(level, sides[0]), versus, Club(level, sides[1]));
        Active = true;
        this.PopIn();
    }

    private static Column Club(LevelData level, Team side) => Kit.Column(
            Kit.Icon(level.Club(side).teamLogo, 170),
            Kit.Small(MatchTexts.ClubName(level.Club(side), side)))
        .Spaced(8)
        .Grow();
}
