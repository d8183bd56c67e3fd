/*
 * Applies a promotion to the country's leagues and fills the popup with the clubs that moved. The
 * LeagueResultShowed flag in the player's record guards the move: EndOFLeaguePresenter clears it
 * on a promotion, and Start sets it again.
 */
namespace Vesk.Game.Career;

/// <summary>Moves the clubs between the leagues, once for each promotion, and shows who moved.</summary>
public sealed class LeagueResultPresenter(LeagueResultView view) : IStartable
{
    public void Start()
    {
        view.CloseBtn.AddObservableClickEvent(OnCloseBtnClicked, "leagueresult_close_btn");
        // The close button is bound before this check, so the popup can be left even when there is
        // nothing to move.
        if (DataView.Data.LeagueResultShowed)
        {
            return;
        }

        var country = Leagues.Country;
        country.SetPromotedTeams();
        var finished = country.GetPromoteLeague();
        view.SetTeamInfo(finished.upTeams.Select(country.ClubOf), finished.downTeams.Select(country.ClubOf));
        DataView.Data.LeagueResultShowed = true;
        country.SetLeagueData();
        VeskBus.Publish(MenuEvents.SETUP);
    }

    private static void OnCloseBtnClicked()
    {
        Popups.Hide(GameContext.LeagueResultPopup);
        GlobalValues.IsMainPagePopupReady = true;
        VeskBus.Publish(new FocuserEvents.OnFocusClosed { tutorialName = TutorialName.LeagueTutorialFull });
        Prompts.ShowHome();
    }
}
