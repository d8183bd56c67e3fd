namespace Vesk.Engine;

/// <summary>
/// Gathers pieces of one image, each turned, scaled and placed, to be drawn in one call: many small pictures drawn each
/// on their own cost the canvas and the GL a draw each, where one batch of them costs one.
/// </summary>
internal sealed class StampBatch : IDisposable
{
    private const int FewestPieces = 16;

    /// <summary>
    /// The fewest pieces of one image drawn as one batch: fewer are drawn as images each, which the GL takes in one go
    /// with those of other textures, where a batch of a few from an image of their own would stand apart.
    /// </summary>
    private const int FewestBatched = 8;

    /// <summary>How far apart, for its scale, a matrix's two scales and its two turns may lie and be alike.</summary>
    private const float Alike = 1e-4f;

    private readonly SKPaint paint = new() { Color = SKColors.White };
    private SKRect[] sprites = new SKRect[FewestPieces];
    private SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[FewestPieces];
    private SKColor[] colors = new SKColor[FewestPieces];
    private readonly (SKRect Area, SKRect Rect, Matrix3x2 Place)[] alone =
        new (SKRect, SKRect, Matrix3x2)[FewestBatched];
    private SKImage? image;
    private int count;

    /// <summary>Whether a matrix only turns, scales alike along both axes and moves, as a batch's pieces may.</summary>
    public static bool Takes(in Matrix3x2 place)
    {
        var most = Alike * (MathF.Abs(place.M11) + MathF.Abs(place.M12));
        return MathF.Abs(place.M11 - place.M22) <= most && MathF.Abs(place.M12 + place.M21) <= most;
    }

    /// <summary>
    /// Adds a piece of an image, stretched over a rectangle that a matrix places on the canvas, in an opacity. A piece
    /// of another image draws what came before first.
    /// </summary>
    public void Add(SKCanvas canvas, SKImage from, SKRect area, SKRect rect, in Matrix3x2 place, SKColor color)
    {
        if (count > 0 && from != image)
        {
            Draw(canvas);
        }

        image = from;
        if (count < FewestBatched)
        {
            alone[count] = (area, rect, place);
        }

        if (count == sprites.Length)
        {
            Array.Resize(ref sprites, sprites.Length * 2);
            Array.Resize(ref places, places.Length * 2);
            Array.Resize(ref colors, colors.Length * 2);
        }

        // The piece is drawn at the scale that fits its width; its height is taken from the image to fit the same.
        var scale = rect.Width / area.Width;
        var corner = Vector2.Transform(new Vector2(rect.Left, rect.Top), place);
        sprites[count] = area with { Bottom = area.Top + (rect.Height / scale) };
        places[count] = new SKRotationScaleMatrix(place.M11 * scale, place.M12 * scale, corner.X, corner.Y);
        colors[count] = color;
        count++;
    }

    /// <summary>Draws what was added, in the order it was added, and starts anew.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (count == 0 || image is null)
        {
            return;
        }

        if (count < FewestBatched)
        {
            DrawAlone(canvas, image);
            (image, count) = (null, 0);
            return;
        }

        // The arrays are drawn whole: the pieces beyond the last are clear and of no size, and draw nothing.
        sprites.AsSpan(count).Fill(sprites[0]);
        places.AsSpan(count).Fill(new SKRotationScaleMatrix(0, 0, places[0].TX, places[0].TY));
        colors.AsSpan(count).Fill(SKColors.Transparent);
        canvas.DrawAtlas(image, sprites, places, colors, SKBlendMode.Modulate, Painter.Smooth, paint);

        // The image is not held past its draw: an atlas that is let go must be free to go.
        (image, count) = (null, 0);
    }

    public void Dispose() => paint.Dispose();

    /// <summary>Draws each piece as an image of its own, under a canvas that its matrix places.</summary>
    private void DrawAlone(SKCanvas canvas, SKImage from)
    {
        for (var i = 0; i < count; i++)
        {
            var (area, rect, place) = alone[i];
            paint.Color = colors[i];
            canvas.Save();
            canvas.Concat(Widget.ToSkia(place));
            canvas.DrawImage(from, area, rect, Painter.Smooth, paint);
            canvas.Restore();
        }

        paint.Color = SKColors.White;
    }
}
