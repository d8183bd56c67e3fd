/*
 * Holds the colours shared by the hall, its props, its floor print and the rope station. Bright is
 * read by position: the lockers take entries 0 to 2 and the dumbbell rack 0 to 4, so it must keep
 * at least five colours, and their order decides which prop gets which.
 */
namespace Vesk.Game.GYM;

/// <summary>The gym by daylight.</summary>
public static class GymColors
{
    public static readonly SKColor Wall = Colors.Rgb(0xFFF3DC);
    public static readonly SKColor Teal = Colors.Rgb(0x1FC7B2);
    public static readonly SKColor Orange = Colors.Rgb(0xFF9330);
    public static readonly SKColor Pink = Colors.Rgb(0xFF6FAE);
    public static readonly SKColor Wood = Colors.Rgb(0xEBB877);
    public static readonly SKColor DarkWood = Colors.Rgb(0xC98443);
    public static readonly SKColor Steel = Colors.Rgb(0xD5DFF0);
    public static readonly SKColor Rubber = Colors.Rgb(0x303B58);
    public static readonly SKColor Sky = Colors.Rgb(0x6EC6FF);
    public static readonly SKColor Water = Colors.Rgb(0xBDEBFF);

    /// <summary>For things that come in rows.</summary>
    public static readonly SKColor[] Bright = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Green, Palette.Purple];
}
