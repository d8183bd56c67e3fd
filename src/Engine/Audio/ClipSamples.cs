using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// A clip's 16-bit samples, left and right in turn, kept outside the collector's heap: the sounds of a launch are tens
/// of large objects that the game holds to its end, and those made as a launch begins would spend the collector's
/// budget for large objects on nothing it can free, so that it stopped the game for full collections.
/// </summary>
public sealed unsafe class ClipSamples
{
    private readonly short* start;

    /// <summary>A copy of the samples.</summary>
    public ClipSamples(ReadOnlySpan<short> samples)
    {
        Length = samples.Length;
        start = (short*)NativeMemory.Alloc((nuint)Math.Max(Length, 1), sizeof(short));
        samples.CopyTo(new Span<short>(start, Length));
    }

    /// <summary>Takes over the memory of a sound that was worked out there: no copy is made.</summary>
    internal ClipSamples(short* taken, int length)
    {
        start = taken;
        Length = length;
    }

    ~ClipSamples() => NativeMemory.Free(start);

    public int Length { get; }

    /// <summary>
    /// Good for as long as this is held: whoever reads it keeps this alive until it is done (see
    /// <see cref="GC.KeepAlive"/>).
    /// </summary>
    public ReadOnlySpan<short> Span => new(start, Length);
}
