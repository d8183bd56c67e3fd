namespace Vesk.Game.Level.VarUIScene;

/// <summary>
/// Darkens the empty grass at the bottom of the review, which draws the eye up to the play. It lies over the moving
/// replay and so is drawn anew in every frame: as one fill whose shade each pixel works out for itself, rather than as
/// its picture in the many pieces of a large image, each of which the game's thread compares and sends on its own.
/// </summary>
internal sealed class Dusk : Widget
{
    private static readonly SKColor Clear = Palette.Night.Faded(0);
    private static readonly SKColor Darkest = Palette.Night.Faded(0.6f);

    private readonly SKPaint paint = new();
    private float shadedHeight = -1;

    public Dusk() => this.Own(paint);

    protected override void OnDraw(Painter painter)
    {
        if (Size.Y != shadedHeight)
        {
            shadedHeight = Size.Y;
            paint.Shader?.Dispose();
            paint.Shader = SKShader.CreateLinearGradient(
                SKPoint.Empty, new SKPoint(0, Size.Y), [Clear, Darkest], SKShaderTileMode.Clamp);
        }

        paint.Color = SKColors.White.Faded(painter.Alpha);
        var saved = painter.Canvas.Save();
        painter.Canvas.ClipRect(LocalRect);
        painter.Fill(paint);
        painter.Canvas.RestoreToCount(saved);
    }
}
