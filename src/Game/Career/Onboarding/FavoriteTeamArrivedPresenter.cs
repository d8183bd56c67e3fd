/*
 * Wires the notice's accept button, whose press closes the notice, hides the home screen and
 * requests the first-run popup unless that popup already exists.
 */
namespace Vesk.Game.Career;

public sealed class FavoriteTeamArrivedPresenter(FavoriteTeamArrivedView view) : IStartable
{
    public void Start() =>
        view.AcceptBtn.AddObservableClickEvent(OnAcceptButtonClicked, "favorite_teams_arrived_accept_btn");

    private static void OnAcceptButtonClicked()
    {
        Popups.Hide(GameContext.FavoriteTeamsArrivedPopup);
        Prompts.HideHome();
        Prompts.ShowOnce(GameContext.FirstEntryPopup);
    }
}
