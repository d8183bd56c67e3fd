using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Vesk.Engine;

/// <summary>
/// A file that grows a line at a time, each line whole or not at all: a write that the disk refuses half-way is taken
/// back, and the torn end of a process that was killed as it wrote is cut off before the next line.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The data folder's growing files are written here.")]
public sealed class LineFile(string path) : IDisposable
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private FileStream? stream;

    public string Path => path;

    public long Length => stream?.Length ?? (File.Exists(path) ? new FileInfo(path).Length : 0);

    /// <summary>Adds a line; a failure is thrown, and leaves the file as it was.</summary>
    public void Append(string line)
    {
        var bytes = Utf8.GetBytes(line + "\n");
        stream ??= Open();
        var end = stream.Length;
        try
        {
            stream.Position = end;
            stream.Write(bytes);
            stream.Flush();
        }
        catch (Exception exception) when (DataFiles.IsDiskFault(exception))
        {
            TakeBack(end);
            throw;
        }
    }

    /// <summary>Lets go of the file; the next line opens it again, wherever it then is.</summary>
    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);

        // Unbuffered, so that a line the disk refused is not written after all when the file closes.
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, 0);
        try
        {
            var whole = LastLineEnd(file);
            if (whole < file.Length)
            {
                file.SetLength(whole);
            }
        }
        catch (Exception exception) when (DataFiles.IsDiskFault(exception))
        {
            file.Dispose();
            throw;
        }

        return file;
    }

    /// <summary>Where the last whole line ends.</summary>
    private static long LastLineEnd(FileStream file)
    {
        var chunk = new byte[4096];
        for (var end = file.Length; end > 0;)
        {
            var start = Math.Max(0, end - chunk.Length);
            file.Position = start;
            file.ReadExactly(chunk, 0, (int)(end - start));
            var newline = Array.LastIndexOf(chunk, (byte)'\n', (int)(end - start - 1));
            if (newline >= 0)
            {
                return start + newline + 1;
            }

            end = start;
        }

        return 0;
    }

    private void TakeBack(long end)
    {
        try
        {
            stream!.SetLength(end);
        }
        catch (Exception exception) when (DataFiles.IsDiskFault(exception))
        {
            // What got through is cut off when the file is next opened.
            Dispose();
        }
    }
}
