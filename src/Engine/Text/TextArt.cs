/*
 * Paints laid-out text back to front: shadow, outline and fill each cover all the pieces before
 * the next layer starts, so no letter's outline hides its neighbour's fill. Strike bars and
 * sprites follow. The points in Pieces are already scaled, whereas the sizes and widths of the
 * pieces are not and are multiplied by Scale here.
 */
namespace Vesk.Engine;

/// <summary>Pieces of text at their places on their baselines, as one picture.</summary>
internal sealed record TextArt(TextStyle Style, float Scale, (TextPiece Piece, SKPoint At)[] Pieces) : Art
{
    private const float ShadowDrop = 0.07f;

    // Accents and tails reach beyond the line.
    public override float Bleed => MathF.Ceiling((Style.OutlineWidth + (Style.Size * 0.25f)) / 4) * 4;

    /// <summary>
    /// Identity replaces the record's comparison by members; the array's hash is by reference too,
    /// so the two agree.
    /// </summary>
    public bool Equals(TextArt? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => Pieces.GetHashCode();

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var pen = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke straddles the contour, so half of the doubled width shows outside and the fill
        // covers the rest.
        pen.StrokeWidth = Style.OutlineWidth * Scale * 2;
        pen.Style = Style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (Style.Shadow.Alpha > 0)
        {
            PaintLetters(canvas, pen, Style.Shadow, Style.Size * Scale * ShadowDrop);
        }

        if (Style.OutlineWidth > 0)
        {
            PaintLetters(canvas, pen, Style.Outline, 0);
        }

        // Otherwise the outline's stroke would fatten the fill and the strike bars.
        pen.Style = SKPaintStyle.Fill;
        PaintLetters(canvas, pen, null, 0);
        foreach (var (piece, at) in Pieces)
        {
            PaintExtras(canvas, pen, piece, at);
        }
    }

    private void PaintLetters(SKCanvas canvas, SKPaint pen, SKColor? color, float drop)
    {
        foreach (var (piece, at) in Pieces)
        {
            // Sprites and line breaks have no run.
            if (piece.Run is { Glyphs.Length: > 0 } run)
            {
                var size = piece.Span.Size * Scale;
                using var font = new SKFont(run.Typeface.Face, size) { Hinting = SKFontHinting.None, Subpixel = true };
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(
                    run.Glyphs, font, [.. run.Places.Select(place => new SKPoint(place.X * size, place.Y * size))]);
                using var blob = builder.Build();
                pen.Color = color ?? piece.Span.Color;
                canvas.DrawText(blob, at.X, at.Y + drop, pen);
            }
        }
    }

    private void PaintExtras(SKCanvas canvas, SKPaint pen, TextPiece piece, SKPoint at)
    {
        var (size, width) = (piece.Span.Size * Scale, piece.Width * Scale);
        // At a scaled size of 50 the middle is 17 above the baseline, and the bar 5 thick.
        var middle = at.Y - (size * 0.34f);
        if (piece.Span.IsStruck)
        {
            pen.Color = piece.Span.Color;
            canvas.DrawRect(at.X, middle - (size * 0.05f), width, size * 0.1f, pen);
        }

        if (piece.Span.Sprite is { } sprite)
        {
            var side = size * RichText.SpriteSize;
            var saved = canvas.Save();
            canvas.Translate(at.X + ((width - side) / 2), middle - (side / 2));
            sprite.Paint(canvas, new SKSize(side, side));
            canvas.RestoreToCount(saved);
        }
    }
}
