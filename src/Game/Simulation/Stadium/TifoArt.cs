/*
 * Draws a banner in code: skewed stripes on a darker cloth, three emblem discs, then a white
 * border. Banner looks up colours, emblem and slant by index, so only 0 to 4 work. The rounded
 * clip is set before the skew is saved, so it still holds after the restore.
 */
namespace Vesk.Game.Simulation;

/// <summary>The five giant banners that the ends unfurl at a cup final.</summary>
internal static class TifoArt
{
    private const float Width = 110;
    private const float Height = 36;

    private static readonly (Accent Cloth, string Emblem, float Slant)[] Designs =
    [
        (Accent.Reward, "trophy", 0),
        (Accent.Neutral, "star", 0.6f),
        (Accent.Premium, "crown", -0.6f),
        (Accent.Go, "medal", 1.2f),
        (Accent.Danger, "ball", -1.2f),
    ];

    public static Art Banner(int index) => Art.Drawn(("tifo", index), Width, Height, canvas =>
    {
        var (cloth, emblem, slant) = Designs[index];
        var whole = new SKRoundRect(SKRect.Create(Width, Height), 2);
        using var paint = new SKPaint { IsAntialias = true, Color = cloth.Lip };
        canvas.ClipRoundRect(whole, antialias: true);
        canvas.DrawPaint(paint);
        paint.Color = cloth.Face;
        canvas.Save();
        canvas.Skew(slant, 0);
        // The stripes start a full width early and run a width over because the skew shifts them:
        // at slant 1.2 the bottom edge moves 1.2 * 36 = 43.2 sideways, which would otherwise leave
        // a bare wedge.
        for (var x = -Width; x < 2 * Width; x += 20)
        {
            canvas.DrawRect(x, 0, 10, Height, paint);
        }

        canvas.Restore();
        foreach (var (x, side) in new[] { (20f, 16f), (Width / 2, 26f), (Width - 20, 16f) })
        {
            paint.Color = Palette.Night.Faded(0.85f);
            canvas.DrawCircle(x, Height / 2, side * 0.62f, paint);
            var saved = canvas.Save();
            canvas.Translate(x - (side * 0.45f), (Height - (side * 0.9f)) / 2);
            Icons.Named(emblem).Paint(canvas, new SKSize(side * 0.9f, side * 0.9f));
            canvas.RestoreToCount(saved);
        }

        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Palette.White, true, 2);
        canvas.DrawRoundRect(whole, paint);
    });
}
