namespace Vesk.Game.Simulation;

/// <summary>
/// The stick at rest stands aside, to the right, of something that comes in over its corner, as the referee who leans
/// in to blow for a kick-off, and goes back to its corner once that has gone. Held, it stays where it was taken.
/// </summary>
internal sealed class StickAside(Joystick stick, Func<SKRect?> comes, Func<SKRect?> stands) : Node, ILateTickable
{
    /// <summary>The room the stick leaves between its ring and what it stands aside of.</summary>
    private const float Room = 24;

    /// <summary>How quickly the stick moves on its way aside or back, a share of the way each second.</summary>
    private const float Pace = 12;

    private float _aside;

    public void LateTick()
    {
        if (stick.IsHeld)
        {
            _aside = 0;
            return;
        }

        var rest = PlayInSight.ScreenRect(stick.Ring);
        rest.Offset(-stick.Ring.Position.X, 0);
        var (now, goal) = (Needed(comes(), rest), Needed(stands(), rest));
        var target = Math.Max(now, goal);
        _aside += (target - _aside) * Math.Min(1, Time.Delta * Pace);
        // What is coming never lies on the stick on its way in, even as it overshoots.
        _aside = Math.Max(_aside, now);
        stick.Ring.Position = stick.Ring.Position with { X = _aside };
    }

    private static float Needed(SKRect? area, SKRect rest) =>
        area is { } over && over.Top < rest.Bottom + Room && over.Bottom > rest.Top - Room && over.Left < rest.Right
            ? Math.Max(0, over.Right + Room - rest.Left)
            : 0;
}
