namespace Vesk.Engine;

/// <summary>
/// An on-screen stick. Its rectangle is where a press takes hold of it: the ring jumps to the press, and goes back to
/// its resting place afterwards. The arrow keys move it too.
/// </summary>
public class Joystick : Widget, IDraggable, ITickable
{
    private const float RestingAlpha = 0.6f;

    private bool isHeld;
    private Vector2 centre;

    /// <param name="ring">The base, anchored where it rests.</param>
    /// <param name="knob">The part that follows the pointer.</param>
    public Joystick(Widget ring, Widget knob)
    {
        BlocksPointer = true;
        Ring = Add(ring.With(knob));
        Knob = knob;
    }

    public Widget Ring { get; }

    public Widget Knob { get; }

    /// <summary>The tilt, y up, no longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    public bool IsHeld => isHeld || Direction != default;

    /// <summary>Says at which points of the canvas a press is meant for what lies under the stick.</summary>
    public Predicate<Vector2>? LetsThrough { get; set; }

    private float Reach => Math.Max(1, Ring.Size.X / 2);

    /// <summary>Lets go, even though the pointer is still down.</summary>
    public void Reset()
    {
        isHeld = false;
        Ring.Position = default;
        Tilt(default);
    }

    public void Tick()
    {
        if (!InteractableInTree)
        {
            Tilt(default);
        }
        else
        {
            Tilt(isHeld ? (Input.Pointer - centre) / Reach : Input.Arrows);
        }
    }

    bool IDraggable.WantsDrag(Vector2 travelled) => true;

    void IDraggable.OnDragBegin(Vector2 point)
    {
        (isHeld, centre) = (true, point);
        Ring.ScreenPosition = point;
    }

    void IDraggable.OnDrag(Vector2 point) => Tick();

    void IDraggable.OnDragEnd() => Reset();

    internal override Widget? HitTestInside(Vector2 local) =>
        LetsThrough?.Invoke(ToScreen(local)) == true ? null : base.HitTestInside(local);

    internal override bool CatchesInside(Vector2 local) =>
        LetsThrough?.Invoke(ToScreen(local)) != true && base.CatchesInside(local);

    protected override void OnDisable() => Reset();

    private void Tilt(Vector2 tilt)
    {
        Direction = tilt.LengthSquared() > 1 ? Vector2.Normalize(tilt) : tilt;
        Knob.Position = Direction * Reach * 0.7f;
        Ring.Alpha = IsHeld ? 1 : RestingAlpha;
    }
}
