namespace Vesk.Engine;

/// <summary>A rounded rectangle: the skin of every panel, button and bar.</summary>
public sealed record Box(SKColor Top, SKColor Bottom, float Radius) : Art
{
    /// <summary>A radius that rounds the short sides off completely.</summary>
    public const float Round = 10_000;

    private const float GlossInset = 8;

    public Box(SKColor fill, float radius = 0)
        : this(fill, fill, radius)
    {
    }

    public SKColor Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The colour of the edge that shows below the face, inside the rectangle.</summary>
    public SKColor Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>The opacity of the shine on the upper half.</summary>
    public float Gloss { get; init; }

    public SKColor Shadow { get; init; }

    public float ShadowBlur { get; init; }

    public float ShadowDrop { get; init; }

    public override float Bleed => (ShadowBlur * 2.5f) + ShadowDrop;

    public override SKColor? PlainColor =>
        Top == Bottom && (Radius, OutlineWidth, LipHeight, Gloss, ShadowBlur) is (0, 0, 0, 0, 0) ? Top : null;

    public override float? CapWidth(float height) =>
        Math.Max(Math.Min(Radius, height / 2), OutlineWidth) + (ShadowBlur * 2) + GlossInset;

    /// <summary>An outline alone, with a face, a lip, a shine and a shadow that paint nothing.</summary>
    public override float? OpenMiddle =>
        (Top.Alpha, Bottom.Alpha, Gloss, LipHeight) is (0, 0, 0, 0) && (ShadowBlur == 0 || Shadow.Alpha == 0)
            ? OutlineWidth
            : null;

    public Box Outlined(SKColor color, float width = 4) => this with { Outline = color, OutlineWidth = width };

    public Box Shadowed(SKColor color, float blur, float drop = 0) =>
        this with { Shadow = color, ShadowBlur = blur, ShadowDrop = drop };

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Create(size);
        var face = whole with { Bottom = whole.Bottom - LipHeight };
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        if (ShadowBlur > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
            using var shadow = new SKPaint { IsAntialias = true, Color = Shadow, MaskFilter = blur };
            canvas.DrawRoundRect(SKRect.Create(0, ShadowDrop, size.Width, size.Height), radius, radius, shadow);
        }

        if (LipHeight > 0)
        {
            Fill(canvas, whole with { Top = LipHeight }, radius, Lip, Lip);
        }

        Fill(canvas, face, radius, Top, Bottom);
        if (Gloss > 0)
        {
            var inset = Math.Min(GlossInset, face.Height / 7);
            var shine = SKRect.Inflate(face, -inset, -inset) with { Bottom = face.MidY };
            var white = SKColors.White;
            var shineRadius = Math.Max(0, radius - inset);

            // Half as high as the face, the shine has tighter corners, which would stick out of a round one.
            using var inside = new SKRoundRect(SKRect.Inflate(face, -inset, -inset), shineRadius);
            using var clip = new SKAutoCanvasRestore(canvas);
            canvas.ClipRoundRect(inside, antialias: true);
            Fill(canvas, shine, shineRadius, white.Faded(Gloss), white.Faded(Gloss / 5));
        }

        if (OutlineWidth > 0)
        {
            var half = OutlineWidth / 2;
            using var pen = new SKPaint { IsAntialias = true, Color = Outline, IsStroke = true };
            pen.StrokeWidth = OutlineWidth;
            canvas.DrawRoundRect(SKRect.Inflate(face, -half, -half), radius - half, radius - half, pen);
        }
    }

    private static void Fill(SKCanvas canvas, SKRect rect, float radius, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
