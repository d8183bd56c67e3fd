namespace Vesk.Game.Shell;

/// <summary>
/// A named control that wears its padlock while it is locked, and also while something else keeps it shut for now, as
/// a tutorial step that holds every tap but one.
/// </summary>
public interface IShutForNow
{
    /// <summary>Whether it would open, were it not shut for now: not locked, and not the tab already chosen.</summary>
    bool CouldOpen { get; }

    /// <summary>Whether it is shut for now, and so wears its padlock.</summary>
    bool IsShutForNow { get; set; }
}
