using System.Collections.Concurrent;
using System.Text;
using SkiaSharp.HarfBuzz;

namespace Vesk.Engine;

/// <summary>One of the system's fonts, shared by all launches. Lengths are for a size of 1.</summary>
internal sealed class Typeface
{
    private const float ShapingSize = 512;

    private static readonly string[] Fallbacks =
    [
        "Inter", "Noto Sans", "Noto Sans Arabic", "Noto Sans Hebrew", "Noto Sans Thai",
    ];

    private static readonly ConcurrentDictionary<(string Family, int Weight), Typeface?> ByName = new();
    private static readonly ConcurrentDictionary<(Font Font, int Character, string Language), Typeface> ByUse = new();

    private readonly SKFont font;
    private SKShaper? shaper;

    private Typeface(SKTypeface face)
    {
        Face = face;
        font = new SKFont(face, ShapingSize) { Hinting = SKFontHinting.None, Subpixel = true };
        CapHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight / ShapingSize : 0.7f;
    }

    public SKTypeface Face { get; }

    public float CapHeight { get; }

    /// <summary>The best face that has the character. The language picks among the forms of Han characters.</summary>
    public static Typeface For(Font font, Rune character, string language) =>
        ByUse.GetOrAdd((font, character.Value, language), static use => Find(use.Font, use.Character, use.Language));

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

    private static Typeface Find(Font font, int character, string language)
    {
        var han = "Noto Sans CJK " + language switch { "ja" => "JP", "ko" => "KR", _ => "SC" };
        var known = font.Families.Concat(Fallbacks).Append(han)
            .Select(family => Named(family, font.Weight))
            .FirstOrDefault(face => face?.Has(character) == true);
        if (known is not null)
        {
            return known;
        }

        var any = SKFontManager.Default.MatchCharacter(null, Style(font.Weight), [language], character)
            ?? SKTypeface.Default;
        return Named(any.FamilyName, font.Weight) ?? new Typeface(any);
    }

    private static Typeface? Named(string family, int weight) => ByName.GetOrAdd((family, weight), static name =>
        SKFontManager.Default.MatchFamily(name.Family, Style(name.Weight)) is { } face && face.FamilyName == name.Family
            ? new Typeface(face)
            : null);

    private static SKFontStyle Style(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private GlyphRun Scaled(ushort[] glyphs, SKPoint[] places, float width) => new(
        this,
        glyphs,
        [.. places.Select(at => new SKPoint(at.X / ShapingSize, at.Y / ShapingSize))],
        width / ShapingSize);
}

internal sealed record GlyphRun(Typeface Typeface, ushort[] Glyphs, SKPoint[] Places, float Width);
