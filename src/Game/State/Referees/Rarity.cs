namespace Vesk.Data;

/// <summary>How rare a referee character is, and the colour of its card.</summary>
public enum Rarity
{
    Blue_Common,
    Purple_Rare,
    Yellow_Epic,
}
