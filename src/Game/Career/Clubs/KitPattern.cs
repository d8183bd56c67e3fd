namespace Vesk.Game.Component.Uniform;

/// <summary>How a shirt's second colour lies on its first.</summary>
public enum KitPattern
{
    Plain,
    Stripes,
    Hoops,
    Halves,
    Sash,
    Band,
}
