using System.Runtime;

namespace Vesk.Engine;

/// <summary>
/// Holds off the collector's full, blocking collections from the moment a screen begins to open until a second after it
/// is shown, so that none falls in a frame of its opening: they come soon after, while the screen stands still.
/// </summary>
/// <remarks>
/// The latency mode does not hold off them all: as the large objects made run past their budget the collector begins a
/// full collection, and one that finds the old or the large objects' space much of it free compacts that, blocking,
/// which stops the game for some 20 to 45 ms. So once the last opening has had its quiet, if much has been made since
/// the last full collection, the collector looks at the old objects beside the game, before more garbage has piled up,
/// so that the next screen finds their dead gone. The look waits for a moment when nothing moves (no tween that will
/// end plays, and the pointer is up), and runs once such a frame is painted in which nothing was pressed and no screen
/// began to load or close; if no such moment comes within a few seconds, it lets be. While the old or the large
/// objects' space is known to be much of it free, the look is not asked for: the collector would make it a blocking
/// compaction there and then. That space, or the old objects' space that a look finds much of it free, is compacted
/// only where no frame is seen and nothing can be pressed: as a cover is taken off, or while the window has lost the
/// focus. A compaction stops the game for 12 to 25 ms, which a looping animation or a press in that frame would show,
/// however still the screen. The large objects' space is left
/// as it is: compacted, it is so small that the garbage made next soon leaves much of it free again, and the
/// collector's own compactions came about twice as often. A compaction of a space that is tidy already stops the game
/// as long and frees next to nothing.
/// </remarks>
internal sealed class QuietOpening
{
    private const int Frames = Time.FramesPerSecond;

    /// <summary>So much made since the last full collection, in bytes, is worth one after an opening.</summary>
    private const long Debt = 4 << 20;

    /// <summary>Frames in a row with nothing moving before the compaction runs.</summary>
    private const int StillFrames = 2;

    /// <summary>
    /// The share of the old objects' space left free that is worth a compaction: as much as has a full collection of
    /// the collector's own compact it.
    /// </summary>
    private const double FreeShare = 0.3;

    /// <summary>Where the collector's account of its spaces gives the large objects'.</summary>
    private const int LargeObjects = 3;

    /// <summary>Frames after the quiet, five seconds, in which the compaction waits for stillness.</summary>
    private const int MostWaitingFrames = 5 * Time.FramesPerSecond;

    private long? until;
    private long? tidyBy;
    private long? lookedAt;
    private long checkedAt = -1;
    private int still;
    private int fullCollections = -1;
    private long madeAtLastFull;
    private bool isCompactionOwed;
    private bool isLookDue;

    /// <summary>
    /// As a cover that nobody sees through is taken off, as the splash screen is at a launch: what the start made and
    /// left is compacted now, while the cover still stands still over everything and nothing under it can be pressed,
    /// rather than by the look after the first screens' quiet, whose compaction would stop a frame that the player
    /// may be pressing in.
    /// </summary>
    public void Uncover()
    {
        if (isCompactionOwed || IsInDebt())
        {
            Compact();
        }

        Begin();
    }

    /// <summary>Whether a screen opens: from the moment it began to until a second after it was shown.</summary>
    public bool IsHolding => until is not null;

    public void Begin()
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        until = Time.Frame + Frames;
        (tidyBy, isLookDue) = (null, false);
    }

    /// <summary>
    /// Lets the collector work as usual once the last opening has had its second, and tidies once nothing moves. It is
    /// asked each time the layout is brought up to date, often several times a frame, and counts frames.
    /// </summary>
    public void Check()
    {
        if (Time.Frame == checkedAt)
        {
            return;
        }

        checkedAt = Time.Frame;
        if (isCompactionOwed && !App.HasFocus)
        {
            Compact();
        }

        var isInDebt = IsInDebt();
        if (until is { } end && Time.Frame > end)
        {
            GCSettings.LatencyMode = GCLatencyMode.Interactive;
            until = null;
            (tidyBy, lookedAt, still, isLookDue) = (isInDebt ? Time.Frame + MostWaitingFrames : null, null, 0, false);
        }
        else if (tidyBy is { } last)
        {
            still = Tween.IsAnyMoving || Input.IsPointerHeld ? 0 : still + 1;
            if (Time.Frame > last || (lookedAt is null && !isInDebt))
            {
                (tidyBy, isLookDue) = (null, false);
            }
            else if (still >= StillFrames && lookedAt is null)
            {
                isLookDue = true;
            }
            else if (lookedAt is not null && GC.GetGCMemoryInfo(GCKind.Background) is var looked
                && looked.Index != lookedAt)
            {
                isCompactionOwed |= IsFragmented(looked.GenerationInfo[GC.MaxGeneration]);
                tidyBy = null;
            }
        }
    }

    /// <summary>
    /// Once a frame is painted in which the screen still stands still, and nothing was pressed or began to open or
    /// close: looks at the old objects.
    /// </summary>
    public void Tidy()
    {
        if (tidyBy is null || still < StillFrames || checkedAt != Time.Frame
            || Input.IsHandledNow || Scenes.HasLoadedNow || Scenes.BuiltAhead is not null || Scenes.IsChanging)
        {
            return;
        }

        if (!isLookDue)
        {
            return;
        }

        isLookDue = false;
        if (GC.GetGCMemoryInfo().GenerationInfo is var spaces
            && (IsFragmented(spaces[GC.MaxGeneration]) || IsFragmented(spaces[LargeObjects])))
        {
            // A full collection beside the game finds the old objects that are dead, with pauses of a millisecond or
            // two; but one begun while much of the old or the large objects' space is known to be free compacts it
            // there and then, blocking.
            (tidyBy, isCompactionOwed) = (null, true);
            return;
        }

        lookedAt = GC.GetGCMemoryInfo(GCKind.Background).Index;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private void Compact()
    {
        isCompactionOwed = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static bool IsFragmented(GCGenerationInfo old) =>
        old.FragmentationAfterBytes > FreeShare * old.SizeAfterBytes;

    /// <summary>Whether much has been made since the last full collection that this has seen.</summary>
    private bool IsInDebt()
    {
        var (full, made) = (GC.CollectionCount(GC.MaxGeneration), GC.GetTotalAllocatedBytes());
        if (full != fullCollections)
        {
            (fullCollections, madeAtLastFull) = (full, made);
        }

        return made - madeAtLastFull > Debt;
    }
}
