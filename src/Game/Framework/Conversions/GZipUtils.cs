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

    /// <summary>Without a byte order mark, as the text's bytes are counted.</summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string Compress(string text) =>
        string.IsNullOrEmpty(text) ? text : Compress(writer => writer.Write(text));

    /// <summary>
    /// Packs the text as it is written, so that it never stands whole in memory: a record's is a large object for the
    /// collector, made at every save. Nothing written packs to nothing.
    /// </summary>
    public static string Compress(Action<TextWriter> write)
    {
        using var packed = new MemoryStream();
        packed.Write(stackalloc byte[HeaderSize]);
        using (var gzip = new GZipStream(packed, CompressionMode.Compress, leaveOpen: true))
        {
            var counted = new CountedStream(gzip);
            using (var text = new StreamWriter(counted, Utf8))
            {
                write(text);
            }

            if (counted.Count == 0)
            {
                return "";
            }

            BinaryPrimitives.WriteInt32LittleEndian(packed.GetBuffer().AsSpan(0, HeaderSize), (int)counted.Count);
        }

        return Convert.ToBase64String(packed.GetBuffer(), 0, (int)packed.Length);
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
