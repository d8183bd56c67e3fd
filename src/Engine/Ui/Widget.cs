namespace Vesk.Engine;

/// <summary>
/// A rectangle of the interface. By itself it piles its children on top of each other, each at its anchor, and is as
/// large as they need. Positions are in canvas units with y up; only <see cref="Bounds"/> and drawing are y down.
/// </summary>
public partial class Widget : Node
{
    private bool? mayCatch;

    /// <summary>An offset from where the layout puts it. Changing it moves nothing else.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point it scales and turns about, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The opacity of it and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws it and all below it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Art stretched over the whole rectangle, behind the children.</summary>
    public Art? Background { get; set; }

    /// <summary>How much of its background is drawn, apart from its alpha and what it holds.</summary>
    public float BackgroundShare { get; set; } = 1;

    public bool ClipsChildren { get; set; }

    /// <summary>Promises that it paints every pixel it covers, so that a screen behind it need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Whether it catches the pointer. Otherwise the pointer goes through to what lies behind.</summary>
    public bool BlocksPointer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ForgetWhatCatches();
            }
        }
    }

    /// <summary>Lets the pointer through it and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When false, the controls in and below it do not answer, though they still catch the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool InteractableInTree => Interactable && Parent is not Widget { InteractableInTree: false };

    public float AlphaInTree => Alpha * (Parent is Widget parent ? parent.AlphaInTree : 1);

    /// <summary>Whether something drawn above it, as an opaque screen, hides it whole, so that it is not
    /// drawn.</summary>
    public bool IsHiddenBehindCover =>
        Parent is Widget parent && (SiblingIndex < parent.LastCoveringChild() || parent.IsHiddenBehindCover);

    /// <summary>For a scene's root, its place in the pile. See <see cref="Scene.Layer"/>.</summary>
    public int? Layer { get; set; }

    /// <summary>
    /// For a scene's root, that it is kept off the screen, out of the pointer's way and with its tweens held, until
    /// its art is ready.
    /// </summary>
    internal bool Withheld { get; set; }

    /// <summary>Whether it or a widget above it is withheld.</summary>
    internal bool IsWithheld => Withheld || Parent is Widget { IsWithheld: true };

    /// <summary>Its middle on the canvas, from the bottom left. Setting it changes <see cref="Position"/>.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            Runtime.Current.Stage.LayOut();
            return ToScreen(Size / 2);
        }

        set
        {
            var now = ScreenPosition;
            var move = Parent is Widget parent ? parent.ToLocal(value) - parent.ToLocal(now) : default;
            Position += move with { Y = -move.Y };
        }
    }

    /// <summary>Its size on the canvas, under the scale of it and all above it.</summary>
    public Vector2 ScreenSize
    {
        get
        {
            Runtime.Current.Stage.LayOut();
            return Vector2.Abs(ToScreen(Size) - ToScreen(Vector2.Zero));
        }
    }

    /// <summary>
    /// Its rectangle on the canvas, y up: <see cref="ScreenPosition"/> and <see cref="ScreenSize"/> found at once, for
    /// what asks for it every frame.
    /// </summary>
    public SKRect ScreenRect
    {
        get
        {
            Runtime.Current.Stage.LayOut();
            var toStage = ToStage;
            var (middle, size) = (OnScreen(Size / 2), Vector2.Abs(OnScreen(Size) - OnScreen(Vector2.Zero)));
            return SKRect.Create(middle.X - (size.X / 2), middle.Y - (size.Y / 2), size.X, size.Y);

            Vector2 OnScreen(Vector2 local) => Stage.Flip(Vector2.Transform(local, toStage));
        }
    }

    protected SKRect LocalRect => SKRect.Create(Size.X, Size.Y);

    private bool IsUntransformed => Scale == Vector2.One && Rotation == 0;

    private Matrix3x2 ToParent
    {
        get
        {
            var place = Matrix3x2.CreateTranslation(Bounds.Left + Position.X, Bounds.Top - Position.Y);
            if (IsUntransformed)
            {
                return place;
            }

            var pivot = Size * Pivot with { Y = 1 - Pivot.Y };
            return Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation), pivot) * place;
        }
    }

    /// <summary>
    /// A point of the parent's space in its own, or null where it is squashed flat. Most widgets are only moved, and
    /// undoing a move needs no inverse matrix: it gives the very same point.
    /// </summary>
    private Vector2? FromParent(Vector2 inParent)
    {
        if (IsUntransformed)
        {
            return inParent - new Vector2(Bounds.Left + Position.X, Bounds.Top - Position.Y);
        }

        return Matrix3x2.Invert(ToParent, out var inverse) ? Vector2.Transform(inParent, inverse) : null;
    }

    /// <summary>From its own space to the stage's, both y down.</summary>
    internal Matrix3x2 ToStage => Parent is Widget parent ? ToParent * parent.ToStage : ToParent;

    /// <summary>From its own space (y down from its top left) to the canvas (y up from the bottom left).</summary>
    public Vector2 ToScreen(Vector2 local) => Stage.Flip(Vector2.Transform(local, ToStage));

    /// <summary>The reverse of <see cref="ToScreen"/>.</summary>
    public Vector2 ToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ToStage, out var inverse) ? Vector2.Transform(Stage.Flip(screen), inverse) : default;

    /// <summary>The topmost widget that catches the pointer at a point of the parent's space.</summary>
    internal Widget? HitTest(Vector2 inParent) =>
        Active && !IgnoresPointer && FromParent(inParent) is { } local ? HitTestInside(local) : null;

    internal virtual Widget? HitTestInside(Vector2 local)
    {
        var (isInside, children) = (LocalRect.Contains(local.X, local.Y), ChildList);
        for (var i = children.Count - 1; i >= 0 && (isInside || !ClipsChildren); i--)
        {
            if (children[i] is Widget { MayCatch: true } child && child.HitTest(local) is { } hit)
            {
                return hit;
            }
        }

        return BlocksPointer && isInside ? this : null;
    }

    /// <summary>
    /// Whether some widget of its tree catches the pointer at a point of the parent's space: whether
    /// <see cref="HitTest"/> finds one, found without looking for the topmost.
    /// </summary>
    internal bool Catches(Vector2 inParent) =>
        Active && !IgnoresPointer && FromParent(inParent) is { } local && CatchesInside(local);

    internal virtual bool CatchesInside(Vector2 local)
    {
        var isInside = LocalRect.Contains(local.X, local.Y);
        if (BlocksPointer && isInside)
        {
            return true;
        }

        // Any will do, so the lowest first: that is most often a backdrop that catches everywhere.
        var children = ChildList;
        for (var i = 0; i < children.Count && (isInside || !ClipsChildren); i++)
        {
            if (children[i] is Widget { MayCatch: true } child && child.Catches(local))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether anything active in its tree could catch the pointer anywhere, so that a hit test may pass over a tree
    /// that holds only pictures and words, or only what is hidden. Known until its children, whether they are active or
    /// what blocks below it change.
    /// </summary>
    private bool MayCatch => mayCatch ??= FindsWhatCatches();

    /// <summary>Whether it could catch the pointer itself, whatever its children.</summary>
    private protected virtual bool CatchesItself => BlocksPointer;

    private bool FindsWhatCatches()
    {
        if (CatchesItself)
        {
            return true;
        }

        foreach (var child in ChildList)
        {
            if (child is Widget { Active: true, MayCatch: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Its tree, and so every tree above it, may have gained or lost what catches the pointer.</summary>
    private void ForgetWhatCatches()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            widget.mayCatch = null;
        }
    }

    internal void Draw(Painter painter)
    {
        var rehearses = painter.Rehearses;
        if (!Active || (Withheld && !rehearses) || (Alpha <= 0 && !rehearses) || Scale.X == 0 || Scale.Y == 0)
        {
            return;
        }

        var (alpha, grey) = (painter.Alpha, painter.Grey);
        var saved = painter.Canvas.Save();
        painter.Canvas.Concat(ToSkia(ToParent));

        // What is about to fade in is rehearsed as it will be drawn while it fades.
        painter.Alpha *= rehearses ? Math.Clamp(Alpha, Painter.RehearsedAlpha, 1) : Math.Min(Alpha, 1);
        painter.Grey |= Grey;
        using (painter.DrawingFor(this))
        {
            DrawInside(painter);
        }

        painter.Canvas.RestoreToCount(saved);
        (painter.Alpha, painter.Grey) = (alpha, grey);
    }

    /// <summary>Where its children show when it clips them: all of it, unless it says less.</summary>
    private protected virtual SKRect ClipArea => LocalRect;

    internal virtual void DrawInside(Painter painter)
    {
        var first = LastCoveringChild();
        if (first < 0)
        {
            if (Background is { } background)
            {
                var alpha = painter.Alpha;
                painter.Alpha = alpha * BackgroundShare;
                painter.Draw(background, LocalRect);
                painter.Alpha = alpha;
            }

            OnDraw(painter);
        }

        if (ClipsChildren)
        {
            painter.Canvas.ClipRect(ClipArea);
        }

        var children = ChildList;
        for (var i = Math.Max(first, 0); i < children.Count; i++)
        {
            if (children[i] is Widget child && !IsFarOutside(child, painter))
            {
                child.Draw(painter);
            }
        }
    }

    /// <summary>The rectangle of the stage (y down) that it covers, under the transforms of all above it.</summary>
    internal SKRect StageArea()
    {
        var toStage = ToStage;
        var corners = (ReadOnlySpan<Vector2>)[Vector2.Zero, new(Size.X, 0), new(0, Size.Y), Size];
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(corner, toStage);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return new SKRect(low.X, low.Y, high.X, high.Y);
    }

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Something drawn that caught the pointer uncovers what lay under it as it goes, which then waits as if it had
    /// just come into view. One that only catches the pointer, drawing nothing, hides nothing.
    /// </summary>
    private protected override bool OnLeavingView()
    {
        if (IgnoresPointer)
        {
            return true;
        }

        if (!BlocksPointer || (Background is null && Children.Count == 0))
        {
            return false;
        }

        Runtime.Current.Stage.NoteUncovered(this);
        return true;
    }

    /// <summary>Paints over <see cref="LocalRect"/>, above the background and below the children.</summary>
    protected virtual void OnDraw(Painter painter)
    {
    }

    /// <summary>Spares long lists from drawing the rows that are scrolled well out of sight.</summary>
    private bool IsFarOutside(Widget child, Painter painter)
    {
        const float Overhang = 200;
        return this is Flow or Grid && child.Position == default
            && painter.Canvas.QuickReject(SKRect.Inflate(child.Bounds, Overhang, Overhang));
    }

    /// <summary>The topmost child that hides all of this widget behind it, or -1.</summary>
    private int LastCoveringChild()
    {
        var (children, size) = (ChildList, Size);
        var i = children.Count - 1;
        while (i >= 0 && !(children[i] is Widget child && child.Covers(size)))
        {
            i--;
        }

        return i;
    }

    private bool Covers(Vector2 room) =>
        Size == room && Size == Stage.CanvasSize && Active && Alpha >= 1 && Position == default && IsUntransformed
        && (IsOpaque || LastCoveringChild() >= 0);
}
