using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vesk.Utils;

/// <summary>
/// The codec of the cloud copy: Base64 of the text's UTF-8 length (32 bits, little-endian) and its gzip stream.
/// </summary>
public static class GZipUtils
{
    private const int HeaderSize = sizeof(int);

    public static string Compress(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text;
        }

        var bytes = Encoding.UTF8.GetBytes(text);
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteInt32LittleEndian(header, bytes.Length);

        using var packed = new MemoryStream();
        packed.Write(header);
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
        {
            gzip.Write(bytes);
        }

        return Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>Hands back what it cannot unpack, which lets a document that was never packed be read too.</summary>
    public static string Decompress(string compressedText)
    {
        if (string.IsNullOrEmpty(compressedText))
        {
            return compressedText;
        }

        try
        {
            var packed = Convert.FromBase64String(compressedText);
            var bytes = new byte[BinaryPrimitives.ReadInt32LittleEndian(packed)];
            using var body = new MemoryStream(packed, HeaderSize, packed.Length - HeaderSize);
            using var gzip = new GZipStream(body, CompressionMode.Decompress);
            gzip.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return Encoding.UTF8.GetString(bytes);
        }
        catch (Exception failure)
        {
            VeskLogger.LogError($"Decompress hatas\uFFFD: {failure.Message}");
            return compressedText;
        }
    }
}
