using System.Collections.Concurrent;
using System.Text;

namespace Vesk.Engine;

/// <summary>
/// Which face shows a character: the font's own families, the shipped faces before the system's, then the families
/// that Debian, Windows and macOS have for the scripts that the shipped faces lack.
/// </summary>
public sealed class FaceChooser
{
    private static readonly string[] Fallbacks =
    [
        "Inter", "Noto Sans", "Noto Sans Arabic", "Noto Sans Hebrew", "Noto Sans Thai",
        "Segoe UI", "Tahoma", "Leelawadee UI",
        "Geeza Pro", "Arial Hebrew", "Thonburi",
    ];

    // Han characters differ in form between the languages that write them, so each has its own faces.
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic", "Meiryo", "Hiragino Sans"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    private static readonly string[] Chinese = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];

    private static readonly ConcurrentDictionary<(string Family, int Weight), Typeface?> ByName = new();

    private readonly ConcurrentDictionary<(Font Font, int Character, string Language), Typeface> byUse = new();
    private readonly bool anyFace;

    /// <param name="anyFace">Whether a character that no listed family has may take whatever face has it.</param>
    public FaceChooser(bool anyFace) => this.anyFace = anyFace;

    /// <summary>The game's chooser, shared by all launches.</summary>
    public static FaceChooser Usual { get; } = new(anyFace: true);

    /// <summary>The families that are tried for a font in a language, in their order.</summary>
    public static IEnumerable<string> Families(Font font, string language) =>
        font.Families.Concat(Fallbacks).Concat(language switch { "ja" => Japanese, "ko" => Korean, _ => Chinese });

    /// <summary>The face that shows a character. The language picks among the forms of Han characters.</summary>
    public SKTypeface FaceFor(Font font, Rune character, string language) => For(font, character, language).Face;

    /// <summary>Whether that face has the character.</summary>
    public bool CanShow(Font font, Rune character, string language) =>
        For(font, character, language).Has(character.Value);

    internal Typeface For(Font font, Rune character, string language) =>
        byUse.GetOrAdd((font, character.Value, language), use => Find(use.Font, use.Character, use.Language));

    private static Typeface? Named(string family, int weight) => ByName.GetOrAdd((family, weight), static name =>
        ShippedFaces.Nearest(name.Family, name.Weight) is { } shipped ? new Typeface(shipped)
        : CollectionFaces.Find(name.Family, name.Weight) is { } collected ? new Typeface(collected)
        : SKFontManager.Default.MatchFamily(name.Family, Style(name.Weight)) is { } face
            && face.FamilyName == name.Family
                ? new Typeface(CollectionFaces.Shared(face, name.Weight))
                : null);

    private static SKFontStyle Style(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private Typeface Find(Font font, int character, string language)
    {
        var known = Families(font, language)
            .Select(family => Named(family, font.Weight))
            .FirstOrDefault(face => face?.Has(character) == true);
        if (known is not null)
        {
            return known;
        }

        var first = Families(font, language)
            .Select(family => Named(family, font.Weight))
            .First(face => face is not null);
        if (!anyFace)
        {
            return first!;
        }

        var any = SKFontManager.Default.MatchCharacter(null, Style(font.Weight), [language], character);
        return any is null ? first!
            : Named(any.FamilyName, font.Weight) ?? new Typeface(CollectionFaces.Shared(any, font.Weight));
    }
}
