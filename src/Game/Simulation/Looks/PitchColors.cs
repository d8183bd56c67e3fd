namespace Vesk.Game.Simulation;

internal static class PitchColors
{
    public static readonly TeamGroup<SKColor> Keeper = new(Palette.Purple, Palette.Gold);
    public static readonly SKColor Fire = Colors.Rgb(0xFF9A1F);
    public static readonly SKColor Apron = Colors.Rgb(0x1F7438);
    public static readonly SKColor Chalk = Colors.Rgb(0xEEF7F0);

    /// <summary>By <see cref="PlayerAppearence.skinIndex"/>.</summary>
    public static readonly IReadOnlyList<SKColor> Skin =
        [Colors.Rgb(0xF8C7A0), Colors.Rgb(0xC98A5A), Colors.Rgb(0x8A5433)];

    /// <summary>White or navy, whichever reads better on a colour.</summary>
    public static SKColor InkOn(SKColor color) =>
        (0.3f * color.Red) + (0.59f * color.Green) + (0.11f * color.Blue) > 160 ? Palette.Night : Palette.White;
}
