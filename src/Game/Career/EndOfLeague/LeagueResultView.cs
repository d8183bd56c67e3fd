/*
 * Lists the promoted clubs above the relegated ones, each as a row with crest, name and arrow. The
 * constructor lays out two empty columns under their headings, and LeagueResultPresenter fills
 * them through SetTeamInfo when there is a new result.
 */
namespace Vesk.Game.Career;

/// <summary>The clubs that come up into the referee's new league, and those that drop out of it.</summary>
public sealed class LeagueResultView : RegisterModule<LeagueResultPresenter>
{
    private readonly Column up = Kit.Column().Spaced(10).FillWidth();
    private readonly Column down = Kit.Column().Spaced(10).FillWidth();

    public LeagueResultView() => Add(Kit.Dialog(
            EndOfLeagueTexts.ResultTitle,
            Heading(EndOfLeagueTexts.Promoted, EndOfLeagueTexts.PromotedTeams, Accent.Go),
            up,
            Heading(EndOfLeagueTexts.Relegated, EndOfLeagueTexts.RelegatedTeams, Accent.Danger),
            down,
            CloseBtn.Wide(560))
        .WithoutClose());

    public KitButton CloseBtn { get; } = Kit.PrimaryButton(CareerTexts.Continue);

    /// <summary>
    /// Names no button here, because closing takes more than hiding the popup:
    /// LeagueResultPresenter handles CloseBtn and also moves the home screen on.
    /// </summary>
    public override Button[] CloseButtons => [];

    /// <summary>
    /// Adds rows without clearing earlier ones, so a second call on the same view would list clubs
    /// twice.
    /// </summary>
    public void SetTeamInfo(IEnumerable<TeamData> promoted, IEnumerable<TeamData> relegated)
    {
        up.Add(promoted.Select(club => ClubRow(club, "glyph-up", Accent.Go)));
        down.Add(relegated.Select(club => ClubRow(club, "glyph-down", Accent.Danger)));
        // The index runs on from the first column into the second, so the rows come in one after
        // another from top to bottom. With three clubs promoted, the first relegated one has index
        // 3 and gets 0.2 + 0.3 = 0.5.
        foreach (var (index, row) in up.Children.Concat(down.Children).Cast<Widget>().Index())
        {
            row.PopIn(0.2f + (0.1f * index));
        }
    }

    private static Row Heading(Phrase title, Phrase info, Accent accent) =>
        Kit.Row(Kit.Tag(title, accent).FontSize(42), Kit.Spacer(), Kit.Note(info)).FillWidth();

    private static Row ClubRow(TeamData club, string arrow, Accent accent) => Kit.ListRow(
        Kit.Icon(club.teamLogo, 92),
        Kit.Heading(club.teamName),
        Kit.Spacer(),
        Kit.Stack(Kit.Icon(arrow, 40)).Sized(68).On(accent.Flat()));
}
