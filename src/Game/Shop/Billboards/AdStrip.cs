/*
 * Sizes itself at four to one and swaps its art when its SponsorRota child changes the sponsor. A
 * tap counts only under a FlatCamera and inside the strip's own rectangle.
 */
namespace Vesk.Game.Ads.GADSME;

/// <summary>A billboard among the widgets over the 2D pitch.</summary>
public sealed class AdStrip : Picture, IAdPlacement
{
    private readonly SponsorRota rota;

    public AdStrip(float width)
    {
        this.Sized(width, width / BoardArt.WidthOverHeight);
        rota = Add(new SponsorRota(this, sponsor => Art = new BoardArt(sponsor)));
    }

    public Sponsor Sponsor => rota.Current;

    public bool IsAt(Vector2 point, Node camera) =>
        camera is FlatCamera && ToLocal(point) is var local && LocalRect.Contains(local.X, local.Y);
}
