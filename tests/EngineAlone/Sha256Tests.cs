using System.Text;

namespace Vesk.Engine.Tests;

public sealed class Sha256Tests
{
    [Fact]
    public void TheDigestOfAbcIsTheKnownOne() => Assert.Equal(
        "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad",
        Convert.ToHexStringLower(Sha256.HashData(Encoding.ASCII.GetBytes("abc"))));

    /// <summary>Lengths about a block's edges, and where the length no longer fits in the last block.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(55, 7)]
    [InlineData(56, 7)]
    [InlineData(63, 64)]
    [InlineData(64, 1)]
    [InlineData(65, 13)]
    [InlineData(119, 60)]
    [InlineData(200_003, 4099)]
    public void EachLengthGivesTheSystemsDigestWholeOrReadInPieces(int length, int piece)
    {
        var data = new byte[length];
        new Random(length).NextBytes(data);
        var expected = System.Security.Cryptography.SHA256.HashData(data);

        Assert.Equal(expected, Sha256.HashData(data));
        Assert.Equal(expected, Sha256.HashData(new Trickle(data, piece)));
    }

    /// <summary>Gives at most so many bytes a read, as a slow disk can.</summary>
    private sealed class Trickle(byte[] data, int piece) : MemoryStream(data)
    {
        public override int Read(Span<byte> buffer) => base.Read(buffer[..Math.Min(piece, buffer.Length)]);
    }
}
