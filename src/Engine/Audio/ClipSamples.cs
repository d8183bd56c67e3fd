using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// A clip's 16-bit samples, left and right in turn, kept packed without loss outside the collector's heap and unpacked
/// a piece at a time as they are played. Packed, the launch's sounds hold some half of their samples' bytes;
/// outside the heap, they are not tens of large objects that the game holds to its end, which would spend the
/// collector's budget for large objects on nothing it can free, so that it stopped the game for full collections.
/// </summary>
public sealed unsafe class ClipSamples
{
    /// <summary>Samples in a piece, left and right in turn; each piece is unpacked on its own.</summary>
    public const int PieceSamples = SamplePacking.PieceFrames * AudioClip.Channels;

    private readonly byte* packed;
    private readonly int[] pieceStarts;

    /// <summary>Packs the samples, which must come in pairs.</summary>
    public ClipSamples(ReadOnlySpan<short> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(samples.Length % AudioClip.Channels, 0, nameof(samples));
        Length = samples.Length;
        pieceStarts = new int[Pieces];
        packed = SamplePacking.Pack(samples, pieceStarts, out var bytes);
        Bytes = bytes;
    }

    ~ClipSamples() => NativeMemory.Free(packed);

    public int Length { get; }

    /// <summary>The memory that the packed samples take.</summary>
    public int Bytes { get; }

    public int Pieces => (Length + PieceSamples - 1) / PieceSamples;

    /// <summary>
    /// Unpacks one piece, the samples from <c>piece * PieceSamples</c> on, into the start of
    /// <paramref name="samples"/>, which holds a whole piece, and returns how many there are.
    /// </summary>
    public int Read(int piece, Span<short> samples)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)piece, (uint)Pieces, nameof(piece));
        var count = Math.Min(PieceSamples, Length - (piece * PieceSamples));
        var end = piece + 1 < Pieces ? pieceStarts[piece + 1] : Bytes;
        var bytes = new ReadOnlySpan<byte>(packed + pieceStarts[piece], end - pieceStarts[piece]);
        SamplePacking.Unpack(bytes, samples[..count]);
        GC.KeepAlive(this);
        return count;
    }

    /// <summary>All of the samples, unpacked.</summary>
    public short[] ToArray()
    {
        var samples = new short[Length];
        for (var piece = 0; piece < Pieces; piece++)
        {
            _ = Read(piece, samples.AsSpan(piece * PieceSamples));
        }

        return samples;
    }
}
