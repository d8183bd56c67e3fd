using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vesk.Desktop;

/// <summary>A window with a GL 3.3 context, which is current on the thread that opened it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Fair Whistle";

    private const float Shape = 9f / 16;
    private const int SmallestHeight = 480;
    private const int RoomForTitleBar = 64;

    private readonly SDL_GLContextState* context;

    private GlWindow(SKSizeI size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // Depth for the 3D views that are drawn straight onto the window.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new SurroundingsException($"{Title} needs OpenGL 3.3, which is not available: {SDL_GetError()}");
        }

        Gl = GL.GetApi(AddressOf);
    }

    public static int StencilBits => 8;

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels for each unit in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Opens the game's window, as large as fits the screen unless a size is given.</summary>
    public static GlWindow Open(SKSizeI? size)
    {
        SDL_SetAppMetadata(Title, App.Version, "games.vesk.fairwhistle");

        // The click that brings the window to the front counts in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new SurroundingsException($"{Title} needs a display, and found none.");
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow(size ?? LargestThatFits(), flags);
        if (size is null or { Height: >= SmallestHeight })
        {
            var narrowest = Math.Min(size?.Width ?? int.MaxValue, (int)(SmallestHeight * Shape));
            SDL_SetWindowMinimumSize(window.Handle, narrowest, SmallestHeight);
        }

        return window;
    }

    /// <summary>A context for drawing off screen. It does without a display where the system allows.</summary>
    public static GlWindow OpenHidden()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OperatingSystem.IsLinux() ? "offscreen,x11,wayland" : "");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new GlWindow(new SKSizeI(16, 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new SurroundingsException($"Cannot draw 3D here: {SDL_GetError()}");
    }

    public static nint AddressOf(string name) =>

        // Under GLX every name has an address, and Skia would crash calling the ones that belong to EGL.
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void SetIcon(Art art)
    {
        const int side = 128;
        using var pixels = new Engine.Texture(side, side, canvas => art.Paint(canvas, new(side, side))).Rasterise();
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var icon = SDL_CreateSurfaceFrom(side, side, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Takes the context for this thread, or lets go of it for another.</summary>
    public void SetCurrent(bool isCurrent) => SDL_GL_MakeCurrent(Handle, isCurrent ? context : null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SKSizeI LargestThatFits()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Math.Max(SmallestHeight, Math.Min(room.h - RoomForTitleBar, (int)(room.w / Shape)))
            : 2 * SmallestHeight;
        height -= height % 16;
        return new SKSizeI((int)(height * Shape), height);
    }
}
