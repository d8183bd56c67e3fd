/*
 * Drains SDL's event queue on each call of Pump and turns what it finds into calls on Input or the
 * runtime. Pump first gives the stage the window's present size in pixels, then passes events one
 * by one to Handle, which uses KeyOf for keys and OnCanvas for pointer positions. Events that
 * match no case are dropped. Only the last reported minimised state is kept between calls.
 */
using SDL;
using static SDL.SDL3;

namespace Vesk.Desktop;

/// <summary>Hands the system's events to the game.</summary>
internal sealed unsafe class EventPump(GlWindow window, Runtime runtime)
{
    private const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    private bool isMinimised;

    /// <summary>Returns false once the player has closed the window.</summary>
    public bool Pump()
    {
        runtime.Stage.WindowSize = window.Pixels;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                // Events still queued behind this one are left unhandled.
                return false;
            }

            Log.Guard((Pump: this, Event: next), static sent => sent.Pump.Handle(sent.Event));
        }

        return true;
    }

    /// <summary>
    /// The order matters: paste is recognised before the focus test drops letters. That test covers
    /// presses only, so releasing a held letter still gives its key after a text field takes focus.
    /// Scancodes name places on the keyboard, so the A, D, W and S arms ignore the layout, while V
    /// and U follow it.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent key) => key.scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        _ when key.key == SDL_Keycode.SDLK_V && (key.mod & Command) != 0 => Key.Paste,

        // While a text field has the keyboard, letters are only letters.
        _ when key.down && Input.Focus is not null => null,
        SDL_Scancode.SDL_SCANCODE_A => Key.Left,
        SDL_Scancode.SDL_SCANCODE_D => Key.Right,
        SDL_Scancode.SDL_SCANCODE_W => Key.Up,
        SDL_Scancode.SDL_SCANCODE_S => Key.Down,
        _ => key.key == SDL_Keycode.SDLK_U ? Key.U : null,
    };

    private void Handle(SDL_Event sent)
    {
        switch (sent.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.SendPointerMove(OnCanvas(sent.motion.x, sent.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when sent.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.SendPointerDown(OnCanvas(sent.button.x, sent.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when sent.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.SendPointerUp(OnCanvas(sent.button.x, sent.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.SendWheel(sent.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(sent.key) is { } key:
                Input.SendKey(key, sent.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.SendText(sent.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(sent.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The window's flag decides, not the kind of event: maximising a window that was not
            // minimised is skipped, while going from minimised straight to maximised is still
            // reported.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when window.IsMinimised != isMinimised:
                isMinimised = !isMinimised;
                runtime.SetMinimised(isMinimised);
                break;
        }
    }

    /// <summary>
    /// SDL gives pointer positions in window units, but the stage's window size is in pixels: at a
    /// density of 2, (100, 50) becomes (200, 100) first.
    /// </summary>
    private Vector2 OnCanvas(float x, float y) => runtime.Stage.FromWindow(new Vector2(x, y) * window.PixelDensity);
}
