/*
 * Starts inactive, with a league dropdown above a scrolling grid of clubs and the back and
 * continue buttons below. The constructor leaves the grid empty, and ShowTeams fills it.
 */
namespace Vesk.Game.Career;

/// <summary>A league to pick, and its clubs to choose a favourite from.</summary>
public sealed class FavoriteTeamSelectorView : RegisterModule<FavoriteTeamSelectorPresenter>
{
    private readonly Grid content = Kit.Grid(3).Padded(14);

    public FavoriteTeamSelectorView()
    {
        Active = false;
        Add(Kit.Dialog(
                OnboardingTexts.FavoriteTeam,
                Dropdown,
                new ScrollView(content).FillWidth().AtMost(float.PositiveInfinity, 1000),
                Kit.Row(ReturnBtn, ContinueBtn.Grow()).FillWidth())
            .WithoutClose());
    }

    public Dropdown Dropdown { get; } = new();

    public KitButton ReturnBtn { get; } = Kit.QuietButton(OnboardingTexts.Back);

    public KitButton ContinueBtn { get; } = Kit.PrimaryButton(CareerTexts.Continue);

    /// <summary>
    /// Replaces the old rows and returns the new ones in the order of the clubs, so a row's index
    /// is also its club's. Click handlers must be attached again after each call.
    /// </summary>
    public ButtonWithCheck[] ShowTeams(TeamData[] clubs)
    {
        var rows = Array.ConvertAll(clubs, club => new ButtonWithCheck(new ClubBadge(120, 28).Showing(club)));
        content.DestroyChildren();
        content.Add(rows);
        return rows;
    }
}
