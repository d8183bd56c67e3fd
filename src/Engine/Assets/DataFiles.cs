using System.Text;

namespace Vesk.Engine;

/// <summary>The files of the player's data folder.</summary>
public static class DataFiles
{
    private const int BufferSize = 8192;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string Folder => Runtime.Current.Host.DataFolder;

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>A file's text, or null when there is no such file.</summary>
    public static string? Read(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>
    /// Replaces a file whole or not at all: the text reaches the disk under another name before it takes the file's
    /// place, so neither a crash nor a full disk can leave half of it. A failure is thrown.
    /// </summary>
    public static void Write(string name, string text) => Write(name, writer => writer.Write(text));

    /// <inheritdoc cref="Write(string, string)"/>
    public static void Write(string name, Action<TextWriter> write)
    {
        var path = PathOf(name);
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            using var writer = new StreamWriter(stream, Utf8, BufferSize);
            write(writer);
            writer.Flush();

            // A host on a manual clock saves hundreds of times a second, and has no power cut to fear.
            stream.Flush(flushToDisk: Runtime.Current.Host.AllowsThreads);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves a damaged file out of the way, never onto an earlier one, and gives its new name.</summary>
    public static string SetAside(string name)
    {
        var kept = $"{name}.damaged";
        for (var number = 2; Exists(kept); number++)
        {
            kept = $"{name}.damaged{number}";
        }

        File.Move(PathOf(name), PathOf(kept));
        return kept;
    }

    /// <summary>Whether this is how a full, forbidden or failing disk answers.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static void Delete(string name)
    {
        if (Exists(name))
        {
            File.Delete(PathOf(name));
        }
    }
}
