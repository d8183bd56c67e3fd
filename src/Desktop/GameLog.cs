using System.Globalization;

namespace Vesk.Desktop;

/// <summary>game.log in the data folder. When it is full it becomes game.1.log, and a new one begins.</summary>
public sealed class GameLog(string folder, long fullAt = 1_000_000) : IDisposable
{
    private readonly LineFile file = new(Path.Combine(folder, "game.log"));

    /// <summary>While another copy of the game holds the folder, this one logs to the terminal.</summary>
    public bool IsBarred { get; set; }

    public void Write(LogEntry entry)
    {
        var time = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{time} [{entry.Level}] {Printable(entry.Message)}";
        try
        {
            if (IsBarred)
            {
                Console.Error.WriteLine(line);
                return;
            }

            if (file.Length >= fullAt)
            {
                Dispose();
                var older = Path.ChangeExtension(file.Path, ".1.log");

                // A folder in the older log's place would stop the log for good; it is moved out of the way.
                if (Directory.Exists(older))
                {
                    Directory.Move(older, older + ".damaged");
                }

                File.Move(file.Path, older, overwrite: true);
            }

            file.Append(line);
        }
        catch (Exception exception) when (DataFiles.IsDiskFault(exception))
        {
            // A full disk must not take the game down with its log.
            Console.Error.WriteLine(line);
        }
    }

    /// <summary>Lets go of the file; the next line opens it again, wherever it then is.</summary>
    public void Dispose() => file.Dispose();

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
}
