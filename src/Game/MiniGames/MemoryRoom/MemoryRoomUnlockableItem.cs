namespace Vesk.Game.MiniGames;

/// <summary>A keepsake: a faint shape with a price until it is bought, and then part of the room.</summary>
public sealed class MemoryRoomUnlockableItem : Widget
{
    private const float LockedAlpha = 0.15f;
    private const float ActivationDelay = 0.35f;

    private readonly Picture itemSprite;
    private readonly Widget starTable;
    private readonly Particles sparkles = Kit.Sparkles();

    /// <param name="zoom">How much the camera enlarges it, which the price plate undoes to stay sharp.</param>
    public MemoryRoomUnlockableItem(MemoryRoomUnlockItemData item, MemoryAreaLayout.Place place, float zoom)
    {
        IsUnlocked = item.isUnlocked;
        itemSprite = new Picture(Art.Svg("MemoryRoom/Keepsakes/" + item.itemName)) { Detail = 2 }.Fill();
        var plate = Kit.Row(
            Kit.Small(MemoryRoomTexts.Unlock).AtMost(140),
            Kit.Icon("star", 48),
            Kit.Number($"{item.starAmountToComplete}").FontSize(42));
        starTable = Kit.Stack(plate.Spaced(8).On(Accent.Go.Raised(24, 8)).Padded(20, 0, 20, 8).Tall(76))
            .Sized(300, 76)
            .Scaled(1 / zoom)
            .Floating(Anchor.Center, 0, -place.Side / 2);
        this.At(Anchor.Center, place.X, place.Y).Sized(place.Side)
            .With(itemSprite, ClickArea.With(starTable), sparkles.Scaled(1 / zoom));
        starTable.Blocking();
        Hide();
    }

    public Button ClickArea { get; } = new Button().Fill();

    public bool IsUnlocked { get; private set; }

    /// <summary>Given away by the room's introduction, so it shows no price.</summary>
    public bool IsFree { get; set; }

    /// <summary>False at first, so that a double tap on the area buys nothing.</summary>
    public bool AcceptsTaps { get; private set; }

    public void Show()
    {
        if (IsUnlocked)
        {
            return;
        }

        itemSprite.Active = ClickArea.Active = true;
        itemSprite.Faded(0).FadeTo(LockedAlpha, 0.2f);
        starTable.Active = !IsFree;
        starTable.FadeIn(ActivationDelay);
        this.After(ActivationDelay, () => AcceptsTaps = true);
    }

    public void Hide()
    {
        ClickArea.Active = false;
        itemSprite.Active = IsUnlocked;
    }

    public void Unlock()
    {
        IsUnlocked = true;
        Hide();
        itemSprite.KillTweens();
        itemSprite.Scaled(0).ScaleTo(1, 0.75f).Eased(Ease.OutElastic);
        itemSprite.FadeTo(1, 1);
        sparkles.Emit(18);
    }
}
