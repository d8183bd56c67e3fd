/*
 * Lays a label and a switch in one row, with a spacer between them that pushes them apart.
 */
namespace Vesk.Game.Tool.Cheat;

/// <summary>A switch after its name.</summary>
public sealed class CheatToogle : Row
{
    public CheatToogle(string header) => this.FillWidth().With(Header = Kit.Text(header), Kit.Spacer(), Toogle);

    public Label Header { get; }

    public Switch Toogle { get; } = new();
}
