namespace Vesk.Engine;

/// <summary>Writes numbers of any width into bytes, highest bit first.</summary>
internal ref struct BitWriter(Span<byte> bytes)
{
    private readonly Span<byte> bytes = bytes;
    private ulong waiting;
    private int waitingBits;
    private int written;

    /// <summary>The low <paramref name="bits"/> of the value, up to 32.</summary>
    public void Write(uint value, int bits)
    {
        waiting = (waiting << bits) | (value & (uint)((1UL << bits) - 1));
        waitingBits += bits;
        while (waitingBits >= 8)
        {
            waitingBits -= 8;
            bytes[written++] = (byte)(waiting >> waitingBits);
        }
    }

    /// <summary>
    /// A number as its high part in zeros ended by a one, then its low <paramref name="width"/> bits; one whose high
    /// part would reach <paramref name="escape"/> zeros is that many zeros and then the number in
    /// <paramref name="rawBits"/>.
    /// </summary>
    public void WriteNumber(uint value, int width, int escape, int rawBits)
    {
        var high = value >> width;
        if (high >= escape)
        {
            Write(0, escape);
            Write(value, rawBits);
            return;
        }

        Write(1, (int)high + 1);
        Write(value, width);
    }

    /// <summary>Fills the last byte with zeros and returns how many bytes were written.</summary>
    public int Finish()
    {
        if (waitingBits > 0)
        {
            Write(0, 8 - waitingBits);
        }

        return written;
    }
}
