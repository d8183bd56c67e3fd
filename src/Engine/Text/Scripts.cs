using System.Globalization;

namespace Vesk.Engine;

/// <summary>What line breaking must know about the world's scripts.</summary>
internal static class Scripts
{
    /// <summary>An unseen place to break a line, which Thai texts have between their words.</summary>
    public const char SoftBreak = '\u200B';

    private const string NeverFirst = "、。，．！？：；）」』】ー…・々ゃゅょっャュョッァィゥェォ!?,.:;)%";
    private const string NeverLast = "（「『【(";

    // A dash set off by spaces stays at the end of its line, as Russian and its neighbours set it.
    private const string Dashes = "\u2013\u2014";

    public static bool IsRightToLeft(char letter) =>
        letter is (>= '\u0590' and <= '\u06FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    public static bool IsEastAsian(char letter) => IsIdeographic(letter) || letter is >= '\uAC00' and <= '\uD7AF';

    /// <summary>Whether a character hangs on the one before it.</summary>
    public static bool IsMark(char letter) =>
        char.IsLowSurrogate(letter) || char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark;

    public static bool CanBreak(char before, char after) =>
        (before is ' ' && !Dashes.Contains(after))
        || before == SoftBreak
        || ((IsIdeographic(before) || IsIdeographic(after))
            && !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !IsMark(after));

    private static bool IsIdeographic(char letter) =>
        letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
