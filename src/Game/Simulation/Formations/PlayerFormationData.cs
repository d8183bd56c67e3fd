namespace Vesk.Game.Formation;

/// <summary>The cells that one player defends and attacks from.</summary>
public sealed record PlayerFormationData(Chunk[] playerDefChunks, Chunk[] playerAtckChunks);
