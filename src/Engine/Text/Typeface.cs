using System.Text;
using SkiaSharp.HarfBuzz;

namespace Vesk.Engine;

/// <summary>A face, shipped or the system's, shared by all launches. Lengths are for a size of 1.</summary>
internal sealed class Typeface
{
    private const float ShapingSize = 512;

    private readonly SKFont font;
    private SKShaper? shaper;

    public Typeface(SKTypeface face)
    {
        Face = face;
        font = new SKFont(face, ShapingSize) { Hinting = SKFontHinting.None, Subpixel = true };
        CapHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight / ShapingSize : 0.7f;
    }

    public SKTypeface Face { get; }

    public float CapHeight { get; }

    /// <summary>The best face that has the character. The language picks among the forms of Han characters.</summary>
    public static Typeface For(Font font, Rune character, string language) =>
        FaceChooser.Usual.For(font, character, language);

    public bool Has(int character)
    {
        lock (font)
        {
            return font.ContainsGlyph(character);
        }
    }

    public GlyphRun Shape(string text)
    {
        lock (font)
        {
            // Right-to-left text arrives joined and in display order, and ideographs need no shaping.
            if (text.Any(letter => Scripts.IsRightToLeft(letter) || Scripts.IsEastAsian(letter)))
            {
                var glyphs = font.GetGlyphs(text);
                return Scaled(glyphs, font.GetGlyphPositions(glyphs), font.MeasureText(glyphs));
            }

            var shaped = (shaper ??= new SKShaper(Face)).Shape(text, font);
            return Scaled([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points, shaped.Width);
        }
    }

    private GlyphRun Scaled(ushort[] glyphs, SKPoint[] places, float width) => new(
        this,
        glyphs,
        [.. places.Select(at => new SKPoint(at.X / ShapingSize, at.Y / ShapingSize))],
        width / ShapingSize);
}

internal sealed record GlyphRun(Typeface Typeface, ushort[] Glyphs, SKPoint[] Places, float Width);
