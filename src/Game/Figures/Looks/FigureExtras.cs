namespace Vesk.Game.Figures;

/// <summary>What a figure wears besides its kit.</summary>
[Flags]
public enum FigureExtras
{
    None = 0,
    Whistle = 1,
    Sunglasses = 2,
    Headband = 4,
    Earrings = 8,

    /// <summary>A keeper's gloves and long sleeves.</summary>
    Gloves = 16,
}
