namespace Vesk.Engine;

/// <summary>A picture on the ground, centred on its node.</summary>
/// <param name="width">In world units; the height follows from the art's shape.</param>
public class FlatSprite(Art art, float width) : FlatNode
{
    public enum FillShape
    {
        /// <summary>From the top, clockwise.</summary>
        Radial,

        /// <summary>From left to right.</summary>
        Bar,
    }

    public Art Art { get; set; } = art;

    public float Width { get; set; } = width;

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillShape Shape { get; init; }

    /// <summary>The scale up to which a sprite stays sharp, unless it says otherwise.</summary>
    public const float Sharpness = 1.4f;

    /// <summary>The scale up to which it stays sharp.</summary>
    public float Detail { get; init; } = Sharpness;

    /// <summary>
    /// The ground, in world units from the left and the near end (x and z), that something opaque drawn over the
    /// picture hides whole: the picture is drawn only around it, so that a change of it never lies under what hides it.
    /// </summary>
    public SKRect? Covered { get; set; }

    /// <summary>
    /// Other art that it may show from one frame to the next, as a pose, kept ready at its size while it shows this.
    /// </summary>
    public IReadOnlyList<Art> Ready { get; set; } = [];

    /// <summary>
    /// Whether it draws as one picture in its place, which a run of sprites may take as one of its stamps: see
    /// <see cref="Painter.DrawStamps"/>.
    /// </summary>
    internal bool IsStamp => Fill >= 1 && Covered is null && !LiesBeneath;

    /// <summary>Draws it as <see cref="Draw"/> would under a canvas placed by a matrix, as a stamp of a run.</summary>
    internal void Stamp(Painter painter, in Matrix3x2 place, float detail, in Painter.StampGround ground)
    {
        OnDrawing();
        var rect = Rect;
        painter.Stamp(new Stamp(Art, rect, place, Tint), detail * Detail, ground);
        KeepReady(painter, rect, detail);
    }

    protected internal sealed override void Draw(Painter painter, FlatCamera camera, float detail)
    {
        OnDrawing();
        var rect = Rect;
        if (Fill >= 1 && Covered is { } hidden)
        {
            var ground = new SKRect(hidden.Left, -hidden.Bottom, hidden.Right, -hidden.Top);
            var onWindow = camera.OnWindow.MapRect(SKRect.Create(
                ground.Left * DrawUnits, ground.Top * DrawUnits, ground.Width * DrawUnits, ground.Height * DrawUnits));
            painter.DrawAround(Art, rect, onWindow, Tint, detail * Detail);
        }
        else if (Fill >= 1)
        {
            painter.Draw(Art, rect, Tint, detail * Detail);
        }
        else if (Fill > 0 && Shape == FillShape.Radial)
        {
            painter.DrawSlice(Art, rect, Fill, Tint, detail * Detail);
        }
        else if (Fill > 0)
        {
            painter.Canvas.ClipRect(rect with { Right = rect.Left + (rect.Width * Fill) });
            painter.Draw(Art, rect, Tint, detail * Detail);
        }

        KeepReady(painter, rect, detail);
    }

    /// <summary>Called as it is about to be drawn, to bring its art up to date.</summary>
    protected virtual void OnDrawing()
    {
    }

    /// <summary>The rectangle, about the origin, of art of a width in world units, its height following its shape.
    /// </summary>
    public static SKRect RectOf(Art art, float width)
    {
        var size = new SKSize(width * DrawUnits, width * DrawUnits / (art.Aspect ?? 1));
        return SKRect.Create(new SKPoint(-size.Width / 2, -size.Height / 2), size);
    }

    /// <summary>Its rectangle, about the origin.</summary>
    private SKRect Rect => RectOf(Art, Width);

    private void KeepReady(Painter painter, SKRect rect, float detail)
    {
        for (var i = 0; i < Ready.Count; i++)
        {
            if (Ready[i] != Art)
            {
                painter.KeepReady(Ready[i], rect, Tint, detail * Detail);
            }
        }
    }
}
