namespace Vesk.Engine;

/// <summary>Turns the pointer's moves into hovers, presses, clicks and drags of the widgets under it.</summary>
internal sealed class PointerRouter
{
    private Widget? origin;
    private Vector2 start;
    private IPressable? hovered;
    private IPressable? pressed;
    private IDraggable? dragged;

    public Vector2 Point { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>When the pointer last went down; while a press is being handed out, the one before it.</summary>
    public float PressedAt { get; private set; } = float.NegativeInfinity;

    private Widget? Under => Runtime.Current.Stage.WidgetAt(Point);

    public void Move(Vector2 point)
    {
        Point = point;
        if (IsHeld)
        {
            OfferDrag();
            dragged?.OnDrag(point);
        }
        else
        {
            Hover(Answering<IPressable>(Under));
        }
    }

    public void Press(Vector2 point)
    {
        Cancel();
        Move(point);
        (IsHeld, start, origin) = (true, point, Under);
        Input.Focus = Answering<IKeyboardTarget>(origin);
        pressed = Answering<IPressable>(origin);
        pressed?.OnPress(point);
        PressedAt = Time.Unscaled;
        Move(point);
    }

    public void Release(Vector2 point)
    {
        Move(point);
        var clicked = pressed is not null && pressed == Answering<IPressable>(Under) ? pressed : null;
        pressed = clicked is null ? pressed : null;
        Cancel();
        clicked?.OnRelease(isClick: true);
    }

    public void Turn(float notches) => (Answering<IWheelTarget>(Under) ?? ListAround(Under))?.OnWheel(notches);

    /// <summary>
    /// Over what stands around a list, such as the header of its page, the wheel scrolls the list: the first that can
    /// scroll among what holds the widget under the pointer, short of the stage and of a panel that takes the pointer.
    /// </summary>
    private static IWheelTarget? ListAround(Widget? hit)
    {
        for (var holder = hit?.Parent as Widget; holder is { Parent: not null }; holder = holder.Parent as Widget)
        {
            if (holder.FindAll<ScrollView>().FirstOrDefault(list => list.CanScroll) is { } list)
            {
                return Answering<IWheelTarget>(list);
            }

            if (holder.BlocksPointer)
            {
                break;
            }
        }

        return null;
    }

    private static T? Answering<T>(Widget? hit)
        where T : class =>
        hit?.Closest<T>() is { } target && target is Widget { InteractableInTree: true, IsWithheld: false }
        && !Runtime.Current.Stage.IsHeldStill
            ? target
            : null;

    private void Cancel()
    {
        var (press, drag) = (pressed, dragged);
        (IsHeld, origin, pressed, dragged) = (false, null, null, null);
        press?.OnRelease(isClick: false);
        drag?.OnDragEnd();
    }

    private void Hover(IPressable? target)
    {
        if (target != hovered)
        {
            hovered?.OnHover(false);
            hovered = target;
            hovered?.OnHover(true);
        }
    }

    private void OfferDrag()
    {
        for (var widget = origin; widget is not null && dragged is null; widget = widget.Parent as Widget)
        {
            if (widget is IDraggable target && widget is { ActiveInTree: true, InteractableInTree: true }
                && target.WantsDrag(Point - start))
            {
                pressed?.OnRelease(isClick: false);
                pressed = null;
                dragged = target;
                target.OnDragBegin(start);
            }
        }
    }
}
