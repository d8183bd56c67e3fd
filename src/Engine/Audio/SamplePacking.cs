using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// Packs 16-bit stereo samples without loss, in pieces that unpack on their own. In each piece, each channel is told
/// by how far every sample lies from where the samples before it were heading, and those small numbers are written in
/// as few bits as their size in each stretch needs.
/// </summary>
internal static unsafe class SamplePacking
{
    /// <summary>Left and right pairs in a piece.</summary>
    public const int PieceFrames = 2048;

    /// <summary>Samples in a stretch that shares one width of the bits written out in full.</summary>
    private const int StretchFrames = 256;

    private const int HighestOrder = 3;
    private const int OrderBits = 2;
    private const int WidthBits = 5;
    private const int WidestLowBits = 20;

    /// <summary>A number whose high part would take this many bits is written whole instead, in raw bits.</summary>
    private const int Escape = 16;

    private const int RawBits = 24;

    /// <summary>
    /// The packed samples in the memory of the C library, which the caller frees, and in <paramref name="bytes"/> their
    /// length; the byte at which each piece begins is written into <paramref name="pieceStarts"/>.
    /// </summary>
    public static byte* Pack(ReadOnlySpan<short> samples, Span<int> pieceStarts, out int bytes)
    {
        var frames = samples.Length / AudioClip.Channels;
        var channel = new int[PieceFrames];
        var residuals = new int[PieceFrames];
        var piece = new byte[MostBytes(PieceFrames)];
        var capacity = Math.Max(MostBytes(PieceFrames), samples.Length);
        var packed = (byte*)NativeMemory.Alloc((nuint)capacity);
        var used = 0;
        for (var index = 0; index * PieceFrames < frames; index++)
        {
            var first = index * PieceFrames;
            var count = Math.Min(PieceFrames, frames - first);
            var writer = new BitWriter(piece);
            for (var side = 0; side < AudioClip.Channels; side++)
            {
                for (var i = 0; i < count; i++)
                {
                    channel[i] = samples[((first + i) * AudioClip.Channels) + side];
                }

                WriteChannel(ref writer, channel.AsSpan(0, count), residuals.AsSpan(0, count));
            }

            var length = writer.Finish();
            if (used + length > capacity)
            {
                capacity = Math.Max(used + length, capacity + (capacity / 2));
                packed = (byte*)NativeMemory.Realloc(packed, (nuint)capacity);
            }

            pieceStarts[index] = used;
            piece.AsSpan(0, length).CopyTo(new Span<byte>(packed + used, length));
            used += length;
        }

        // What was taken for the worst case and not used goes back.
        bytes = used;
        return (byte*)NativeMemory.Realloc(packed, (nuint)Math.Max(used, 1));
    }

    /// <summary>Unpacks one piece into its samples, left and right in turn.</summary>
    public static void Unpack(ReadOnlySpan<byte> packed, Span<short> samples)
    {
        var reader = new BitReader(packed);
        var frames = samples.Length / AudioClip.Channels;
        for (var side = 0; side < AudioClip.Channels; side++)
        {
            var order = (int)reader.Read(OrderBits);
            int x1 = 0, x2 = 0, x3 = 0;
            var width = 0;
            for (var i = 0; i < frames; i++)
            {
                if (i % StretchFrames == 0)
                {
                    width = (int)reader.Read(WidthBits);
                }

                var x = Unfolded(reader.ReadNumber(width, Escape, RawBits)) + Predicted(order, x1, x2, x3);
                samples[(i * AudioClip.Channels) + side] = (short)x;
                (x3, x2, x1) = (x2, x1, x);
            }
        }
    }

    /// <summary>The most bytes that a piece of so many frames can take.</summary>
    private static int MostBytes(int frames) =>
        ((AudioClip.Channels * (OrderBits + (frames * (Escape + RawBits)) + (frames / StretchFrames * WidthBits)))
         / 8) + 16;

    private static void WriteChannel(ref BitWriter writer, ReadOnlySpan<int> channel, Span<int> residuals)
    {
        var order = BestOrder(channel);
        writer.Write((uint)order, OrderBits);
        int x1 = 0, x2 = 0, x3 = 0;
        for (var i = 0; i < channel.Length; i++)
        {
            residuals[i] = channel[i] - Predicted(order, x1, x2, x3);
            (x3, x2, x1) = (x2, x1, channel[i]);
        }

        for (var start = 0; start < channel.Length; start += StretchFrames)
        {
            var stretch = residuals.Slice(start, Math.Min(StretchFrames, channel.Length - start));
            var width = BestWidth(stretch);
            writer.Write((uint)width, WidthBits);
            foreach (var residual in stretch)
            {
                writer.WriteNumber(Folded(residual), width, Escape, RawBits);
            }
        }
    }

    /// <summary>The order of prediction whose misses are smallest over the channel.</summary>
    private static int BestOrder(ReadOnlySpan<int> channel)
    {
        Span<long> misses = stackalloc long[HighestOrder + 1];
        int x1 = 0, x2 = 0, x3 = 0;
        foreach (var x in channel)
        {
            for (var order = 0; order <= HighestOrder; order++)
            {
                misses[order] += Math.Abs(x - Predicted(order, x1, x2, x3));
            }

            (x3, x2, x1) = (x2, x1, x);
        }

        var best = 0;
        for (var order = 1; order <= HighestOrder; order++)
        {
            best = misses[order] < misses[best] ? order : best;
        }

        return best;
    }

    /// <summary>The number of low bits written out in full that packs a stretch smallest.</summary>
    private static int BestWidth(ReadOnlySpan<int> stretch)
    {
        long total = 0;
        foreach (var residual in stretch)
        {
            total += Folded(residual);
        }

        var guess = Math.Clamp(63 - (int)ulong.LeadingZeroCount((ulong)(total / stretch.Length) + 1), 0, WidestLowBits);
        var best = guess;
        var bestBits = long.MaxValue;
        for (var width = Math.Max(guess - 1, 0); width <= Math.Min(guess + 1, WidestLowBits); width++)
        {
            long bits = 0;
            foreach (var residual in stretch)
            {
                var high = Folded(residual) >> width;
                bits += high < Escape ? high + 1 + width : Escape + RawBits;
            }

            (best, bestBits) = bits < bestBits ? (width, bits) : (best, bestBits);
        }

        return best;
    }

    /// <summary>Where the samples before were heading: still, in a line, or on a curve.</summary>
    private static int Predicted(int order, int x1, int x2, int x3) => order switch
    {
        0 => 0,
        1 => x1,
        2 => (2 * x1) - x2,
        _ => (3 * x1) - (3 * x2) + x3,
    };

    /// <summary>0, -1, 1, -2, 2 ... as 0, 1, 2, 3, 4 ...</summary>
    private static uint Folded(int value) => (uint)((value << 1) ^ (value >> 31));

    private static int Unfolded(uint value) => (int)(value >> 1) ^ -(int)(value & 1);
}
