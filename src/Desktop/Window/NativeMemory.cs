using System.Runtime.InteropServices;

namespace Vesk.Desktop;

/// <summary>How the C library keeps the memory of Skia and of software GL.</summary>
internal sealed partial class NativeMemory : IDisposable
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>The C library's own starting point, which it would otherwise raise as large blocks are freed.</summary>
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// How much free memory the top of a heap keeps, while 3D moves on the window, before it is given back. Pinning the
    /// large block's size pins this at 128 kB too; and software GL gathers a frame's work for its threads in blocks of
    /// 64 kB, over a megabyte in a moving 3D frame, and frees them once the frame is drawn, so each frame would give
    /// those pages back and take them again fresh, one fault a page.
    /// </summary>
    private const int KeptAtTop = 4 << 20;

    /// <summary>
    /// Frames without moving 3D after which the heaps keep no more than before: every heap may keep that much, and
    /// those of the threads that paint new art as screens open would otherwise hold it between the timer's trims.
    /// </summary>
    private const int FramesBeforeLettingGo = 60;

    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(5);

    private readonly Timer? trimming;
    private bool isKeeping;
    private int framesWithoutMoving = FramesBeforeLettingGo;

    /// <summary>
    /// New art and new 3D pictures are painted into large bitmaps that live for a moment. By default the C library soon
    /// keeps such blocks in its arenas, where what is freed stays with the process: tens of megabytes of it, and more
    /// where many threads painted at once. Each large block is instead mapped on its own, and given back when freed;
    /// and every few seconds the free pages among the small blocks are given back too, on another thread.
    /// </summary>
    public NativeMemory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            if (mallopt(MmapThreshold, LargeBlock) != 0)
            {
                trimming = new Timer(Trim, null, TrimEvery, TrimEvery);
            }
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which keeps memory in its own way.
        }
    }

    /// <summary>Told after each frame whether it drew moving 3D onto the window.</summary>
    public void AfterFrame(bool hadMoving3D)
    {
        framesWithoutMoving = hadMoving3D ? 0 : Math.Min(framesWithoutMoving + 1, FramesBeforeLettingGo + 1);
        var keeps = trimming is not null && framesWithoutMoving <= FramesBeforeLettingGo;
        if (keeps != isKeeping)
        {
            isKeeping = keeps;
            _ = mallopt(TrimThreshold, keeps ? KeptAtTop : LargeBlock);
        }
    }

    public void Dispose() => trimming?.Dispose();

    private static void Trim(object? state) => _ = malloc_trim(0);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
