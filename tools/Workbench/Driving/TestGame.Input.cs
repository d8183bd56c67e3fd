namespace Vesk.Workbench;

// What a player can see and do. It all goes through the pointer, the keyboard and hit testing.
public sealed partial class TestGame
{
    private const int TapFrames = 3;

    /// <summary>Told of each widget that is about to be tapped. It may run frames first.</summary>
    public Action<Widget>? BeforeTap { get; set; }

    /// <summary>The texts of the shown labels, without their tags, from back to front.</summary>
    public IReadOnlyList<string> VisibleTexts =>
        [.. Shown<Label>().Select(label => RichText.Strip(label.Text)).Where(text => text.Length > 0)];

    /// <summary>The buttons that a press would reach now.</summary>
    public IEnumerable<Button> ReachableButtons => Shown<Button>().Where(CanTap);

    /// <summary>
    /// The buttons that a press would reach now, by name, each hit-tested only once its name is asked after. The layout
    /// is brought up to date first, as the first hit test would.
    /// </summary>
    public ButtonsInReach ButtonsInReach()
    {
        Runtime.Stage.LayOut();
        var shown = new List<Button>();
        AddShownButtons(Runtime.Stage, shown);
        return new ButtonsInReach(this, shown);
    }

    /// <summary>The widgets of a type that are active and not faded or scaled away, covered or not.</summary>
    public IEnumerable<T> Shown<T>()
        where T : Widget => Active(Runtime.Stage).OfType<T>()
            .Where(widget => widget is { AlphaInTree: > 0, ScreenSize: { X: > 0, Y: > 0 } });

    public bool Shows(string partOfText) => VisibleTexts.Any(text => text.Contains(partOfText));

    public bool CanTap(string buttonId) => Reachable(buttonId) is not null;

    public bool CanTap(Widget widget) => PointOn(widget) is not null;

    /// <summary>
    /// Clicks a button by its analytics name, scrolling to it if need be. Fails if the button stays hidden, covered
    /// or switched off for <paramref name="patience"/> seconds.
    /// </summary>
    public void Tap(string buttonId, double patience = 2)
    {
        RunUntil(
            () => CanTap(buttonId) || Shown<Button>().Any(button => button.Id == buttonId && ScrollToIfStill(button)),
            patience,
            $"a way to tap {buttonId}");
        Tap(Reachable(buttonId)!);
    }

    public void Tap(Widget widget)
    {
        BeforeTap?.Invoke(widget);
        RunUntil(() => CanTap(widget) || ScrollToIfStill(widget), 2, $"a way to tap the {widget.GetType().Name}");
        TapAt(PointOn(widget)!.Value);
    }

    /// <summary>How long <see cref="TapAt"/> runs the game for.</summary>
    public static double TapSeconds => (double)TapFrames / Time.FramesPerSecond;

    /// <summary>Clicks at a point of the canvas, and runs a few frames so that a popup has time to load.</summary>
    public void TapAt(Vector2 point)
    {
        Input.SendPointerDown(point);
        Input.SendPointerUp(point);
        Step(TapFrames);
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        var frames = Math.Max(1, (int)(seconds * Time.FramesPerSecond));
        Input.SendPointerDown(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.SendPointerMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Input.SendPointerUp(to);
        Step();
    }

    public void Press(Key key)
    {
        Input.SendKey(key, isDown: true);
        Input.SendKey(key, isDown: false);
        Step(3);
    }

    public void Type(string text)
    {
        Input.SendText(text);
        Step();
    }

    /// <summary>Paints the screen as the window would show it.</summary>
    public SKImage Screenshot()
    {
        var size = Runtime.Stage.WindowSize;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Runtime.Draw(surface.Canvas);
        ThrowUnexpected();
        return surface.Snapshot();
    }

    public void SaveScreenshot(string file)
    {
        using var image = Screenshot();
        image.SavePng(file);
    }

    /// <summary>Where the game stands, for a failure's message.</summary>
    public string Describe() =>
        $"Open: {string.Join(", ", VeskContext.ActiveGameContexts.Values)}. "
        + $"Buttons in reach: {string.Join(", ", ReachableButtons.Select(button => button.Id))}.";

    private Button? Reachable(string buttonId) =>
        Active(Runtime.Stage).OfType<Button>().LastOrDefault(button => button.Id == buttonId && CanTap(button));

    /// <summary>
    /// The active nodes of a tree, parents first, in the order of <see cref="Node.Tree"/>. Nothing below an inactive
    /// node is active, so the hidden screens and panels are passed over whole.
    /// </summary>
    private static IEnumerable<Node> Active(Node root)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            if (node.ActiveInTree)
            {
                yield return node;
                for (var i = node.Children.Count - 1; i >= 0; i--)
                {
                    pending.Push(node.Children[i]);
                }
            }
        }
    }

    /// <summary>The buttons that <see cref="Shown{T}"/> finds, in its order, in one walk of the tree.</summary>
    private static void AddShownButtons(Node node, List<Button> shown)
    {
        if (!node.ActiveInTree)
        {
            return;
        }

        if (node is Button { AlphaInTree: > 0, ScreenSize: { X: > 0, Y: > 0 } } button)
        {
            shown.Add(button);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            AddShownButtons(children[i], shown);
        }
    }

    /// <summary>A point at which a press would reach the widget, if there is one.</summary>
    public Vector2? PointOn(Widget widget)
    {
        if (widget is not { ActiveInTree: true, InteractableInTree: true })
        {
            return null;
        }

        // Something else may lie on its middle, as a dialog does on a backdrop that closes it.
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(0, 0), new(-0.4f, 0), new(0, 0.4f), new(0, -0.4f)])
        {
            var point = widget.ScreenPosition + (widget.ScreenSize * offset);
            var isInWindow = Vector2.Clamp(point, new(0, -Runtime.Stage.Footer), Stage.CanvasSize) == point;
            var hit = isInWindow ? Runtime.Stage.WidgetAt(point) : null;
            // A button that has only just come into view would ignore the press.
            if (hit is not null && (widget is Button ? hit.Closest<Button>() == widget : hit.IsUnder(widget))
                && hit.Closest<Button>() is not { IsSettled: false })
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Scrolling moves a button, which then waits again, so one that is still settling is left to.</summary>
    private bool ScrollToIfStill(Widget widget) => widget is not Button { IsSettled: false } && ScrollTo(widget);

    private bool ScrollTo(Widget widget)
    {
        widget.Closest<ScrollView>()?.ScrollTo(widget);
        return CanTap(widget);
    }
}
