using System.Text.RegularExpressions;

namespace Vesk.Game.Shell;

/// <summary>Labels lay text out left to right, so right-to-left texts are rearranged before they are shown.</summary>
public static partial class RightToLeftText
{
    /// <summary>A Latin word or number with the signs that cling to it.</summary>
    internal const string LeftToRight = $@"\+?{Word}(?:[.,:/+\-]{Word})*%?";

    private const string Word = @"[A-Za-z\d]+";
    private const string Brackets = "()[]«»";

    /// <summary>What the player typed, in display order by its own script, whatever the game's language.</summary>
    public static string Typed(string text) =>
        ArabicLetter.IsMatch(text) ? ArabicSupport.Fix(text)
        : HebrewLetter.IsMatch(text) ? HebrewSupport.Fix(text)
        : text;

    /// <summary>
    /// Turns the text between tags and braces round, and leaves those segments in their order. So a translation keeps
    /// its tags and braces out of the middle of a line.
    /// </summary>
    internal static string Rearrange(string text, Func<string, string> toDisplayOrder) => string.Concat(
        Markup.Split(text.Replace("\n", " <br> ")).Select((segment, place) =>
            place % 2 == 0 ? toDisplayOrder(segment) : segment == "<br>" ? " <br> " : segment));

    /// <summary>An opening bracket for a closing one and the other way round; anything else as it is.</summary>
    internal static string Mirror(string unit) =>
        unit is [var single] && Brackets.IndexOf(single) is >= 0 and var place ? Brackets[place ^ 1].ToString() : unit;

    // Splitting on a captured pattern puts the matches at the odd places.
    [GeneratedRegex(@"(<[^>]+>|\{[^}]+\})")]
    private static partial Regex Markup { get; }

    [GeneratedRegex(@"\p{IsArabic}")]
    private static partial Regex ArabicLetter { get; }

    [GeneratedRegex(@"\p{IsHebrew}")]
    private static partial Regex HebrewLetter { get; }
}
