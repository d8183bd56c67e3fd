/*
 * Draws one round of the step slider: a square with an icon that stays blank until SetColor gives
 * it a picture and colour, placed from the track's left edge.
 */
namespace Vesk.Game.Component.RoadmapSlider;

/// <summary>One marker of the step slider.</summary>
public sealed class RoadmapSliderItem : Widget
{
    public const float Side = 76;

    private readonly Picture iconImg = Kit.Icon((Art?)null, 52);

    public RoadmapSliderItem() => this.Sized(Side).At(Anchor.Left).With(iconImg);

    public void SetColor(Accent accent, string icon) =>
        (Background, iconImg.Art) = (accent.Flat().Outlined(Palette.Night), Icons.Named(icon));
}
