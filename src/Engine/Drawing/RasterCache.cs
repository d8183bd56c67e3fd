using System.Diagnostics.CodeAnalysis;

namespace Vesk.Engine;

/// <summary>Keeps art as images, and lets go of those that have not been drawn for a while.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 48 << 20;
    private const int MaxSide = 4096;

    /// <summary>Clocks and counters show a new text every few frames, so texts go sooner than pictures.</summary>
    private const int TextFrames = 600;

    /// <summary>
    /// A picture not drawn for a minute belongs to a screen that is gone, and its texture is given back: the screen, if
    /// it comes again, has its art rasterised anew as on its first opening.
    /// </summary>
    private const int PictureFrames = 3600;

    private const int PackingFrames = 60;

    /// <summary>
    /// A new atlas is packed early no sooner than this after the last, as art that is taken up a few megabytes a frame
    /// comes loose in frame after frame.
    /// </summary>
    private const int SoonestPacking = 10;

    /// <summary>Beyond so many new pixels in a frame, new art waits to be rasterised on all cores at once.</summary>
    private const long InlinePixels = 128 * 128;

    /// <summary>Art that other threads have rasterised is taken up by the GL so many bytes a frame at most.</summary>
    private const long RipeBytes = 4 << 20;

    /// <summary>
    /// Art rasterised while frames go on leaves half the cores to the GL, which on software GL draws each frame on
    /// threads of its own: with every core taken, a frame would wait for its own drawing behind the art.
    /// </summary>
    private static readonly int BesideFrames = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Fewer loose sprites than this are not worth a new atlas.</summary>
    private const int FewestLoose = 16;

    private readonly Dictionary<(Art Art, int Width, int Height, SKColor Dye), Raster> entries = new(Sizes.Comparer);
    private readonly Atlas atlas = new();
    private readonly Dictionary<(Art Art, int Width, int Height, SKColor Dye), SKPicture> deferred = [];

    /// <summary>Art drawn from its image at another size, to be rasterised anew at its own.</summary>
    private readonly Dictionary<(Art Art, int Width, int Height, SKColor Dye), SKPicture> standingIn = [];

    /// <summary>The art that stands in until its new image is kept, that being rasterised included.</summary>
    private readonly HashSet<(Art Art, int Width, int Height, SKColor Dye)> awaited = [];

    /// <summary>The art that other threads rasterise for screens not shown yet, until its image is kept.</summary>
    private readonly HashSet<(Art Art, int Width, int Height, SKColor Dye)> coming = [];
    private long bytes;
    private long frame;
    private long newPixels;

    /// <summary>The small art drawn in this frame that lies outside the atlas, each counted once.</summary>
    private int looseDrawn;

    /// <summary>The frame in which the atlas was last packed.</summary>
    private long packedAt = long.MinValue / 2;
    private readonly Ripening ripening;

    /// <summary>Kept apart, so that what a screen waits for is never held up behind art drawn meanwhile.</summary>
    private readonly Ripening standInRipening;

    public RasterCache()
    {
        // Made once: both are asked every frame whether anything is done.
        ripening = new Ripening(KeepUnlessKept, GiveUp);
        standInRipening = new Ripening(KeepUnlessKept, Unawait);
    }

    /// <summary>Where there is one, images are kept as its textures, and not in main memory as well.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>
    /// Whether art that is new to a frame which already has much new art is left out, to be rasterised with the rest of
    /// it by <see cref="PaintDeferred"/> before the frame is painted again.
    /// </summary>
    public bool Defers { get; set; }

    /// <summary>Whether all new art is deferred, however little of it there is, as for a rehearsal.</summary>
    public bool DefersAll { get; set; }

    public bool HasDeferred => deferred.Count > 0;

    /// <summary>
    /// Whether the small art drawn in the frame just ended has been copied into a new atlas, so that from the next
    /// frame it is drawn from there, the same pixels from another texture: the textures it was drawn from before (the
    /// old atlas's, or the art's own), and the new one. Each has clear edges around the art, so it draws the same from
    /// either.
    /// </summary>
    public (IReadOnlySet<SKImage> From, SKImage? To)? Repacked { get; private set; }

    /// <summary>
    /// Whether art that is missing at its size, but kept at another, is drawn from that image for now, while it is
    /// rasterised anew on other threads: so the whole window at a new scale is drawn at once from the old images.
    /// </summary>
    public bool StandsIn
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                // What still stands in is rasterised at its own size as it is next drawn.
                foreach (var (key, picture) in standingIn)
                {
                    awaited.Remove(key);
                    picture.Dispose();
                }

                standingIn.Clear();
            }
        }
    }

    /// <summary>Whether deferred art is being rasterised on other threads.</summary>
    public bool IsRipening => ripening.IsBusy;

    /// <summary>The image of art of a size in units, with its bleed around it, at so many pixels to the unit.</summary>
    /// <param name="dye">Multiplies its colours.</param>
    /// <returns>Null for art that has been deferred.</returns>
    public Raster? Get(Art art, SKSize size, float pixelsPerUnit, SKColor dye)
    {
        var (width, height) = (Pixels(art, size.Width, pixelsPerUnit), Pixels(art, size.Height, pixelsPerUnit));
        var key = (art, width, height, dye);
        if (entries.TryGetValue(key, out var entry) || (entry = StandIn(key, size)) is not null
            || (entry = Add(key, size)) is not null)
        {
            if (entry.LastFrame != frame && !entry.IsPacked && Atlas.Takes(entry))
            {
                looseDrawn++;
            }

            entry.LastFrame = frame;
        }

        return entry;
    }

    /// <summary>Rasterises all the art that was deferred, on all cores at once.</summary>
    public void PaintDeferred()
    {
        using var rasterising = FrameCosts.Now.Time(Cost.Rasterising);
        var work = deferred.ToArray();
        deferred.Clear();
        KeepAll(work, Rasterise(work));
    }

    /// <summary>
    /// Begins to rasterise the art that was deferred on other threads, where the host allows them, while frames go on,
    /// beside any art begun before; <see cref="TakeRipe"/> takes it once it is done.
    /// </summary>
    /// <returns>Whether there was any.</returns>
    public bool Ripen()
    {
        if (deferred.Count == 0)
        {
            return false;
        }

        if (!Runtime.Current.Host.AllowsThreads)
        {
            PaintDeferred();
            return true;
        }

        coming.UnionWith(deferred.Keys);
        ripening.Start(deferred.ToArray());
        deferred.Clear();
        return true;
    }

    /// <summary>
    /// Begins to rasterise at their own sizes the art that stood in for them, and takes up what has been, once no other
    /// art is being made ready.
    /// </summary>
    public void RipenStandIns()
    {
        if (!IsRipening)
        {
            standInRipening.Take(frame);
        }

        if (StandsIn && standingIn.Count > 0 && !standInRipening.IsStarted)
        {
            standInRipening.Start(standingIn.ToArray());
            standingIn.Clear();
        }
    }

    /// <summary>
    /// Takes some of the art that <see cref="Ripen"/> began into the cache once it is done, as much as the GL takes up
    /// in a frame without a stall.
    /// </summary>
    /// <remarks>
    /// It counts the game's frames, not the cache's: a window held still paints none of the tree, and its frames must
    /// take what ripens all the same.
    /// </remarks>
    public void TakeRipe() => ripening.Take(Time.Frame);

    /// <summary>
    /// Copies the small art drawn in this frame into a new atlas now, as a rehearsal of a whole changed window has just
    /// drawn all of it: the first frame that shows the change then draws it from one texture, rather than from one
    /// texture for each piece of new art until the atlas is next packed.
    /// </summary>
    public void PackNow()
    {
        if (Gpu is not null)
        {
            PackSprites(Gpu);
        }
    }

    public void EndFrame()
    {
        Repacked = null;
        if (bytes > Budget)
        {
            var idle = entries.Where(pair => pair.Value.LastFrame < frame).OrderBy(pair => pair.Value.LastFrame);
            foreach (var (key, _) in idle.ToArray().TakeWhile(_ => bytes > Budget * 3 / 4))
            {
                Forget(key);
            }
        }

        if (frame % TextFrames == 0)
        {
            ForgetIdle();
        }

        // Many loose sprites in one frame, as on the pitch's return from another screen, are each a draw of their own
        // on the GL until they are packed: they go into a new atlas at once, unless the last one had no room for all
        // it was given or was packed only just now.
        var packsEarly = looseDrawn >= FewestLoose && !atlas.IsFull && frame - packedAt >= SoonestPacking;
        if ((frame % PackingFrames == 0 || packsEarly) && Gpu is not null)
        {
            PackSprites(Gpu);
        }

        frame++;
        (newPixels, looseDrawn) = (0, 0);
    }

    public void Dispose()
    {
        ripening.Dispose();
        standInRipening.Dispose();

        atlas.Dispose();
        foreach (var picture in deferred.Values.Concat(standingIn.Values))
        {
            picture.Dispose();
        }

        foreach (var entry in entries.Values)
        {
            entry.Image.Dispose();
        }
    }

    private static int Pixels(Art art, float units, float pixelsPerUnit) =>
        Math.Clamp((int)MathF.Round((units + (2 * art.Bleed)) * pixelsPerUnit), 1, MaxSide);

    /// <summary>
    /// The image of the same art at another size, the one drawn last, while its own is rasterised; none while nothing
    /// stands in, as in a rehearsal, which must find all that is missing.
    /// </summary>
    private Raster? StandIn((Art Art, int Width, int Height, SKColor Dye) key, SKSize size)
    {
        if (!StandsIn || DefersAll)
        {
            return null;
        }

        Raster? found = null;
        foreach (var (other, raster) in entries)
        {
            if (other.Art == key.Art && other.Dye == key.Dye && raster.LastFrame >= (found?.LastFrame ?? long.MinValue))
            {
                found = raster;
            }
        }

        if (found is not null && awaited.Add(key))
        {
            var (art, width, height, dye) = key;
            standingIn[key] = Rasteriser.Record(width, height, canvas => Paint(canvas, art, size, width, height, dye));
        }

        return found;
    }

    /// <summary>Kept apart from the lookup, whose every call would otherwise make the closures.</summary>
    private Raster? Add((Art Art, int Width, int Height, SKColor Dye) key, SKSize size)
    {
        if (DefersAll && coming.Contains(key))
        {
            // A rehearsal that meets art already on its way leaves it to come; a frame that shows it makes it whole.
            return null;
        }

        using var rasterising = FrameCosts.Now.Time(Cost.Rasterising);
        var (art, width, height, dye) = key;
        if (Defers && (DefersAll || newPixels >= InlinePixels))
        {
            if (!deferred.ContainsKey(key))
            {
                deferred[key] = Rasteriser.Record(
                    width, height, canvas => Paint(canvas, art, size, width, height, dye));
            }

            return null;
        }

        newPixels += width * height;
        var bitmap = Rasteriser.Paint(width, height, canvas => Paint(canvas, art, size, width, height, dye));
        Keep(key, Rasteriser.Image(bitmap));
        return entries[key];
    }

    /// <param name="cores">How many cores may rasterise it at once, or -1 for all.</param>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Each looks over the pixels of one finished bitmap.")]
    private static SKImage[] Rasterise(
        KeyValuePair<(Art Art, int Width, int Height, SKColor Dye), SKPicture>[] work, int cores = -1)
    {
        var bitmaps = Rasteriser.PaintAll(
            [.. work.Select(pair => (pair.Key.Width, pair.Key.Height, pair.Value))], cores);
        var images = new SKImage[bitmaps.Length];
        Parallel.For(0, bitmaps.Length, new ParallelOptions { MaxDegreeOfParallelism = cores }, index =>
            images[index] = Rasteriser.Image(bitmaps[index]));
        return images;
    }

    /// <summary>Keeps rasterised art, unless the same art was rasterised meanwhile.</summary>
    private void KeepAll(
        KeyValuePair<(Art Art, int Width, int Height, SKColor Dye), SKPicture>[] work, SKImage[] images)
    {
        foreach (var ((key, picture), image) in work.Zip(images))
        {
            KeepUnlessKept(key, picture, image);
        }
    }

    private void Unawait((Art Art, int Width, int Height, SKColor Dye) key) => awaited.Remove(key);

    /// <summary>Art that could not be rasterised on other threads is rasterised again as it is next drawn.</summary>
    private void GiveUp((Art Art, int Width, int Height, SKColor Dye) key)
    {
        coming.Remove(key);
        Unawait(key);
    }

    private void KeepUnlessKept((Art Art, int Width, int Height, SKColor Dye) key, SKPicture picture, SKImage image)
    {
        picture.Dispose();
        awaited.Remove(key);
        coming.Remove(key);
        if (entries.ContainsKey(key))
        {
            image.Dispose();
        }
        else
        {
            Keep(key, image);
        }
    }

    private static void Paint(SKCanvas canvas, Art art, SKSize size, int width, int height, SKColor dye)
    {
        if (dye != SKColors.White)
        {
            using var filter = SKColorFilter.CreateBlendMode(dye, SKBlendMode.Modulate);
            using var layer = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(layer);
        }

        canvas.Scale(width / (size.Width + (2 * art.Bleed)), height / (size.Height + (2 * art.Bleed)));
        canvas.Translate(art.Bleed, art.Bleed);
        art.Paint(canvas, size);
        canvas.RestoreToCount(1);
    }

    /// <summary>
    /// Small art on the GL gets the atlas's clear gutter in its own image too, so that it draws the same pixels before
    /// it goes into an atlas and after, and a new atlas leaves its draws in the image of what stands still.
    /// </summary>
    private void Keep((Art, int, int, SKColor) key, SKImage image)
    {
        var gutter = Gpu is not null && Atlas.Takes(image.Width, image.Height) ? Atlas.Gutter : 0;
        var entry = entries[key] = new Raster(Upload(gutter > 0 ? Framed(image, gutter) : image), gutter);
        entry.LastFrame = frame;
        bytes += entry.Bytes;
    }

    /// <summary>A copy of the image with clear pixels around it; the image itself is let go.</summary>
    private static SKImage Framed(SKImage image, int gutter)
    {
        using var bitmap = new SKBitmap(
            image.Width + (2 * gutter), image.Height + (2 * gutter), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.DrawImage(image, gutter, gutter, SKSamplingOptions.Default);
        }

        image.Dispose();
        return SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
    }

    private SKImage Upload(SKImage image)
    {
        if (Gpu is null || image.ToTextureImage(Gpu) is not { } texture)
        {
            return image;
        }

        image.Dispose();
        return texture;
    }

    private void PackSprites(GRContext gpu)
    {
        var sprites = entries.Values.Where(raster => raster.LastFrame == frame && Atlas.Takes(raster));
        if (sprites.Count(raster => !raster.IsPacked) >= FewestLoose)
        {
            // What the art was drawn from before: the atlas's texture, or its own image with a gutter. Art made where
            // there was no GL has none, and draws otherwise at its edges from the atlas.
            var from = new HashSet<SKImage>(ReferenceEqualityComparer.Instance);
            foreach (var raster in sprites.Where(raster => raster.IsPacked || raster.Area.Left > 0))
            {
                from.Add(raster.Source.Image);
            }

            atlas.Pack(sprites, gpu);
            Repacked = (from, atlas.Sheet);
            packedAt = frame;
        }
    }

    private void ForgetIdle()
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastFrame > (key.Art is TextArt ? TextFrames : PictureFrames))
            {
                Forget(key);
            }
        }
    }

    private void Forget((Art, int, int, SKColor) key)
    {
        entries.Remove(key, out var entry);
        entry!.Image.Dispose();
        bytes -= entry.Bytes;
    }

    /// <summary>Art rasterised on other threads, and then taken up into the cache a few megabytes a frame.</summary>
    /// <param name="keep">Keeps an image that is done.</param>
    /// <param name="failed">Gives up on art that could not be rasterised.</param>
    private sealed class Ripening(
        Action<(Art Art, int Width, int Height, SKColor Dye), SKPicture, SKImage> keep,
        Action<(Art Art, int Width, int Height, SKColor Dye)> failed) : IDisposable
    {
        private readonly Queue<((Art Art, int Width, int Height, SKColor Dye) Key, SKPicture Picture, SKImage Image)>
            ripe = new();

        /// <summary>The batches begun and not yet done, in the order they were begun.</summary>
        private readonly List<Batch> batches = [];

        private long takenAt = -1;

        public bool IsStarted => batches.Count > 0;

        public bool IsBusy => batches.Count > 0 || ripe.Count > 0;

        [SuppressMessage("ApiDesign", "RS0030", Justification = "The pictures are played off the main thread.")]
        public void Start(KeyValuePair<(Art Art, int Width, int Height, SKColor Dye), SKPicture>[] pictures) =>
            batches.Add(new Batch(Task.Run(() => Rasterise(pictures, BesideFrames)), pictures));

        /// <summary>Keeps what is done, once a frame at most, and gives up on what failed.</summary>
        public void Take(long frame)
        {
            // The first begun is taken first: a later batch holds the art found after it.
            while (batches.Count > 0 && batches[0] is ({ IsCompleted: true } done, var finished))
            {
                batches.RemoveAt(0);
                if (done.IsCompletedSuccessfully)
                {
                    foreach (var ((key, picture), image) in finished.Zip(done.Result))
                    {
                        ripe.Enqueue((key, picture, image));
                    }
                }
                else
                {
                    Log.Exception(done.Exception!.GetBaseException());
                    Array.ForEach(finished, pair => pair.Value.Dispose());
                    Array.ForEach(finished, pair => failed(pair.Key));
                }
            }

            if (takenAt == frame)
            {
                return;
            }

            takenAt = frame;
            var taken = 0L;
            while (taken < RipeBytes && ripe.TryDequeue(out var next))
            {
                // Keeping it may let go of the image, once the GL has its copy.
                taken += 4L * next.Image.Width * next.Image.Height;
                keep(next.Key, next.Picture, next.Image);
            }
        }

        public void Dispose()
        {
            foreach (var (task, work) in batches)
            {
                ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
                Array.ForEach(task.IsCompletedSuccessfully ? task.Result : [], image => image.Dispose());
                Array.ForEach(work, pair => pair.Value.Dispose());
            }

            batches.Clear();

            while (ripe.TryDequeue(out var next))
            {
                next.Picture.Dispose();
                next.Image.Dispose();
            }
        }

        /// <summary>Art being rasterised on other threads: the task, and the pictures that it plays.</summary>
        private readonly record struct Batch(
            Task<SKImage[]> Task, KeyValuePair<(Art Art, int Width, int Height, SKColor Dye), SKPicture>[] Work);
    }

    /// <summary>Tells sizes of art apart without the general comparer of a tuple, as each draw looks one up.</summary>
    private sealed class Sizes : IEqualityComparer<(Art Art, int Width, int Height, SKColor Dye)>
    {
        public static readonly Sizes Comparer = new();

        public bool Equals(
            (Art Art, int Width, int Height, SKColor Dye) a, (Art Art, int Width, int Height, SKColor Dye) b) =>
            a.Width == b.Width && a.Height == b.Height && a.Dye == b.Dye && a.Art.Equals(b.Art);

        public int GetHashCode((Art Art, int Width, int Height, SKColor Dye) key) =>
            HashCode.Combine(key.Art.GetHashCode(), key.Width, key.Height, (uint)key.Dye);
    }
}
