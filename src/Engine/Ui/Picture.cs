namespace Vesk.Engine;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows art as large as fits, keeping its shape. It needs a size, or an anchor that stretches it.</summary>
public class Picture(Art? art = null) : Widget
{
    public Art? Art { get; set; } = art;

    /// <summary>Multiplies the art's colours.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>The share of it that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Fills the whole rectangle and cuts off what is over, instead of fitting inside.</summary>
    public bool Crops { get; set; }

    /// <summary>Pixels for each one it covers: less for soft glows, more for art that is scaled up.</summary>
    public float Detail { get; set; } = 1;

    public Picture Tinted(SKColor tint)
    {
        Tint = tint;
        return this;
    }

    protected override void OnDraw(Painter painter)
    {
        if (Art is not { } shown || FillAmount <= 0)
        {
            return;
        }

        var rect = Fit(Padding.Shrink(LocalRect), shown.Aspect);
        if (FillAmount < 1 && FillMode == FillMode.Radial)
        {
            painter.DrawSlice(shown, rect, FillAmount, Tint, Detail);
            return;
        }

        painter.Canvas.Save();
        if (FillAmount < 1)
        {
            painter.Canvas.ClipRect(FillMode == FillMode.Horizontal
                ? rect with { Right = rect.Left + (rect.Width * FillAmount) }
                : rect with { Top = rect.Bottom - (rect.Height * FillAmount) });
        }

        if (Crops)
        {
            painter.Canvas.ClipRect(LocalRect);
        }

        painter.Draw(shown, rect, Tint, Detail);
        painter.Canvas.Restore();
    }

    private SKRect Fit(SKRect area, float? aspect)
    {
        if (aspect is not { } shape)
        {
            return area;
        }

        var width = Crops ? Math.Max(area.Width, area.Height * shape) : Math.Min(area.Width, area.Height * shape);
        return SKRect.Create(area.MidX - (width / 2), area.MidY - (width / shape / 2), width, width / shape);
    }
}
