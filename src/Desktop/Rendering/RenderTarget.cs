using Silk.NET.OpenGL;

namespace Vesk.Desktop;

/// <summary>A frame buffer: a texture, or a multisampled buffer that is later resolved into one.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> buffers = [];

    public unsafe RenderTarget(GL gl, SKSizeI size, bool hasDepth = false, uint samples = 0)
    {
        this.gl = gl;
        Size = size;
        handle = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, handle);
        if (samples == 0)
        {
            Texture = new GpuTexture(gl, size);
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

    public SKSizeI Size { get; }

    public Vector2 PixelSize => new(1f / Size.Width, 1f / Size.Height);

    public GpuTexture? Texture { get; }

    public bool IsMultisampled => Texture is null;

    public void Bind()
    {
        gl.BindFramebuffer(Both, handle);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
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
        gl.RenderbufferStorageMultisample(target, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(Both, attachment, target, buffer);
    }
}
