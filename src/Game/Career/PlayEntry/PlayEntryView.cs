/*
 * Builds the match dialog once and leaves its content to the presenter, which fills it through the
 * Show methods. The parts that vary are kept in fields, so each method updates its own share in
 * place. Whether cup data is given decides the accent, the emblem, the competition's name and
 * whether the round is shown. Parts that do not apply are switched off through Active, not
 * removed.
 */
namespace Vesk.Game.Component.PlayEntry;

/// <summary>The last look at a match before it starts: its clubs, what it costs, and how it went before.</summary>
public sealed class PlayEntryView : RegisterModule<PlayEntryPresenter>
{
    private const float CrestSize = 240;

    private static readonly Phrase ReplayText = new(3665, "REPLAY");
    private static readonly Phrase ReplayNote = new(3666, "Watch a video to referee this match again.");

    private readonly ClubBadge teamDown = new ClubBadge(CrestSize, 42, 3).At(Anchor.Top).Grow();
    private readonly ClubBadge teamUp = new ClubBadge(CrestSize, 42, 3).At(Anchor.Top).Grow();
    private readonly Picture emblem = Kit.Icon(default(Art), 96);
    private readonly Label competition = Kit.Heading();
    private readonly Label round = Kit.Tag();
    private readonly Label price = Kit.Number();
    private readonly StarRow stars = new(110);
    private readonly Row priceTag;
    private readonly Column replay;
    private readonly Dialog dialog;

    public PlayEntryView()
    {
        priceTag = Kit.Row(Kit.Icon("energy", 64), price).Spaced(2).On(new Box(Palette.Night.Faded(0.5f), Box.Round));
        // The price sits on the face of the play button, so it goes when the button does, yet can
        // be hidden alone when playing is free.
        Play.Face.Spaced(Kit.Gap).Add(priceTag.Padded(16, 6, 30, 6));
        Play.Label.FontSize(68);
        // The note and the button share a column, so switching that off hides both.
        replay = Kit.Column(Kit.Note(ReplayNote), Replay.Wide(560));
        // Only the placing depends on SideOrder; the two fields keep their roles, so ShowClubs
        // need not know which badge comes first.
        var clubs = SideOrder.Arrange(teamDown, teamUp);
        var versus = Kit.Shout(CareerTexts.Versus).Colored(Palette.Gold).FontSize(92).At(Anchor.Top).Tall(CrestSize);
        dialog = Add(Kit.Dialog(
            default,
            Kit.Row(emblem, competition, round).Spaced(12),
            Kit.Well(Kit.Row(clubs[0], versus, clubs[1]).Spaced(0).FillWidth()).Padded(12, 36),
            stars,
            Play.Sized(560, 152),
            replay));
        teamDown.Crest.PopIn(0.1f);
        teamUp.Crest.PopIn(0.22f);
    }

    public KitButton Play { get; } = Kit.PrimaryButton(CareerTexts.Play);

    public KitButton Replay { get; } = TicketOrVideoIcon.Button(ReplayText);

    public void ShowMatch(int number, League league, CupData? cup)
    {
        dialog.Accented(cup is null ? Accent.Neutral : Accent.Premium).Title.Caption = GatingTexts.AtMatch.With(number);
        // The number counts from one: position 4 arrives as 5 and reads 5/20 in a league of 20
        // matches.
        round.Text = $"{number}/{league.matches.Length}";
        round.Active = cup is null;
        emblem.Art = cup?.cupSprite ?? league.sprite;
        competition.Caption = cup is null ? league.leagueName : (LiveText)CareerTexts.TitleOf(cup);
    }

    /// <param name="score">The goals of the lower and the upper side, if the match has been played.</param>
    public void ShowClubs(TeamData? down, TeamData? up, int[]? score)
    {
        teamDown.Showing(down);
        teamUp.Showing(up);
        // Null, or an array with fewer than two entries, leaves the labels without goals; entries
        // after the second are ignored.
        if (score is [var downGoals, var upGoals, ..])
        {
            teamDown.Label.Text += Goals(downGoals, upGoals);
            teamUp.Label.Text += Goals(upGoals, downGoals);
        }

        // For a score of 3 to 1 the 3 is green and the 1 plain; in a draw neither is green.
        static string Goals(int own, int other) => own > other ? $"<color=green>\n({own})</color>" : $"\n({own})";
    }

    /// <param name="count">Negative for a match without a rating.</param>
    public void ShowStars(int count) => (stars.Active, stars.Count) = (count >= 0, count);

    /// <param name="energy">Null when playing is free.</param>
    public void ShowButtons(bool canPlay, bool canReplay, int? energy)
    {
        (Play.Active, replay.Active, priceTag.Active) = (canPlay, canReplay, energy is not null);
        // Null gives an empty text behind the hidden tag, while 0 is not null and would show as a
        // price of 0.
        price.Text = $"{energy}";
    }
}
