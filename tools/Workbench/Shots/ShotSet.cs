namespace Vesk.Workbench;

/// <summary>The pictures of one area of the game. The workbench finds every subclass by itself.</summary>
public abstract class ShotSet
{
    public abstract IEnumerable<Shot> Shots { get; }
}
