/*
 * Paints the sponsors side by side in equal shares of one 2048 by 64 picture, which the boards and
 * the hoardings both use.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>The strip of adverts that runs round the pitch. Every sponsor is invented.</summary>
internal static class SponsorBoards
{
    /// <summary>
    /// Stands multiplies this by a band's height to get the metres of one repeat, which keeps the
    /// letters in proportion.
    /// </summary>
    public const int LengthOverHeight = 32;

    private const int Height = 64;
    private const float LetterSize = 50;

    private static readonly (string Name, SKColor Board, SKColor Ink)[] Sponsors =
    [
        ("FAIR WHISTLE", Palette.Gold, StadiumPaint.Concrete),
        ("TURFINO", StadiumPaint.Concrete, SKColors.White),
        ("ZESTOLA", Palette.Red, SKColors.White),
        ("CLOUDHOP AIR", Colors.Rgb(0xEAF2FF), Colors.Rgb(0x1668B8)),
        ("STUDWELL", Colors.Rgb(0x1668B8), Palette.Gold),
    ];

    public static SharedTexture Picture { get; } = new(() =>
        new(Height * LengthOverHeight, Height, Paint) { Repeats = true });

    private static void Paint(SKCanvas canvas)
    {
        var width = (float)Height * LengthOverHeight / Sponsors.Length;
        using var font = new SKFont(Styles.Display.Face, LetterSize);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (name, board, ink) in Sponsors)
        {
            paint.Color = board.Darker(0.08f);
            // A share is 409.6 pixels wide, so the extra pixel covers the seam at a fractional
            // edge; the next sponsor paints over it.
            canvas.DrawRect(0, 0, width + 1, Height, paint);
            paint.Color = ink;
            // MeasureText counts the current stretch, so the last sponsor's must be cleared before
            // measuring.
            font.ScaleX = 1;
            font.ScaleX = MathF.Min(1.1f, width * 0.86f / font.MeasureText(name, out var letters));
            canvas.DrawText(name, width / 2, (Height + letters.Height) / 2, SKTextAlign.Center, font, paint);
            canvas.Translate(width, 0);
        }
    }
}
