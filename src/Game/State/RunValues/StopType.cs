namespace Vesk.Game;

/// <summary>Why the match simulation stands still.</summary>
public enum StopType
{
    None,
    Button,
    Booster,
    Match,
    Event,
    Chase,
    Freeze,
}
