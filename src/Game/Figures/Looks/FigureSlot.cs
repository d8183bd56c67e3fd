namespace Vesk.Game.Figures;

/// <summary>The entries of a figure's palette.</summary>
internal enum FigureSlot
{
    /// <summary>White, for the parts that bring their own colour.</summary>
    Own,
    Skin,
    Hair,
    Shirt,
    Trim,
    Shorts,
    Socks,
    Boots,
}
