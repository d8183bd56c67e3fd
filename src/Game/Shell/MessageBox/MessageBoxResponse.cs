/*
 * Tells a question's callback which button the player pressed.
 */
namespace Vesk.Game.Shell;

public enum MessageBoxResponse
{
    Done,
    Cancel,
}
