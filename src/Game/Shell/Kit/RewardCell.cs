namespace Vesk.Game.Shell;

/// <summary>One thing that can be won or bought: its picture over its amount.</summary>
public class RewardCell : Widget
{
    public RewardCell(Art? icon, LiveText amount = default, float size = 180)
    {
        Icon = Kit.Icon(icon, size * 0.6f).At(Anchor.Top, 0, -size * 0.08f);
        Amount = Kit.Number(amount).FontSize(Math.Max(30, size * 0.23f)).Outlined(Palette.Night, 4);
        this.Sized(size).On(Skins.Tile).With(
            Kit.Glow(size * 0.95f, Palette.Blue.Faded(0.55f)),
            Icon,
            Amount.At(Anchor.Bottom).Margined(8, size * 0.04f),
            Tick);
    }

    public Picture Icon { get; }

    public Label Amount { get; }

    public Picture Tick { get; } = Kit.Icon("check", 72).Floating(Anchor.TopRight, 14, 14).Hidden();

    /// <summary>Dims it and ticks it off.</summary>
    public bool IsClaimed
    {
        get => Tick.Active;
        set
        {
            Tick.Active = value;
            Icon.Alpha = Amount.Alpha = value ? 0.45f : 1;
        }
    }
}
