namespace Vesk.Engine;

/// <summary>
/// Shows a 3D world through its last active camera. The world hangs under the view, and is shown and hidden with it.
/// Where the camera's background is clear, the interface behind shows through.
/// </summary>
public class WorldView : Widget
{
    private readonly WorldFrame frame = new();
    private readonly WorldFrame rehearsed = new();
    private SKImage? shown;
    private long shownAt;
    private long placedAt = -1;
    private (long Frame, bool IsLeft) prepared = (-1, false);
    private bool hasReadiedUnderCover;
    private bool hasShown;

    public WorldView(params IEnumerable<Node?> content)
    {
        Anchor = Anchor.Fill;
        Add(World);
        World.Add(content);
    }

    public WorldRoot World { get; } = new();

    public Camera? Camera => LastActiveCamera(World);

    /// <summary>Whether the view has ever shown a whole picture of its world, not a blank where it would be.</summary>
    public bool HasShown => hasShown;

    /// <summary>
    /// Readies the renderer for what this view sees, a piece a frame, ahead of its first showing: called while the
    /// view is built ahead of its screen, or kept off the screen until its art is ready, and says whether any work is
    /// left.
    /// </summary>
    public bool Prepare() => (!ActiveInTree || IsWithheld) && PrepareHidden();

    /// <summary>
    /// Readies the renderer as <see cref="Prepare"/> does, for a view built ahead of a screen that opens later; but
    /// while another screen opens, its frames are left to it, as each piece of this work may take a dozen milliseconds,
    /// and the work waits. Says whether any is left.
    /// </summary>
    public bool PrepareAhead() => Runtime.Current.Stage.IsOpening || Prepare();

    /// <summary>
    /// Readies the renderer, a piece a frame, for what this view sees while something opaque covers it on the screen,
    /// as a curtain does while a new moment is set up: its first showing then finds its pictures and surfaces ready.
    /// Says whether this frame did some of the work, or some is left: the last piece takes a frame of its own too, so
    /// it is the frame after it that answers false, and the view is best first shown then.
    /// </summary>
    public bool PrepareUnderCover()
    {
        if (hasReadiedUnderCover)
        {
            hasReadiedUnderCover = false;
            return false;
        }

        var isLeft = PrepareHidden();
        hasReadiedUnderCover = !isLeft && Runtime.Current.Host.World is not null;
        return isLeft || hasReadiedUnderCover;
    }

    private bool PrepareHidden()
    {
        if (Runtime.Current.Host.World is not { } renderer)
        {
            return false;
        }

        // A frame that has built a piece of a screen ahead, or loaded one, has done its share: the rest waits for the
        // next.
        if (Scenes.BuiltAhead is not null || Scenes.HasLoadedNow)
        {
            return true;
        }

        // Its screen may ask as well as whatever built it ahead, but a frame does one piece of the work.
        if (prepared.Frame != Time.Frame)
        {
            prepared = (Time.Frame, PrepareAPiece(renderer));
        }

        return prepared.IsLeft;
    }

    private bool PrepareAPiece(IWorldRenderer renderer)
    {
        if (Camera is not { } camera)
        {
            return renderer.Prepare();
        }

        rehearsed.Capture(camera, Stage.CanvasSize.X / Stage.CanvasSize.Y);
        if (renderer.Prepare(rehearsed))
        {
            return true;
        }

        // On the tree, kept off the screen, it is laid out and knows the size of its picture.
        if (ActiveInTree)
        {
            var covered = Vector2.Round(Size * Runtime.Current.Stage.PixelsPerUnit);
            renderer.Reserve(frame, new SKSizeI((int)covered.X, (int)covered.Y));
        }

        return false;
    }

    /// <summary>Where on the canvas a point of the world is seen, by the given camera or the one in use.</summary>
    public Vector2 WorldToScreen(Vector3 point, Camera? camera = null)
    {
        var seen = LensOf(camera).Project(point);
        return ToScreen(new Vector2(seen.X, 1 - seen.Y) * Size);
    }

    /// <summary>The point of the world that is seen at a place of the canvas, a distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth, Camera? camera = null) =>
        LensOf(camera).Unproject(ShareOf(screen), depth);

    public Ray RayAt(Vector2 screen) => LensOf(null).RayThrough(ShareOf(screen));

    /// <summary>The nearest of some things whose shown models lie under a place of the canvas.</summary>
    public T? Pick<T>(Vector2 screen, params IEnumerable<T> things)
        where T : Node
    {
        var ray = RayAt(screen);
        return things
            .Select(thing => (Thing: thing, Distance: DistanceTo(thing)))
            .Where(hit => hit.Distance is not null)
            .OrderBy(hit => hit.Distance)
            .FirstOrDefault().Thing;

        float? DistanceTo(T thing) => thing.FindAll<Model>().Min(model => model.ActiveInTree ? model.Hit(ray) : null);
    }

    protected override void OnDraw(Painter painter)
    {
        if (painter.Rehearses)
        {
            return;
        }

        if (painter.IsRepainting)
        {
            // The renderer is not asked twice in a frame for a picture: a new scene's first may take all its patience.
            if (placedAt == Runtime.Current.Clock.Draws && Runtime.Current.Host.World is { } again)
            {
                Place(painter, again);
            }
            else if (shown is not null && shownAt == Runtime.Current.Clock.Draws)
            {
                painter.Draw(shown, LocalRect);
            }

            return;
        }

        shown = null;
        var covered = Vector2.Round(Size * painter.PixelsPerUnit);
        var pixels = new SKSizeI((int)covered.X, (int)covered.Y);
        if (Runtime.Current.Host.World is { } renderer && Camera is { } camera && pixels.Width * pixels.Height > 0)
        {
            frame.Capture(camera, Size.X / Size.Y);
            using var rendering = FrameCosts.Now.Time(Cost.Rendering);
            if (renderer.RendersOnto(frame) && Place(painter, renderer))
            {
                (placedAt, hasShown) = (Runtime.Current.Clock.Draws, true);
            }
            else if (renderer.Render(frame, pixels) is { } picture)
            {
                (shown, shownAt, hasShown) = (picture, Runtime.Current.Clock.Draws, true);
                painter.Draw(picture, LocalRect);
            }
        }
    }

    /// <summary>Has the renderer draw the frame straight onto the window, if the view stands plainly on it.</summary>
    private bool Place(Painter painter, IWorldRenderer renderer)
    {
        if (!painter.CanPlace(LocalRect, out var pixels))
        {
            return false;
        }

        // In a pass that leaves out what moves, it is not drawn, and yet stands in the frame.
        return !painter.AdmitsPlaced(LocalRect) || renderer.RenderOnto(frame, painter.Canvas, pixels);
    }

    private static Camera? LastActiveCamera(Node parent)
    {
        for (var index = parent.Children.Count - 1; index >= 0; index--)
        {
            var node = parent.Children[index];
            if (node.Active && (node as Camera ?? LastActiveCamera(node)) is { } camera)
            {
                return camera;
            }
        }

        return null;
    }

    private Lens LensOf(Camera? camera)
    {
        Runtime.Current.Stage.LayOut();
        var size = Size is { X: > 0, Y: > 0 } ? Size : Stage.CanvasSize;
        return (camera ?? Camera ?? throw new InvalidOperationException("No camera is active.")).Lens(size.X / size.Y);
    }

    private Vector2 ShareOf(Vector2 screen)
    {
        var share = ToLocal(screen) / Size;
        return share with { Y = 1 - share.Y };
    }
}
