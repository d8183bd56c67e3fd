/*
 * Draws three particle shapes from path outlines on a 16 by 16 square, in white so that a tint
 * sets their colour.
 */
namespace Vesk.Game.Shell;

/// <summary>White flecks for particles, to be tinted.</summary>
public static class Effects
{
    public static readonly Art Dot = Shape("M8 3a5 5 0 1 0 .01 0z");
    public static readonly Art Streamer = Shape("M1 5h14v6H1z");
    public static readonly Art Sparkle = Shape("M8 0Q9 7 16 8Q9 9 8 16Q7 9 0 8Q7 7 8 0z");

    private static Art Shape(string outline) =>
        Art.Drawn(outline, 16, 16, canvas => canvas.FillPath(outline, SKColors.White));
}
