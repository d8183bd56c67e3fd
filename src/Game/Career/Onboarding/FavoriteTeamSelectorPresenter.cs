/*
 * Fills a dropdown with the leagues of the chosen country, shows the clubs of the league picked
 * there, and stores the choice when the player continues. Start wires the controls and then runs
 * the dropdown handler once, so clubs are shown before any input. Each league change builds new
 * rows, which replace the old ones and get their own click handlers. The back button swaps this
 * view for the first-entry form.
 */
namespace Vesk.Game.Career;

/// <summary>Lets the player pick the club that follows them up the leagues, which also ends the onboarding.</summary>
public sealed class FavoriteTeamSelectorPresenter(FavoriteTeamSelectorView view, FirstEntryView leagueSelectCanvas)
    : IStartable
{
    private const int NoHourPack = -1;

    private ButtonWithCheck[] rows = [];
    private int selectedTeam;

    private static DataModel Data => DataView.Data;

    private static League[] AllLeagues => Atlas.Current.CountryAt(Data.SelectedCountryIndex).leagues;

    /// <summary>The list has the top league first.</summary>
    private int SelectedLeagueIndex => AllLeagues.Length - 1 - view.Dropdown.Value;

    public void Start()
    {
        view.ContinueBtn.AddObservableClickEvent(OnContinueBtnClick, "favorite_team_continue_btn");
        view.ReturnBtn.AddObservableClickEvent(OnReturnBtnClick, "favorite_team_return_btn");
        view.Dropdown.AddObservableDropdownEvent(_ => OnDropdownValueChanged());
        view.Dropdown.Options =
            [.. AllLeagues.Reverse().Select(league => new Dropdown.Option(league.leagueName, league.sprite))];
        OnDropdownValueChanged();
    }

    private void OnDropdownValueChanged()
    {
        rows = view.ShowTeams(AllLeagues[SelectedLeagueIndex].teams);
        foreach (var (index, row) in rows.Index())
        {
            row.AddObservableClickEvent(OnTeamBtnClick, index, $"favorite_team_select_{index}_btn");
        }

        // The chosen position carries over to the new league, and the new rows need their check
        // mark set again.
        OnTeamBtnClick(selectedTeam);
    }

    private void OnTeamBtnClick(int index)
    {
        selectedTeam = index;
        ButtonWithCheck.CheckOne(rows, index);
    }

    private void OnReturnBtnClick() => (leagueSelectCanvas.Active, view.Active) = (true, false);

    private void OnContinueBtnClick()
    {
        Data.isFavoriteTeamSelected = true;
        (Data.SelectedFavoriteTeamIndex, Data.SelectedFavoriteTeamLeagueIndex) = (selectedTeam, SelectedLeagueIndex);
        Popups.Hide(GameContext.FirstEntryPopup);
        VeskBus.Publish(LeagueEvents.ON_SET_ACTIVE_COUNTRY);
        Leagues.Country.InjectFavoriteTeamToCurrentLeaegue(true);
        VeskBus.Publish(LeagueEvents.FAVORITE_TEAM_SELECT, GlobalValues.GetTeamName(SelectedLeagueIndex, selectedTeam));
        FirstEntryPresenter.EnterHome();
        // The flag is set before the popup is requested, so a later pass skips the offer.
        if (!Data.Is3HourPopupShowed && Data.WhichHourPackActive != NoHourPack && !Data.IsSubPlayPass_Sold)
        {
            Data.Is3HourPopupShowed = true;
            Popups.Show(GameContext.IAPDependsHourPopup);
        }
    }
}
