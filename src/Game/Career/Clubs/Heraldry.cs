/*
 * Draws club crests from named SVG outlines and two club colours. Crest looks up the shield, field
 * and charge, then paints the shield with its pattern, shading and rim, and the charge on top. The
 * order matters, as PaintCharge leaves the canvas moved and scaled for whatever would follow.
 */
namespace Vesk.Game.Career;

/// <summary>The club colours and the outlines that crests are made of, each in a square of 100 units.</summary>
public sealed record Heraldry(
    Dictionary<string, SKColor> Colors,
    Dictionary<string, string> Shields,
    Dictionary<string, string> Fields,
    Dictionary<string, string> Charges)
{
    private const float Side = 100;
    private const float Middle = Side / 2;
    private const float ChargeScale = 0.46f;
    private const float ChargeHeight = 46;
    private const float RimWidth = 5;

    private static readonly SKColor Ink = new(0xFF0A1428);
    private static readonly SKColor Gold = new(0xFFFFD54A);

    public static Heraldry Current => Content.Load<Heraldry>("Career/Heraldry");

    /// <param name="blazon">The names of a shield, a field and a charge, with spaces between.</param>
    public Art Crest(string blazon, SKColor ground, SKColor trim)
    {
        // The names are looked up before the drawing is set up, so an unknown name or a blazon of
        // fewer than three throws at the call.
        var names = blazon.Split(' ');
        var (shield, field, charge) = (Shields[names[0]], Fields[names[1]], Charges[names[2]]);
        return Art.Drawn(("crest", blazon, ground, trim), Side, Side, canvas =>
        {
            PaintShield(canvas, shield, field, ground, trim);
            PaintCharge(canvas, charge, ground, trim);
        });
    }

    private static void PaintShield(SKCanvas canvas, string outline, string pattern, SKColor ground, SKColor trim)
    {
        using var shield = SKPath.ParseSvgPathData(outline);
        using var field = SKPath.ParseSvgPathData(pattern);
        using var paint = new SKPaint { IsAntialias = true, Color = ground };
        canvas.Save();
        // The clip keeps the ground, field and shading inside the shield until Restore lifts it.
        canvas.ClipPath(shield, antialias: true);
        canvas.DrawPaint(paint);
        paint.Color = trim;
        canvas.DrawPath(field, paint);
        using var light = SKShader.CreateLinearGradient(
            new(0, 0),
            new(Middle, Side),
            [SKColors.White.Faded(0.22f), SKColors.White.Faded(0), Ink.Faded(0), Ink.Faded(0.3f)],
            SKShaderTileMode.Clamp);
        paint.Shader = light;
        canvas.DrawPaint(paint);
        paint.Shader = null;
        Outline(canvas, shield, Ink.Faded(0.55f), RimWidth * 1.8f);
        canvas.Restore();
        Outline(canvas, shield, SKColors.White, RimWidth);
    }

    /// <summary>A dark edge round a bright charge keeps it readable on every field.</summary>
    private static void PaintCharge(SKCanvas canvas, string outline, SKColor ground, SKColor trim)
    {
        const float EdgeWidth = 17;
        using var charge = SKPath.ParseSvgPathData(outline);
        charge.FillType = SKPathFillType.EvenOdd;
        canvas.Translate(Middle, ChargeHeight);
        canvas.Scale(ChargeScale);
        // Read from the last step back: the charge's middle moves to the origin, shrinks to 0.46
        // and lands at (50, 46), so a full 100-unit outline spans 27 to 73 across.
        canvas.Translate(-Middle, -Middle);
        var darker = Brightness(ground) < Brightness(trim) ? ground : trim;
        // The stroke is scaled too, to about 7.8 units; the fill drawn afterwards covers its inner
        // half.
        Outline(canvas, charge, darker.Darker(0.6f), EdgeWidth);
        // White has a blue of 255, over the limit of 224, so a crest with white in it gets a gold
        // charge. Any other colour with that much blue does the same.
        var onWhite = Math.Max(ground.Blue, trim.Blue) > 0xE0;
        using var paint = new SKPaint { IsAntialias = true, Color = onWhite ? Gold : SKColors.White };
        canvas.DrawPath(charge, paint);
    }

    private static void Outline(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = color,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, pen);
    }

    /// <summary>
    /// Green counts double, for a range of 0 to 1020; the result serves only to compare two
    /// colours.
    /// </summary>
    private static int Brightness(SKColor color) => color.Red + (2 * color.Green) + color.Blue;
}
