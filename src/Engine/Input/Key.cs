namespace Vesk.Engine;

/// <summary>The keys that the game knows. The arrows stand for WASD too.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    Paste,
    U,
}
