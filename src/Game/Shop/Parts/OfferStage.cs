namespace Vesk.Game.Shop;

/// <summary>The lit stage at the top of an offer, with the goods floating over one line that praises them.</summary>
public sealed class OfferStage : Column
{
    private const float PictureWidth = 560;
    private const float SparklesPerSecond = 5;

    public OfferStage(string picture, Accent accent, LiveText pitch = default, float width = PictureWidth)
        : this(StillLife.Of(picture, width), accent, pitch)
    {
    }

    public OfferStage(Widget picture, Accent accent, LiveText pitch = default)
    {
        var sparkles = Kit.Sparkles();
        sparkles.Rate = SparklesPerSecond;
        var rays = Kit.Rays(860, Palette.White.Faded(0.4f));
        this.Spaced(8).On(accent.Card()).Padded(0, 28).FillWidth().Clipped().With(
            Kit.Stack(Kit.Glow(760, accent.Face), rays, sparkles, picture.Bobbing()),
            Kit.Text(pitch).Margined(Kit.Gap, 0));
    }
}
