/*
 * Builds a dialog without a close button, so the player leaves through the accept button; its row
 * of icons holds at most the first three clubs' logos.
 */
namespace Vesk.Game.Career;

/// <summary>A notice that leads into the first-run popup.</summary>
public sealed class FavoriteTeamArrivedView : RegisterModule<FavoriteTeamArrivedPresenter>
{
    public FavoriteTeamArrivedView() => Add(Kit.Dialog(
            OnboardingTexts.FavoriteTeam,
            Kit.Row(Atlas.Current.Clubs.Take(3).Select(club => Kit.Icon(club.teamLogo, 200))),
            Kit.Text(OnboardingTexts.TeamsArrived),
            AcceptBtn.Wide(560))
        .WithoutClose());

    public KitButton AcceptBtn { get; } = Kit.PrimaryButton(CareerTexts.Continue);
}
