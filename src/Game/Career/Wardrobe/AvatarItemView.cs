/*
 * Shows one portrait as a button with a lock and a tick in the same corner, above an empty area.
 * Setup redraws its state, and AvatarSelectionView moves the fitting action into BorderParent,
 * whose fixed size keeps the cell from changing height.
 */
namespace Vesk.Game.Career;

/// <summary>One referee in the wardrobe's grid, with room below for what can be done with them.</summary>
public sealed class AvatarItemView : Column
{
    private readonly Picture inUse = Kit.Icon("check", 60).Floating(Anchor.TopRight, 12, 12);
    private readonly Picture locked = Kit.Icon("lock", 64).Floating(Anchor.TopRight, 12, 12);

    public AvatarItemView(Art icon) =>
        this.Spaced(4).With(SelectButton.Sized(176).With(Kit.Icon(icon, 150), inUse, locked), BorderParent);

    public Button SelectButton { get; } = new();

    public Widget BorderParent { get; } = new Widget().Sized(176, Kit.Target - 16);

    /// <summary>
    /// The outline marks the referee on show, who need not be the one in use.
    /// </summary>
    public void Setup(Accent rarity, bool isUnlocked, bool isUsed, bool isShown)
    {
        (locked.Active, inUse.Active) = (!isUnlocked, isUsed);
        SelectButton.Background = new Box(rarity.Face, rarity.Lip, 28).Outlined(Palette.White, isShown ? 8 : 0);
    }
}
