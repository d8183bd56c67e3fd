using R3;

namespace Vesk.Engine;

/// <summary>Anything that can be clicked. It lights under the pointer and sinks while pressed.</summary>
public class Button : Widget, IPressable
{
    private const float SinkTime = 0.06f;
    private const float SinkDepth = 6;
    private const float SinkShrink = 14;

    private readonly Subject<Unit> clicks = new();
    private readonly Subject<Unit> presses = new();
    private float changedAt = -SinkTime;

    public Button()
    {
        BlocksPointer = true;
        Own(clicks);
        Own(presses);
    }

    /// <summary>The name that its clicks are reported under, and that a test finds it by.</summary>
    public string Id { get; set; } = "";

    /// <summary>Fires when the pointer comes up on it.</summary>
    public Observable<Unit> Clicks => IsDestroyed ? Observable.Empty<Unit>() : clicks;

    /// <summary>Fires already when the pointer goes down on it.</summary>
    public Observable<Unit> Presses => IsDestroyed ? Observable.Empty<Unit>() : presses;

    /// <summary>False for a button that must not light, sink or turn grey, such as a whole backdrop.</summary>
    public bool ShowsState { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Clicks it from code.</summary>
    public void Click()
    {
        if (!IsDestroyed)
        {
            OnClick();
            clicks.OnNext(Unit.Default);
        }
    }

    void IPressable.OnHover(bool isOver) => IsHovered = isOver;

    void IPressable.OnPress(Vector2 point)
    {
        (IsPressed, changedAt) = (true, Time.Unscaled);
        presses.OnNext(Unit.Default);
    }

    void IPressable.OnRelease(bool isClick)
    {
        (IsPressed, changedAt) = (false, Time.Unscaled);
        if (isClick)
        {
            Click();
        }
    }

    internal override void DrawInside(Painter painter)
    {
        var wasLit = painter.Lit;
        if (ShowsState)
        {
            var progress = Math.Min(1, (Time.Unscaled - changedAt) / SinkTime);
            var sunk = IsPressed ? progress : 1 - progress;
            var scale = 1 - (sunk * SinkShrink / Math.Max(SinkShrink * 10, Math.Max(Size.X, Size.Y)));
            painter.Canvas.Translate(0, sunk * SinkDepth);
            painter.Canvas.Scale(scale, scale, Size.X / 2, Size.Y / 2);
            painter.Lit |= IsHovered && InteractableInTree;
            painter.Grey |= !Interactable;
        }

        base.DrawInside(painter);
        painter.Lit = wasLit;
    }

    protected virtual void OnClick()
    {
    }

    protected override void OnDisable() => IsHovered = false;
}
