namespace Vesk.Engine;

/// <summary>
/// The one pointer and the keyboard. A host sends events at any time; they reach the game in order at the start of the
/// next frame, so that even a press and release within one frame is a click. Points are on the canvas, y up.
/// </summary>
public static class Input
{
    public static Vector2 Pointer => Now.Router.Point;

    public static bool IsPointerHeld => Now.Router.IsHeld;

    /// <summary>When the pointer last went down; while a press is being answered, the one before it.</summary>
    public static float PointerPressedAt => Now.Router.PressedAt;

    /// <summary>Whether the pointer went down in this frame.</summary>
    public static bool PointerPressed => Now.PressFrame == Time.Frame;

    /// <summary>Whether the pointer came up in this frame.</summary>
    public static bool PointerReleased => Now.ReleaseFrame == Time.Frame;

    /// <summary>Whether this frame handled a press, a release, a turn of the wheel, a key or a text.</summary>
    internal static bool IsHandledNow => Now.HandledFrame == Time.Frame;

    public static bool IsPointerOverUi => Runtime.Current.Stage.WidgetAt(Pointer) is not null;

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public static float Wheel => Now.Wheel;

    /// <summary>The direction of the held arrow keys, each axis -1, 0 or 1.</summary>
    public static Vector2 Arrows => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    /// <summary>The text field that takes the keyboard from the game, if any.</summary>
    public static IKeyboardTarget? Focus
    {
        get => Now.Focus;
        set
        {
            var old = Now.Focus;
            if (old != value)
            {
                Now.Focus = value;
                Runtime.Current.Host.SetTextEntry(value is not null);
                old?.OnFocusLost();
                value?.OnFocusGained();
            }
        }
    }

    private static State Now => PerRun<State>.Value;

    /// <summary>Whether a key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Now.Pressed.Contains(key);

    public static void SendPointerMove(Vector2 point) => Now.Events.Enqueue(new(Kind.Move, point));

    public static void SendPointerDown(Vector2 point) => Now.Events.Enqueue(new(Kind.Down, point));

    public static void SendPointerUp(Vector2 point) => Now.Events.Enqueue(new(Kind.Up, point));

    public static void SendWheel(float notches) => Now.Events.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    /// <summary>A key that repeats may be sent down again and again.</summary>
    public static void SendKey(Key key, bool isDown) =>
        Now.Events.Enqueue(new(isDown ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public static void SendText(string text) => Now.Events.Enqueue(new(Kind.Text, Text: text));

    internal static void Dispatch()
    {
        var now = Now;
        now.Pressed.Clear();
        now.Wheel = 0;
        while (now.Events.TryDequeue(out var next))
        {
            Log.Guard(next, Handle);
        }
    }

    private static float Axis(Key negative, Key positive) =>
        (Now.Held.Contains(positive) ? 1 : 0) - (Now.Held.Contains(negative) ? 1 : 0);

    private static void Handle(InputEvent input)
    {
        var now = Now;
        now.HandledFrame = input.Kind == Kind.Move ? now.HandledFrame : Time.Frame;
        switch (input.Kind)
        {
            case Kind.Move:
                now.Router.Move(input.Point);
                break;
            case Kind.Down:
                now.PressFrame = Time.Frame;
                now.Router.Press(input.Point);
                break;
            case Kind.Up:
                now.ReleaseFrame = Time.Frame;
                now.Router.Release(input.Point);
                break;
            case Kind.Wheel:
                now.Wheel += input.Point.Y;
                now.Router.Turn(input.Point.Y);
                break;
            case Kind.KeyDown when now.Focus is { } field:
                field.OnKey(input.Key);
                break;
            case Kind.KeyDown when now.Held.Add(input.Key):
                now.Pressed.Add(input.Key);
                break;
            case Kind.KeyUp:
                now.Held.Remove(input.Key);
                break;
            case Kind.Text:
                now.Focus?.OnText(input.Text);
                break;
        }
    }

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");

    private sealed class State
    {
        public Queue<InputEvent> Events { get; } = new();

        public PointerRouter Router { get; } = new();

        public HashSet<Key> Held { get; } = [];

        public HashSet<Key> Pressed { get; } = [];

        public IKeyboardTarget? Focus { get; set; }

        public long PressFrame { get; set; } = -1;

        public long ReleaseFrame { get; set; } = -1;

        public long HandledFrame { get; set; } = -1;

        public float Wheel { get; set; }
    }
}
