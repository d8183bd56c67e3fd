/*
 * Keeps track of the referee on show and redraws the view through OnAvatarItemClick after
 * browsing, picking or equipping. Select, a finished video unlock and a purchase all end in Equip,
 * which unlocks and wears the entry through Wardrobe. Start sets a first referee if none is
 * unlocked, then wires the buttons, the back handler and the purchase event. Back stores the
 * nickname and leaves.
 */
namespace Vesk.Game.Career;

/// <summary>Lets the player look through the referees, and wear, unlock or buy the one on show.</summary>
public sealed class AvatarSelectionPresenter(AvatarSelectionView view) : IStartable, IDisposable
{
    /// <summary>The roster entry that each referee product unlocks.</summary>
    public static readonly IReadOnlyDictionary<string, int> Products = new Dictionary<string, int>
    {
        [ProductIds.VipCharMale1] = 6,
        [ProductIds.VipCharMale2] = 7,
        [ProductIds.VipCharFemale3] = 8,
    };

    /// <summary>
    /// The entry on the podium, which may be locked; the one worn is Data.SelectedRefereeIndex.
    /// </summary>
    private int _selectedReferee;

    private static DataModel Data => DataView.Data;

    public void Start()
    {
        // Must come before the first draw, which reads the worn index: with nobody unlocked, entry
        // 0 is unlocked and worn.
        if (!Data.refereeCharacters.Any(referee => referee.isUnlocked))
        {
            Wardrobe.UnlockAndWear(0);
        }

        view.NickInput.SetSilently(Data.Nickname);
        OnAvatarItemClick(Data.SelectedRefereeIndex);
        view.LeftButton.AddObservableClickEvent(() => Browse(-1), "avatar_selection_left_btn");
        view.RightButton.AddObservableClickEvent(() => Browse(1), "avatar_selection_right_btn");
        view.BackButton.AddObservableClickEvent(Back, "avatar_selection_back_btn");
        view.SelectButton.AddObservableClickEvent(() => Equip(_selectedReferee), "avatar_selection_select_btn");
        view.VidButton.AddObservableClickEvent(UnlockByVideo, "avatar_selection_video_unlock_btn");
        foreach (var (entry, cell) in view.AvatarPanels.Index())
        {
            cell.SelectButton.AddObservableClickEvent(OnAvatarItemClick, entry, $"avatar_panel_select_{entry}_btn");
        }

        VeskBus.Publish<Action>(BackButtonServiceEvents.ADD_BACK_BUTTON_EVENT, Back);
        view.Own(VeskBus.Subscribe<IAPEvents.OnGiveCachedReward>(OnPurchased));
    }

    /// <summary>
    /// Passes the same Back handler that Start registered.
    /// </summary>
    public void Dispose() => VeskBus.Publish<Action>(BackButtonServiceEvents.ON_MANUEL_EXIT, Back);

    /// <summary>
    /// Has no range check of its own: the view hides the left arrow at the first entry and the
    /// right one at the last.
    /// </summary>
    private void Browse(int step) => OnAvatarItemClick(_selectedReferee + step);

    private void OnAvatarItemClick(int entry)
    {
        _selectedReferee = entry;
        view.Show(Data.refereeCharacters, Data.refereeStat, entry, Data.SelectedRefereeIndex);
    }

    private void Equip(int entry)
    {
        Wardrobe.UnlockAndWear(entry);
        OnAvatarItemClick(entry);
    }

    private void UnlockByVideo()
    {
        // Captured before the video, so the reward goes to this entry even if the selection
        // changes meanwhile.
        var entry = _selectedReferee;
        Prompts.Video("unlock_referee", isWatched =>
        {
            // The price counts videos still to watch, and drops only after a watched one: from 3,
            // the third video reaches 0 and equips.
            if (isWatched && --Data.refereeCharacters[entry].unlockPrice <= 0)
            {
                Equip(entry);
            }
        });
    }

    private void OnPurchased(IAPEvents.OnGiveCachedReward grant)
    {
        if (Products.TryGetValue(grant.ProductID, out var entry))
        {
            Equip(entry);
        }
    }

    private void Back()
    {
        // The nickname is stored before the save is published; edits are not written to the data
        // until then.
        Data.Nickname = view.NickInput.Text;
        Prompts.ShowHome();
        Popups.Hide(GameContext.AvatarSelectionPopup);
        VeskBus.Publish<Action?>(DataEvents.SAVE_DATA, null);
    }
}
