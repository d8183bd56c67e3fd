namespace Vesk.Game.Shell;

/// <summary>Tabs side by side in a well. Its presenter binds the buttons and says which is selected.</summary>
public sealed class TabBar : Row
{
    public TabBar(params IEnumerable<LiveText> names)
    {
        Tabs = [.. names.Select(name => Kit.Tappable(Kit.Heading(name).FontSize(42)).Padded(16, 0).Tall(88).Grow())];
        this.On(Skins.Well).Padded(8).Spaced(8).FillWidth().With(Tabs);
        Selected = 0;
    }

    public IReadOnlyList<Button> Tabs { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in Tabs.Index())
            {
                tab.Background = index == value ? Accent.Neutral.Flat(22) : null;
                tab.Find<Label>()!.Color = index == value ? Palette.White : Palette.Muted;
            }
        }
    }
}
