namespace Vesk.Workbench;

/// <summary>The automatic player's thumb on the joystick.</summary>
public sealed class JoystickHand
{
    private const float Reach = 120;

    /// <summary>
    /// Where the thumb comes down, the first of these that the stick takes. On a tall screen the first can lie on a
    /// billboard, which a press passes through.
    /// </summary>
    private static readonly Vector2[] Rests = [new(240, 440), new(540, 1100), new(300, 1400)];

    private Vector2? held;

    public bool CanReach(Joystick joystick) => RestOn(joystick) is not null;

    /// <summary>Tilts the stick in a direction of the screen, or lets go for none. False if it is covered.</summary>
    public bool Steer(Joystick joystick, Vector2 direction)
    {
        var rest = RestOn(joystick);

        // The referee forgets a touch whenever the game takes the pitch from him, so each push is a new one.
        LetGo();
        if (rest is { } point && direction != default)
        {
            held = point;
            Input.SendPointerDown(point);
            Input.SendPointerMove(point + (Vector2.Normalize(direction) * Reach));
        }

        return rest is not null;
    }

    public void LetGo()
    {
        if (held is { } point)
        {
            held = null;
            Input.SendPointerUp(point);
        }
    }

    private static Vector2? RestOn(Joystick joystick)
    {
        foreach (var rest in Rests)
        {
            if (Runtime.Current.Stage.WidgetAt(rest)?.IsUnder(joystick) == true)
            {
                return rest;
            }
        }

        return null;
    }
}
