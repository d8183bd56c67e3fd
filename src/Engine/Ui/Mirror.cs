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

    internal override Widget? HitTestInside(Vector2 local) =>
        Source is { ActiveInTree: true } shown ? shown.HitTestInside(shown.ToLocal(ToScreen(local))) : null;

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
