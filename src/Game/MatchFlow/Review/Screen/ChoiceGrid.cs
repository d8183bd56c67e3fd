namespace Vesk.Game.Level.VarUIScene;

/// <summary>The restarts on offer, in one row or as few as they need.</summary>
public sealed class ChoiceGrid : Column
{
    private const int MostInARow = 4;

    public ChoiceGrid(IEnumerable<SelectableActions> restarts)
    {
        Tiles = restarts.ToDictionary(restart => restart, restart => new ChoiceTile(restart));
        var rows = Tiles.Values.Chunk(MostInARow).Select(tiles => Kit.Row(tiles).Spaced(16).FillWidth());
        this.Spaced(16).FillWidth().With(rows);
    }

    public IReadOnlyDictionary<SelectableActions, ChoiceTile> Tiles { get; }

    public void Offer(SelectableActions offered)
    {
        var place = 0;
        foreach (var (restart, tile) in Tiles)
        {
            tile.Active = offered.HasFlag(restart);
            if (tile.Active)
            {
                Children[place++ / MostInARow].Add(tile);
            }
        }

        foreach (var (index, row) in Children.Index())
        {
            row.Active = index * MostInARow < place;
        }

        // A lone tile would pass for a caption of what has been decided already.
        foreach (var tile in Tiles.Values)
        {
            tile.IsChosen = place == 1;
        }
    }
}
