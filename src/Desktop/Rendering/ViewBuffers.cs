using Silk.NET.OpenGL;

namespace Vesk.Desktop;

/// <summary>Everything that one view of one size is drawn into.</summary>
/// <param name="supersamples">
/// Smooths by drawing at twice the width and height and shrinking, instead of multisampling: in software GL the first
/// multisampled picture waits tens of milliseconds for programs of its own, and a doubled one draws with those in use.
/// The doubled picture is drawn in bands, one at a time into a buffer of two bands' size, and each is shrunk as it is
/// done: a whole doubled picture would be four times the size of the view, and among the most memory the game holds.
/// </param>
internal sealed class ViewBuffers(GL gl, SKSizeI size, bool supersamples) : IDisposable
{
    /// <summary>
    /// In software a doubled picture costs four, so it is drawn in bands over twice as many frames: each band's frame
    /// then costs about what a moving frame does, where a quarter of the picture cost a good third more.
    /// </summary>
    public const int SmoothingBands = 8;

    /// <summary>
    /// Two bands share a buffer of twice their rows, each drawn under a scissor in a frame of its own: software GL
    /// rounds the edges of what it draws by where they fall in the buffer, so each band is drawn as a picture in four
    /// such buffers draws it, and the smoothed picture is the same to the pixel.
    /// </summary>
    public const int BandsHeld = 2;

    private const int Strips = SmoothingBands / BandsHeld;

    private const uint Samples = 4;
    private const int Supersampling = 2;

    /// <summary>Shadows are drawn this coarsely whatever the window, which is also what makes them soft.</summary>
    private const int ShadowRows = 400;

    private RenderTarget? smooth;
    private RenderTarget? smoothed;

    /// <summary>The finished picture, top row first.</summary>
    public RenderTarget Picture { get; } = new(gl, size, hasDepth: true);

    /// <summary>
    /// The smoothed picture before it is resolved or shrunk into <see cref="Picture"/>: multisampled, or a band of the
    /// doubled picture at a time, its rows an even number so that each band shrinks into whole rows.
    /// </summary>
    public RenderTarget Smooth => smooth ??= supersamples
        ? RenderTarget.Band(
            gl,
            new SKSizeI(size.Width * Supersampling, size.Height * Supersampling),
            Supersampling * ((size.Height + Strips - 1) / Strips))
        : new RenderTarget(gl, size, hasDepth: true, Samples);

    /// <summary>
    /// Where the bands of a doubled picture are shrunk one by one, so that the picture before stays up until the
    /// last of them is done.
    /// </summary>
    public RenderTarget Smoothed => smoothed ??= new RenderTarget(gl, size);

    public bool HasSmooth => smooth is not null;

    /// <summary>Whether every buffer that smoothing draws into is made.</summary>
    public bool IsReadyToSmooth => smooth is not null && (!smooth.IsBand || smoothed is not null);

    /// <summary>Colour and depth of the picture and its smoothed twin, and the shadows.</summary>
    public long Bytes => (8L * size.Width * size.Height) + Shadows.Bytes
        + (smooth is null ? 0 : (smooth.IsMultisampled ? Samples : 1) * 8L * smooth.Stored.Width * smooth.Stored.Height)
        + (smoothed is null ? 0 : 4L * size.Width * size.Height);

    /// <summary>The shadows, softened.</summary>
    public GpuTexture Shadows { get; } = GpuTexture.Shade(gl, ShadowSize(size));

    /// <summary>Where the shadows are drawn before they are handed to <see cref="Shadows"/>.</summary>
    public ShadowRaster Shaded { get; } = new(ShadowSize(size));

    /// <summary>
    /// Gives back the smoothed twin, where it is used only once in a while.
    /// </summary>
    public void ForgetSmooth()
    {
        smooth?.Dispose();
        smoothed?.Dispose();
        (smooth, smoothed) = (null, null);
    }

    public void Dispose()
    {
        Picture.Dispose();
        smooth?.Dispose();
        smoothed?.Dispose();
        Shadows.Dispose();
    }

    private static SKSizeI ShadowSize(SKSizeI size)
    {
        var rows = Math.Min(ShadowRows, size.Height);
        return new SKSizeI(Math.Max(1, size.Width * rows / size.Height), rows);
    }
}
