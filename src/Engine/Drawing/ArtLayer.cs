namespace Vesk.Engine;

/// <summary>One picture of a stack (<see cref="Art.Stacked"/>).</summary>
/// <param name="Place">Where it lies, in the stack's own units, y down; art that bleeds may paint beyond it.</param>
/// <param name="Tint">Multiplies its colours, as a sprite's tint does.</param>
public readonly record struct ArtLayer(Art Art, SKRect Place, SKColor Tint);
