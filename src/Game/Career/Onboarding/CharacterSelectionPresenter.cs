/*
 * Runs the first choice of a referee: gender buttons change the line-up, taps send a figure
 * forward, and Continue unlocks and dresses the chosen one. Start takes one of two paths: a player
 * with an unlocked referee sees it alone with the nickname form, while a new player gets the
 * selection and an idle hint. The chosen slot and gender are kept here and become a roster entry
 * only at Continue.
 */
namespace Vesk.Game.Career;

/// <summary>Lets a new player pick a referee. One who has a referee goes on to the nickname instead.</summary>
public sealed class CharacterSelectionPresenter(CharacterSelectionView view, FirstEntryView nickNameCanvas)
    : IStartable, IDisposable
{
    private const int MiddleSlot = 1;

    /// <summary>For each gender, the roster entries from left to right.</summary>
    private static readonly int[][] LineUps = [[1, 0, 2], [3, 4, 5]];

    /// <summary>
    /// Null when the player already has a referee, and again after Dispose.
    /// </summary>
    private CharSelectFocuser? focuser;
    private Gender _selectedGender;
    /// <summary>
    /// A slot from left to right, not a roster entry: slot 2 of the second line-up is entry 5.
    /// </summary>
    private int _selectedReferee;
    /// <summary>
    /// True while a figure walks forward; taps on figures are ignored until it arrives.
    /// </summary>
    private bool onMovement;

    private static DataModel Data => DataView.Data;

    public void Start()
    {
        view.ContinueBtn.AddObservableClickEvent(OnContinueBtnClick, "character_selection_continue_btn");
        view.MaleBtn.AddObservableClickEvent(OnMaleBtnClick, "character_selection_gender_male_btn");
        view.FemaleBtn.AddObservableClickEvent(OnFemaleBtnClick, "character_selection_gender_female_btn");
        foreach (var (slot, button) in view.SlotButtons.Index())
        {
            button.AddObservableClickEvent(OnCharSelectButton, slot, $"firs_char_select_{slot}_btn");
        }

        view.Own(VeskBus.Subscribe(AvatarEvents.JOB_SELECTED, () => nickNameCanvas.Active = true));
        if (Data.refereeCharacters.Any(referee => referee.isUnlocked))
        {
            view.ShowAlone(Data.SelectedRefereeIndex);
            nickNameCanvas.Active = true;
            return;
        }

        Prompts.HideHome();
        focuser = new CharSelectFocuser(view.ContinueBtn);
        // Starts as if the first gender had been tapped, which also sends the middle figure
        // forward, so Continue has a choice to take.
        OnMaleBtnClick();
    }

    public void Dispose()
    {
        // Clearing the field lets this run again harmlessly after Continue has already called it.
        focuser?.Dispose();
        focuser = null;
    }

    private void OnMaleBtnClick() => SetGender(Gender.Male);

    private void OnFemaleBtnClick() => SetGender(Gender.Female);

    private void SetGender(Gender gender)
    {
        // A change of gender can interrupt a walk, so the movement flag is cleared by hand;
        // otherwise the tap on the middle slot below would be ignored.
        Prompts.StopPointing();
        (_selectedGender, onMovement) = (gender, false);
        view.LineUp(gender, LineUps[(int)gender]);
        OnCharSelectButton(MiddleSlot);
    }

    private void OnCharSelectButton(int slot)
    {
        if (!onMovement)
        {
            // The hint at Continue lets the figures be tapped, and gives way when one is.
            Prompts.StopPointing();
            (_selectedReferee, onMovement) = (slot, true);
            // The flag is raised before this call because the callback runs at once when the
            // figure already stands in front. Raised afterwards, it would stay up and block
            // further taps.
            view.WalkForward(slot, () => onMovement = false);
            focuser?.Restart();
        }
    }

    private void OnContinueBtnClick()
    {
        Dispose();
        Prompts.StopPointing();
        Wardrobe.UnlockAndWear(LineUps[(int)_selectedGender][_selectedReferee]);
        if (Data.CurrentLevel > 0)
        {
            Prompts.ShowHome();
        }

        Popups.Hide(GameContext.FirstEntryPopup);
    }
}
