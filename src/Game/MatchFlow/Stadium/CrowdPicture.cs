/*
 * Paints a repeating texture of seated fans, row by row from the top, with a flight of stairs at
 * the left. Paint picks each fan's place and shirt, and Fan draws the figure, both drawing from
 * one seeded Random, so the same colours give the same picture. Stands wraps the result round its
 * tiers and counts on Rows and Seats to scale it.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>One block of seats with its fans and its stairs, which tiles all round the stands.</summary>
internal static class CrowdPicture
{
    /// <summary>
    /// Keep this even: the repeated row must have the stagger of row 0 to match it. Stands shows
    /// two rows on each step of a tier.
    /// </summary>
    public const int Rows = 8;
    public const int Seats = 24;

    private const int SeatWidth = 42;
    private const int RowHeight = 64;
    private const int Width = 1024;
    private const int Height = Rows * RowHeight;

    private static readonly SKColor[] Skins = [new(0xFFF2C29B), new(0xFFE0A878), new(0xFFB5784C), new(0xFF7A4A2E)];
    private static readonly SKColor[] Hair = [new(0xFF241A16), new(0xFF4A2E1A), new(0xFF15151C), new(0xFFC9973F)];
    private static readonly SKColor[] Coats = [new(0xFFDDE6F5), new(0xFF2B4A86), new(0xFFFFC933), new(0xFF3C4E78)];

    public static Texture Of(SKColor home, SKColor away) =>
        new(Width, Height, canvas => Paint(canvas, home, away)) { Repeats = true };

    private static void Paint(SKCanvas canvas, SKColor home, SKColor away)
    {
        const int stairs = 2 * SeatWidth - 30;
        var chance = new Random(Seats);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 7 };
        canvas.Clear(new SKColor(0xFF101C38));

        // The first row comes again at the bottom, so that raised arms carry over the seam.
        for (var row = 0; row <= Rows; row++)
        {
            // Reseeding at rows 0 and 8 gives both the same fans. A scarf in row 0 can reach 17
            // pixels above the picture, and row 8 paints that part at the bottom edge.
            chance = row % Rows == 0 ? new Random(Seats) : chance;
            var floor = (row + 1) * RowHeight;
            // Even rows hold 23 fans and odd rows 22, shifted by half a seat so that heads show
            // between the shoulders in front.
            for (var seat = 0; seat < Seats - 1 - row % 2; seat++)
            {
                var shirt = chance.NextSingle() switch
                {
                    < 0.38f => home,
                    < 0.68f => away,
                    _ => Coats[chance.Next(Coats.Length)],
                };
                var x = stairs + (seat + 0.55f + row % 2 * 0.5f) * SeatWidth + chance.Next(-3, 4);
                Fan(canvas, paint, new SKPoint(x, floor - chance.Next(0, 9)), shirt, chance);
            }

            // The ledge goes over the feet of its own row, and the next row's heads then go over
            // the ledge.
            paint.Color = new SKColor(0xFF1A2C55);
            canvas.DrawRect(0, floor - 9, Width, 9, paint);
            paint.Color = new SKColor(0xFF2B4478);
            canvas.DrawRect(4, floor - RowHeight, stairs - 8, RowHeight / 2 - 7, paint);
            canvas.DrawRect(4, floor - RowHeight / 2, stairs - 8, RowHeight / 2 - 7, paint);
        }

        // Haze keeps the crowd behind the play.
        canvas.DrawColor(new SKColor(0x5812213F), SKBlendMode.SrcOver);
    }

    private static void Fan(SKCanvas canvas, SKPaint paint, SKPoint seat, SKColor shirt, Random chance)
    {
        var light = 0.72f + 0.28f * chance.NextSingle();
        var skin = StadiumPaint.Shade(Skins[chance.Next(Skins.Length)], light);
        // Of the seven equal chances, 0 and 1 raise both arms, 2 raises one, 0 also holds a bar
        // across the hands, and 3 covers the hair in the shirt's colour.
        var cheer = chance.Next(7);
        canvas.Save();
        // From here the origin is the foot of the fan, so negative y is up.
        canvas.Translate(seat);
        paint.Color = skin;
        foreach (var side in cheer < 2 ? (int[])[-1, 1] : cheer == 2 ? [1] : [])
        {
            canvas.DrawLine(side * 12, -28, side * 19, -62, paint);
        }

        paint.Color = StadiumPaint.Shade(shirt, light);
        canvas.DrawRoundRect(new SKRect(-16, -35, 16, 0), 11, 12, paint);
        if (cheer == 0)
        {
            canvas.DrawRoundRect(new SKRect(-23, -73, 23, -62), 3, 3, paint);
        }

        paint.Color = cheer == 3 ? paint.Color : Hair[chance.Next(Hair.Length)];
        // The hair goes on before the face, which sits 5 pixels lower and leaves a rim of it
        // showing.
        canvas.DrawOval(0, -47, 10.5f, 12, paint);
        paint.Color = skin;
        canvas.DrawOval(0, -42, 9, 10, paint);
        canvas.Restore();
    }
}
