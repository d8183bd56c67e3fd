/*
 * Paints a full-screen backdrop in layers, each over the one before. The sky gradient and two lamp
 * glows come first; with turf, a crowd above the horizon and a striped pitch below it follow.
 * Everything is placed by shares of the given size, apart from seats, glows and pitch markings,
 * which have fixed sizes.
 */
namespace Vesk.Game.Shell;

/// <summary>A night sky under floodlights and, if asked for, the stands and the pitch below them.</summary>
public sealed record BackdropArt(bool WithTurf) : Art
{
    private const float SeatPitch = 26;
    private const int SeatRows = 6;
    private const int Stripes = 12;

    private static readonly SKColor[] Shirts =
        [Palette.Red, Palette.Blue, Palette.Gold, Palette.Muted, Palette.Outline];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(size);
        canvas.FillDown(whole, Colors.Rgb(0x16295A), Palette.Night);
        foreach (var share in (ReadOnlySpan<float>)[0.1f, 0.9f])
        {
            var lamp = new SKPoint(size.Width * share, size.Height * (WithTurf ? 0.2f : 0.02f));
            canvas.FillGlow(lamp, 720, Colors.Rgb(0x9CC4FF).Faded(0.3f));
        }

        if (WithTurf)
        {
            // At a height of 2000 the horizon is at 720, and the six rows of 26 fill the 156 above
            // it, from 564 down.
            var horizon = MathF.Round(size.Height * 0.36f);
            PaintCrowd(canvas, whole with { Top = horizon - (SeatRows * SeatPitch), Bottom = horizon });
            PaintPitch(canvas, whole with { Top = horizon });
        }
    }

    private static void PaintCrowd(SKCanvas canvas, SKRect stand)
    {
        // The fixed seed gives the same crowd at every paint, so the shirts do not change colour
        // when the backdrop is redrawn.
        var seats = new Random(1);
        using var pen = new SKPaint { IsAntialias = true, Color = Palette.PanelDark };
        canvas.DrawRect(stand, pen);
        for (var row = 0; row < SeatRows; row++)
        {
            // Odd rows start half a seat, 13, further right, which staggers the heads. The loop
            // runs one seat past the edge so that no gap is left there.
            for (var x = row % 2 * SeatPitch / 2; x < stand.Right + SeatPitch; x += SeatPitch)
            {
                pen.Color = Shirts[seats.Next(Shirts.Length)].Faded(0.35f + (0.06f * row));
                canvas.DrawCircle(x, stand.Top + ((row + 0.5f) * SeatPitch), 9, pen);
            }
        }
    }

    private static void PaintPitch(SKCanvas canvas, SKRect pitch)
    {
        using var pen = new SKPaint { IsAntialias = true };
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // Nearer stripes are deeper.
            pen.Color = stripe % 2 == 0 ? Palette.TurfLight : Palette.TurfDark;
            // The power bunches the stripes near the horizon: stripe 3 of 12 starts at 0.25^1.5 =
            // 0.125 of the pitch, stripe 6 at about 0.35. Each is drawn down to the bottom and the
            // next covers its lower part, so the order matters.
            var top = pitch.Top + (pitch.Height * MathF.Pow((float)stripe / Stripes, 1.5f));
            canvas.DrawRect(pitch with { Top = top }, pen);
        }

        (pen.Color, pen.IsStroke, pen.StrokeWidth) = (Palette.White.Faded(0.3f), true, 8);
        canvas.DrawOval(pitch.MidX, pitch.MidY, 400, 290, pen);
        canvas.DrawLine(pitch.Left, pitch.MidY, pitch.Right, pitch.MidY, pen);
        // Comes last so that the markings darken towards the bottom together with the grass.
        canvas.FillDown(pitch, Palette.Night.Faded(0.12f), Palette.Night.Faded(0.8f));
    }
}
