namespace Vesk.Engine;

/// <summary>
/// Shows another widget again, live and in that widget's own place, but at this one's depth: the way to lift something
/// above an overlay. Where it takes the pointer, the original answers.
/// </summary>
public sealed class Mirror(Widget? source = null) : Widget
{
    public Widget? Source { get; set; } = source;

    /// <summary>It answers for its source, whatever that holds.</summary>
    private protected override bool CatchesItself => true;

    /// <summary>
    /// How far beyond its source's edges, on the canvas, a press still reaches the source: there it lands just inside
    /// the nearest edge.
    /// </summary>
    public float Reach { get; set; }

    internal override Widget? HitTestInside(Vector2 local)
    {
        if (Source is not { ActiveInTree: true } shown)
        {
            return null;
        }

        var at = ToScreen(local);
        if (Reach > 0 && shown.ScreenRect is var rect && SKRect.Inflate(rect, Reach, Reach).Contains(at.X, at.Y))
        {
            var inside = SKRect.Inflate(rect, -1, -1);
            at = Vector2.Clamp(at, new Vector2(inside.Left, inside.Top), new Vector2(inside.Right, inside.Bottom));
        }

        return shown.HitTestInside(shown.ToLocal(at));
    }

    internal override bool CatchesInside(Vector2 local) => HitTestInside(local) is not null;

    protected override void OnDraw(Painter painter)
    {
        if (Source is { ActiveInTree: true } shown && Matrix3x2.Invert(ToStage, out var fromStage))
        {
            var (saved, grey) = (painter.Canvas.Save(), painter.Grey);
            painter.Canvas.Concat(ToSkia(shown.ToStage * fromStage));
            shown.DrawInside(painter);
            painter.Canvas.RestoreToCount(saved);
            painter.Grey = grey;
        }
    }
}
