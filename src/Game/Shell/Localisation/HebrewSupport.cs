/*
 * Splits a text into tokens, reverses their order, then turns each one: Hebrew runs are reversed
 * letter by letter, while the rest go to Mirror.
 */
using System.Text.RegularExpressions;

namespace Vesk.Game.Shell;

public static partial class HebrewSupport
{
    private const char Maqaf = '\u05BE';

    /// <summary>Puts a Hebrew text in display order. Numbers and Latin words keep their own order.</summary>
    public static string Fix(string str) => RightToLeftText.Rearrange(
        str, text => string.Concat(Tokenizer.Matches(text).Reverse().Select(token => Turn(token.Value))));

    public static string ReverseString(string s) => string.Concat(s.Reverse());

    private static string Turn(string token) =>
        HebrewRun.IsMatch(token) && token[0] != Maqaf && token[^1] != Maqaf
            ? ReverseString(token)
            : RightToLeftText.Mirror(token);

    /// <summary>
    /// Alternatives are tried in order, so numbers and Latin words are taken whole before the last
    /// branch can split them; that branch keeps a surrogate pair together.
    /// </summary>
    [GeneratedRegex(RightToLeftText.LeftToRight + @"|[\u0590-\u05FF]+|\s+|[\uD800-\uDBFF]?.")]
    private static partial Regex Tokenizer { get; }

    [GeneratedRegex(@"^[\u0590-\u05FF]+$")]
    private static partial Regex HebrewRun { get; }
}
