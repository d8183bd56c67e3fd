/*
 * Cuts marked-up text into pieces that each have one look and one face, and shapes them, so that
 * lines can be broken by adding up widths. Split walks the parsed spans and lengthens a piece
 * while Continues allows it. The last character is carried from span to span, so a tag inside a
 * word does not by itself make a place to break.
 */
using System.Text;

namespace Vesk.Engine;

/// <summary>The smallest thing that a line is made of: letters of one look that stay together, or a picture.</summary>
internal sealed record TextPiece(RichText.Span Span, GlyphRun? Run, bool BeginsWord)
{
    private const float SpriteAdvance = RichText.SpriteSize * 1.1f;

    /// <summary>
    /// At full size, before any shrinking; a line break has no run and so no width.
    /// </summary>
    public float Width => Span.Size * (Span.Sprite is null ? Run?.Width ?? 0 : SpriteAdvance);

    public bool IsSpace => Span.Text == " ";

    public bool IsLineEnd => Span.Text == "\n";

    public bool IsRightToLeft => Span.Text.Any(Scripts.IsRightToLeft);

    public static List<TextPiece> Split(string text, TextStyle style, string language)
    {
        var pieces = new List<TextPiece>();
        // Starting as a space lets a leading sprite begin a word; the '_' set after a sprite keeps
        // a second one from doing so.
        var previous = ' ';
        // Tags are stripped first, lest their letters count; a text without letters, such as
        // "12:30", falls back to 'H'.
        var firstLetter = RichText.Strip(text).EnumerateRunes().FirstOrDefault(Rune.IsLetter, new Rune('H'));
        var lettersFace = Typeface.For(style.Font, firstLetter, language);
        foreach (var span in RichText.Parse(text, style))
        {
            if (span.Sprite is not null)
            {
                pieces.Add(new TextPiece(span, null, previous == ' '));
                previous = '_';
            }

            for (var from = 0; from < span.Text.Length;)
            {
                var face = FaceAt(span.Text, from);
                var to = from + 1;
                while (to < span.Text.Length && Continues(span, to, face))
                {
                    to++;
                }

                var letters = span.Text[from..to];
                var run = letters[0] is '\n' or '\r' or Scripts.SoftBreak ? null : face.Shape(letters);
                var beginsWord = Scripts.CanBreak(previous, letters[0]);
                pieces.Add(new TextPiece(span with { Text = letters }, run, beginsWord));
                (previous, from) = (letters[^1], to);
            }
        }

        return pieces;

        // Digits take the face of the words round them, so that the two are of one height in every script.
        Typeface FaceAt(string letters, int index)
        {
            // The second half of a surrogate pair gives no rune, so the face for a space is looked
            // up.
            var rune = Rune.TryGetRuneAt(letters, index, out var at) && !Rune.IsControl(at) ? at : new Rune(' ');
            return Rune.IsDigit(rune) && lettersFace.Has(rune.Value)
                ? lettersFace
                : Typeface.For(style.Font, rune, language);
        }

        bool Continues(RichText.Span span, int index, Typeface face)
        {
            var (before, after) = (span.Text[index - 1], span.Text[index]);

            // A moving text moves letter by letter, unless that would tear joined letters apart.
            var staysWhole = span.Movement == RichText.Movement.None || Scripts.IsRightToLeft(after);
            // A mark joins what precedes it, even in moving text or where the face would differ.
            return Scripts.IsMark(after)
                || (staysWhole && !StandsAlone(before) && !StandsAlone(after)
                    && !Scripts.CanBreak(before, after) && FaceAt(span.Text, index) == face);
        }
    }

    /// <summary>
    /// These are never merged with a neighbour, since IsSpace and IsLineEnd compare the whole text
    /// of a piece.
    /// </summary>
    private static bool StandsAlone(char letter) => letter is ' ' or '\n' or '\r' or Scripts.SoftBreak;
}
