using Silk.NET.OpenGL;

namespace Vesk.Desktop;

/// <summary>
/// A frame buffer: a texture, or a multisampled buffer that is later resolved into one, or an area of the window's own.
/// </summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> buffers = [];

    public RenderTarget(GL gl, SKSizeI size, bool hasDepth = false, uint samples = 0)
        : this(gl, size, size, hasDepth, samples)
    {
    }

    /// <param name="stored">Its pixels: fewer rows than its size for a band of a larger picture.</param>
    private unsafe RenderTarget(GL gl, SKSizeI size, SKSizeI stored, bool hasDepth, uint samples)
    {
        this.gl = gl;
        (Size, Stored) = (size, stored);
        IsMultisampled = samples > 0;
        handle = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, handle);
        if (samples == 0)
        {
            Texture = new GpuTexture(gl, stored);
            gl.FramebufferTexture(Both, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
        }
        else
        {
            AddBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        }

        if (hasDepth)
        {
            AddBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
        }
    }

    /// <param name="area">Counted in rows upwards from the window's bottom, as GL does.</param>
    private RenderTarget(GL gl, SKRectI area)
    {
        this.gl = gl;
        (Size, Stored, Origin, IsWindow) = (area.Size, area.Size, new Vector2(area.Left, area.Top), true);
    }

    public SKSizeI Size { get; }

    /// <summary>The size of its own pixels, which hold the whole of it or, for a band, some of its rows.</summary>
    public SKSizeI Stored { get; }

    /// <summary>
    /// Where its first pixel lies in the frame buffer: not at the corner for an area of the window, and below it for a
    /// band whose rows are further up the picture.
    /// </summary>
    public Vector2 Origin { get; private set; }

    /// <summary>Whether it holds only a band of its rows at a time.</summary>
    public bool IsBand => Stored.Height < Size.Height;

    /// <summary>Whether it is the window's own frame buffer, where only its area may be drawn on.</summary>
    public bool IsWindow { get; }

    public Vector2 PixelSize => new(1f / Size.Width, 1f / Size.Height);

    public GpuTexture? Texture { get; }

    public bool IsMultisampled { get; }

    /// <summary>An area of the window, given with its top row first, as Skia counts.</summary>
    public static RenderTarget InWindow(GL gl, SKRectI pixels, int windowHeight) =>
        new(gl, SKRectI.Create(pixels.Left, windowHeight - pixels.Bottom, pixels.Width, pixels.Height));

    /// <summary>
    /// A picture drawn a band of rows at a time into pixels of one band's size, with a depth buffer to match: what
    /// each band draws is what the same rows of the whole picture would show, as the whole of it is in view.
    /// </summary>
    public static RenderTarget Band(GL gl, SKSizeI size, int rows) =>
        new(gl, size, new SKSizeI(size.Width, rows), hasDepth: true, samples: 0);

    /// <summary>Has a band hold the rows from this one on, counted upwards as GL does.</summary>
    public void HoldRowsFrom(int top) => Origin = new Vector2(0, -top);

    /// <summary>Binds it for drawing on some of its rows alone, the whole of it stretched over them.</summary>
    public void BindRows(int top, int count)
    {
        gl.BindFramebuffer(Both, handle);
        gl.Viewport(0, top, (uint)Size.Width, (uint)count);
    }

    public void Bind()
    {
        gl.BindFramebuffer(Both, handle);
        gl.Viewport((int)Origin.X, (int)Origin.Y, (uint)Size.Width, (uint)Size.Height);
        if (IsWindow)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)Origin.X, (int)Origin.Y, (uint)Size.Width, (uint)Size.Height);
        }
    }

    public void ResolveInto(RenderTarget other)
    {
        var (width, height) = (Size.Width, Size.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        if (IsWindow)
        {
            return;
        }

        gl.DeleteFramebuffer(handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void AddBuffer(InternalFormat format, FramebufferAttachment attachment, uint samples)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(target, samples, format, (uint)Stored.Width, (uint)Stored.Height);
        gl.FramebufferRenderbuffer(Both, attachment, target, buffer);
    }
}
