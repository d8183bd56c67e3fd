using Vesk.Game.MiniEvent.Trivia;

namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>The features that open with the match count, and the pointers that introduce them.</summary>
public sealed class HomeFeatures(MainMenuView view, NavigationView navigation)
{
    private const float PointerDelay = 0.2f;

    private static readonly Feature Calls = new("calling", HomeTexts.Calls, GameContext.CallingWaitingListPopup);
    private static readonly Feature Trivia = new("trivia", HomeTexts.Trivia, GameContext.Trivia);
    private static readonly Feature Coupons = new("coupon", HomeTexts.Coupon, GameContext.CouponsPopup);

    private static readonly TutorialName[] RoomSteps =
        [TutorialName.MemoryRoomBtn, TutorialName.MemoryAreaSelect, TutorialName.MemoryUnlockSelect];

    /// <summary>Whether a pointer of the home screen is open. Offers wait for it.</summary>
    public bool HasFocuser { get; set; }

    private static DataModel Data => DataView.Data;

    public void SetButtonUnlocks()
    {
        if (!VeskContext.IsContextExist(GameContext.MainMenu))
        {
            return;
        }

        SetButton(view.Phone, Calls);
        MemoryRoomUnlock();
        SetButton(view.Trivia, Trivia, TutorialName.TriviaBtn);
        ShowTriviaRest();
        SetButton(view.Coupon, Coupons, TutorialName.CouponBtn);
        VeskBus.Publish(QuestSystemEvents.ON_BUTTON_SHOW_NOTI_CHECK);
    }

    /// <summary>The trivia button looks spent while the day's set is over.</summary>
    public void ShowTriviaRest() => view.Trivia.SetUsed(TriviaLock.IsResting);

    public void ShowMemoryRoomBtnTutorial() =>
        Prompts.Point(TutorialName.MemoryRoomBtn, navigation.RoomBtn, PointerDelay);

    public void OnPhoneBtnClicked() => Open(Calls);

    public void OnTriviaBtnClicked() => Open(Trivia);

    public void OnCouponBtnClicked() => Open(Coupons);

    private static void Open(Feature feature)
    {
        if (ShowerService.CanUnlock(feature.Name))
        {
            Prompts.StopPointing();
            Popups.Show(feature.Popup);
        }
        else if (ShowerService.UnlockLevel(feature.Name) is { } level)
        {
            Toasts.Show(GatingTexts.PlayToUnlock.With(level));
        }
    }

    private void SetButton(ShowerButton button, Feature feature, TutorialName? introduction = null)
    {
        var (isOpen, level) = (ShowerService.CanUnlock(feature.Name), ShowerService.UnlockLevel(feature.Name));

        // A feature that the gating table leaves out can never open, so it has no button.
        button.SetButtonVisibility(level is not null);
        button.SetButton(isOpen, level.GetValueOrDefault(), feature.Label);
        if (!isOpen)
        {
            return;
        }

        Data.ShowerStates[feature.Name] = true;
        if (introduction is { IsPending: true } pointer)
        {
            HasFocuser = true;
            Prompts.Point(pointer, button, PointerDelay);
        }
    }

    /// <summary>An interrupted tour of the memory room starts again from its first step.</summary>
    private void MemoryRoomUnlock()
    {
        if (Data.IsFirstPlay || !RoomSteps.Any(step => step.IsPending) || !ShowerService.CanUnlock("memory_room"))
        {
            return;
        }

        foreach (var step in RoomSteps.Append(TutorialName.MemoryRoomTutorialFull))
        {
            Data.TutorialState[step.ToString()] = false;
        }

        HasFocuser = true;
        ShowMemoryRoomBtnTutorial();
    }

    private sealed record Feature(string Name, Phrase Label, GameContext Popup);
}
