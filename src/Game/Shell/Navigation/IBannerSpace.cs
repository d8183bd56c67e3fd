namespace Vesk.Game.Shell;

/// <summary>The strip at the bottom of the canvas that the advertising banner takes.</summary>
public interface IBannerSpace
{
    /// <summary>In canvas units; 0 while there is no banner.</summary>
    float Height { get; }
}
