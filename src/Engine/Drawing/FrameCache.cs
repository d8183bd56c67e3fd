using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// Keeps what stands still from frame to frame in one image of the window, so that a steady frame draws that image and
/// then only what moves. Each draw is compared with the same draw of the frame before: one that has stood still for a
/// while goes into the image; a change to one that is in it, or one that is gone, puts the image aside and the frame is
/// painted whole. A draw over one that is drawn live is drawn live too, so that what lies on top stays on top.
/// </summary>
/// <remarks>
/// What changes often but lies beneath much that stands still, as a cheering crowd under the shades and the turf's
/// edge, is drawn under the image instead (<see cref="Painter.DrawsBeneath"/>): the image keeps a hole where it lies,
/// with all that lies over it painted there on nothing, and a picture of what lies under it. A frame draws that
/// picture, then those draws as they are now, then the image's hole over them, so that they change freely and what
/// lies over them stays in the image.
/// </remarks>
internal sealed class FrameCache : IDisposable
{
    /// <summary>The side in pixels of the squares by which the live draws are found.</summary>
    private const int LiveCell = 32;

    /// <summary>Frames that a draw must stand still before it goes into the image.</summary>
    private const int StillFrames = 12;

    /// <summary>The least share of the window that still draws make worth painting a new image for.</summary>
    private const float WorthBaking = 0.125f;

    /// <summary>
    /// Frames between two new images, so that a busy screen does not paint one each frame; but one change that breaks
    /// the image soon after it was painted has a new one painted at once, as the draw that broke it goes live.
    /// </summary>
    private const int BakingPause = 4;

    /// <summary>
    /// A draw that changes now and then, as a clock does, waits at most 64 times as long. The strikes of its own
    /// changes are kept as long as its owner lives, so a screen that comes back often, as the pitch does, reaches that
    /// wait, and its signs then seldom break the image. Those it took only for lying over what was drawn live are not:
    /// what lay under it then has gone with the screen, so that the turf and the shades over the stands, which only the
    /// crowd under them broke, go back into the image soon after the screen returns.
    /// </summary>
    private const int MostStrikes = 6;

    /// <summary>
    /// A draw that changes only after standing still for so long, as a board whose sponsor turns every twelve seconds,
    /// starts its waits over: it breaks the image seldom enough to be kept in it meanwhile. Waiting ever longer, it
    /// would come to wait out the whole of each turn, drawn live, and all that lies over it too.
    /// </summary>
    private const int SeldomFrames = StillFrames << (MostStrikes - 1);

    /// <summary>An image unused for so long is let go, as the screen under it has gone.</summary>
    private const int UnusedFrames = 120;

    /// <summary>The draws kept aside for a screen's return are let go after a minute, as it has likely gone.</summary>
    private const int ShelvedFrames = 3600;

    /// <summary>
    /// The most of the window that a new image painted only where the old one changed may cover: beyond it, painting
    /// the whole is as cheap.
    /// </summary>
    private const float MostPart = 0.5f;

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<SKRectI> live = [];

    /// <summary>
    /// For each square of <see cref="LiveCell"/> pixels of the window, the first of <see cref="live"/> that touches it,
    /// so that a draw far from all that is live need not be held against each of them.
    /// </summary>
    private int[] firstLive = [];
    private int liveColumns;

    /// <summary>The first of <see cref="live"/> with no width or no height, which is held against every draw.</summary>
    private int firstThin;

    /// <summary>The draws that broke the image in this frame, and how each did so.</summary>
    private readonly Dictionary<DrawKey, Break> struck = [];

    /// <summary>How often each draw has changed while in the image, kept for as long as its owner lives.</summary>
    private readonly ConditionalWeakTable<object, Dictionary<int, int>> strikesOf = new();
    private Dictionary<DrawKey, Seen> last = [];
    private Dictionary<DrawKey, Seen> now = [];
    private Dictionary<DrawKey, Baked> baked = [];

    /// <summary>
    /// The draws of the image of a screen that another covered, as the review covers the pitch, kept aside: each that
    /// comes back as it was counts as still at once, so that the screen goes into a new image in the frame it returns,
    /// rather than being drawn whole until its draws have stood still again.
    /// </summary>
    private Dictionary<DrawKey, Baked> shelved = [];

    /// <summary>
    /// While a new image is painted only where the old one changed (<see cref="part"/>), the old image's draws: beyond
    /// that part, the new one must have the very same draws in the same order.
    /// </summary>
    private Dictionary<DrawKey, Baked> before = [];

    /// <summary>Where this pass over the image met its draws that changed or went, or some that may come in.</summary>
    private SKRectI changed;

    /// <summary>The part of the image being painted anew, or empty while it is painted whole.</summary>
    private SKRectI part;

    /// <summary>The old image, while the new one is painted only in a part: the rest is copied from it.</summary>
    private SKImage? old;

    /// <summary>The last of the old image's draws that the part's pass met beyond the part, and how many.</summary>
    private int beforeOrder;
    private int metBeyond;

    /// <summary>How many of the old image's draws lie beyond the part.</summary>
    private int beforeBeyond;

    /// <summary>Whether the part's pass met a draw beyond the part that is not the old image's as it was.</summary>
    private bool isPartWrong;

    /// <summary>The kept draws met in this frame, let go at its end: the frame may be painted more than once.</summary>
    private readonly List<DrawKey> unshelved = [];
    private int shelvedFor;
    private SKSurface? surface;
    private SKImage? image;
    private SKSizeI window;
    private GRContext? madeBy;
    private Pass pass;
    private bool wantsBaking;
    private bool isBroken;
    private bool isRepacked;

    /// <summary>After a new atlas, the textures that art was drawn from before, and the one drawn from now.</summary>
    private (IReadOnlySet<SKImage>? From, SKImage? To) moved;
    private int lastOrder;
    private int met;
    private long stillPixels;

    /// <summary>The pixels of the image's draws that this pass met unchanged, and of those that changed.</summary>
    private long keptPixels;
    private long changedPixels;

    /// <summary>The image's draws that broke it in this pass, how each did so, and its own changes since.</summary>
    private readonly List<(DrawKey Key, Break How, int Changes)> strikes = [];
    private int sinceBaking;

    /// <summary>Whether the image was painted again within the pause after the one before.</summary>
    private bool isHasty;
    private int unused;
    private FrameCosts.Timing? baking;

    /// <summary>The window's pixels that the draws beneath the image being painted may touch.</summary>
    private readonly List<SKRectI> beneath = [];

    /// <summary>The hole in the image where they lie, as rectangles of whole squares of the window.</summary>
    private readonly List<SKRectI> hole = [];

    /// <summary>The rest of the window, as rectangles.</summary>
    private readonly List<SKRectI> around = [];

    /// <summary>For each rectangle of the hole, what lies under the draws beneath.</summary>
    private readonly List<SKImage> under = [];
    private readonly SKPaint over = new() { BlendMode = SKBlendMode.SrcOver };
    private bool[] isHole = [];
    private SKRectI holeBounds;
    private Beneath beneathNow;
    private SKCanvas? passCanvas;

    /// <summary>Whether every draw beneath the image met in this pass has stood still.</summary>
    private bool isHoleStill;

    /// <summary>Whether the hole could not be cut whole, as the canvas was clipped where the draws ended.</summary>
    private bool isHoleTorn;

    /// <summary>Where the draws beneath the image have got to in this pass.</summary>
    private enum Beneath
    {
        /// <summary>None are met yet, and the image has no hole, or this pass paints none.</summary>
        None,

        /// <summary>The image lies around its hole, and what lies under the hole is drawn: they come next.</summary>
        Awaited,

        /// <summary>They are being met.</summary>
        Met,

        /// <summary>Each is met, and the hole is cut in the image being painted or drawn over them.</summary>
        Done,
    }

    /// <summary>How a draw broke the image.</summary>
    private enum Break
    {
        /// <summary>By lying over what came live under it.</summary>
        Under,

        /// <summary>By a change of its own.</summary>
        Own,

        /// <summary>By a change of its own, after standing still for <see cref="SeldomFrames"/> or longer.</summary>
        Seldom,
    }

    private enum Pass
    {
        /// <summary>Every draw on the window.</summary>
        Whole,

        /// <summary>The still draws into the image.</summary>
        Baking,

        /// <summary>The image, and every other draw on top of it.</summary>
        OverImage,
    }

    /// <summary>How many draws of this pass so far are drawn live, or lie under the image's draws.</summary>
    public int LiveCount => live.Count;

    /// <summary>Whether the image lies under the pass, and must be drawn first.</summary>
    public bool IsOverImage => pass == Pass.OverImage;

    /// <summary>The canvas that the frame's first pass paints on.</summary>
    public SKCanvas BeginFrame(SKCanvas canvas, GRContext? gpu)
    {
        // An image painted by the GPU is not what the CPU would paint, nor the other way round.
        var size = canvas.DeviceClipBounds.Size;
        if (size != window || gpu != madeBy)
        {
            LetGo();
            shelved.Clear();
            (window, madeBy) = (size, gpu);
        }

        if (wantsBaking && sinceBaking >= BakingPause && (surface ??= NewSurface(gpu)) is { } kept)
        {
            EndPart();
            image?.Dispose();
            image = null;
            (pass, isHasty) = (Pass.Baking, false);
            baking = FrameCosts.Now.Time(Cost.Baking);
            return kept.Canvas;
        }

        pass = image is null ? Pass.Whole : Pass.OverImage;
        return canvas;
    }

    /// <summary>Starts a traversal of the tree, the first of the frame or one more, on the pass's canvas.</summary>
    public void BeginPass(SKCanvas canvas)
    {
        passCanvas = canvas;
        (lastOrder, met, isBroken, stillPixels, keptPixels, changedPixels) = (-1, 0, false, 0, 0, 0);
        (changed, beforeOrder, metBeyond, isPartWrong) = (SKRectI.Empty, -1, 0, false);
        strikes.Clear();
        now.Clear();
        live.Clear();
        liveColumns = (window.Width + LiveCell - 1) / LiveCell;
        var cells = liveColumns * ((window.Height + LiveCell - 1) / LiveCell);
        if (firstLive.Length != cells)
        {
            firstLive = new int[cells];
        }

        Array.Fill(firstLive, int.MaxValue);
        firstThin = int.MaxValue;
        if (pass == Pass.Baking)
        {
            baked.Clear();
            ForgetHole();
        }

        beneathNow = pass == Pass.OverImage && hole.Count > 0 ? Beneath.Awaited : Beneath.None;
        isHoleStill = true;
    }

    /// <summary>
    /// Notes a draw, and says whether it must be drawn in this pass. Once a pass over the image has found it broken,
    /// nothing more is drawn in it: the frame is painted again, and only the notes are needed.
    /// </summary>
    /// <param name="draw">All that its pixels depend on.</param>
    /// <param name="bounds">The window's pixels that it may touch.</param>
    /// <param name="isFleeting">For a draw whose pixels can change while it stays the same, as a 3D view's do.</param>
    /// <param name="beside">
    /// For a piece of a larger draw: how many live draws there were before its first piece. The pieces lie beside
    /// each other, so one is not drawn live for lying over another.
    /// </param>
    /// <param name="isBeneath">Whether it may lie beneath the image: see <see cref="Painter.DrawsBeneath"/>.</param>
    public bool Admits(DrawKey key, in Draw draw, SKRectI bounds, bool isFleeting, int beside = -1,
        bool isBeneath = false)
    {
        if (!isBeneath)
        {
            EndBeneath();
        }

        var how = Break.Under;
        var isStruck = struck.Count > 0 && struck.TryGetValue(key, out how);
        var (stillFor, strikeCount, changeCount) = (0, isStruck ? 1 : 0, isStruck && how == Break.Own ? 1 : 0);

        // Looked at where it lies: a draw's note is large, and every draw of every frame is looked up.
        ref readonly var before = ref CollectionsMarshal.GetValueRefOrNullRef(last, key);
        var wasSeen = !Unsafe.IsNullRef(in before);
        if (wasSeen)
        {
            stillFor = IsSame(before.Draw, draw) ? before.Still + 1 : 0;
            (strikeCount, changeCount) = (before.Strikes + strikeCount, before.Changes + changeCount);
        }
        else if (strikesOf.TryGetValue(key.Owner, out var known) && known.TryGetValue(key.Index, out var changes))
        {
            // A draw that comes back, as the pitch does after a review, waits as long as its own changes made it wait
            // before it went.
            (strikeCount, changeCount) = (changes + strikeCount, changes + changeCount);
        }

        if (isStruck && how == Break.Seldom)
        {
            (strikeCount, changeCount) = (0, 0);
        }

        // One that was in the image of its screen when another covered it, and comes back as it was, has stood still.
        // So has one that comes back but for the place of its art, which went into another atlas meanwhile or is drawn
        // loose until the next: unless it changed before, it is that art still.
        if (shelved.Count > 0 && !wasSeen && shelved.TryGetValue(key, out var was))
        {
            unshelved.Add(key);
            var isAsItWas = was.Draw == draw
                || (changeCount == 0 && was.Draw with { Source = draw.Source, Area = draw.Area } == draw);
            stillFor = isAsItWas ? StillFrames << MostStrikes : stillFor;
        }

        var seen = new Seen(draw, stillFor, strikeCount, changeCount);

        // The same key twice is one widget drawn twice, as a mirror does: the second is always live.
        ref var noted = ref CollectionsMarshal.GetValueRefOrAddDefault(now, key, out var isNoted);
        if (isNoted)
        {
            isFleeting = true;
        }
        else
        {
            noted = seen;
        }

        var isStill = !isFleeting && seen.IsStill;
        var isCovering = IsOverLive(bounds, beside < 0 ? live.Count : beside);
        switch (pass)
        {
            case Pass.Baking when isStill && !isCovering:
                baked[key] = new Baked(draw, baked.Count, bounds);
                return part.IsEmpty || MeetBeyond(key, draw, bounds);
            case Pass.Baking when isBeneath && !isFleeting && !isCovering && beneathNow <= Beneath.Met:
                isPartWrong |= !part.IsEmpty;
                beneath.Add(bounds);
                beneathNow = Beneath.Met;
                return false;
            case Pass.Baking:
                AddLive(bounds);
                return false;
            case Pass.OverImage when baked.TryGetValue(key, out var kept):
                if (!isFleeting && !isCovering && kept.Order > lastOrder
                    && (kept.Draw == draw || (IsMoved(kept.Draw, draw) && Moves(key, kept, draw))))
                {
                    (lastOrder, met) = (kept.Order, met + 1);
                    keptPixels += (long)bounds.Width * bounds.Height;
                    return false;
                }

                isBroken = true;
                changed = Union(Union(changed, bounds), kept.Bounds);

                // Broken only by what came live under it, it is struck for this screen's stay alone.
                // A new atlas moves the image's small art from one texture to another: no draw of it has changed.
                var isOwn = isFleeting || !isCovering || kept.Draw != draw;
                if (!isRepacked)
                {
                    var isSeldom = isOwn && wasSeen && before.Still >= SeldomFrames;
                    strikes.Add(isSeldom ? (key, Break.Seldom, 0)
                        : (key, isOwn ? Break.Own : Break.Under, seen.Changes + 1));
                    changedPixels += isOwn ? (long)bounds.Width * bounds.Height : 0;
                }

                AddLive(bounds);
                return false;
            case Pass.OverImage when isBeneath && !isFleeting && !isCovering && beneathNow is Beneath.Awaited or
                Beneath.Met && IsInHole(bounds):
                // Drawn over what lies under the hole, and under the image's hole: it may change as it likes.
                beneathNow = Beneath.Met;
                isHoleStill &= isStill;
                return !isBroken;
            default:
                if (!isStill || isCovering)
                {
                    AddLive(bounds);
                }
                else
                {
                    stillPixels += (long)bounds.Width * bounds.Height;
                    changed = pass == Pass.OverImage ? Union(changed, bounds) : changed;
                }

                return !isBroken;
        }
    }

    /// <summary>
    /// Draws the image of the still draws over the whole window; or, where it has a hole, around it, and in the hole
    /// what lies under the draws beneath the image.
    /// </summary>
    public void DrawImage(SKCanvas canvas)
    {
        unused = 0;
        if (hole.Count == 0)
        {
            canvas.DrawImage(image!, 0, 0, SKSamplingOptions.Default, copy);
            return;
        }

        foreach (var rect in around)
        {
            canvas.DrawImage(image!, rect, rect, SKSamplingOptions.Default, copy);
        }

        for (var i = 0; i < hole.Count; i++)
        {
            canvas.DrawImage(under[i], hole[i], SKSamplingOptions.Default, copy);
        }
    }

    /// <summary>
    /// Says that what a widget or a flat node draws next does not lie beneath the image: after the draws that do, the
    /// hole is cut in the image being painted, or the image's hole is drawn over them.
    /// </summary>
    public void EndBeneath()
    {
        if (beneathNow != Beneath.Met || passCanvas is not { } canvas)
        {
            return;
        }

        beneathNow = Beneath.Done;
        if (pass == Pass.Baking)
        {
            CutHole(canvas);
        }
        else if (pass == Pass.OverImage && !canvas.DeviceClipBounds.Contains(holeBounds))
        {
            // Clipped here, the hole could not be drawn whole: the frame is painted again.
            isBroken = true;
        }
        else if (pass == Pass.OverImage)
        {
            var saved = canvas.Save();
            canvas.ResetMatrix();
            foreach (var rect in hole)
            {
                canvas.DrawImage(image!, rect, rect, SKSamplingOptions.Default, over);
            }

            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>The canvas for one more pass of this frame, or null if the frame is done.</summary>
    public SKCanvas? NextPass(SKCanvas canvas)
    {
        // The draws beneath the image were the last of the pass; or none came, and the image's hole shows nothing.
        passCanvas = pass == Pass.Baking ? surface!.Canvas : canvas;
        isBroken |= beneathNow == Beneath.Awaited;
        EndBeneath();
        passCanvas = null;
        if (pass == Pass.Baking && !part.IsEmpty)
        {
            var isWrong = isPartWrong || metBeyond != beforeBeyond || beneath.Count > 0;
            if (!isWrong)
            {
                KeepBeyond(surface!.Canvas);
            }

            EndPart();
            if (isWrong)
            {
                // The new image differs from the old beyond the part: it is painted whole, in one more pass.
                return surface!.Canvas;
            }
        }

        if (pass == Pass.Baking && isHoleTorn)
        {
            // The hole could not be cut whole: the window is painted whole, and the image again later.
            ForgetHole();
            surface!.Canvas.Clear();
            (pass, sinceBaking, wantsBaking, isHoleTorn) = (Pass.Whole, 0, false, false);
            baking?.Dispose();
            baking = null;
            return canvas;
        }

        if (pass == Pass.Baking)
        {
            image = surface!.Snapshot();
            (pass, sinceBaking, wantsBaking) = (Pass.OverImage, 0, false);
            baking?.Dispose();
            baking = null;
            return canvas;
        }

        if (pass == Pass.OverImage && (isBroken || met != baked.Count))
        {
            // Only gone draws: another screen came in its place.
            if (!isBroken)
            {
                Shelve();
            }

            (old, image) = (image, null);
            Strike();

            // Where most of the image still stands, or of what has stood still, as of a screen that comes back from
            // under another, a new one is painted at once, rather than the whole window now and the new image in the
            // next frame: one costly frame instead of two.
            if ((sinceBaking >= BakingPause || !isHasty) && IsWorthBaking(keptPixels + stillPixels))
            {
                (pass, isHasty) = (Pass.Baking, sinceBaking < BakingPause);
                baking = FrameCosts.Now.Time(Cost.Baking);
                if (isBroken && BeginPart())
                {
                    return surface!.Canvas;
                }

                old?.Dispose();
                old = null;
                return surface!.Canvas;
            }

            old?.Dispose();
            old = null;

            pass = Pass.Whole;
            return canvas;
        }

        return null;
    }

    /// <summary>The canvas of the frame's pass again, as its new art is ready now.</summary>
    public SKCanvas Again(SKCanvas canvas) => pass == Pass.Baking ? surface!.Canvas : canvas;

    /// <summary>Says that small art moved into a new atlas between frames, and is drawn from there next.</summary>
    public void NoteRepacked((IReadOnlySet<SKImage> From, SKImage? To) repacked) =>
        (isRepacked, moved) = (true, repacked);

    /// <param name="repacked">
    /// Whether the small art will be drawn from a new atlas in the next frame: the textures it was drawn from before,
    /// and the new one.
    /// </param>
    public void EndFrame((IReadOnlySet<SKImage> From, SKImage? To)? repacked)
    {
        (isRepacked, moved) = (repacked is not null, repacked ?? default);
        (last, now) = (now, last);
        struck.Clear();
        sinceBaking++;
        // Once what lay beneath the image has stood still, it goes into the image, however small it is.
        wantsBaking = IsWorthBaking(stillPixels) || (beneathNow == Beneath.Done && isHoleStill);
        if (image is null && ++unused > UnusedFrames)
        {
            LetGo();
        }

        foreach (var key in unshelved)
        {
            shelved.Remove(key);
        }

        unshelved.Clear();
        if (shelved.Count > 0 && ++shelvedFor > ShelvedFrames)
        {
            shelved.Clear();
        }
    }

    public void Dispose()
    {
        EndPart();
        LetGo();
        copy.Dispose();
        over.Dispose();
    }

    /// <summary>The window's pixels that a rectangle of the canvas may touch, through its smoothed edges.</summary>
    /// <param name="matrix">From the rectangle's space to the window's pixels.</param>
    public static SKRectI Bounds(in SKMatrix matrix, SKRectI clip, SKRect rect)
    {
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1)
        {
            return clip;
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(rect.Left, rect.Top), (rect.Right, rect.Top),
            (rect.Left, rect.Bottom), (rect.Right, rect.Bottom)])
        {
            var corner = new Vector2(
                (matrix.ScaleX * x) + (matrix.SkewX * y) + matrix.TransX,
                (matrix.SkewY * x) + (matrix.ScaleY * y) + matrix.TransY);
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        }

        var (left, top) = ((int)MathF.Floor(low.X) - 1, (int)MathF.Floor(low.Y) - 1);
        var (right, bottom) = ((int)MathF.Ceiling(high.X) + 1, (int)MathF.Ceiling(high.Y) + 1);
        return SKRectI.Intersect(new SKRectI(left, top, right, bottom), clip);
    }

    /// <summary>
    /// Whether a draw stands still from one frame to the next. As its art goes into a new atlas, a draw of it is drawn
    /// from another texture, and is still if nothing else of it has changed: it goes back into the image as soon as the
    /// image can be painted again, and need not wait as long as one that moves.
    /// </summary>
    private bool IsSame(in Draw before, in Draw draw) =>
        before == draw || (isRepacked && before with { Source = draw.Source, Area = draw.Area } == draw);

    /// <summary>
    /// Whether a draw of the image is the same but for the place of its art, which went from the old atlas, or from its
    /// own image, into the new atlas: each has clear edges around the art, so it shows the same pixels from either.
    /// </summary>
    private bool IsMoved(in Draw kept, in Draw draw) =>
        isRepacked && moved.From is { } from && kept.Source is SKImage source && from.Contains(source)
        && ReferenceEquals(draw.Source, moved.To) && kept with { Source = draw.Source, Area = draw.Area } == draw;

    /// <summary>Has the image's draw be told apart from now on by the art's new place.</summary>
    private bool Moves(DrawKey key, Baked kept, in Draw draw)
    {
        baked[key] = kept with { Draw = draw };
        return true;
    }

    /// <summary>
    /// Counts the strikes of the draws that broke the image, unless most of the image changed at once, as when the view
    /// over the whole screen moves: that is no draw's own change, now and then, and makes none of them wait longer.
    /// </summary>
    private void Strike()
    {
        if (changedPixels > 0 && changedPixels >= keptPixels)
        {
            return;
        }

        foreach (var (key, how, changes) in strikes)
        {
            struck[key] = how;
            if (how != Break.Under)
            {
                strikesOf.GetOrCreateValue(key.Owner)[key.Index] = changes;
            }
        }
    }

    /// <summary>
    /// Keeps the image's draws aside, in place of those kept before unless they were more than twice as many: the
    /// screen of many more draws, as the pitch's under the review's steps, is the one that costs more to draw anew.
    /// </summary>
    private void Shelve()
    {
        ForgetHole();
        if (shelved.Count <= 2 * baked.Count)
        {
            (shelved, baked, shelvedFor) = (baked, shelved, 0);
        }

        baked.Clear();
    }

    /// <summary>
    /// Has the new image, after a pass that found the old one broken, painted only where that pass met what changed in
    /// it, if that is a small part of the window: only the draws that meet the part are drawn, and the rest of the
    /// window is copied from the old image after them. A pass of the new image's draws that meets one beyond the part
    /// that was not in the old image as it was, or misses one that was, has it painted whole after all.
    /// </summary>
    private bool BeginPart()
    {
        foreach (var (key, kept) in baked)
        {
            if (!now.TryGetValue(key, out var seen) || seen.Draw != kept.Draw)
            {
                changed = Union(changed, kept.Bounds);
            }
        }

        changed = SKRectI.Intersect(changed, new SKRectI(0, 0, window.Width, window.Height));
        if (old is null || hole.Count > 0 || isRepacked || changed.IsEmpty
            || (long)changed.Width * changed.Height > MostPart * window.Width * window.Height)
        {
            return false;
        }

        part = changed;
        (before, baked) = (baked, before);
        beforeBeyond = before.Values.Count(kept => !part.Contains(kept.Bounds));
        return true;
    }

    /// <summary>Copies the old image back over all of the window but the part, where the new one is the same.</summary>
    private void KeepBeyond(SKCanvas canvas)
    {
        var (w, h) = (window.Width, window.Height);
        foreach (var rect in (ReadOnlySpan<SKRectI>)[new(0, 0, w, part.Top), new(0, part.Bottom, w, h),
            new(0, part.Top, part.Left, part.Bottom), new(part.Right, part.Top, w, part.Bottom)])
        {
            if (rect.Width > 0 && rect.Height > 0)
            {
                canvas.DrawImage(old!, rect, rect, SKSamplingOptions.Default, copy);
            }
        }
    }

    /// <summary>Notes a draw of the new image: one beyond its part must be the old image's next such one.</summary>
    /// <returns>Whether it meets the part, and is drawn.</returns>
    private bool MeetBeyond(DrawKey key, in Draw draw, SKRectI bounds)
    {
        if (part.Contains(bounds))
        {
            return true;
        }

        if (before.TryGetValue(key, out var was) && was.Draw == draw && was.Order > beforeOrder)
        {
            (beforeOrder, metBeyond) = (was.Order, metBeyond + 1);
        }
        else
        {
            isPartWrong = true;
        }

        return bounds.IntersectsWith(part);
    }

    private void EndPart()
    {
        old?.Dispose();
        (old, part) = (null, SKRectI.Empty);
        before.Clear();
    }

    private static SKRectI Union(SKRectI a, SKRectI b) =>
        b.Width <= 0 || b.Height <= 0 ? a : a.IsEmpty ? b : SKRectI.Union(a, b);

    private bool IsWorthBaking(long pixels) => pixels >= WorthBaking * window.Width * window.Height;

    private void AddLive(SKRectI bounds)
    {
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            firstThin = Math.Min(firstThin, live.Count);
        }
        else if (firstLive.Length > 0)
        {
            var (left, top, right, bottom) = Cells(bounds);
            for (var row = top; row <= bottom; row++)
            {
                for (var cell = (row * liveColumns) + left; cell <= (row * liveColumns) + right; cell++)
                {
                    firstLive[cell] = Math.Min(firstLive[cell], live.Count);
                }
            }
        }

        live.Add(bounds);
    }

    /// <summary>The squares that a rectangle of the window touches; those beyond the window are the edges'.</summary>
    private (int Left, int Top, int Right, int Bottom) Cells(SKRectI bounds)
    {
        var rows = firstLive.Length / liveColumns;
        return (Math.Clamp(bounds.Left / LiveCell, 0, liveColumns - 1), Math.Clamp(bounds.Top / LiveCell, 0, rows - 1),
            Math.Clamp((bounds.Right - 1) / LiveCell, 0, liveColumns - 1),
            Math.Clamp((bounds.Bottom - 1) / LiveCell, 0, rows - 1));
    }

    /// <summary>Whether none of the first live draws can lie over any square that a rectangle touches.</summary>
    private bool IsClearOfLive(SKRectI bounds, int count)
    {
        if (firstThin < count || bounds.Width <= 0 || bounds.Height <= 0 || firstLive.Length == 0)
        {
            return false;
        }

        var (left, top, right, bottom) = Cells(bounds);
        for (var row = top; row <= bottom; row++)
        {
            for (var cell = (row * liveColumns) + left; cell <= (row * liveColumns) + right; cell++)
            {
                if (firstLive[cell] < count)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <param name="count">How many of the live draws, from the first, it may lie over.</param>
    private bool IsOverLive(SKRectI bounds, int count)
    {
        if (count == 0 || IsClearOfLive(bounds, count))
        {
            return false;
        }

        for (var i = 0; i < count; i++)
        {
            if (live[i].IntersectsWith(bounds))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a draw's pixels lie within the hole in the image.</summary>
    private bool IsInHole(SKRectI bounds)
    {
        if (bounds.Width <= 0 || bounds.Height <= 0 || !holeBounds.Contains(bounds))
        {
            return false;
        }

        var (left, top, right, bottom) = Cells(bounds);
        for (var row = top; row <= bottom; row++)
        {
            for (var cell = (row * liveColumns) + left; cell <= (row * liveColumns) + right; cell++)
            {
                if (!isHole[cell])
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Cuts the hole for the draws beneath the image into the image being painted, once they are all met: the squares
    /// of the window that they touch. What has been painted there so far lies under them, and is kept as a picture;
    /// what is painted there from now on is painted on nothing, to be drawn over them.
    /// </summary>
    private void CutHole(SKCanvas canvas)
    {
        if (isHole.Length != firstLive.Length)
        {
            isHole = new bool[firstLive.Length];
        }

        Array.Clear(isHole);
        foreach (var bounds in beneath)
        {
            if (bounds.Width > 0 && bounds.Height > 0)
            {
                var (left, top, right, bottom) = Cells(bounds);
                for (var row = top; row <= bottom; row++)
                {
                    Array.Fill(isHole, true, (row * liveColumns) + left, right - left + 1);
                }
            }
        }

        Rectangles(isHole, true, hole);
        Rectangles(isHole, false, around);
        holeBounds = hole.Count == 0 ? SKRectI.Empty : hole.Aggregate(SKRectI.Union);
        if (hole.Count == 0)
        {
            return;
        }

        if (!canvas.DeviceClipBounds.Contains(holeBounds))
        {
            isHoleTorn = true;
            return;
        }

        foreach (var rect in hole)
        {
            under.Add(surface!.Snapshot(rect));
        }

        var saved = canvas.Save();
        canvas.ResetMatrix();
        foreach (var rect in hole)
        {
            canvas.Save();
            canvas.ClipRect(rect);
            canvas.Clear(SKColors.Transparent);
            canvas.Restore();
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The squares of the window that are, or are not, in the hole, as few rectangles: the runs of each row, each run
    /// carried down over the rows below that have the very same run.
    /// </summary>
    private void Rectangles(bool[] cells, bool isIn, List<SKRectI> rects)
    {
        rects.Clear();
        var rows = cells.Length / liveColumns;
        var open = new List<int>();
        for (var row = 0; row < rows; row++)
        {
            var carried = new List<int>();
            for (var column = 0; column < liveColumns;)
            {
                if (cells[(row * liveColumns) + column] != isIn)
                {
                    column++;
                    continue;
                }

                var end = column;
                while (end < liveColumns && cells[(row * liveColumns) + end] == isIn)
                {
                    end++;
                }

                var (left, right) = (column * LiveCell, Math.Min(end * LiveCell, window.Width));
                var top = row * LiveCell;
                var above = open.FindIndex(i => rects[i].Left == left && rects[i].Right == right);
                if (above >= 0)
                {
                    rects[open[above]] = rects[open[above]] with { Bottom = Math.Min(top + LiveCell, window.Height) };
                    carried.Add(open[above]);
                }
                else
                {
                    carried.Add(rects.Count);
                    rects.Add(new SKRectI(left, top, right, Math.Min(top + LiveCell, window.Height)));
                }

                column = end;
            }

            open = carried;
        }
    }

    private void ForgetHole()
    {
        foreach (var picture in under)
        {
            picture.Dispose();
        }

        (holeBounds, isHoleTorn) = (SKRectI.Empty, false);
        under.Clear();
        hole.Clear();
        around.Clear();
        beneath.Clear();
    }

    /// <summary>The image in the window's own kind of pixels, with its rows the same way up.</summary>
    private SKSurface? NewSurface(GRContext? gpu)
    {
        var info = new SKImageInfo(window.Width, window.Height, gpu is null ? SKImageInfo.PlatformColorType
            : SKColorType.Rgba8888, SKAlphaType.Premul);
        return gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, true, info, 0, GRSurfaceOrigin.BottomLeft);
    }

    private void LetGo()
    {
        ForgetHole();
        image?.Dispose();
        surface?.Dispose();
        (image, surface, unused) = (null, null, 0);
        baked.Clear();
        if (pass != Pass.Baking)
        {
            pass = Pass.Whole;
        }
    }

    /// <param name="Still">For how many frames before this one it has been drawn the same.</param>
    /// <param name="Strikes">How often it has broken the image: each time, it waits twice as long.</param>
    /// <param name="Changes">How many of those strikes were its own changes, which it keeps when it comes back.</param>
    private readonly record struct Seen(Draw Draw, int Still, int Strikes, int Changes)
    {
        public bool IsStill => Still >= StillFrames << Math.Min(Strikes, MostStrikes);
    }

    /// <param name="Bounds">The window's pixels that it may touch.</param>
    private readonly record struct Baked(Draw Draw, int Order, SKRectI Bounds);
}

/// <summary>Which draw of a frame it is: the widget or flat node that made it, and its number among its own.</summary>
/// <remarks>
/// Keys are told apart by the very owner, as no widget or flat node has an equality of its own. The equality is the
/// key's own, rather than a comparer's, so that the dictionaries of draws, looked up several times for each draw of a
/// frame, compare and hash keys without a call through an interface.
/// </remarks>
internal readonly record struct DrawKey(object Owner, int Index)
{
    public bool Equals(DrawKey other) => ReferenceEquals(Owner, other.Owner) && Index == other.Index;

    public override int GetHashCode() => (RuntimeHelpers.GetHashCode(Owner) * 31) + Index;
}

/// <summary>All that a draw's pixels depend on.</summary>
/// <remarks>
/// Each draw of a frame is compared with the same draw of the frame before, and with the image's, so two are told
/// apart field by field here: the image and the filter by the very object, as neither has an equality of its own, and
/// the rest by their own equalities, without the calls through the general comparers that a record would make.
/// </remarks>
/// <param name="Source">The image drawn from, or null for a plain colour.</param>
/// <param name="Kind">What way it is drawn, such as stretched between its ends.</param>
internal readonly record struct Draw(
    object? Source,
    SKRect Area,
    SKRect Rect,
    SKMatrix Matrix,
    SKRectI Clip,
    SKColor Color,
    SKColorFilter? Filter,
    int Kind)
{
    public bool Equals(Draw other) =>
        ReferenceEquals(Source, other.Source) && Area.Equals(other.Area) && Rect.Equals(other.Rect)
        && Matrix.Equals(other.Matrix) && Clip.Equals(other.Clip) && Color.Equals(other.Color)
        && ReferenceEquals(Filter, other.Filter) && Kind == other.Kind;

    public override int GetHashCode() => HashCode.Combine(
        Source is null ? 0 : RuntimeHelpers.GetHashCode(Source), Rect, Matrix, Clip, Color, Kind);
}
