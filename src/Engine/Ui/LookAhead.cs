namespace Vesk.Engine;

/// <summary>
/// Lists with rows out of sight whose art may not be ready. While nothing else is being made ready, their rows are
/// rehearsed a window's length a frame, so that their new art is rasterised on other threads before a scroll or a jump
/// brings it into view, instead of all at once in the frame that shows it.
/// </summary>
internal sealed class LookAhead
{
    /// <summary>
    /// A quarter of a second of rest first, so that a screen that opens just after another, as a popup does over the
    /// home screen, does not wait behind this art for its own.
    /// </summary>
    private const int RestingFrames = Time.FramesPerSecond / 4;

    private readonly List<ScrollView> views = [];
    private long busyAt;

    /// <summary>
    /// Says that a list has rows out of sight that no rehearsal has drawn as they now lie. It waits for the rest as
    /// well: its rows have only just come.
    /// </summary>
    public void Add(ScrollView view)
    {
        busyAt = Time.Frame;
        if (!views.Contains(view))
        {
            views.Add(view);
        }
    }

    /// <summary>
    /// After a frame is painted: rehearses the next stretch of the first list shown that has some left, once the
    /// screen has come to rest (nothing opens, its animations are over, and no finger holds it) and unless this frame
    /// has done much else already.
    /// </summary>
    /// <param name="isOpening">Whether a screen is kept off the stage until its art is ready.</param>
    public void Step(Painter painter, float pixelsPerUnit, bool isOpening)
    {
        if (views.Count == 0)
        {
            return;
        }

        if (isOpening || Tween.IsAnyMoving || Input.IsPointerHeld || Scenes.BuiltAhead is not null
            || Scenes.HasLoadedNow || Scenes.IsChanging)
        {
            busyAt = Time.Frame;
            return;
        }

        if (Time.Frame - busyAt < RestingFrames || painter.IsRipening || painter.IsRepainting)
        {
            return;
        }

        views.RemoveAll(view => view.IsDestroyed || !view.HasAhead);
        var shown = views.Find(view => view.CanScroll && !view.IsWithheld);
        shown?.RehearseAhead(painter, pixelsPerUnit);
    }
}
