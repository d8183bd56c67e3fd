/*
 * Runs the first-run form: Start wires the flags and chooses the stored country, and the continue
 * button stores the answers, opens the home screen and announces the league's start. The two
 * handlers meet in _selectedFlag, which a flag press sets and the continue press reads. EnterHome
 * is static because the favourite-team screen ends the same way without an instance of this class.
 */
namespace Vesk.Game.Career;

/// <summary>Stores the nickname and the country, which ends the onboarding.</summary>
public sealed class FirstEntryPresenter(
    FirstEntryView view, CharacterSelectionView stage, FavoriteTeamSelectorView fTeamSelectCanvas) : IStartable
{
    private const int NoFlag = -1;

    private int _selectedFlag = NoFlag;

    private static DataModel Data => DataView.Data;

    /// <summary>Opens the home screen from under the first-run popup.</summary>
    public static void EnterHome()
    {
        VeskContext.CreateContext(GameContext.MainMenu);
        VeskBus.Publish(new LevelEvents.OnLevelLoadCenter { IsNavigationBarActive = true, needsCamera = true });
        Prompts.ShowHome();
    }

    public void Start()
    {
        view.ContinueBtn.AddObservableClickEvent(OnContinueBtnClick, "first_entry_ok_btn");
        foreach (var (index, flag) in view.FlagBtns.Index())
        {
            flag.AddObservableClickEvent(OnFlagBtnClick, index, $"first_entry_flag_{index}_btn");
        }

        // Goes through the same handler as a press, so the field and the check mark agree; a
        // stored -1 counts as no choice.
        OnFlagBtnClick(Data.SelectedCountryIndex);
        Sounds.KeepPlaying(WhichSound.MainBackground);
        VeskBus.Publish<Node>(GadsmeEvents.ON_CURRENT_CAMERA_CHANGED, stage.Camera);
    }

    /// <summary>The back key's way from the favourite team to the nickname.</summary>
    public void ReOpenNamePanel()
    {
        VeskBus.Publish<Action>(BackButtonServiceEvents.ON_MANUEL_EXIT, ReOpenNamePanel);
        (view.Active, fTeamSelectCanvas.Active) = (true, false);
    }

    private void OnFlagBtnClick(int index)
    {
        _selectedFlag = index;
        ButtonWithCheck.CheckOne(view.FlagBtns, index);
    }

    private void OnContinueBtnClick()
    {
        // Without a flag the form stays open, and this returns before anything is stored.
        if (_selectedFlag == NoFlag)
        {
            view.PlayFlagCaution();
            return;
        }

        // The flags follow the order of the countries, so flag 3 is stored as country 3.
        Data.SelectedCountryIndex = _selectedFlag;
        Data.Nickname = view.NickInput.Text;
        // Marks the favourite-team step as done too, although this form does not ask for a team.
        Data.isEnteredAvatarScreen = Data.isLeagueSelected = Data.isFavoriteTeamSelected = true;
        view.Active = false;
        EnterHome();
        Popups.Hide(GameContext.FirstEntryPopup);
        VeskBus.Publish(PropertyEvents.ON_LEAGUE_START, Data.CurrentLeague);
    }
}
