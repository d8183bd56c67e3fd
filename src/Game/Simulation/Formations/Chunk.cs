namespace Vesk.Game.Formation;

/// <summary>A one-unit cell of the pitch: <see cref="X"/> across, <see cref="Y"/> along z.</summary>
public sealed record Chunk(int X, int Y, float chunkWeight)
{
    public (int X, int Y) chunkIndex => (X, Y);

    public ChunkWeights WeightClass => chunkWeight switch
    {
        >= 1f => ChunkWeights.High,
        >= 0.5f and <= 0.7f => ChunkWeights.Mid,
        _ => ChunkWeights.Low,
    };
}
