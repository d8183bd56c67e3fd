namespace Vesk.Engine;

/// <summary>
/// Pictures laid one over another in places of their own, rasterised as one: what always moves together is then one
/// image, and one draw a frame.
/// </summary>
/// <param name="Width">The stack's width in its own units, in which its layers are placed.</param>
/// <param name="Height">Its height in the same units.</param>
internal sealed record StackedArt(float Width, float Height, ArtLayer[] Layers) : Art
{
    public override float? Aspect => Width / Height;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / Width, size.Height / Height);
        foreach (var (art, place, tint) in Layers)
        {
            var saved = canvas.Save();

            // Tinted as small art drawn alone has its tint put into its image.
            if (tint != SKColors.White)
            {
                using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
                using var layer = new SKPaint { ColorFilter = filter };
                canvas.SaveLayer(layer);
            }

            canvas.Translate(place.Left, place.Top);
            art.Paint(canvas, place.Size);
            canvas.RestoreToCount(saved);
        }
    }

    public bool Equals(StackedArt? other) =>
        other is not null && Width == other.Width && Height == other.Height
        && Layers.AsSpan().SequenceEqual(other.Layers);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(Width);
        hash.Add(Height);
        foreach (var layer in Layers)
        {
            hash.Add(layer);
        }

        return hash.ToHashCode();
    }
}
