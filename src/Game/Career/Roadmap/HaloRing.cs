namespace Vesk.Game.Component.Roadmap;

/// <summary>
/// The gold ring around the next match, as large as the card. Its glow changes in every frame that shows it, so it is
/// drawn live, and whole: cut into pieces, as large art is for the image of what stands still, it would be two dozen
/// draws in every frame rather than one.
/// </summary>
public sealed class HaloRing : Widget
{
    private static readonly Box Ring = new Box(SKColors.Empty, 50).Outlined(Palette.Gold, 8);

    protected override void OnDraw(Painter painter)
    {
        var drawsLive = painter.DrawsLive;
        painter.DrawsLive = true;
        painter.Draw(Ring, LocalRect);
        painter.DrawsLive = drawsLive;
    }
}
