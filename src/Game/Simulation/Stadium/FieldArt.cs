/*
 * Draws the ground as two pictures, one for the league and one for cup finals, which
 * StadiumControllerView lays at the pitch's middle. Both come from Drawn, which first moves the
 * canvas's origin to a corner of the pitch, so that the painting after it is in pitch units and
 * the margins lie at negative coordinates. It then works from the bottom up through surround,
 * turf, light and chalk, and the order matters, as each layer covers or tints those before it. The
 * surround, turf and line steps share one paint, so each sets its colour before it draws.
 */
namespace Vesk.Game.Simulation;

/// <summary>The turf with its lines and surround, in the pitch's own units. A cup final is mown in rings.</summary>
internal static class FieldArt
{
    /// <summary>
    /// Width counts this margin twice, and the field's sprite is given that Width, so that one unit
    /// of the art stays one unit of the pitch.
    /// </summary>
    public const float SideMargin = 0.72f;
    public const float Width = Pitch.Width + (2 * SideMargin);

    private const float EndMargin = 1;
    private const float Corner = 0.5f;
    private const float Wall = 0.1f;
    private const float LineWidth = 0.06f;
    private const float BoxHalfWidth = 3.2f;
    private const float BoxDepth = 3;
    private const float GoalAreaHalfWidth = 1.55f;
    private const float GoalAreaDepth = 1.1f;
    private const float CircleRadius = 1.45f;
    private const float SpotDepth = 2.18f;

    public static readonly Art League = Drawn(isFinal: false);

    /// <summary>
    /// The ground that the turf, laid at the pitch's middle, hides whole: inside its rounded corners, and a little more
    /// inside, where none of its pixels lets anything under it show through.
    /// </summary>
    public static readonly SKRect Hides = SKRect.Inflate(
        new SKRect(-SideMargin, -EndMargin, Pitch.Width + SideMargin, Pitch.Length + EndMargin),
        -Corner - 0.1f,
        -Corner - 0.1f);
    public static readonly Art Final = Drawn(isFinal: true);

    /// <summary>
    /// Worked out at each use rather than kept in a static field, so that it holds good even while
    /// the static pictures above are being set up.
    /// </summary>
    private static SKRect Grass => SKRect.Create(Pitch.Width, Pitch.Length);

    /// <summary>
    /// The key carries isFinal to tell the two pictures apart; anything else that came to change
    /// the drawing would have to go into it too.
    /// </summary>
    private static Art Drawn(bool isFinal) =>
        Art.Drawn(("field", isFinal), Width, Pitch.Length + (2 * EndMargin), canvas =>
        {
            canvas.Translate(SideMargin, EndMargin);
            using var paint = new SKPaint { IsAntialias = true };
            PaintSurround(canvas, paint, isFinal ? Palette.Gold : Palette.Outline);
            PaintTurf(canvas, paint, isFinal);
            PaintLight(canvas);
            PaintLines(canvas, paint);
        });

    private static void PaintSurround(SKCanvas canvas, SKPaint paint, SKColor wall)
    {
        var outer = SKRect.Inflate(Grass, SideMargin, EndMargin);
        paint.Color = wall;
        canvas.DrawRoundRect(outer, Corner, Corner, paint);
        paint.Color = PitchColors.Apron;
        // The radius is Corner less Wall, 0.5 - 0.1 = 0.4, which keeps the wall equally thick
        // round the corners.
        canvas.DrawRoundRect(SKRect.Inflate(outer, -Wall, -Wall), 0.4f, 0.4f, paint);
    }

    private static void PaintTurf(SKCanvas canvas, SKPaint paint, bool isFinal)
    {
        canvas.Save();
        // The grass runs 0.28 past the lines. The clip lets the bands be drawn wider than that and
        // still end at this rounded edge.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Inflate(Grass, 0.28f, 0.28f), 0.2f), antialias: true);
        canvas.DrawColor(Palette.TurfLight, SKBlendMode.SrcOver);
        // Counts down because the rings are full discs: the largest goes first and each smaller
        // one covers its middle. Counting up would leave only the largest in sight. The straight
        // bands do not overlap, so either order would do for them.
        for (var band = (int)Pitch.Length; band > 0; band--)
        {
            paint.Color = band % 2 == 0 ? Palette.TurfDark : Palette.TurfLight;
            if (isFinal)
            {
                // Rings lie half the centre circle's radius apart, so the disc of band 2 has the
                // radius 2 * 1.45 / 2 = 1.45 and ends on the chalk circle.
                canvas.DrawCircle(Pitch.MiddleX, Pitch.HalfwayZ, band * CircleRadius / 2, paint);
            }
            else
            {
                canvas.DrawRect(-1, band - 1, Pitch.Width + 2, 1, paint);
            }
        }

        // Blades of grass, the same in every match.
        var chance = new Random(1);
        paint.StrokeWidth = 0.018f;
        for (var i = 0; i < 2600; i++)
        {
            // The fixed seed repeats the same blades only while the numbers are drawn in this
            // order: x, y, then the lean, which is at most 0.03 to either side.
            var (x, y) = (chance.NextSingle() * Pitch.Width, chance.NextSingle() * Pitch.Length);
            paint.Color = i % 2 == 0 ? Palette.White.Faded(0.07f) : Palette.Night.Faded(0.08f);
            canvas.DrawLine(x, y, x + ((chance.NextSingle() - 0.5f) * 0.06f), y - 0.09f, paint);
        }

        canvas.Restore();
    }

    /// <summary>The floodlights meet in the middle and leave the corners a little darker.</summary>
    private static void PaintLight(SKCanvas canvas)
    {
        // With no positions given, the colours are spread evenly: faint white in the middle,
        // nothing at 5.5 units, and the full darkness at 11, which the clamp holds from there on.
        using var light = SKShader.CreateRadialGradient(
            new SKPoint(Pitch.MiddleX, Pitch.HalfwayZ),
            11,
            [Palette.White.Faded(0.07f), Palette.Night.Faded(0), Palette.Night.Faded(0.24f)],
            SKShaderTileMode.Clamp);
        // SrcATop tints only what is already painted, so that the picture stays transparent
        // outside the surround's rounded corners.
        using var paint = new SKPaint { Shader = light, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(paint);
    }

    /// <summary>
    /// Comes after the light, so that the chalk is not dimmed towards the corners. The pen strokes
    /// the outlines, while the paint passed in fills the spots.
    /// </summary>
    private static void PaintLines(SKCanvas canvas, SKPaint dot)
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = LineWidth };
        pen.Color = dot.Color = PitchColors.Chalk;
        canvas.DrawRect(Grass, pen);
        canvas.DrawLine(0, Pitch.HalfwayZ, Pitch.Width, Pitch.HalfwayZ, pen);
        canvas.DrawCircle(Pitch.MiddleX, Pitch.HalfwayZ, CircleRadius, pen);
        canvas.DrawCircle(Pitch.MiddleX, Pitch.HalfwayZ, LineWidth * 1.6f, dot);
        // Half the angle of the arc that shows outside the box. The box's edge lies 3 - 2.18 =
        // 0.82 beyond the spot, and acos(0.82 / 1.45) is about 55.6 degrees.
        var arc = float.RadiansToDegrees(MathF.Acos((BoxDepth - SpotDepth) / CircleRadius));
        for (var end = 0; end < 2; end++)
        {
            canvas.DrawRect(Pitch.MiddleX - BoxHalfWidth, 0, 2 * BoxHalfWidth, BoxDepth, pen);
            canvas.DrawRect(Pitch.MiddleX - GoalAreaHalfWidth, 0, 2 * GoalAreaHalfWidth, GoalAreaDepth, pen);
            canvas.DrawCircle(Pitch.MiddleX, SpotDepth, LineWidth * 1.3f, dot);
            // An angle of 90 points away from the goal line, so the arc runs from about 34.4
            // through 111 degrees, and both its ends meet the box's edge.
            canvas.DrawArc(Around(Pitch.MiddleX, SpotDepth, CircleRadius), 90 - arc, 2 * arc, false, pen);
            canvas.DrawArc(Around(0, 0, 0.35f), 0, 90, false, pen);
            canvas.DrawArc(Around(Pitch.Width, 0, 0.35f), 90, 90, false, pen);
            // Half a turn about the middle lets the same calls draw the other end. The second turn
            // completes the circle and leaves the canvas as it was.
            canvas.RotateDegrees(180, Pitch.MiddleX, Pitch.HalfwayZ);
        }
    }

    private static SKRect Around(float x, float y, float radius) => new(x - radius, y - radius, x + radius, y + radius);
}
