namespace Vesk.Engine;

/// <summary>Shows how far a value is along its range, by filling its padded inside from the left.</summary>
public class Bar : Widget
{
    private float current;

    public Art? FillArt { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Kept between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public virtual float Value
    {
        get => Math.Max(Min, Math.Min(current, Max));
        set => current = float.IsNaN(value) ? Min : value;
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    protected override void OnDraw(Painter painter)
    {
        if (FillArt is null || Share <= 0)
        {
            return;
        }

        // A fill too short for its two rounded ends is the beginning of a longer one.
        var area = Padding.Shrink(LocalRect);
        var length = area.Width * Share;
        var shortest = Math.Min(area.Width, (2 * (FillArt.CapWidth(area.Height) ?? area.Width)) + 10);
        painter.Canvas.Save();
        if (length < shortest)
        {
            painter.Canvas.ClipRect(area with { Right = area.Left + length });
        }

        painter.Draw(FillArt, area with { Right = area.Left + Math.Max(length, shortest) });
        painter.Canvas.Restore();
    }
}
