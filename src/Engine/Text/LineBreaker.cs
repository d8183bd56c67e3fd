/*
 * Splits text pieces into paragraphs at line ends, then each paragraph into lines no wider than
 * asked where its words allow. Fill packs words greedily, and BreakParagraph may repeat it at
 * smaller widths to lengthen a short last line. Right-to-left paragraphs are filled from their
 * end, yet their lines still come out in reading order.
 */
namespace Vesk.Engine;

/// <summary>Breaks pieces into lines at the last place that fits.</summary>
internal static class LineBreaker
{
    private const float ShortestLastLine = 0.25f;
    private const float Narrowing = 0.94f;

    public static List<List<TextPiece>> Break(List<TextPiece> pieces, float width)
    {
        var lines = new List<List<TextPiece>>();
        // Reaching Count is allowed, so an empty text gives one empty line, and a word with a line
        // end after it gives two: from goes 0, 2, 3.
        for (var from = 0; from <= pieces.Count;)
        {
            var end = pieces.FindIndex(from, piece => piece.IsLineEnd) is >= 0 and var found ? found : pieces.Count;
            BreakParagraph(pieces[from..end], width, lines);
            from = end + 1;
        }

        return lines;
    }

    public static float WidthOf(List<TextPiece> line) => line.Sum(piece => piece.Width);

    private static void BreakParagraph(List<TextPiece> paragraph, float width, List<List<TextPiece>> lines)
    {
        // A paragraph that fits keeps its outer spaces, which Fill would trim.
        if (WidthOf(paragraph) <= width)
        {
            lines.Add(paragraph);
            return;
        }

        // Right-to-left text is in display order, so its first line is made of its last words.
        var backwards = paragraph.Exists(piece => piece.IsRightToLeft);
        var words = backwards ? WithLatinNamesWhole(Words(paragraph)) : Words(paragraph);
        var filled = Fill(words, width, backwards);

        // Rather than leave a syllable alone on the last line, make all the lines a little shorter.
        for (var narrower = width * Narrowing; WidthOf(filled[^1]) < width * ShortestLastLine; narrower *= Narrowing)
        {
            var evener = Fill(words, narrower, backwards);
            // For a width of 100 the tries are 94, 88.36 and so on, until the last line reaches
            // 25, a line would be added or the try falls below 50.
            if (evener.Count > filled.Count || narrower < width / 2)
            {
                break;
            }

            filled = evener;
        }

        lines.AddRange(filled);
    }

    private static List<List<TextPiece>> Fill(List<List<TextPiece>> words, float width, bool backwards)
    {
        var (lines, line) = (new List<List<TextPiece>>(), new List<TextPiece>());
        foreach (var word in backwards ? Enumerable.Reverse(words) : words)
        {
            // A new list each time, because the same words are filled again at narrower widths.
            List<TextPiece> longer = backwards ? [.. word, .. line] : [.. line, .. word];
            // Outer spaces don't count towards the width. A word too wide for any line still gets
            // one, and overflows it.
            if (Trimmed(line).Count > 0 && WidthOf(Trimmed(longer)) > width)
            {
                lines.Add(Trimmed(line));
                longer = word;
            }

            line = longer;
        }

        lines.Add(Trimmed(line));
        return lines;
    }

    private static List<List<TextPiece>> Words(List<TextPiece> paragraph)
    {
        List<List<TextPiece>> words = [];
        foreach (var piece in paragraph)
        {
            // Spaces stay with the word before them.
            if (words.Count == 0 || (piece.BeginsWord && !piece.IsSpace))
            {
                words.Add([]);
            }

            words[^1].Add(piece);
        }

        return words;
    }

    /// <summary>Broken backwards, a name of two Latin words would have its second word on the earlier line.</summary>
    private static List<List<TextPiece>> WithLatinNamesWhole(List<List<TextPiece>> words)
    {
        // Going from the end lets a run of several words collapse into one without upsetting the
        // indexes still to come.
        for (var i = words.Count - 1; i > 0; i--)
        {
            if (!words[i - 1].Concat(words[i]).Any(piece => piece.IsRightToLeft))
            {
                words[i - 1].AddRange(words[i]);
                words.RemoveAt(i);
            }
        }

        return words;
    }

    /// <summary>
    /// A line of spaces alone becomes empty.
    /// </summary>
    private static List<TextPiece> Trimmed(List<TextPiece> line) => line.FindIndex(IsInk) is >= 0 and var first
        ? line[first..(line.FindLastIndex(IsInk) + 1)]
        : [];

    private static bool IsInk(TextPiece piece) => !piece.IsSpace;
}
