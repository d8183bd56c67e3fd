/*
 * Builds the reminder's dialog once and leaves Show to put in what varies: the event's name as the
 * title and the crests on either side of the trophy.
 */
namespace Vesk.Game.Component.GuessRememberPopup;

/// <summary>Announces a cup with its trophy between the teams of its next match.</summary>
public sealed class GuessRememberView : RegisterModule<GuessRememberPresenter>
{
    private readonly Picture teamA = Kit.Icon(default(Art), 190).Rotated(10);
    private readonly Picture teamB = Kit.Icon(default(Art), 190).Rotated(-10);
    private readonly Dialog dialog;

    public GuessRememberView() => dialog = Add(Kit.Dialog(
        default,
        Kit.Stack(Kit.Rays(640), Kit.Row(teamA, Kit.Icon("trophy", 340).Bobbing(), teamB)).Margined(0, 30),
        Kit.Title(GuessTexts.Announcement),
        Kit.Text(GuessTexts.Invitation),
        GoBtn).Accented(Accent.Reward));

    public KitButton GoBtn { get; } = Kit.PrimaryButton(GuessTexts.Go).FillWidth();

    /// <summary>
    /// Without a match both crests are set to null and the trophy and title still show. A team id
    /// that is not in the content file also gives a null crest.
    /// </summary>
    public void Show(string eventName, CupMatchData? match)
    {
        dialog.Title.Text = eventName;
        teamA.Art = match is null ? null : GuessTeamData.LogoOf(match.TeamA.TeamId);
        teamB.Art = match is null ? null : GuessTeamData.LogoOf(match.TeamB.TeamId);
    }
}
