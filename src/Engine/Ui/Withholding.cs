using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vesk.Engine;

/// <summary>
/// Keeps new roots off the screen until all that they draw is ready, so that a screen full of new art appears whole a
/// few frames after it is asked for, and not after one long frame. Meanwhile, a frame at a time: its new art is
/// rasterised on other threads, then taken up into the cache, then drawn once, very small, where nobody sees it, so
/// that the GL has its textures and has built its programs before the frame that shows it. While the first art found is
/// being rasterised, the roots are rehearsed again to find the rest, which begins beside it. Then the 3D views that
/// they show are readied, a piece a frame, as a view built ahead of its screen is.
/// </summary>
internal sealed class Withholding
{
    /// <summary>
    /// A quarter of a second after the first is withheld, the roots are shown with whatever is still missing, however
    /// few frames were painted meanwhile. The art is made on other threads in real time, so the wait is measured by the
    /// clock: a window that does not wait for the display runs many more frames in it than the game's sixty a second.
    /// </summary>
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(0.25);

    /// <summary>
    /// The wait also lasts a quarter of a second of the game's frames, which a machine that falls behind runs late: the
    /// time that it lets go is not spent on the roots either.
    /// </summary>
    private const int LeastFrames = Time.FramesPerSecond / 4;

    /// <summary>
    /// A frame that the GL did not paint, or frames that have gone unpainted for two seconds, show all at once: nothing
    /// would make it ready.
    /// </summary>
    private const int UnpaintedFrames = 2 * Time.FramesPerSecond;

    private readonly List<Widget> roots = [];
    private readonly QuietOpening quiet = new();
    private long? paintedOnGpu;
    private long since;
    private long sinceTimestamp;
    private bool isReady;

    /// <summary>Whether the roots may draw art no rehearsal has met: the last found some, or a root is new.</summary>
    private bool isUnmet;

    /// <summary>Withholds a root, unless no frame waits for it: one painted in main memory, or none at all.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Only a window painted on the GL withholds, in real time.")]
    public void Add(Widget root)
    {
        if (IsPainting)
        {
            if (roots.Count == 0)
            {
                (since, sinceTimestamp) = (Time.Frame, Stopwatch.GetTimestamp());
            }

            root.Withheld = true;
            roots.Add(root);
            isUnmet = true;
            quiet.Begin();
        }
    }

    /// <summary>
    /// Keeps the collector quiet for a screen that is about to be built and opened, or that is seen only now.
    /// </summary>
    public void Expect()
    {
        if (IsPainting)
        {
            quiet.Begin();
        }
    }

    /// <summary>Tidies the collector's space as a cover comes off, and keeps it quiet for the screens it hid.</summary>
    public void Uncover()
    {
        if (IsPainting)
        {
            quiet.Uncover();
        }
    }

    /// <summary>Before a frame is painted: shows the roots that the last frame made ready.</summary>
    /// <param name="onGpu">Whether the GL paints the frame; a picture painted in main memory waits for nothing.</param>
    public void ShowReady(bool onGpu)
    {
        paintedOnGpu = onGpu ? Time.Frame : null;
        if (isReady || IsOverdue || !onGpu || Runtime.Current.Stage.IsCovered)
        {
            ShowAll();
        }
    }

    /// <summary>
    /// As a frame is laid out: shows all once it has waited too long, or frames are no longer painted.
    /// </summary>
    public void CheckPainted()
    {
        quiet.Check();
        if (roots.Count > 0 && (IsOverdue || !IsPainting))
        {
            ShowAll();
        }
    }

    /// <summary>After a frame is painted: takes the next step in making the withheld roots ready.</summary>
    public void Prepare(Painter painter, float pixelsPerUnit)
    {
        // Art that was still ripening when its roots were shown is taken all the same.
        roots.RemoveAll(root => root.IsDestroyed);
        if (roots.Count == 0 && !painter.IsRipening)
        {
            quiet.Tidy();
        }

        if (painter.IsRipening)
        {
            painter.TakeRipeArt();

            // What the roots draw beyond the art that is coming is found now, not once it has come; but not in a frame
            // that has built a piece of a screen ahead, while all cores make the art.
            if (isUnmet && roots.Count > 0 && Scenes.BuiltAhead is null)
            {
                isUnmet = painter.Rehearse(pixelsPerUnit, roots);
            }
        }
        else if (roots.Count > 0 && !Scenes.HasLoadedNow)
        {
            // Not in the frame that loaded the roots' scene, which has built and started it: the first rehearsal
            // records all of their new art for the other threads, and the two together made one long frame.
            isUnmet = painter.Rehearse(pixelsPerUnit, roots);
            isReady = !isUnmet && !PrepareViews();
        }
    }

    /// <summary>Takes the next step in readying the 3D views that the roots show; says whether any is left.</summary>
    private bool PrepareViews()
    {
        foreach (var root in roots)
        {
            foreach (var view in root.FindAll<WorldView>())
            {
                if (view.ActiveInTree && view.Prepare())
                {
                    return true;
                }
            }
        }

        return false;
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "Only a window painted on the GL withholds, in real time.")]
    private bool IsOverdue => Time.Frame - since >= LeastFrames && Stopwatch.GetElapsedTime(sinceTimestamp) >= MostWait;

    /// <inheritdoc cref="QuietOpening.IsHolding"/>
    public bool IsOpening => quiet.IsHolding;

    /// <summary>Whether a root is kept off the screen.</summary>
    public bool IsWithholding => roots.Count > 0;

    /// <summary>Whether frames are painted on the GL, lately enough that one will be again.</summary>
    public bool IsPainting => paintedOnGpu is { } frame && Time.Frame - frame <= UnpaintedFrames;

    private void ShowAll()
    {
        // The screen's own animations begin now, and the collector keeps quiet through them too.
        if (roots.Count > 0)
        {
            quiet.Begin();
        }

        roots.ForEach(root => root.Withheld = false);
        roots.Clear();
        isReady = false;
    }
}
