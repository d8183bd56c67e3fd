namespace Vesk.Game.Tool.Cheat;

/// <summary>A button under a word of warning.</summary>
public sealed class CheatButton : Column
{
    public CheatButton(string header) =>
        this.Spaced(CheatKit.HeaderGap).FillWidth().With(Header = CheatKit.Header(header), MyBtn);

    public Label Header { get; }

    public KitButton MyBtn { get; } = CheatKit.Action().FillWidth();
}
