namespace Vesk.Game.Tool.Cheat;

/// <summary>A list to choose from, under its name.</summary>
public sealed class CheatDropdown : Column
{
    public CheatDropdown(string header) =>
        this.Spaced(CheatKit.HeaderGap).FillWidth().With(Header = CheatKit.Header(header), DropDown);

    public Label Header { get; }

    public Dropdown DropDown { get; } = new();
}
