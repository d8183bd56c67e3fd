using System.Globalization;

namespace Vesk.Desktop;

/// <summary>game.log in the data folder. When it is full it becomes game.1.log, and a new one begins.</summary>
public sealed class GameLog(string folder, long fullAt = 1_000_000) : IDisposable
{
    private readonly string path = Path.Combine(folder, "game.log");
    private StreamWriter? writer;

    public void Write(LogEntry entry)
    {
        var time = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        try
        {
            writer ??= Open();
            if (writer.BaseStream.Length >= fullAt)
            {
                Dispose();
                File.Move(path, Path.ChangeExtension(path, ".1.log"), overwrite: true);
                writer = Open();
            }

            writer.WriteLine($"{time} [{entry.Level}] {Printable(entry.Message)}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not take the game down with its log.
            writer = null;
            Console.Error.WriteLine($"{time} [{entry.Level}] {entry.Message}");
        }
    }

    public void Dispose()
    {
        writer?.Dispose();
        writer = null;
    }

    /// <summary>
    /// A message may quote a torn file; its control characters would make the log look binary to tools.
    /// </summary>
    private static string Printable(string message)
    {
        if (!message.Any(IsUnprintable))
        {
            return message;
        }

        return string.Concat(message.Select(character => IsUnprintable(character) ? '\uFFFD' : character));
    }

    private static bool IsUnprintable(char character) => char.IsControl(character) && character is not ('\n' or '\t');

    private StreamWriter Open() => new(path, append: true) { AutoFlush = true };
}
