using System.Text;

namespace Vesk.Engine;

/// <summary>
/// Writes text as UTF-8 to one file after another through the same buffers, so that a file written often, as the
/// record is, leaves no buffers behind for the collector each time.
/// </summary>
internal sealed class ReusedFileWriter(Encoding encoding, int bufferSize) : TextWriter
{
    private readonly char[] chars = new char[bufferSize];
    private readonly byte[] bytes = new byte[encoding.GetMaxByteCount(bufferSize)];
    private readonly Encoder encoder = encoding.GetEncoder();
    private Stream? target;
    private int count;

    public override Encoding Encoding => encoding;

    /// <summary>Starts a file: what was left of the last one, had it failed, is dropped.</summary>
    public void Begin(Stream stream)
    {
        target = stream;
        count = 0;
        encoder.Reset();
    }

    /// <summary>Writes out what is buffered and lets go of the file.</summary>
    public void End()
    {
        Pass(flush: true);
        target = null;
    }

    public override void Write(char value)
    {
        if (count == chars.Length)
        {
            Pass(flush: false);
        }

        chars[count++] = value;
    }

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(ReadOnlySpan<char> buffer)
    {
        while (!buffer.IsEmpty)
        {
            if (count == chars.Length)
            {
                Pass(flush: false);
            }

            var taken = Math.Min(buffer.Length, chars.Length - count);
            buffer[..taken].CopyTo(chars.AsSpan(count));
            count += taken;
            buffer = buffer[taken..];
        }
    }

    public override void Flush() => Pass(flush: false);

    private void Pass(bool flush)
    {
        var stream = target ?? throw new InvalidOperationException("No file is being written.");
        var length = encoder.GetBytes(chars, 0, count, bytes, 0, flush);
        count = 0;
        stream.Write(bytes, 0, length);
    }
}
