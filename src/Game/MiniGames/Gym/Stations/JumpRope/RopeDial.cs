namespace Vesk.Game.GYM.JumpRope;

/// <summary>The rope seen from the side: a bead that goes round with it, and a green arc where a tap is good.</summary>
public sealed class RopeDial : Widget
{
    public const float Diameter = 290;

    private const float TrackRadius = 0.39f;

    private static readonly Art Face = Art.Drawn("rope-dial", 1, 1, canvas =>
    {
        var track = SKRect.Create(0.5f - TrackRadius, 0.5f - TrackRadius, TrackRadius * 2, TrackRadius * 2);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 0.12f };
        pen.Color = Palette.Outline;
        canvas.DrawOval(track, pen);
        (pen.Color, pen.StrokeCap) = (Palette.Green, SKStrokeCap.Round);
        var sweep = RopeController.WindowCloses - RopeController.WindowOpens;
        canvas.DrawArc(track, 90 + (360 * RopeController.WindowOpens), 360 * sweep, false, pen);
    });

    private readonly Widget bead = new Widget().Sized(58).On(Skins.Knob);
    private readonly Picture hand = Kit.Icon("hand", 100).Faded(0.55f);
    private readonly Label prompt = new Label(Accent.Go.Inked(Styles.Heading), GymTexts.Tap)
        .On(Accent.Go.Flat()).Sized(164).Padded(12).Hidden();

    public RopeDial() => this.Sized(Diameter).On(Skins.Pill).With(Kit.Icon(Face, Diameter), hand, prompt, bead);

    public void Show(float turn, bool isTapWanted)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * turn);
        bead.Position = new Vector2(-sin, -cos) * TrackRadius * Diameter;
        if (isTapWanted && !prompt.Active)
        {
            prompt.Bump();
        }

        prompt.Active = isTapWanted;
    }
}
