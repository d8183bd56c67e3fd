namespace Vesk.Game.Level.VarUIScene;

/// <summary>The offside role of the involved player with this index.</summary>
public readonly record struct IdOffsideValues(int index, OffsideValues offsideVal);
