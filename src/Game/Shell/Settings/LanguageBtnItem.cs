/*
 * Draws one language as a button with its flag, name and tick. It handles no clicks itself: the
 * presenter attaches them and reads Info, and the view decides through SetSelected which item is
 * marked.
 */
namespace Vesk.Game.Shell;

public sealed class LanguageBtnItem : Button
{
    private static readonly Box Plain = Skins.Tile with { Radius = 22 };

    private readonly Picture _selectedCheck = Kit.Icon("check", 52);

    public LanguageBtnItem(LanguageInfo info)
    {
        Info = info;
        var name = Kit.Text(info.DisplayName).FontSize(34).Lines(1).Aligned(Alignment.Start).Grow();
        this.Tall(Kit.Target).Padded(18, 0).With(Kit.Row(Flag(info.Flag), name, _selectedCheck).Spaced(16).Fill());
    }

    public LanguageInfo Info { get; }

    public static Picture Flag(Art? art = null) =>
        new Picture(art).Sized(80, 56).Padded(4).On(new Box(Palette.Night, 8));

    public void SetSelected(bool isSelected)
    {
        _selectedCheck.Active = isSelected;
        // The background is set in both cases, so deselecting an item also takes its gold outline
        // away.
        Background = isSelected ? Plain.Outlined(Palette.Gold, 5) : Plain;
    }
}
