using System.Text;

namespace Vesk.Data;

/// <summary>Derives the id that a device signs in with from its identity.</summary>
public static class UIDGenerator
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ234567";
    private const int BitsPerLetter = 5;
    private const int DigestBytes = 10;

    /// <summary>Up to 16 letters, always the same for the same input.</summary>
    public static string GenerateConsistentUID(string input, int length) =>
        Base32Encode(Sha256.HashData(Encoding.UTF8.GetBytes(input))[..DigestBytes])[..length];

    /// <summary>RFC 4648, without padding.</summary>
    public static string Base32Encode(byte[] data) => string.Concat(
        data.SelectMany(octet => Enumerable.Range(0, 8).Select(bit => (octet >> (7 - bit)) & 1))
            .Chunk(BitsPerLetter)
            .Select(bits => Alphabet[bits.Select((bit, place) => bit << (BitsPerLetter - 1 - place)).Sum()]));
}
