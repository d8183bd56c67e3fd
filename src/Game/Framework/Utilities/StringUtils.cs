/*
 * Parses and compares dotted versions, and formats text, dictionaries and colours by invariant
 * rules.
 */
using System.Globalization;

namespace Vesk.Utils;

public static class StringUtils
{
    /// <summary>The version's digits as one number. To order versions use <see cref="CompareVersions"/>.</summary>
    public static long ToLongVersion(this string str) => ParseNumber(str.Replace(".", ""));

    /// <summary>Compares dotted versions number by number, so that 2.0 is newer than 1.10.0.</summary>
    public static int CompareVersions(string first, string second)
    {
        // Each part must be a whole number; an empty part or one with letters throws.
        var a = Array.ConvertAll(first.Split('.'), ParseNumber);
        var b = Array.ConvertAll(second.Split('.'), ParseNumber);
        // The first unequal pair decides, and a missing part reads as 0. So 1.10 beats 1.9 because
        // 10 exceeds 9, while 1.2 equals 1.2.0.
        return Enumerable.Range(0, Math.Max(a.Length, b.Length))
            .Select(i => a.ElementAtOrDefault(i).CompareTo(b.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0);
    }

    /// <summary>
    /// ToTitleCase leaves words in full capitals alone, hence the lowering first. Spaces stay:
    /// "HELLO world" becomes "Hello World".
    /// </summary>
    public static string ToPascalCase(this string str) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(str.ToLowerInvariant());

    public static string ToUpperCase(this string str) => str.ToUpperInvariant();

    public static string DictToLog<TValue>(this IEnumerable<KeyValuePair<string, TValue>> dict) =>
        string.Join(", ", dict.Select(entry => FormattableString.Invariant($"{entry.Key}: {entry.Value}")));

    /// <summary>
    /// Alpha comes last, so opaque red is #FF0000FF.
    /// </summary>
    public static string ToHex(this SKColor color) =>
        $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}{color.Alpha:X2}";

    private static long ParseNumber(string digits) => long.Parse(digits, CultureInfo.InvariantCulture);
}
