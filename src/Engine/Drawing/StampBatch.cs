namespace Vesk.Engine;

/// <summary>
/// Gathers pieces of one image, each placed by a matrix of its own, to be drawn in one call: many small pictures drawn
/// each on their own cost the canvas and the GL a draw each, where one batch of them costs one.
/// </summary>
/// <remarks>
/// A batch is drawn as two triangles a piece, each corner of the image's rectangle where its matrix puts it, so that
/// a piece stretched unlike along its two axes, as a raster whose pixels round its size apart, comes out as its image
/// drawn alone would.
/// </remarks>
internal sealed class StampBatch : IDisposable
{
    private const int FewestPieces = 16;

    /// <summary>
    /// The fewest pieces of one image drawn as one batch: fewer are drawn as images each, which the GL takes in one go
    /// with those of other textures, where a batch of a few from an image of their own would stand apart.
    /// </summary>
    public const int FewestBatched = 8;

    /// <summary>The most pieces in one batch: their corners are told by 16-bit numbers.</summary>
    private const int MostPieces = (ushort.MaxValue + 1) / 4;

    private readonly SKPaint paint = new() { Color = SKColors.White };
    private readonly (SKRect Area, SKRect Rect, Matrix3x2 Place)[] alone =
        new (SKRect, SKRect, Matrix3x2)[FewestBatched];

    private Arrays gathered = new(FewestPieces);
    private SKImage? image;
    private int count;

    /// <summary>
    /// Adds a piece of an image, stretched over a rectangle that a matrix places on the canvas, in an opacity. A piece
    /// of another image draws what came before first.
    /// </summary>
    public void Add(SKCanvas canvas, SKImage from, SKRect area, SKRect rect, in Matrix3x2 place, SKColor color)
    {
        if (count > 0 && (from != image || count == MostPieces))
        {
            Draw(canvas);
        }

        image = from;
        if (count < FewestBatched)
        {
            alone[count] = (area, rect, place);
        }

        if (count == gathered.Pieces)
        {
            var more = new Arrays(count * 2);
            gathered.CopyTo(more, count);
            gathered = more;
        }

        var at = 4 * count;
        var (corners, texels) = (gathered.Corners, gathered.Texels);
        corners[at] = Corner(rect.Left, rect.Top, place);
        corners[at + 1] = Corner(rect.Right, rect.Top, place);
        corners[at + 2] = Corner(rect.Right, rect.Bottom, place);
        corners[at + 3] = Corner(rect.Left, rect.Bottom, place);
        texels[at] = new SKPoint(area.Left, area.Top);
        texels[at + 1] = new SKPoint(area.Right, area.Top);
        texels[at + 2] = new SKPoint(area.Right, area.Bottom);
        texels[at + 3] = new SKPoint(area.Left, area.Bottom);
        gathered.Colors.AsSpan(at, 4).Fill(color);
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

        gathered.Order(count);
        SkiaCalls.DrawVertices(
            canvas,
            image,
            Painter.Smooth,
            gathered.Corners.AsSpan(0, 4 * count),
            gathered.Texels.AsSpan(0, 4 * count),
            gathered.Colors.AsSpan(0, 4 * count),
            gathered.Triangles.AsSpan(0, 6 * count),
            SKBlendMode.Modulate,
            paint);

        // The image is not held past its draw: an atlas that is let go must be free to go.
        (image, count) = (null, 0);
    }

    public void Dispose() => paint.Dispose();

    private static SKPoint Corner(float x, float y, in Matrix3x2 place)
    {
        var corner = Vector2.Transform(new Vector2(x, y), place);
        return new SKPoint(corner.X, corner.Y);
    }

    /// <summary>Draws each piece as an image of its own, under a canvas that its matrix places.</summary>
    private void DrawAlone(SKCanvas canvas, SKImage from)
    {
        for (var i = 0; i < count; i++)
        {
            var (area, rect, place) = alone[i];
            paint.Color = gathered.Colors[4 * i];
            canvas.Save();
            canvas.Concat(Widget.ToSkia(place));
            canvas.DrawImage(from, area, rect, Painter.Smooth, paint);
            canvas.Restore();
        }

        paint.Color = SKColors.White;
    }

    /// <summary>The corners of so many pieces, where they lie in the image, their colours, their triangles.</summary>
    private sealed class Arrays(int pieces)
    {
        private int ordered;

        public int Pieces => pieces;

        public SKPoint[] Corners { get; } = new SKPoint[4 * pieces];

        public SKPoint[] Texels { get; } = new SKPoint[4 * pieces];

        public SKColor[] Colors { get; } = new SKColor[4 * pieces];

        public ushort[] Triangles { get; } = new ushort[6 * pieces];

        public void CopyTo(Arrays other, int count)
        {
            Corners.AsSpan(0, 4 * count).CopyTo(other.Corners);
            Texels.AsSpan(0, 4 * count).CopyTo(other.Texels);
            Colors.AsSpan(0, 4 * count).CopyTo(other.Colors);
        }

        /// <summary>Has the triangles of the first so many pieces told, two a piece.</summary>
        public void Order(int count)
        {
            for (var i = ordered; i < count; i++)
            {
                var corner = (ushort)(4 * i);
                ReadOnlySpan<ushort> two =
                [
                    corner, (ushort)(corner + 1), (ushort)(corner + 2),
                    corner, (ushort)(corner + 2), (ushort)(corner + 3),
                ];
                two.CopyTo(Triangles.AsSpan(6 * i));
            }

            ordered = Math.Max(ordered, count);
        }
    }
}
