/*
 * Decides on each late tick whether a review shows the winter tree, the first gift or a box to
 * tap. Start binds the buttons and the bus; LateTick then derives what is visible from the
 * player's data and the review's state, and hands the current camera to Offer. A tap on the box's
 * target marks that camera as emptied, then lets the box collect itself. The first gift comes
 * before the boxes, since a box is not offered until that gift is taken.
 */
namespace Vesk.Game.Live;

/// <summary>
/// Offers one gift box for each camera that a review is seen through, while the player is looking the incident over.
/// </summary>
public sealed class ReviewGiftsPresenter(ReviewGiftsView view, VarUIView review, ChristmasEventPresenter winter)
    : IStartable, ILateTickable
{
    /// <summary>
    /// Cameras whose box was tapped; they offer none until TIMELINESCENE_ON_PRESSED_START clears
    /// the set.
    /// </summary>
    private readonly HashSet<Camera> emptied = [];
    private Camera? offering;

    private static DataModel Data => DataView.Data;

    private static bool IsEventOn =>
        Data.IsChristmasOn && Data.CurrentLevel >= Data.SeasonEventShowLevel && !Data.IsFirstPlay;

    public void Start()
    {
        view.TreeBtn.AddObservableClickEvent(winter.Open, "var_christmas_event_btn");
        view.BoxTarget.AddObservableClickEvent(OnBoxTapped, WhichSound.PopTap, "var_christmas_box_btn");
        view.FirstGift.AddObservableClickEvent(
            view.Box.OnFirstGiftUIClicked, WhichSound.PopTap, "var_christmas_first_gift_btn");
        view.Own(
            VeskBus.Subscribe(VarTimelineSceneEvents.TIMELINESCENE_ON_PRESSED_START, emptied.Clear),
            VeskBus.Subscribe(ChristmasQuestEvents.REFRESH_UI, ShowAlert));
        view.Own(
            VeskBus.Subscribe<(ChristmasMissions, int)>(ChristmasQuestEvents.LOG_QUEST_VALUE, _ => ShowAlert()));
        ShowAlert();
    }

    /// <summary>Late, so that the cameras have moved.</summary>
    public void LateTick()
    {
        var isOnVarScreen = review.VarScreen.ActiveInTree;
        var isShown = IsEventOn && (isOnVarScreen || review.BottomButtonsPanel.ActiveInTree);
        view.TreeBtn.Active = isShown;
        var isGiftShown = isShown && !Data.IsFirstWinterPresentTaken;
        // Reads the Active of the last tick, before it is set below, so the gift's words start
        // once as it appears and not on each tick.
        if (isGiftShown && !view.FirstGift.Active)
        {
            view.IntroduceGift();
        }

        view.FirstGift.Active = isGiftShown;
        Offer(isShown ? review.TimelineManager.Camera : null);
        view.BoxTarget.Active = view.Box.IsOffered;
        if (view.Box.IsOffered)
        {
            view.Box.HoldAt(view.BoxTarget.ScreenPosition);
        }
    }

    private void Offer(Camera? camera)
    {
        // Acts on a change of camera only; without this the box would be withdrawn and set up anew
        // on each tick.
        if (camera == offering)
        {
            return;
        }

        offering = camera;
        view.Box.Withdraw();
        if (camera is not (null or FocusCamera) && !emptied.Contains(camera))
        {
            view.Box.SetActive(camera);
        }
    }

    private void OnBoxTapped()
    {
        if (offering is not null)
        {
            emptied.Add(offering);
            view.Box.OnPointerClick();
        }
    }

    private void ShowAlert() => view.Alert.Active = ChristmasMissionHelpers.AlertCount > 0;
}
