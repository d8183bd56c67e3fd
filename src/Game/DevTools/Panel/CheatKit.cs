namespace Vesk.Game.Component.Cheat;

/// <summary>The plain parts of the testers' menu. Its texts are for us, and stay out of the language files.</summary>
internal static class CheatKit
{
    /// <summary>The distance from one tab on the screen's edge to the next.</summary>
    public const float TabStep = 130;

    public const float HeaderGap = 4;

    private const float Gap = 14;

    /// <summary>Narrow enough to lie beside a dialog.</summary>
    public static Button EdgeTab(string icon, Accent accent) =>
        Kit.Tappable(Kit.Icon(icon, 40)).On(accent.Flat(16)).Sized(56, 116).Faded(0.85f);

    public static KitButton Action(string text = "", Accent? accent = null) =>
        new KitButton(accent ?? Accent.Neutral, text).Compact();

    public static TextField Field(string hint) => Kit.Field(hint).Tall(Kit.Target).Grow();

    public static Column Section(string title, params IEnumerable<Node?> content) =>
        Kit.Column([Kit.Heading(title).Colored(Palette.Gold).Aligned(Alignment.Start), .. content])
            .Spaced(Gap)
            .FillWidth();

    public static Row Line(params IEnumerable<Node?> content) => Kit.Row(content).Spaced(Gap).FillWidth();

    public static Label Header(string text) => Kit.Note(text).Aligned(Alignment.Start);

    public static Grid Pairs(params IEnumerable<Widget> buttons) =>
        new Grid(2, Gap).FillWidth().With(buttons.Select(button => button.FillWidth()));
}
