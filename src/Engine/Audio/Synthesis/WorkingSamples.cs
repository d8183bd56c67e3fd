using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// Silent samples to work a sound out in, kept outside the collector's heap. A long tune's are tens of megabytes: the
/// collector would keep that space long after the sound is made, where these are given back as soon as it is.
/// </summary>
internal sealed unsafe class WorkingSamples : IDisposable
{
    private float* start;

    public WorkingSamples(int length)
    {
        Length = length;
        start = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
    }

    public int Length { get; }

    public Span<float> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(start is null, this);
            return new(start, Length);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
