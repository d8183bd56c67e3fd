using System.Text;

namespace Vesk.Engine;

/// <summary>A text wrapped and, where it must be, shrunk to fit some room. It is laid out left to right.</summary>
public sealed class TextBlock
{
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.2f;
    private const float Slack = 0.6f;
    private const int MaxRemembered = 2048;

    // A text that is allowed one line may still take two small ones, which need a little more height.
    private const float Headroom = 0.35f;

    private readonly TextArt whole;
    private readonly bool moves;
    private TextArt[]? apart;

    private TextBlock(string text, TextStyle style, Vector2 room, string language)
    {
        using var shaping = FrameCosts.Now.Time(Cost.Shaping);
        var pieces = TextPiece.Split(text, style, language);
        var lines = LineBreaker.Break(pieces, float.PositiveInfinity);
        if (style.Lines > 0)
        {
            var allowed = Math.Max(Extent(lines, style).Y, style.Lines * style.Size * LineHeight);
            room.Y = Math.Min(room.Y, allowed + (style.Size * Headroom));
        }

        while (true)
        {
            lines = LineBreaker.Break(pieces, (room.X + Slack) / Scale);
            Size = Extent(lines, style) * Scale;
            if ((Size.X <= room.X + Slack && Size.Y <= room.Y + Slack) || Scale < SmallestScale)
            {
                break;
            }

            Scale *= ShrinkStep;
        }

        IsRightToLeft = pieces.Exists(piece => piece.IsRightToLeft);
        whole = new TextArt(style, Scale, Place(lines, style, language));
        moves = pieces.Exists(piece => piece.Span.Movement != RichText.Movement.None);
    }

    /// <summary>The language's two-letter code, which picks among the forms of Chinese and Japanese letters.</summary>
    public static string Language
    {
        get => PerRun<State>.Value.Language;
        set => PerRun<State>.Value.Language = value;
    }

    public Vector2 Size { get; }

    /// <summary>How far it had to shrink; 1 if it did not.</summary>
    public float Scale { get; } = 1;

    /// <summary>Whether its lines begin at the right.</summary>
    public bool IsRightToLeft { get; }

    /// <summary>The block as a still picture of <see cref="Size"/>.</summary>
    public Art Art => whole;

    public static TextBlock Of(string text, TextStyle style) => Of(text, style, new Vector2(float.PositiveInfinity));

    public static TextBlock Of(string text, TextStyle style, Vector2 room)
    {
        var state = PerRun<State>.Value;
        var key = (text, style, room, state.Language);
        if (!state.Blocks.TryGetValue(key, out var block))
        {
            if (state.Blocks.Count >= MaxRemembered)
            {
                state.Blocks.Clear();
            }

            // Most texts fit as they are, and then one block serves every room.
            block = float.IsFinite(Math.Min(room.X, room.Y)) && Of(text, style) is var free
                && free.Size.X <= room.X + Slack && free.Size.Y <= room.Y + Slack
                    ? free
                    : new TextBlock(text, style, room, state.Language);
            state.Blocks[key] = block;
        }

        return block;
    }

    /// <summary>
    /// Finds and opens the faces that a text needs and shapes it once, on any thread, so that laying it out later on
    /// the main thread is quick: the first use of a face, as of each of another script's, is slow.
    /// </summary>
    /// <param name="language">The language's two-letter code, as <see cref="Language"/> has it.</param>
    public static void Prepare(string text, TextStyle style, string language) =>
        TextPiece.Split(text, style, language);

    /// <summary>Whether some font of the system can show the character.</summary>
    public static bool CanShow(Font font, Rune character) =>
        Typeface.For(font, character, Language).Has(character.Value);

    /// <summary>Draws it from its top left corner.</summary>
    /// <param name="revealed">The share of it that has appeared so far.</param>
    public void Draw(Painter painter, Vector2 corner, float revealed = 1, float detail = 1)
    {
        if (!moves && revealed >= 1)
        {
            painter.Draw(whole, SKRect.Create(corner.X, corner.Y, Size.X, Size.Y), null, detail);
            return;
        }

        apart ??= [.. whole.Pieces.Select(at => whole with { Pieces = [(at.Piece, new SKPoint(0, Em(at.Piece)))] })];
        for (var i = 0; i < apart.Length * Math.Min(revealed, 1); i++)
        {
            var (piece, at) = whole.Pieces[i];
            var top = corner.Y + at.Y - (Em(piece) * (1 + Lift(piece.Span.Movement, i)));
            var rect = SKRect.Create(corner.X + at.X, top, piece.Width * Scale, Em(piece) * LineHeight);
            painter.Draw(apart[i], rect, null, detail);
        }
    }

    private static float Lift(RichText.Movement movement, int index) => movement switch
    {
        RichText.Movement.Wave => 0.09f * MathF.Sin((Time.Unscaled * 6) - (index * 0.6f)),
        RichText.Movement.Bounce => 0.2f * Math.Max(0, MathF.Sin((Time.Unscaled * 7) - (index * 0.45f))),
        _ => 0,
    };

    private static float TallestOf(List<TextPiece> line, TextStyle style) =>
        line.Count == 0 ? style.Size : line.Max(piece => piece.Span.Size);

    private static Vector2 Extent(List<List<TextPiece>> lines, TextStyle style) =>
        new(lines.Max(LineBreaker.WidthOf), lines.Sum(line => TallestOf(line, style)) * LineHeight);

    private float Em(TextPiece piece) => piece.Span.Size * Scale;

    private (TextPiece, SKPoint)[] Place(List<List<TextPiece>> lines, TextStyle style, string language)
    {
        var placed = new List<(TextPiece, SKPoint)>();
        var capHeight = Typeface.For(style.Font, new Rune('H'), language).CapHeight;
        var lead = Widget.Lead(IsRightToLeft && style.Align == Alignment.Start ? Alignment.End : style.Align);
        var top = 0f;
        foreach (var line in lines)
        {
            var em = TallestOf(line, style) * Scale;
            var x = (Size.X - (LineBreaker.WidthOf(line) * Scale)) * lead;
            foreach (var piece in line)
            {
                placed.Add((piece, new SKPoint(x, top + (em * (LineHeight + capHeight) / 2))));
                x += piece.Width * Scale;
            }

            // In the order of reading, so that a text is typed out from its beginning.
            if (IsRightToLeft)
            {
                placed.Reverse(placed.Count - line.Count, line.Count);
            }

            top += em * LineHeight;
        }

        return [.. placed];
    }

    private sealed class State
    {
        public string Language { get; set; } = "en";

        public Dictionary<(string, TextStyle, Vector2, string), TextBlock> Blocks { get; } = [];
    }
}
