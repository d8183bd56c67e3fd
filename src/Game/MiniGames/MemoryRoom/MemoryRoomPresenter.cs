/*
 * Wires the view's buttons to the room's rules and keeps track of which area is open. A tap on an
 * area publishes AreaClicked, which leads to ZoomIn; a tap on a keepsake goes through Buy, which
 * checks and charges, to Unlock, which marks the item and pays for a completed area. The tutorial
 * calls ZoomIn and Unlock directly, past the checks that refuse taps until it is done. The back
 * button and the back key share OnBackButtonClicked.
 */
namespace Vesk.Game.MiniGames;

/// <summary>Moves between the room and its areas, sells the keepsakes, and pays for a completed area.</summary>
public sealed class MemoryRoomPresenter(MemoryRoomView view) : IStartable, IDisposable
{
    /// <summary>
    /// Null while no area is open, and already null while the camera travels back out.
    /// </summary>
    private MemoryRoomFocusArea? currentArea;

    /// <summary>False while the camera moves.</summary>
    private bool canInteract = true;

    public void Start()
    {
        view.Own(VeskBus.Subscribe<MemoryRoomFocusArea>(MemoryRoomEvents.AreaClicked, ZoomIn));
        view.Own(VeskBus.Subscribe(MemoryRoomEvents.ItemUnlocked, FlyRewardsFromChest));
        view.BackButton.AddObservableClickEvent(OnBackButtonClicked, "memory_room_back_btn");
        view.InfoButton.AddObservableClickEvent(MemoryRoomTutorial.Explain, "memory_room_info_btn");
        var chest = view.CompletionBar.Chest;
        chest.AddObservableClickEvent(() => view.RewardPreview.Show(chest), "memory_room_chest_btn");
        foreach (var area in view.FocusAreas)
        {
            area.ClickArea.AddObservableClickEvent(() => OnAreaClicked(area), $"memory_room_area_{area.AreaID}_btn");
            foreach (var (id, item) in area.LockedItems.Index())
            {
                item.ClickArea.AddObservableClickEvent(() => Buy(area, id), $"memory_room_item_{id}_btn");
            }
        }

        var table = view.FocusAreas[0];
        // Set before the tutorial can open the table, because the item decides in Show whether to
        // display its price.
        table.LockedItems[0].IsFree = !MemoryRoomTutorial.IsDone;
        new MemoryRoomTutorial(view, () => ZoomIn(table), () => Unlock(table, 0)).Start();
    }

    public void Dispose()
    {
        VeskBus.Publish<Action>(BackButtonServiceEvents.ON_MANUEL_EXIT, OnBackButtonClicked);
        DataView.Data.IsTutorialOn = false;
    }

    private void OnAreaClicked(MemoryRoomFocusArea area)
    {
        if (canInteract && MemoryRoomTutorial.IsDone && !VeskBus.Request<bool>(FocuserEvents.HAS_ACTIVE_FOCUSER))
        {
            VeskBus.Publish(MemoryRoomEvents.AreaClicked, area);
            // Fills the reward bubble. The tutorial's way in skips this, so the bubble starts out
            // with the first area's rewards.
            VeskBus.Publish(MemoryRoomEvents.AreaRewards, area.Layout.rewards);
        }
    }

    private void ZoomIn(MemoryRoomFocusArea area)
    {
        // Only one area can be open, and a new one has to wait until the camera is back at rest.
        if (currentArea is not null || !canInteract)
        {
            return;
        }

        (currentArea, canInteract) = (area, false);
        Array.ForEach(view.FocusAreas, each => each.SetSelectable(false));
        area.Focus();
        view.CompletionBar.Show(area);
        view.BackButton.Active = true;
        view.SceneCamera.ZoomIn(area.Layout).OnComplete(() =>
        {
            canInteract = true;
            // The back key is hooked up only on arrival; leaving the area or disposing of the
            // presenter takes the handler out again.
            VeskBus.Publish<Action>(BackButtonServiceEvents.ADD_BACK_BUTTON_EVENT, OnBackButtonClicked);
        });
    }

    private void OnBackButtonClicked()
    {
        // The back key reaches here even under the tutorial's overlay.
        if (currentArea is null || !canInteract || !MemoryRoomTutorial.IsDone)
        {
            return;
        }

        VeskBus.Publish<Action>(BackButtonServiceEvents.ON_MANUEL_EXIT, OnBackButtonClicked);
        // Has to come before currentArea is cleared on the next line.
        currentArea.Unfocus();
        (currentArea, canInteract) = (null, false);
        view.BackButton.Active = view.CompletionBar.Active = false;
        VeskBus.Publish(MemoryRoomEvents.AreaClosed);
        Array.ForEach(view.FocusAreas, each => each.SetSelectable(true));
        view.SceneCamera.ZoomOut().OnComplete(() => canInteract = true);
    }

    private void Buy(MemoryRoomFocusArea area, int itemID)
    {
        var item = area.Records[itemID];
        if (!area.LockedItems[itemID].AcceptsTaps || item.isUnlocked || !MemoryRoomTutorial.IsDone)
        {
            return;
        }

        // Having exactly the price is enough: 3 stars buy an item for 3 and leave 0.
        if (ResourceManager.Star < item.starAmountToComplete)
        {
            Toasts.Show(MemoryRoomTexts.NotEnoughStars);
            return;
        }

        // Comes before Unlock, so that the chest is already set as the last click position when a
        // completed area pays out.
        VeskBus.Publish(MemoryRoomEvents.ItemUnlocked);
        ResourceManager.Star -= item.starAmountToComplete;
        Unlock(area, itemID);
        // Saved last, so that the stars, the unlocked item and any rewards go into the same save.
        VeskBus.Publish<Action>(DataEvents.SAVE_DATA, static () => { });
    }

    private void Unlock(MemoryRoomFocusArea area, int itemID)
    {
        // A missing or already unlocked item ends here, so completing an area pays only once.
        if (area.Records.ElementAtOrDefault(itemID) is not { isUnlocked: false } item)
        {
            return;
        }

        // Set before the progress is read: unlocking the third of three items must report 3/3,
        // fill the bar and pay.
        item.isUnlocked = true;
        area.LockedItems[itemID].Unlock();
        VeskBus.Publish(new PropertyEvents.MemoryRoom
        {
            item_name = item.itemName,
            item_category = area.Layout.category,
            item_cost = item.starAmountToComplete,
            room_progress = $"{area.UnlockedItemCount}/{area.Records.Length}",
        });
        view.CompletionBar.Fill(area);

        // Paid now rather than when the bar is full: by then the player may have left.
        if (area.IsCompleted)
        {
            Array.ForEach(area.Layout.rewards, prize => ResourceManager.Add(prize.resourceType, prize.resourceAmount));
        }
    }

    private void FlyRewardsFromChest() =>
        ButtonExtensions.LastClickPosition = view.CompletionBar.Chest.ScreenPosition.SetToV3();
}
