namespace Vesk.Workbench;

/// <summary>The automatic player's thumb on the joystick.</summary>
public sealed class JoystickHand
{
    private const float Reach = 120;
    private static readonly Vector2 Rest = new(240, 440);

    private bool isDown;

    public bool CanReach(Joystick joystick) => Runtime.Current.Stage.WidgetAt(Rest)?.IsUnder(joystick) == true;

    /// <summary>Tilts the stick in a direction of the screen, or lets go for none. False if it is covered.</summary>
    public bool Steer(Joystick joystick, Vector2 direction)
    {
        var canReach = CanReach(joystick);

        // The referee forgets a touch whenever the game takes the pitch from him, so each push is a new one.
        LetGo();
        if (canReach && direction != default)
        {
            isDown = true;
            Input.SendPointerDown(Rest);
            Input.SendPointerMove(Rest + (Vector2.Normalize(direction) * Reach));
        }

        return canReach;
    }

    public void LetGo()
    {
        if (isDown)
        {
            isDown = false;
            Input.SendPointerUp(Rest);
        }
    }
}
