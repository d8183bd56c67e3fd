namespace Vesk.Game.Simulation;

/// <summary>A player's role in an offside incident.</summary>
public enum OffsideValues
{
    None,
    Attacker,
    Defender,
}
