namespace Vesk.Game.Shell;

/// <summary>A balance: its picture, its number and, where more can be had, a plus. All of it is one button.</summary>
public class PillCounter : Button
{
    public PillCounter(Art icon, bool withPlus = false)
    {
        Icon = Kit.Icon(icon, 84).Floating(Anchor.Left);
        Plus = Kit.Stack(Kit.Icon("glyph-plus", 32)).Sized(52).On(Accent.Go.Flat());
        Plus.Active = ShowsState = withPlus;
        var pill = Kit.Row(Amount.Grow(), Plus).Spaced(6).On(Skins.Pill).Tall(72).FillWidth();
        this.Sized(withPlus ? 280 : 230, Kit.Target)
            .With(pill.Margined(28, 0, 0, 0).Padded(60, 0, withPlus ? 10 : 20, 0), Icon);
    }

    public Picture Icon { get; }

    public Label Amount { get; } = Kit.Number().FontSize(42);

    public Widget Plus { get; }
}
