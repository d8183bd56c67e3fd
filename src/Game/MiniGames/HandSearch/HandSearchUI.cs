namespace Vesk.Game.Component.Drag;

/// <summary>The bar that fills while the hands rest on something.</summary>
public sealed class HandSearchUI : Widget
{
    public HandSearchUI() =>
        this.Wide(600).On(Skins.Panel).Padded(Kit.Gap).At(Anchor.Top).Margined(Kit.Margin).Hidden().With(FillImage);

    public Bar FillImage { get; } = Kit.Bar(Accent.Reward);
}
