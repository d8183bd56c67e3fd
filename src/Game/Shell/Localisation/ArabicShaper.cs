/*
 * Converts a line from reading order to glyphs in drawing order. Shape has JoinLetters pick a form
 * for each letter, then cuts the result into display units, reverses them and mirrors each.
 * Joining must come first, because it looks at neighbours in reading order. The alphabet is built
 * once from two parallel strings and only read afterwards.
 */
using System.Text;
using System.Text.RegularExpressions;
using static Vesk.Game.Shell.RightToLeftText;

namespace Vesk.Game.Shell;

/// <summary>Turns one line of Arabic into presentation forms, ordered for drawing from left to right.</summary>
public static partial class ArabicShaper
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    private const char FirstLamAlef = '\uFEF5';
    private const string Alefs = "\u0622\u0623\u0625\u0627";

    // Unicode lists the forms of each letter together: isolated, final, then (if it joins onwards) initial, medial.
    private const char FirstForm = '\uFE80';
    private const string Letters = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
    /// <summary>
    /// One digit per letter above: 4 joins on both sides, 2 only to the letter before, 1 to
    /// neither. The strings must stay aligned, since each count also shifts every later letter's
    /// code.
    /// </summary>
    private const string FormCounts = "122224242444442222444444444444444224";

    private static readonly IReadOnlyDictionary<char, Letter> Alphabet = BuildAlphabet();

    public static string Shape(string line) =>
        string.Concat(DisplayUnit.Matches(JoinLetters(line)).Reverse().Select(unit => Mirror(unit.Value)));

    private static string JoinLetters(string line)
    {
        var shaped = new StringBuilder(line.Length);
        var joinedBefore = false;
        for (var i = 0; i < line.Length; i++)
        {
            if (!Alphabet.TryGetValue(line[i], out var letter))
            {
                shaped.Append(line[i]);
                // Marks are transparent to joining, a tatweel joins onwards, and anything else
                // breaks the join.
                joinedBefore = IsMark(line[i]) ? joinedBefore : line[i] == Tatweel;
                continue;
            }

            var next = NextLetterIndex(line, i);
            // At the end of the line a space stands in, which takes no join.
            var following = next < line.Length ? line[next] : ' ';
            if (line[i] == Lam && Alefs.IndexOf(following) is >= 0 and var alef)
            {
                // Each alef has an isolated and a final ligature, in the order of Alefs: plain
                // alef is index 3, giving FEFB, or FEFC when joined.
                shaped.Append((char)(FirstLamAlef + 2 * alef + (joinedBefore ? 1 : 0)));
                // Keeps the marks that stood between lam and alef, as the loop then skips past
                // both.
                shaped.Append(line, i + 1, next - i - 1);
                joinedBefore = false;
                i = next;
                continue;
            }

            var joinsAfter = letter.JoinsOnwards && TakesJoin(following);
            // In بيت the offsets from the isolated forms are 2, 3 and 1.
            shaped.Append(letter.Form(joinedBefore, joinsAfter));
            joinedBefore = joinsAfter;
        }

        return shaped.ToString();
    }

    private static int NextLetterIndex(string line, int index)
    {
        var next = index + 1;
        while (next < line.Length && IsMark(line[next]))
        {
            next++;
        }

        return next;
    }

    private static bool IsMark(char c) => c is (>= '\u064B' and <= '\u065F') or '\u0670';

    /// <summary>
    /// An unknown character yields a default Letter with a count of 0, so it takes no join.
    /// </summary>
    private static bool TakesJoin(char c) => c == Tatweel || Alphabet.GetValueOrDefault(c).FormCount > 1;

    private static Dictionary<char, Letter> BuildAlphabet()
    {
        var alphabet = new Dictionary<char, Letter>();
        var isolated = FirstForm;
        foreach (var (letter, count) in Letters.Zip(FormCounts, (letter, digit) => (letter, digit - '0')))
        {
            alphabet[letter] = new Letter(isolated, count);
            // Beh follows seven letters with 15 forms in all, so it starts at FE8F.
            isolated += (char)count;
        }

        return alphabet;
    }

    /// <summary>What moves as one piece: a stretch of Latin words and numbers, or a character with its marks.</summary>
    [GeneratedRegex($@"{LeftToRight}(?: {LeftToRight})*|[\uD800-\uDBFF].|.\p{{Mn}}*")]
    private static partial Regex DisplayUnit { get; }

    private readonly record struct Letter(char Isolated, int FormCount)
    {
        public bool JoinsOnwards => FormCount == 4;

        public char Form(bool joinedBefore, bool joinsAfter) =>
            (char)(Isolated + (joinsAfter ? 2 : 0) + (joinedBefore ? 1 : 0));
    }
}
