using static SDL.SDL3;

namespace Vesk.Desktop;

/// <summary>The window that the game is drawn in: a Skia canvas and a 3D renderer on one GL context.</summary>
public sealed class GameWindow : IDisposable
{
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// In software, Skia's textures are main memory, and it would keep 256 MB of them. The art in use is held by the
    /// engine's own cache whatever this says, so this is how much Skia keeps of what is no longer used.
    /// </summary>
    private const long TextureBudget = 32 << 20;

    /// <summary>What Skia has not used for so long belongs to a screen that has gone, and is given back.</summary>
    private const long UnusedMilliseconds = 5000;

    /// <summary>How often Skia looks for what it has not used for long.</summary>
    private const int FramesBetweenPurges = 60;

    /// <summary>
    /// A late frame, one that followed all the steps the game may catch up on at once, is the start's own work behind
    /// the splash screen, or a game that cannot keep up: the warm-up would make it later still, so it waits for a frame
    /// on time, but for no more than this many frames in a row.
    /// </summary>
    private const int MostLateFramesWithoutWarmUp = 10;

    private readonly NativeMemory memory = new();
    private readonly GRContext skia;
    private readonly WindowWorldRenderer world;
    private readonly GpuWarmUp warmUp;
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private long frames;
    private bool isWarmingWorld = true;
    private int lateFramesWithoutWarmUp;
    private bool isPainted;

    /// <param name="waitsForDisplay">False lets frames be shown as fast as they are drawn, for measuring.</param>
    public GameWindow(SKSizeI? size, bool waitsForDisplay = true)
    {
        Native = GlWindow.Open(size);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        skia = GRContext.CreateGl(GRGlInterface.Create(GlWindow.AddressOf))
            ?? throw new SurroundingsException($"{GlWindow.Title} cannot draw with this OpenGL driver.");
        skia.SetResourceCacheLimit(TextureBudget);
        world = new WindowWorldRenderer(Native.Gl, skia);
        warmUp = new GpuWarmUp(skia);
    }

    public IWorldRenderer World => world;

    /// <inheritdoc cref="WindowWorldRenderer.BrokenShader"/>
    public ContentException? BrokenShader => world.BrokenShader;

    public SKSizeI Pixels => Native.Pixels;

    /// <summary>Whether the first frames are still building the GL's programs, behind the splash screen.</summary>
    public bool IsWarmingUp => !warmUp.IsDone || isWarmingWorld;

    internal GlWindow Native { get; }

    /// <summary>Megabytes that the GL holds in main memory under software GL, by what they are for.</summary>
    public string Holdings()
    {
        skia.GetResourceCacheUsage(out var count, out var skiaBytes);
        var (views, textures, meshes, waiting) = world.Bytes;
        return $"Skia's textures {skiaBytes / 1e6:0.0} ({count}), 3D views {views / 1e6:0.0}, "
            + $"3D textures {textures / 1e6:0.0} (+{waiting / 1e6:0.0} waiting), meshes {meshes / 1e6:0.0}, "
            + $"window {8L * surfaceSize.Width * surfaceSize.Height / 1e6:0.0}";
    }

    /// <summary>Paints one frame and shows it.</summary>
    /// <param name="isLate">Whether the game had to catch up on as many steps as it may before this frame.</param>
    public void Show(Action<SKCanvas> paint, bool isLate = false)
    {
        Paint(paint, isLate);
        ShowPainted();
    }

    /// <summary>
    /// Paints one frame and hands it to the GL without waiting for it to be drawn: under software GL the drawing then
    /// runs on the GL's own threads while the game takes its next step, and <see cref="ShowPainted"/> shows it. A frame
    /// painted and not yet shown is shown first.
    /// </summary>
    /// <param name="isLate">Whether the game had to catch up on as many steps as it may before this frame.</param>
    public void Paint(Action<SKCanvas> paint, bool isLate = false)
    {
        ShowPainted();
        if (surface is null || surfaceSize != Pixels)
        {
            surface?.Dispose();
            surfaceSize = Pixels;
            var buffer = new GRGlFramebufferInfo(0, Rgba8);
            using var target = new GRBackendRenderTarget(Pixels.Width, Pixels.Height, 0, GlWindow.StencilBits, buffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        var warms = !isLate || ++lateFramesWithoutWarmUp > MostLateFramesWithoutWarmUp;
        if (warms)
        {
            lateFramesWithoutWarmUp = 0;
        }

        // The 3D views' first, before anything of the frame's own reaches the GL.
        if (warms && isWarmingWorld)
        {
            isWarmingWorld = world.WarmUp();
        }

        if (warms && !warmUp.IsDone)
        {
            warmUp.Next(surface.Canvas);
        }

        world.PaintsOn(surface.Canvas, surfaceSize.Height);
        paint(surface.Canvas);
        world.PaintsOn(null, 0);
        skia.Flush();

        // Skia hands its work to the GL but need not tell the GL to start on it, and a software GL would otherwise
        // draw nothing of the frame until it is shown.
        Native.Gl.Flush();
        isPainted = true;
    }

    /// <summary>Shows the frame painted last, once the GL has drawn it; does nothing if it has been shown.</summary>
    public unsafe void ShowPainted()
    {
        if (!isPainted)
        {
            return;
        }

        isPainted = false;
        SDL_GL_SwapWindow(Native.Handle);
        memory.AfterFrame(world.HasPaintedOnto);
        world.EndFrame();
        if (++frames % FramesBetweenPurges == 0)
        {
            skia.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        warmUp.Dispose();
        skia.AbandonContext();
        skia.Dispose();
        Native.Dispose();
        memory.Dispose();
    }
}
