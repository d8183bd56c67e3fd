/*
 * Stacks a named header over a value label, with a copy button at the side.
 */
namespace Vesk.Game.Component.Cheat;

/// <summary>An identifier under its name, with a button that copies it.</summary>
public sealed class CopyLine : Row
{
    private readonly Label _value = Kit.Text().FontSize(30).Aligned(Alignment.Start);

    public CopyLine(string name) =>
        this.Spaced(Kit.Gap).On(Skins.Well).Padded(Kit.Gap, 12).FillWidth().With(
            Kit.Column(CheatKit.Header(name), _value).Spaced(2).Grow(),
            CopyBtn);

    public Button CopyBtn { get; } = Kit.IconButton("glyph-copy", size: Kit.Target);

    public string Text
    {
        get;
        // The field keeps the text as given, while the label gets it escaped, so markup in it
        // shows literally.
        set => _value.Text = RichText.Escape(field = value);
    } = "";
}
