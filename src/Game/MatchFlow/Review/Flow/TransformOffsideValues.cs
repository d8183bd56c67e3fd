namespace Vesk.Game.Level.VarUIScene;

/// <summary>Where a player with an offside role stands in the replay.</summary>
public readonly record struct TransformOffsideValues(WorldNode charHipsTr, OffsideValues offsideVal);
