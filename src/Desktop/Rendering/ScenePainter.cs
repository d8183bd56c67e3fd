using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Vesk.Engine.Texture;

namespace Vesk.Desktop;

/// <summary>The GL calls for one frame of a 3D scene: shadows, then each layer's surfaces and outlines.</summary>
internal sealed class ScenePainter
{
    private const int PictureUnit = 0;
    private const int ShadowUnit = 1;
    private const float OutlineUnit = 2f / 1000;

    /// <summary>Large enough that software GL draws into it as into a whole window, in full tiles.</summary>
    private const int WarmingSize = 128;

    /// <summary>GL counts rows upwards. Drawing upside down leaves the top row first, as Skia wants it.</summary>
    private static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1, -1, 1);

    private readonly GL gl;

    /// <summary>Whether the GL copies between pictures, as the newer ones all do.</summary>
    private readonly bool copiesImages;
    private readonly uint noVertices;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly Dictionary<SurfaceKind, ShaderProgram> surfaces = [];
    private ShaderProgram? outline;
    private ShaderProgram? shrink;
    private readonly HashSet<(SurfaceKind, Blend, bool Repeats, Drawn On)> warmed = [];
    private readonly Dictionary<Texture, SKBitmap[]> painted = [];
    private readonly HashSet<Texture> seen = [];
    private Task<(List<Texture> Pictures, SKBitmap[][] Levels)>? painting;
    private Matrix4x4 toClip;

    /// <summary>
    /// The rows that a band of a picture covers, as the view's height from -1 to 1 counts them, a pixel to spare on
    /// either side; null when the whole picture is drawn at once.
    /// </summary>
    private (float Low, float High)? bandRows;

    /// <summary>
    /// Whether the ground may be drawn in bands of rows by a scissor of its own: not where a scissor holds the rows of
    /// a band already.
    /// </summary>
    private bool cutsGround;

    /// <summary>The rows of a band that a scissor holds the drawing to, as its whole picture counts them.</summary>
    private (int From, int To)? heldRows;

    /// <summary>The rows of the shadows, and how many of them there are, that are not all nought.</summary>
    private ((int Bottom, int Top)? Rows, int Of) shaded;
    private bool isFlipped;
    private long deadline;
    private bool isComplete;
    private bool isRehearsal;
    private bool hasMetNewKind;
    private readonly ShadowsBeside beside = new();

    /// <summary>
    /// The buffers of a view whose shadows are being drawn beside the game's thread, to be handed to the GL.
    /// </summary>
    private ViewBuffers? awaited;

    public ScenePainter(GL gl)
    {
        this.gl = gl;
        var renderer = gl.GetStringS(StringName.Renderer);
        string[] softwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
        IsSoftware = softwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        copiesImages = gl.IsExtensionPresent("ARB_copy_image");
        noVertices = gl.GenVertexArray();
        meshes = new(mesh => new GpuMesh(gl, mesh));
        textures = new(picture => GpuTexture.Of(
            gl, picture, painted.Remove(picture, out var levels) ? levels : Texture.RasteriseWithLevels([picture])[0],
            IsSoftware));
    }

    [Flags]
    private enum SurfaceKind
    {
        Lit = 1,
        Textured = 2,
        Print = 4,
        Ground = 8,

        /// <summary>
        /// Ground where no shadow falls, which spares software GL a read of the shadows for each pixel.
        /// </summary>
        Shadeless = 16,

        /// <summary>
        /// Ground where no shadow falls, neither greyed nor veiled: the grass of most frames, whose every pixel is
        /// spared both mixes, which cost software GL much though they change nothing.
        /// </summary>
        Plain = 32,
    }

    /// <summary>
    /// What a surface is drawn on: software GL builds its code for each anew, as it does for each kind of surface.
    /// </summary>
    private enum Drawn
    {
        Picture,
        Multisampled,
        Window,
    }

    public bool IsSoftware { get; }

    /// <summary>Whether the programs that every view uses are linked.</summary>
    public bool IsReady => shrink is not null;

    private ShaderProgram Outline => outline ??= new ShaderProgram(gl, "outline.vert", "flat.frag");

    private ShaderProgram Shrink => shrink ??= new ShaderProgram(gl, "blur.vert", "shrink.frag");

    /// <summary>What the GL holds for the meshes and pictures in use, and what waits to be handed to it.</summary>
    public (long Textures, long Meshes, long Waiting) Bytes => (
        textures.Alive.Sum(texture => texture.Bytes), meshes.Alive.Sum(mesh => mesh.Bytes),
        painted.Values.Sum(levels => levels.Sum(level => (long)level.ByteCount)));

    /// <summary>Gives back the meshes and pictures of the scenes that have gone.</summary>
    public void FreeOrphans()
    {
        meshes.FreeOrphans();
        textures.FreeOrphans();
    }

    /// <summary>
    /// The first use of a texture or a kind of surface is slow. Once the patience is spent, those that are still new
    /// are left for the next call and the answer is false, so that a new scene never freezes the window for long.
    /// </summary>
    /// <param name="band">Which of some bands across the picture to draw, so that a costly picture is drawn over
    /// several calls: the shadows are drawn with the first, and the picture is finished with the last, but for a
    /// doubled one, which <see cref="ShowSmoothed"/> then shows.</param>
    /// <param name="bands">How many bands the picture is drawn in.</param>
    public bool Paint(
        WorldFrame frame, ViewBuffers buffers, bool smooth, TimeSpan patience, int band = 0, int bands = 1)
    {
        hasMetNewKind = false;
        var target = smooth ? buffers.Smooth : buffers.Picture;
        if (!target.IsBand || bands == ViewBuffers.SmoothingBands)
        {
            return Paint(frame, buffers, target, smooth, patience, band, bands);
        }

        // A doubled picture asked for at once is still drawn a band at a time, each within the same patience.
        var isDone = true;
        for (var next = 0; next < ViewBuffers.SmoothingBands && isDone; next++)
        {
            isDone = Paint(frame, buffers, target, smooth, patience, next, ViewBuffers.SmoothingBands);
        }

        if (isDone)
        {
            ShowSmoothed(buffers);
        }

        return isDone;
    }

    /// <summary>
    /// Copies a picture smoothed in bands, all of them shrunk, over the picture shown. Software GL makes the copy
    /// itself once all that it reads is drawn, so in a frame after the last band's it waits for nothing.
    /// </summary>
    public void ShowSmoothed(ViewBuffers buffers) => CopyWhole(buffers.Smoothed, buffers.Picture);

    /// <summary>
    /// Paints a frame ahead of its showing, where nobody sees it, meeting at most one new kind of surface, as each
    /// costs software GL a long while the first time: the rest are left for the next call. It is painted into a
    /// picture and then onto none of the window's pixels, as a moving frame is painted straight onto the window.
    /// </summary>
    public bool Rehearse(WorldFrame frame, ViewBuffers buffers, TimeSpan patience)
    {
        (isRehearsal, hasMetNewKind) = (true, false);
        try
        {
            var start = Stopwatch.GetTimestamp();
            if (!Paint(frame, buffers, smooth: false, patience) || !IsSoftware)
            {
                return isComplete;
            }

            var left = patience - Stopwatch.GetElapsedTime(start);
            using var nowhere = RenderTarget.InWindow(gl, SKRectI.Empty, 0);
            return left > TimeSpan.Zero && PaintOnto(frame, buffers, nowhere, left);
        }
        finally
        {
            isRehearsal = false;
        }
    }

    /// <summary>
    /// Paints a frame straight onto an area of the window, unsmoothed, which spares the picture and its copy onto the
    /// window. Its shadows come from <see cref="PaintShadowsOnto"/>.
    /// </summary>
    public bool PaintOnto(WorldFrame frame, ViewBuffers buffers, RenderTarget window, TimeSpan patience) =>
        Paint(frame, buffers, window, smooth: false, patience, band: 0, bands: 1, hasShadows: true);

    /// <summary>
    /// Begins the shadows of a frame that is then painted onto the window, before anything of the window's own frame
    /// reaches the GL: they are drawn beside the game's thread as it hands over the rest, and reach the GL just
    /// before the ground that reads them.
    /// </summary>
    public void PaintShadowsOnto(WorldFrame frame, ViewBuffers buffers)
    {
        AwaitShadows();
        Begin(frame, isWindow: true);
        StartShadows(frame, buffers);
    }

    private void StartShadows(WorldFrame frame, ViewBuffers buffers)
    {
        beside.Start(frame, buffers.Shaded, toClip, isFlipped);
        awaited = buffers;
    }

    /// <summary>Hands the GL the shadows drawn beside the game's thread, once they are drawn.</summary>
    private void AwaitShadows()
    {
        if (awaited is not { } buffers)
        {
            return;
        }

        awaited = null;
        beside.Finish();
        buffers.Shadows.Upload(buffers.Shaded.Size, buffers.Shaded.Texels);
        shaded = (buffers.Shaded.ShadedRows, buffers.Shaded.Size.Height);
    }

    private bool Paint(
        WorldFrame frame,
        ViewBuffers buffers,
        RenderTarget target,
        bool smooth,
        TimeSpan patience,
        int band,
        int bands,
        bool hasShadows = false)
    {
        deadline = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
        isComplete = true;
        PaintNewTextures(frame);
        Begin(frame, target.IsWindow);
        if (awaited != buffers)
        {
            AwaitShadows();

            // Each view has shadows of its own, and a band after the first reads those that the first drew.
            if (band == 0 && !hasShadows)
            {
                StartShadows(frame, buffers);
            }
            else
            {
                shaded = (buffers.Shaded.ShadedRows, buffers.Shaded.Size.Height);
            }
        }

        var (top, bottom) = Rows(target, band, bands);
        var (rows, spare) = (target.Size.Height, 2f / Math.Max(1, target.Size.Height));
        bandRows = bands > 1 ? ((2f * top / rows) - 1 - spare, (2f * bottom / rows) - 1 + spare) : null;
        cutsGround = target.IsWindow || target.IsBand || bands == 1;
        heldRows = target.IsBand ? (top, bottom) : null;
        var from = target.IsBand ? Rows(target, band / ViewBuffers.BandsHeld, bands / ViewBuffers.BandsHeld).Top : 0;
        if (target.IsBand)
        {
            // The band's rows lie in its buffer where they lie when the buffer is drawn whole, under a scissor.
            target.HoldRowsFrom(from);
            target.Bind();
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(0, top - from, (uint)target.Size.Width, (uint)(bottom - top));
        }
        else if (bands > 1)
        {
            target.Bind();
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(0, top, (uint)target.Size.Width, (uint)(bottom - top));
        }
        else
        {
            target.Bind();
        }

        buffers.Shadows.Bind(ShadowUnit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        Clear(frame.Background, frame.Veil);
        PaintLayer(frame, DrawLayer.Default, target);
        PaintLayer(frame, DrawLayer.Focus, target);

        // A view with no ground hands its shadows over too: none are still being drawn when the next frame begins.
        AwaitShadows();
        gl.Disable(EnableCap.ScissorTest);
        if (smooth && isComplete && target.IsBand)
        {
            // Each band into its rows of a picture of its own, which takes the place of the one shown once all are in.
            Copy(target, buffers.Smoothed, from / 2, top / 2, (bottom - top) / 2);
        }
        else if (smooth && isComplete && band == bands - 1)
        {
            SmoothInto(target, buffers.Picture);
        }

        gl.BindVertexArray(0);
        return isComplete;
    }

    private void Begin(WorldFrame frame, bool isWindow)
    {
        // The window counts its rows upwards as GL does, and needs no turning.
        isFlipped = !isWindow;
        toClip = isFlipped ? frame.Lens.ViewProjection * Flip : frame.Lens.ViewProjection;
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>
    /// Whether every surface that a frame shows can be painted onto the window now: pictures ready, kinds met there.
    /// </summary>
    public bool IsReadyFor(WorldFrame frame)
    {
        foreach (ref readonly var item in frame.Items)
        {
            var material = item.Material;
            var use = (KindOf(material), material.Blend, material.Texture is { Repeats: true }, Drawn.Window);
            if (item.InView && (!warmed.Contains(use) || (material.Texture is { } picture && !textures.Has(picture))))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// After a frame's picture is painted, meets on none of the window's pixels at most one kind of surface that is new
    /// there, and none if the picture met one, as a rehearsal does: a view shown before it was rehearsed, or before its
    /// rehearsal was done, is painted into its picture meanwhile, and onto the window once every kind is met.
    /// </summary>
    public void MeetOnWindow(WorldFrame frame, ViewBuffers buffers, TimeSpan patience)
    {
        isRehearsal = true;
        try
        {
            using var nowhere = RenderTarget.InWindow(gl, SKRectI.Empty, 0);
            _ = PaintOnto(frame, buffers, nowhere, patience);
        }
        finally
        {
            isRehearsal = false;
        }
    }

    /// <summary>Links the next of the programs that every view uses: in software each takes much of a frame.</summary>
    public void LinkAProgram()
    {
        if (outline is null)
        {
            Outline.Use();
            return;
        }

        // Software GL also builds a program's code for the way it draws at its first drawing, so that is done here too.
        using var large = new RenderTarget(gl, new SKSizeI(WarmingSize * 2, WarmingSize * 2));
        using var small = new RenderTarget(gl, new SKSizeI(WarmingSize, WarmingSize));
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        Copy(large, small);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// The first smoothing of a view is slow, as its buffers are made and first touched. Done ahead of it, each buffer
    /// in a frame of its own, that leaves the smoothing itself less to do, and no frame much more than a moving one.
    /// </summary>
    public void ReadySmoothing(ViewBuffers buffers)
    {
        var isFirst = !buffers.HasSmooth;
        (isFirst ? buffers.Smooth : buffers.Smoothed).Bind();
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | (isFirst ? ClearBufferMask.DepthBufferBit : 0));
    }

    private void SmoothInto(RenderTarget smooth, RenderTarget picture)
    {
        if (smooth.IsMultisampled)
        {
            smooth.ResolveInto(picture);
        }
        else
        {
            Copy(smooth, picture);
        }
    }

    /// <summary>
    /// The rows of a picture that a band of it covers, counted upwards as GL does; for a doubled picture, an even
    /// number of them from an even row, so that they shrink into whole rows.
    /// </summary>
    private static (int Top, int Bottom) Rows(RenderTarget target, int band, int bands)
    {
        var (rows, step) = target.IsBand ? (target.Size.Height / 2, 2) : (target.Size.Height, 1);
        var bottom = band == bands - 1 ? target.Size.Height : step * (rows * (band + 1) / bands);
        return (step * (rows * band / bands), bottom);
    }

    /// <summary>Draws one picture over the whole of another, filtered: at half its size, each pixel is four.</summary>
    private void Copy(RenderTarget from, RenderTarget to)
    {
        to.Bind();
        DrawShrunk(from);
    }

    /// <summary>
    /// Copies a picture pixel for pixel over another of its size, as software GL does it: a plain copy of memory, which
    /// costs it a small part of drawing one over the other, where it can.
    /// </summary>
    private void CopyWhole(RenderTarget from, RenderTarget to)
    {
        if (!copiesImages)
        {
            Copy(from, to);
            return;
        }

        const CopyImageSubDataTarget Flat = CopyImageSubDataTarget.Texture2D;
        var (width, height) = ((uint)to.Size.Width, (uint)to.Size.Height);
        gl.CopyImageSubData(
            from.Texture!.Handle, Flat, 0, 0, 0, 0, to.Texture!.Handle, Flat, 0, 0, 0, 0, width, height, 1);
    }

    /// <summary>
    /// Draws a band of a doubled picture over some rows of a picture, four of its pixels to each: its buffer shrunk
    /// from a row on, and of that only the rows from the top given.
    /// </summary>
    private void Copy(RenderTarget band, RenderTarget to, int from, int top, int rows)
    {
        to.BindRows(from, band.Stored.Height / 2);

        // The band's last rows may be spare, beyond the picture or where the next band goes.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, top, (uint)to.Size.Width, (uint)rows);
        DrawShrunk(band);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawShrunk(RenderTarget from)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        from.Texture!.Bind(PictureUnit);
        Shrink.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// A new scene brings many pictures at once. They are painted side by side on other threads, and meanwhile the
    /// surfaces that show them wait, as surfaces of a new kind wait for the patience.
    /// </summary>
    private void PaintNewTextures(WorldFrame frame)
    {
        Start(frame);

        // A patience of seconds, as off screen, waits for them.
        if (painting is not null && deadline - Stopwatch.GetTimestamp() > Stopwatch.Frequency)
        {
            painting.Wait();
        }

        if (painting is { IsCompleted: true } done)
        {
            painting = null;
            foreach (var (picture, levels) in done.Result.Pictures.Zip(done.Result.Levels))
            {
                painted[picture] = levels;
            }
        }
    }

    private void Start(WorldFrame frame)
    {
        List<Texture>? unpainted = null;
        seen.Clear();
        foreach (ref readonly var item in frame.Items)
        {
            if (item is { InView: true, Material.Texture: { } picture } && !textures.Has(picture) && seen.Add(picture)
                && !painted.ContainsKey(picture))
            {
                (unpainted ??= []).Add(picture);
            }
        }

        // Pictures whose surfaces went out of view before they were shown are painted again if they come back.
        var gone = painted.Count > 0 ? painted.Keys.Where(picture => !seen.Contains(picture)).ToArray() : [];
        foreach (var picture in gone)
        {
            painted.Remove(picture, out var levels);
            Array.ForEach(levels!, level => level.Dispose());
        }

        // Held no longer than this walk, so that the pictures of a scene that has gone can be given back.
        seen.Clear();

        if (painting is null && unpainted is not null)
        {
            painting = Paint(unpainted);
        }
    }

    /// <summary>Kept apart, so that the closure is made only when there is work.</summary>
    private static Task<(List<Texture> Pictures, SKBitmap[][] Levels)> Paint(List<Texture> pictures)
    {
        var rasterise = Texture.RasteriseLater(pictures);
        return Task.Run(() => (pictures, rasterise()));
    }

    private void Clear(SKColor background, SKColor veil)
    {
        var (behind, over) = (ShaderProgram.ToVector(background), ShaderProgram.ToVector(veil));
        var color = Vector4.Lerp(behind, over, over.W) * behind.W;
        gl.ClearColor(color.X, color.Y, color.Z, behind.W);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Draws the shadows on the CPU and softens them there, into a texture of their own that the ground reads between
    /// texels. So software GL needs no buffer for them, no round of its threads that the window's drawing waits for,
    /// and a single read of them for each pixel of the ground. It touches neither the GL nor the painter, so it runs
    /// on any thread.
    /// </summary>
    public static void DrawShadows(WorldFrame frame, ShadowRaster shaded, Matrix4x4 toClip, bool isFlipped)
    {
        var toLight = -Vector3.Normalize(frame.Lighting.Direction);
        shaded.Clear();
        foreach (ref readonly var item in frame.Items)
        {
            if (item.Shadow is { } mesh)
            {
                // The side away from the light has the same outline, and is the one nearer the ground. Each mirroring,
                // by the model's placing or by the picture's turn, swaps which side winds which way.
                var isMirrored = item.ToWorld.GetDeterminant() < 0;
                bool? hidden = item.Material.TwoSided ? null : isMirrored != isFlipped;
                shaded.Draw(mesh, item.ToWorld, toClip, toLight, frame.Lighting.GroundHeight, item.ShadowFades, hidden);
            }
        }

        shaded.Soften();
    }

    private void PaintLayer(WorldFrame frame, DrawLayer layer, RenderTarget target)
    {
        var hasBegun = false;
        foreach (var blends in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (ref readonly var item in frame.Items)
            {
                if (!item.InView || item.Layer != layer || (item.Material.Blend != Blend.Opaque) != blends
                    || MissesBand(item))
                {
                    continue;
                }

                if (!hasBegun)
                {
                    hasBegun = true;
                    gl.DepthMask(true);
                    gl.Clear(ClearBufferMask.DepthBufferBit);
                }

                if (HasPicture(item.Material) && MayPaint(item.Material, target))
                {
                    PaintSurface(frame, item, target);
                    PaintOutline(frame, item);
                }
            }
        }
    }

    /// <summary>
    /// Whether all of an item, its outline too, lies above the band of the picture being drawn or all of it below:
    /// software GL would still turn and sort each of its triangles to find that none falls in the band.
    /// </summary>
    private bool MissesBand(in DrawItem item)
    {
        if (bandRows is not var (low, high))
        {
            return false;
        }

        var (box, toItem, outline) = (item.Mesh.Bounds, item.ToWorld * toClip, item.OutlineWidth * OutlineUnit);
        var (isBelow, isAbove) = (true, true);
        for (var corner = 0; corner < 8 && (isBelow || isAbove); corner++)
        {
            var at = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(at, toItem);
            isBelow &= clip.Y < (low - outline) * clip.W;
            isAbove &= clip.Y > (high + outline) * clip.W;
        }

        return isBelow || isAbove;
    }

    private bool MayPaint(Material material, RenderTarget target)
    {
        var on = target.IsWindow ? Drawn.Window : target.IsMultisampled ? Drawn.Multisampled : Drawn.Picture;
        var use = (KindOf(material), material.Blend, material.Texture is { Repeats: true }, on);
        var isNew = !warmed.Contains(use);
        if (Stopwatch.GetTimestamp() < deadline && !(isNew && isRehearsal && hasMetNewKind))
        {
            hasMetNewKind |= isNew;
            warmed.Add(use);
            return true;
        }

        var isReady = warmed.Contains(use) && (material.Texture is not { } picture || textures.Has(picture));
        isComplete &= isReady;
        return isReady;
    }

    /// <summary>A surface whose picture is still being painted is left for a later call.</summary>
    private bool HasPicture(Material material)
    {
        var isReady = material.Texture is not { } picture || textures.Has(picture) || painted.ContainsKey(picture);
        isComplete &= isReady;
        return isReady;
    }

    private void PaintSurface(WorldFrame frame, in DrawItem item, RenderTarget target)
    {
        var material = item.Material;

        // Only the ground reads the shadows, and it comes after the men and the stands, whose vertices take long.
        if (material.IsGround)
        {
            AwaitShadows();
        }

        if (material.Texture is { } picture)
        {
            textures[picture].Bind(PictureUnit);
        }

        SetBlend(material.Blend);
        Cull(item, material.TwoSided ? null : TriangleFace.Back);
        if (material is { IsGround: true, IsLinework: false } && cutsGround)
        {
            PaintGroundInBands(frame, item, target);
            return;
        }

        Use(ProgramFor(KindOf(material)), frame, item, target);
        meshes[item.Mesh].Draw(item.Mesh);
        if (material.IsLinework && !target.IsMultisampled)
        {
            // Far fewer lines than the edges of the triangles, which software GL draws at great cost.
            meshes[item.Mesh].DrawLines(item.Mesh);
        }
    }

    /// <summary>
    /// Paints ground in bands of rows: those where a shadow may fall read the shadows, and those above and below,
    /// where every texel of the shadows is nought, do not. The pixels are the same, and the grass, which fills most of
    /// a view, costs software GL much less where no man stands.
    /// </summary>
    private void PaintGroundInBands(WorldFrame frame, in DrawItem item, RenderTarget target)
    {
        var mesh = meshes[item.Mesh];
        var kind = KindOf(item.Material);
        var (rows, left, bottom) = (target.Size.Height, (int)target.Origin.X, (int)target.Origin.Y);
        var (first, last) = heldRows ?? (0, rows);
        var (low, high) = ShadedPixelRows(rows);
        (low, high) = (Math.Clamp(low, first, last), Math.Clamp(high, first, last));
        var unshaded = kind | SurfaceKind.Shadeless | (IsPlain(frame, item) ? SurfaceKind.Plain : 0);
        ReadOnlySpan<(int From, int To, bool Reads)> bands =
            [(first, low, false), (low, high, true), (high, last, false)];
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (from, to, reads) in bands)
        {
            // A rehearsal meets both programs, as it does onto none of the window's pixels.
            if (to <= from && rows > 0 && !isRehearsal)
            {
                continue;
            }

            Use(ProgramFor(reads ? kind : unshaded), frame, item, target);
            gl.Scissor(left, bottom + from, (uint)target.Size.Width, (uint)Math.Max(0, to - from));
            mesh.Draw(item.Mesh);
            if (isRehearsal && !reads)
            {
                // A veil may come over the ground in a later frame, or the ground be greyed.
                Use(ProgramFor(unshaded ^ SurfaceKind.Plain), frame, item, target);
                mesh.Draw(item.Mesh);
            }
        }

        // The window keeps its scissor to its view's area, and a band to its rows; a picture draws without one.
        gl.Scissor(left, bottom + first, (uint)target.Size.Width, (uint)(last - first));
        if (!target.IsWindow && heldRows is null)
        {
            gl.Disable(EnableCap.ScissorTest);
        }
    }

    /// <summary>
    /// The rows of a picture of so many rows, from the lower on and short of the higher, whose pixels may read a
    /// texel of the shadows that is not nought: each reads the two rows of texels nearest its centre, and a row to
    /// spare on either side stands for any rounding.
    /// </summary>
    private (int Low, int High) ShadedPixelRows(int rows)
    {
        if (shaded is not { Rows: { } texels, Of: > 0 } || rows <= 0)
        {
            return (0, 0);
        }

        var ((bottom, top), of) = (texels, shaded.Of);
        var scale = (double)rows / of;
        var low = (int)Math.Floor(((bottom - 1.5) * scale) - 0.5) - 1;
        var high = (int)Math.Ceiling(((top + 2.5) * scale) - 0.5) + 1;
        return (Math.Clamp(low, 0, rows), Math.Clamp(high, Math.Clamp(low, 0, rows), rows));
    }

    private void Use(ShaderProgram program, WorldFrame frame, in DrawItem item, RenderTarget target)
    {
        var (material, light) = (item.Material, frame.Lighting);
        program.Use();
        program.Set("toClip", item.ToWorld * toClip);
        program.Set("tint", ShaderProgram.ToVector(material.Color) * ShaderProgram.ToVector(item.Tint));
        program.Set("grey", item.Grey);
        program.Set("veil", VeilOf(frame, item));
        if (material.IsGround)
        {
            program.Set("shadows", ShadowUnit);
            program.Set("pixelSize", target.PixelSize);
            program.Set("origin", target.Origin);
            program.Set("shadowStrength", light.ShadowStrength);
        }

        if (!material.Unlit)
        {
            program.Set("toWorld", item.ToWorld);
            program.Set("eye", frame.Lens.Position);
            program.Set("toLight", -Vector3.Normalize(light.Direction));
            program.Set("keyLight", light.Key);
            program.Set("skyLight", light.Sky);
            program.Set("bounceLight", light.Bounce);
            program.Set("rimLight", light.Rim);
            program.Set("gloss", material.Gloss);
        }
    }

    private static SKColor VeilOf(WorldFrame frame, in DrawItem item)
    {
        var veil = item.Layer == DrawLayer.Focus ? SKColors.Empty : frame.Veil;
        return item.Material.Blend == Blend.Additive ? SKColors.Black.WithAlpha(veil.Alpha) : veil;
    }

    /// <summary>Whether an item is drawn neither greyed nor veiled, so that its colours go out as they are.</summary>
    private static bool IsPlain(WorldFrame frame, in DrawItem item) => item.Grey == 0 && VeilOf(frame, item).Alpha == 0;

    private void PaintOutline(WorldFrame frame, in DrawItem item)
    {
        if (item.OutlineWidth <= 0)
        {
            return;
        }

        Outline.Use();
        Outline.Set("toClip", item.ToWorld * toClip);
        Outline.Set("width", new Vector2(1 / frame.Lens.Aspect, 1) * item.OutlineWidth * OutlineUnit);
        Outline.Set("tint", item.OutlineColor.WithAlpha(byte.MaxValue));
        Cull(item, TriangleFace.Front);
        meshes[item.Mesh].Draw(item.Mesh);
    }

    private void SetBlend(Blend blend)
    {
        gl.DepthMask(blend == Blend.Opaque);
        if (blend == Blend.Opaque)
        {
            gl.Disable(EnableCap.Blend);
            return;
        }

        gl.Enable(EnableCap.Blend);
        var kept = blend == Blend.Alpha ? BlendingFactor.OneMinusSrcAlpha : BlendingFactor.One;
        gl.BlendFuncSeparate(BlendingFactor.One, kept, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Cull(in DrawItem item, TriangleFace? hidden)
    {
        // Each mirroring, by the model's placing or by the picture's turn, swaps its faces.
        var isMirrored = item.ToWorld.GetDeterminant() < 0;
        gl.FrontFace(isMirrored == isFlipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (hidden is { } face)
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(face);
        }
        else
        {
            gl.Disable(EnableCap.CullFace);
        }
    }

    private static SurfaceKind KindOf(Material material) =>
        (material.Unlit ? 0 : SurfaceKind.Lit)
        | (material.Texture is null ? 0 : SurfaceKind.Textured)
        | (material is { Texture: not null, TextureIsPrint: true } ? SurfaceKind.Print : 0)
        | (material.IsGround ? SurfaceKind.Ground : 0);

    private ShaderProgram ProgramFor(SurfaceKind kind) =>
        surfaces.TryGetValue(kind, out var program) ? program : surfaces[kind] = Compile(kind);

    private ShaderProgram Compile(SurfaceKind kind)
    {
        var flags = Enum.GetValues<SurfaceKind>().Where(flag => kind.HasFlag(flag));
        return new(gl, "surface.vert", "surface.frag", flags.Select(flag => flag.ToString().ToUpperInvariant()));
    }
}
