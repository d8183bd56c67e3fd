/*
 * Gives the stadium's parts their common colours, an unlit material that they copy using "with",
 * and a way to dim a colour.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>The colours that the stadium's parts share.</summary>
internal static class StadiumPaint
{
    public static readonly SKColor Night = Palette.Night;
    public static readonly SKColor Concrete = Palette.PanelDark;
    public static readonly SKColor Steel = Palette.Outline;
    public static readonly SKColor Lamp = Colors.Rgb(0xFFFAE6);

    public static readonly Material Flat = new() { Unlit = true };

    /// <summary>
    /// A light of 0.62 darkens the colour by 0.38.
    /// </summary>
    public static SKColor Shade(SKColor color, float light) => color.Darker(1 - light);
}
