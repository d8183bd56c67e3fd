/*
 * Places an area's keepsakes and a button that covers them while the whole room is in view. Focus
 * and Unfocus switch the keepsakes, SetSelectable the button; the counts are worked out from the
 * saved records on each read, so an unlock shows at once.
 */
namespace Vesk.Game.MiniGames;

/// <summary>A corner of the room, with its keepsakes.</summary>
public sealed class MemoryRoomFocusArea : Widget
{
    private readonly Widget plusIcon = Kit.Stack(
        Kit.Glow(260, Palette.White.Faded(0.6f)),
        Kit.Stack(Kit.Icon("glyph-plus", 60)).Sized(116).Padded(0, 0, 0, 8)
            .On(Accent.Go.Raised(Box.Round, 8))).Pulsing(1.12f);

    public MemoryRoomFocusArea(int areaID, MemoryAreaLayout layout)
    {
        (AreaID, Layout) = (areaID, layout);
        var zoom = MemoryRoomCamera.Magnification(layout.fovAmount);
        // AreaID must be set by now, as Records looks itself up by it. Zip stops at the shorter
        // list, so a record without a place gets no item.
        LockedItems = [.. Records.Zip(layout.places, (item, place) => new MemoryRoomUnlockableItem(item, place, zoom))];
        this.At(Anchor.Center, layout.pivot.X, layout.pivot.Y).Sized(layout.size.X, layout.size.Y)
            .With([.. LockedItems, ClickArea.With(plusIcon)]);
        SetSelectable(true);
    }

    public int AreaID { get; }

    public MemoryAreaLayout Layout { get; }

    public MemoryRoomUnlockableItem[] LockedItems { get; }

    public Button ClickArea { get; } = new Button().Fill();

    public MemoryRoomUnlockItemData[] Records => DataView.Data.MemoryRoomItems.ElementAtOrDefault(AreaID)?.items ?? [];

    public int UnlockedItemCount => Records.Count(item => item.isUnlocked);

    /// <summary>
    /// An area without records is completed too, since 0 equals 0.
    /// </summary>
    public bool IsCompleted => UnlockedItemCount == Records.Length;

    public void SetSelectable(bool isSelectable)
    {
        ClickArea.Active = isSelectable;
        // Refreshed on both calls, so the plus is gone once the area is complete.
        plusIcon.Active = !IsCompleted;
    }

    public void Focus() => Array.ForEach(LockedItems, item => item.Show());

    public void Unfocus() => Array.ForEach(LockedItems, item => item.Hide());
}
