namespace Vesk.Game.Figures;

/// <summary>In the order of a player's beard index.</summary>
public enum BeardStyle
{
    None,
    ChinStrap,
    Moustache,
    Goatee,
    Full,
}
