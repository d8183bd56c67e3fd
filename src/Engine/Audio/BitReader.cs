namespace Vesk.Engine;

/// <summary>Reads what a <see cref="BitWriter"/> wrote; past the end it reads zeros.</summary>
internal ref struct BitReader(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> bytes = bytes;
    private ulong waiting;
    private int waitingBits;
    private int read;

    /// <summary>Up to 32 bits.</summary>
    public uint Read(int bits)
    {
        Fill();
        waitingBits -= bits;
        return (uint)(waiting >> waitingBits) & (uint)((1UL << bits) - 1);
    }

    /// <inheritdoc cref="BitWriter.WriteNumber"/>
    public uint ReadNumber(int width, int escape, int rawBits)
    {
        Fill();

        // The waiting bits at the top of the word; at least 57 of them, so the first one lies among them.
        var zeros = BitOperations.LeadingZeroCount(waiting << (64 - waitingBits));
        if (zeros >= escape)
        {
            waitingBits -= escape;
            return Read(rawBits);
        }

        waitingBits -= zeros + 1;
        return ((uint)zeros << width) | Read(width);
    }

    private void Fill()
    {
        while (waitingBits <= 56)
        {
            waiting = (waiting << 8) | (read < bytes.Length ? bytes[read] : 0u);
            read++;
            waitingBits += 8;
        }
    }
}
