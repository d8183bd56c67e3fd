using Silk.NET.OpenGL;

namespace Vesk.Desktop;

/// <summary>Everything that one view of one size is drawn into.</summary>
/// <param name="supersamples">
/// Smooths by drawing at twice the width and height and shrinking, instead of multisampling: in software GL the first
/// multisampled picture waits tens of milliseconds for programs of its own, and a doubled one draws with those in use.
/// </param>
internal sealed class ViewBuffers(GL gl, SKSizeI size, bool supersamples) : IDisposable
{
    private const uint Samples = 4;
    private const int Supersampling = 2;

    /// <summary>Shadows are drawn this coarsely whatever the window, which is also what makes them soft.</summary>
    private const int ShadowRows = 400;

    private RenderTarget? smooth;

    /// <summary>The finished picture, top row first.</summary>
    public RenderTarget Picture { get; } = new(gl, size, hasDepth: true);

    /// <summary>The smoothed picture before it is resolved or shrunk into <see cref="Picture"/>.</summary>
    public RenderTarget Smooth => smooth ??= supersamples
        ? new RenderTarget(gl, new SKSizeI(size.Width * Supersampling, size.Height * Supersampling), hasDepth: true)
        : new RenderTarget(gl, size, hasDepth: true, Samples);

    public bool HasSmooth => smooth is not null;

    /// <summary>Colour and depth of the picture and its smoothed twin, and both shadows.</summary>
    public long Bytes => (8L * size.Width * size.Height * (smooth is null ? 1 : 1 + Samples))
        + (8L * HardShadows.Size.Width * HardShadows.Size.Height);

    public RenderTarget HardShadows { get; } = new(gl, ShadowSize(size));

    public RenderTarget SoftShadows { get; } = new(gl, ShadowSize(size));

    /// <summary>
    /// Gives back the smoothed twin, five times the picture's size, where it is used only once in a while.
    /// </summary>
    public void ForgetSmooth()
    {
        smooth?.Dispose();
        smooth = null;
    }

    public void Dispose()
    {
        Picture.Dispose();
        smooth?.Dispose();
        HardShadows.Dispose();
        SoftShadows.Dispose();
    }

    private static SKSizeI ShadowSize(SKSizeI size)
    {
        var rows = Math.Min(ShadowRows, size.Height);
        return new SKSizeI(Math.Max(1, size.Width * rows / size.Height), rows);
    }
}
