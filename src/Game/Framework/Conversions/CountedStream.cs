/*
 * Sits between a text writer and the gzip stream in GZipUtils, so Count is the size before
 * packing. The writer holds bytes back until it flushes, so Count is complete only once the writer
 * is closed. Closing this stream leaves the inner one open, which its owner must close.
 */
namespace Vesk.Utils;

/// <summary>Passes what is written on to another stream, and counts its bytes.</summary>
internal sealed class CountedStream(Stream inner) : Stream
{
    public long Count { get; private set; }

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        inner.Write(buffer);
        // Added after the write, so one that throws is not counted.
        Count += buffer.Length;
    }

    public override void Flush() => inner.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
