namespace Vesk.Game.Formation;

/// <summary>How far upfield a cell lies among a player's cells.</summary>
public enum ChunkWeights
{
    High = 0,
    Mid = 1,
    Low = 2,
}
