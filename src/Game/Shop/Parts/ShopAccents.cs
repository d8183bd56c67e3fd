namespace Vesk.Game.Shop;

/// <summary>The colours that goods are shown on, beyond the kit's own.</summary>
public static class ShopAccents
{
    public static readonly Accent Pink = new(Colors.Rgb(0xFF6FAE), Colors.Rgb(0xB02A6B), Palette.White);
    public static readonly Accent Orange = new(Colors.Rgb(0xFF8A2B), Colors.Rgb(0xB84E0A), Palette.White);
    public static readonly Accent Teal = new(Colors.Rgb(0x1FC7B2), Colors.Rgb(0x0B7A70), Palette.White);

    /// <summary>A card that falls from the accent's deep colour into the night, to set off bright goods.</summary>
    public static Box Card(this Accent accent) =>
        new Box(accent.Lip, Colors.Mix(accent.Lip, Palette.PanelDark, 0.7f), Kit.Corner).Outlined(accent.Face);
}
