/*
 * Paints the two tails first and the raised front last, so the front covers their inner ends and
 * they seem to pass behind it.
 */
namespace Vesk.Game.Shell;

/// <summary>A banner whose two ends fold back behind it.</summary>
public sealed record RibbonArt(Accent Accent) : Art
{
    public const float Tail = 52;
    public const float Drop = 22;

    private const float Tuck = 44;

    public override float? CapWidth(float height) => Tail + Tuck + 8;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // At height 100 the tails run from 30 to 100 and the front ends at 78.
        var (top, bottom, fold, inner) = (Drop + 8, size.Height, size.Height - Drop, Tail + Tuck);
        var notch = (top + bottom) / 2;
        // The flip makes the second pass draw the right tail; the second flip restores the canvas
        // for the front.
        for (var side = 0; side < 2; side++)
        {
            canvas.FillPolygon(Accent.Lip, (0, top), (inner, top), (inner, bottom), (0, bottom), (28, notch));
            canvas.FillPolygon(Accent.Lip.Darker(0.45f), (Tail, fold - 12), (inner, fold - 12), (inner, bottom));
            canvas.Scale(-1, 1, size.Width / 2, 0);
        }

        canvas.Translate(Tail, 0);
        Accent.Raised(22, 8).Paint(canvas, new SKSize(size.Width - (2 * Tail), fold));
    }
}
