namespace Vesk.Game.Ads.GADSME;

/// <summary>A billboard among a screen's widgets.</summary>
public sealed class AdStrip : Picture, IAdPlacement
{
    private readonly SponsorRota rota;

    public AdStrip(float width = 400)
    {
        this.Sized(width, width / BoardArt.WidthOverHeight).Blocking().Named(nameof(AdStrip));
        rota = Add(new SponsorRota(this, sponsor => Art = new BoardArt(sponsor)));
    }

    public Sponsor Sponsor => rota.Current;

    public bool IsAt(Vector2 point, Node camera) => Runtime.Current.Stage.WidgetAt(point) == this;
}
