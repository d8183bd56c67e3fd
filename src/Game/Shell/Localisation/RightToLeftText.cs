using System.Text.RegularExpressions;

namespace Vesk.Game.Shell;

/// <summary>Labels lay text out left to right, so right-to-left texts are rearranged before they are shown.</summary>
public static partial class RightToLeftText
{
    /// <summary>A Latin word, number or placeholder with the signs that cling to it.</summary>
    internal const string LeftToRight = $@"\+?{Word}(?:[.,:/+\-]{Word})*%?";

    private const string Word = @"(?:[A-Za-z\d]|\{[^}]+\})+";
    private const string Brackets = "()[]«»";

    /// <summary>What the player typed, in display order by its own script, whatever the game's language.</summary>
    public static string Typed(string text) =>
        ArabicLetter.IsMatch(text) ? ArabicSupport.Fix(text)
        : HebrewLetter.IsMatch(text) ? HebrewSupport.Fix(text)
        : text;

    /// <summary>Turns each line round. A pair of tags stays round the words that it held.</summary>
    internal static string Rearrange(string text, Func<string, string> toDisplayOrder) =>
        string.Join(" <br> ", LineBreak.Split(text).Select(line => RearrangeLine(line, toDisplayOrder)));

    /// <summary>An opening bracket for a closing one and the other way round; anything else as it is.</summary>
    internal static string Mirror(string unit) =>
        unit is [var single] && Brackets.IndexOf(single) is >= 0 and var place ? Brackets[place ^ 1].ToString() : unit;

    private static string RearrangeLine(string line, Func<string, string> toDisplayOrder)
    {
        // Splitting on a captured pattern puts the tags at the odd places.
        var segments = Tag.Split(line);
        for (var place = 1; place < segments.Length; place += 2)
        {
            if (segments[place] is ['<', '/', .. var name, '>'] && OpeningOf(name, place) is >= 0 and var opening)
            {
                (segments[opening], segments[place]) = (segments[place], segments[opening]);
            }
        }

        return string.Concat(
            segments.Select((segment, place) => place % 2 == 0 ? toDisplayOrder(segment) : segment).Reverse());

        int OpeningOf(string name, int before) =>
            Array.FindLastIndex(segments, before, segment => segment.StartsWith($"<{name}", StringComparison.Ordinal));
    }

    [GeneratedRegex("(<[^>]+>)")]
    private static partial Regex Tag { get; }

    [GeneratedRegex(@" *(?:\n|<br>) *")]
    private static partial Regex LineBreak { get; }

    [GeneratedRegex(@"\p{IsArabic}")]
    private static partial Regex ArabicLetter { get; }

    [GeneratedRegex(@"\p{IsHebrew}")]
    private static partial Regex HebrewLetter { get; }
}
