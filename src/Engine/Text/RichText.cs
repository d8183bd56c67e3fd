using System.Globalization;
using System.Text.RegularExpressions;

namespace Vesk.Engine;

/// <summary>
/// The tags of a text: br, color=#RRGGBB or a name, size=N or N%, sprite=N, s for striking through, and the moving
/// Wave and Bounce. Anything else in angle brackets is shown as it stands.
/// </summary>
public static partial class RichText
{
    /// <summary>The side of a picture in a text, against the size of its letters.</summary>
    public const float SpriteSize = 1.1f;

    private const char EscapedBracket = '\uE03C';

    private static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Colors.Rgb(0xFF5A52),
        ["green"] = Colors.Rgb(0x4BE070),
        ["yellow"] = Colors.Rgb(0xFFC933),
        ["blue"] = Colors.Rgb(0x38A6FF),
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
    };

    internal enum Movement
    {
        None,
        Wave,
        Bounce,
    }

    /// <summary>Makes a text that the player typed safe to put among tags.</summary>
    public static string Escape(string text) => text.Replace('<', EscapedBracket);

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text) =>
        Tag().Replace(text, tag => tag.Groups[2].Value is "br" ? "\n" : "").Replace(EscapedBracket, '<');

    internal static IEnumerable<Span> Parse(string text, TextStyle style)
    {
        var plain = new Span("", style.Color, style.Size);
        var now = plain;
        var from = 0;
        foreach (var tag in text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            yield return now with { Text = text[from..tag.Index].Replace(EscapedBracket, '<') };
            from = tag.Index + tag.Length;
            var (opens, value) = (tag.Groups[1].Length == 0, tag.Groups[3].Value.Trim('"'));
            switch (tag.Groups[2].Value.ToLowerInvariant())
            {
                case "br":
                    yield return now with { Text = "\n" };
                    break;
                case "sprite":
                    yield return now with { Sprite = style.Sprites?.GetValueOrDefault((int)Number(value, -1)) };
                    break;
                case "color":
                    now = now with { Color = opens ? ColorOf(value) ?? now.Color : plain.Color };
                    break;
                case "size":
                    now = now with { Size = opens ? SizeOf(value, plain.Size) : plain.Size };
                    break;
                case "s":
                    now = now with { IsStruck = opens };
                    break;
                case "wave":
                    now = now with { Movement = opens ? Movement.Wave : Movement.None };
                    break;
                case "bounce":
                    now = now with { Movement = opens ? Movement.Bounce : Movement.None };
                    break;
            }
        }

        yield return now with { Text = text[from..].Replace(EscapedBracket, '<') };
    }

    private static SKColor? ColorOf(string value) =>
        NamedColors.TryGetValue(value, out var color) || SKColor.TryParse(value, out color) ? color : null;

    private static float SizeOf(string value, float plain) =>
        value.EndsWith('%') ? plain * Number(value[..^1], 100) / 100 : Number(value, plain);

    private static float Number(string value, float fallback) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    [GeneratedRegex("<(/?)(br|color|size|sprite|s|b|wave|bounce)(?:=([^<>]*))?>", RegexOptions.IgnoreCase, "en")]
    private static partial Regex Tag();

    internal readonly record struct Span(
        string Text, SKColor Color, float Size, bool IsStruck = false, Movement Movement = default, Art? Sprite = null);
}
