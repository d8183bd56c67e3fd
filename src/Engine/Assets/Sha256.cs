/*
 * Computes a 32-byte digest from bytes in memory or from a stream. Both entry points make a fresh
 * State, feed it through Add and close it with Finish. State carries the running hash, the bytes
 * that don't yet fill a block and the total length, while Compress folds one 64-byte block at a
 * time into the hash. Finish pads the end through that same hash without resetting it, so a State
 * yields one digest and takes no more data afterwards.
 */
using System.Buffers.Binary;

namespace Vesk.Engine;

/// <summary>
/// The SHA-256 digest, worked out here: the system's cryptography library, which would do it otherwise, stays loaded
/// for the whole launch once asked, some 6 MB of it, and the game asks it for nothing else.
/// </summary>
public static class Sha256
{
    public const int Bytes = 32;

    private const int Block = 64;

    /// <summary>
    /// One constant for each of the 64 rounds, matched by index with the schedule in Compress; a
    /// changed value or order changes the digests.
    /// </summary>
    private static readonly uint[] Rounds =
    [
        0x428a2f98, 0x71374491, 0xb5c0fbcf, 0xe9b5dba5, 0x3956c25b, 0x59f111f1, 0x923f82a4, 0xab1c5ed5,
        0xd807aa98, 0x12835b01, 0x243185be, 0x550c7dc3, 0x72be5d74, 0x80deb1fe, 0x9bdc06a7, 0xc19bf174,
        0xe49b69c1, 0xefbe4786, 0x0fc19dc6, 0x240ca1cc, 0x2de92c6f, 0x4a7484aa, 0x5cb0a9dc, 0x76f988da,
        0x983e5152, 0xa831c66d, 0xb00327c8, 0xbf597fc7, 0xc6e00bf3, 0xd5a79147, 0x06ca6351, 0x14292967,
        0x27b70a85, 0x2e1b2138, 0x4d2c6dfc, 0x53380d13, 0x650a7354, 0x766a0abb, 0x81c2c92e, 0x92722c85,
        0xa2bfe8a1, 0xa81a664b, 0xc24b8b70, 0xc76c51a3, 0xd192e819, 0xd6990624, 0xf40e3585, 0x106aa070,
        0x19a4c116, 0x1e376c08, 0x2748774c, 0x34b0bcb5, 0x391c0cb3, 0x4ed8aa4a, 0x5b9cca4f, 0x682e6ff3,
        0x748f82ee, 0x78a5636f, 0x84c87814, 0x8cc70208, 0x90befffa, 0xa4506ceb, 0xbef9a3f7, 0xc67178f2,
    ];

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        var state = new State();
        state.Add(data);
        return state.Finish();
    }

    /// <summary>Reads the stream to its end.</summary>
    public static byte[] HashData(Stream stream)
    {
        var state = new State();
        var buffer = new byte[1 << 16];
        int read;
        // A stream may return fewer bytes than asked, so only the part just read is added; how the
        // reads fall doesn't affect the digest.
        while ((read = stream.Read(buffer)) > 0)
        {
            state.Add(buffer.AsSpan(0, read));
        }

        return state.Finish();
    }

    private sealed class State
    {
        private readonly uint[] hash =
            [0x6a09e667, 0xbb67ae85, 0x3c6ef372, 0xa54ff53a, 0x510e527f, 0x9b05688c, 0x1f83d9ab, 0x5be0cd19];

        /// <summary>
        /// Between calls to Add this holds fewer than 64 bytes, counted by pendingCount; bytes
        /// beyond that count are stale.
        /// </summary>
        private readonly byte[] pending = new byte[Block];
        private readonly uint[] schedule = new uint[Block];
        private int pendingCount;
        private long length;

        public void Add(ReadOnlySpan<byte> data)
        {
            length += data.Length;
            if (pendingCount > 0)
            {
                var taken = Math.Min(Block - pendingCount, data.Length);
                data[..taken].CopyTo(pending.AsSpan(pendingCount));
                pendingCount += taken;
                data = data[taken..];
                // Still short of a block means the data is used up; going on would reset
                // pendingCount to zero and lose these bytes.
                if (pendingCount < Block)
                {
                    return;
                }

                Compress(pending);
                pendingCount = 0;
            }

            for (; data.Length >= Block; data = data[Block..])
            {
                Compress(data[..Block]);
            }

            data.CopyTo(pending);
            pendingCount = data.Length;
        }

        /// <summary>A one, zeros, and the length in bits, to a whole number of blocks.</summary>
        public byte[] Finish()
        {
            var bits = length * 8;
            Span<byte> tail = stackalloc byte[2 * Block];
            tail.Clear();
            pending.AsSpan(0, pendingCount).CopyTo(tail);
            tail[pendingCount] = 0x80;
            // The marker byte and the 8-byte length must fit after the pending bytes: 55 pending
            // make exactly 64, one block, while 56 make 65 and need two.
            var size = pendingCount + 1 + sizeof(long) <= Block ? Block : 2 * Block;
            BinaryPrimitives.WriteInt64BigEndian(tail[(size - sizeof(long))..size], bits);
            for (var start = 0; start < size; start += Block)
            {
                Compress(tail.Slice(start, Block));
            }

            var digest = new byte[Bytes];
            for (var i = 0; i < hash.Length; i++)
            {
                BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(i * sizeof(uint)), hash[i]);
            }

            return digest;
        }

        private void Compress(ReadOnlySpan<byte> block)
        {
            Span<uint> w = schedule;
            for (var i = 0; i < 16; i++)
            {
                w[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(i * sizeof(uint))..]);
            }

            // Each later word mixes four earlier ones, so the order is fixed. The sums here and
            // below must wrap modulo 2^32.
            for (var i = 16; i < w.Length; i++)
            {
                var (early, late) = (w[i - 15], w[i - 2]);
                var s0 = BitOperations.RotateRight(early, 7) ^ BitOperations.RotateRight(early, 18) ^ (early >> 3);
                var s1 = BitOperations.RotateRight(late, 17) ^ BitOperations.RotateRight(late, 19) ^ (late >> 10);
                w[i] = w[i - 16] + s0 + w[i - 7] + s1;
            }

            ReadOnlySpan<uint> rounds = Rounds;
            var (a, b, c, d, e, f, g, h) = (hash[0], hash[1], hash[2], hash[3], hash[4], hash[5], hash[6], hash[7]);
            for (var i = 0; i < w.Length; i++)
            {
                var s1 = BitOperations.RotateRight(e, 6) ^ BitOperations.RotateRight(e, 11)
                    ^ BitOperations.RotateRight(e, 25);
                // Each bit of e picks the bit of f where it is one and of g where it is zero;
                // majority below takes the value that at least two of a, b and c share.
                var choice = (e & f) ^ (~e & g);
                var first = h + s1 + choice + rounds[i] + w[i];
                var s0 = BitOperations.RotateRight(a, 2) ^ BitOperations.RotateRight(a, 13)
                    ^ BitOperations.RotateRight(a, 22);
                var majority = (a & b) ^ (a & c) ^ (b & c);
                // Shifts from the last variable back, so that each takes its neighbour's old
                // value; e must be set before d is overwritten.
                h = g;
                g = f;
                f = e;
                e = d + first;
                d = c;
                c = b;
                b = a;
                a = first + s0 + majority;
            }

            // Adding to the previous hash, not replacing it, chains the blocks, so their order
            // counts.
            hash[0] += a;
            hash[1] += b;
            hash[2] += c;
            hash[3] += d;
            hash[4] += e;
            hash[5] += f;
            hash[6] += g;
            hash[7] += h;
        }
    }
}
