namespace Vesk.Game.Simulation;

/// <summary>Darkens all that lies below it in the order, by the opacity of its tint.</summary>
internal sealed class PitchDimmer : FlatNode
{
    public PitchDimmer(int order) => Order = order;

    protected override void Draw(Painter painter, FlatCamera camera, float detail) =>
        painter.Fill(painter.Canvas.LocalClipBounds, Palette.Night.WithAlpha(Tint.Alpha));
}
