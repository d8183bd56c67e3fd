/*
 * Stacks a header over a text field with the hint "0", and grows so that several fit on one line.
 */
namespace Vesk.Game.Tool.Cheat;

/// <summary>A number to type, under its name.</summary>
public sealed class CheatInputfield : Column
{
    public CheatInputfield(string header) =>
        this.Spaced(CheatKit.HeaderGap).Grow().With(Header = CheatKit.Header(header), Field);

    public Label Header { get; }

    public TextField Field { get; } = Kit.Field("0").Tall(Kit.Target).FillWidth();
}
