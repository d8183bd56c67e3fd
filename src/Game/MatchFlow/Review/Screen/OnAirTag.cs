namespace Vesk.Game.Level.VarUIScene;

/// <summary>A word with a blinking red light, in the top left corner as on television.</summary>
public sealed class OnAirTag : Row
{
    private const float BlinkPeriod = 1;

    public OnAirTag(LiveText text)
    {
        var light = new Widget().Sized(26).On(Accent.Danger.Flat());
        Word = Kit.Small(text).FontSize(38);
        this.Spaced(14).On(Skins.Pill).Padded(26, 0).Tall(72).At(Anchor.TopLeft).Margined(Kit.Margin, Kit.Margin + 12)
            .With(light.Looping(BlinkPeriod, turn => light.Faded(turn < 0.6f ? 1 : 0.25f)), Word);
    }

    public Label Word { get; }
}
