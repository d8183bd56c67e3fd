namespace Vesk.Game.Figures;

/// <summary>The first ten are the footballers', in the order of a player's hair index.</summary>
public enum HairStyle
{
    Short,
    Buzz,
    Quiff,
    Fringe,
    FlatTop,
    Afro,
    Bun,
    Mohawk,
    Curls,
    Receding,
    Ponytail,
    Bob,
    Long,
}
