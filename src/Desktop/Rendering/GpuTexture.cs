using Silk.NET.OpenGL;
using Texture = Vesk.Engine.Texture;

namespace Vesk.Desktop;

/// <summary>An RGBA texture: either a painted picture or a blank to draw into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const float Anisotropy = 8;

    private readonly GL gl;

    public GpuTexture(GL gl, SKSizeI size, void* pixels = null)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        Bytes = 4L * size.Width * size.Height;
        gl.TexImage2D(
            Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>One channel of a byte a texel, drawn on the CPU and handed over whole each time.</summary>
    public static GpuTexture Shade(GL gl, SKSizeI size)
    {
        var texture = new GpuTexture(gl, size);
        gl.TexImage2D(
            Flat, 0, InternalFormat.R8, (uint)size.Width, (uint)size.Height, 0, PixelFormat.Red, PixelType.UnsignedByte,
            null);
        texture.Bytes = (long)size.Width * size.Height;
        return texture;
    }

    /// <summary>Hands over all the texels of a texture of <see cref="Shade"/>, the bottom row first.</summary>
    public void Upload(SKSizeI size, byte[] texels)
    {
        Bind(0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexSubImage2D<byte>(
            Flat, 0, 0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Red, PixelType.UnsignedByte, texels);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    /// <summary>The size of its pixels, with every level of its mipmap.</summary>
    public long Bytes { get; private set; }

    /// <summary>A picture and its mipmap, whose levels are painted already: software GL is slow to make them.</summary>
    /// <param name="levels">The picture, and each smaller copy of it, which this disposes of.</param>
    /// <param name="thrifty">Filters in the cheapest way that does not shimmer, for software GL.</param>
    public static GpuTexture Of(GL gl, Texture picture, SKBitmap[] levels, bool thrifty)
    {
        var texture = new GpuTexture(gl, levels[0].Info.Size, (void*)levels[0].GetPixels());
        for (var level = 1; level < levels.Length; level++)
        {
            var (width, height) = ((uint)levels[level].Width, (uint)levels[level].Height);
            texture.Bytes += 4L * width * height;
            gl.TexImage2D(
                Flat, level, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)levels[level].GetPixels());
        }

        Array.ForEach(levels, level => level.Dispose());
        texture.Wrap(picture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        texture.Set(
            TextureParameterName.TextureMinFilter, thrifty ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (!thrifty && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
        {
            gl.TexParameter(Flat, GLEnum.TextureMaxAnisotropy, Anisotropy);
        }

        return texture;
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, Handle);

        // Skia leaves its own samplers bound, and they would override ours.
        gl.BindSampler((uint)unit, 0);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);
}
