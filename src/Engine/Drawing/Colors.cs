/*
 * Blends colours channel by channel: Mix, Lighter, Darker and Faded all end in Channel, which
 * rounds and clamps.
 */
namespace Vesk.Engine;

public static class Colors
{
    public static SKColor Mix(SKColor from, SKColor to, float t) => new(
        Channel(from.Red, to.Red, t),
        Channel(from.Green, to.Green, t),
        Channel(from.Blue, to.Blue, t),
        Channel(from.Alpha, to.Alpha, t));

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>
    /// White takes the colour's own alpha, so the mix leaves opacity as it was.
    /// </summary>
    public static SKColor Lighter(this SKColor color, float amount) =>
        Mix(color, SKColors.White.WithAlpha(color.Alpha), amount);

    public static SKColor Darker(this SKColor color, float amount) =>
        Mix(color, SKColors.Black.WithAlpha(color.Alpha), amount);

    /// <summary>The colour with its opacity multiplied.</summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha(Channel(0, color.Alpha, opacity));

    /// <summary>
    /// A t beyond 0 to 1 overshoots: from 200 to 250 at 2 gives 300, clamped to 255.
    /// </summary>
    private static byte Channel(byte from, byte to, float t) =>
        (byte)Math.Clamp(MathF.Round(float.Lerp(from, to, t)), 0, 255);
}
