using System.Runtime.InteropServices;

namespace Vesk.Desktop;

/// <summary>How the C library keeps the memory of Skia and of software GL.</summary>
internal sealed partial class NativeMemory : IDisposable
{
    private const int MmapThreshold = -3;

    /// <summary>The C library's own starting point, which it would otherwise raise as large blocks are freed.</summary>
    private const int LargeBlock = 128 << 10;

    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(5);

    private readonly Timer? trimming;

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

    public void Dispose() => trimming?.Dispose();

    private static void Trim(object? state) => _ = malloc_trim(0);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
