namespace Vesk.Game.Simulation;

/// <summary>The cells that a bot defends or attacks from, by weight class.</summary>
public sealed class CellSet(Chunk[] cells)
{
    private const int ClassCount = 3;

    private readonly Chunk[][] classes =
        [.. Enum.GetValues<ChunkWeights>().Select(weight => Array.FindAll(cells, cell => cell.WeightClass == weight))];

    /// <summary>A random cell of the class, or of the next class that has any.</summary>
    public Chunk SelectWeightedChunk(ChunkWeights weight)
    {
        for (var step = 0; step < ClassCount; step++)
        {
            if (classes[((int)weight + step) % ClassCount] is { Length: > 0 } found)
            {
                return Rng.Pick(found);
            }
        }

        throw new InvalidOperationException("A formation must give every player a defence and an attack cell.");
    }

    public Chunk SelectRandomWeightedChunk() => SelectWeightedChunk((ChunkWeights)Rng.Range(0, ClassCount));

    /// <summary>Whether a point is within reach of the lower corner of any of the cells.</summary>
    public bool Covers(Vector3 point, float reach)
    {
        foreach (var cell in cells)
        {
            if (Vector3.DistanceSquared(point, Pitch.At(cell.X, cell.Y)) < reach * reach)
            {
                return true;
            }
        }

        return false;
    }
}
