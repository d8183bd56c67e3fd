using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using R3;

namespace Vesk.Platform;

/// <summary>Where the reporting clients report to: one JSON object a line, in the data folder.</summary>
public static class EventJournal
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.1.jsonl";

    private const long RotationBytes = 2_000_000;

    /// <summary>A client that is set to fail loses the event, as it would without a network.</summary>
    public static void Write(string client, string name, object? properties = null)
    {
        if (ServiceFaults.Of(client).Fails)
        {
            return;
        }

        var journal = PerRun<Journal>.Value;
        try
        {
            DataFiles.Claim();
            if (journal.File.Length >= RotationBytes)
            {
                journal.File.Dispose();
                DataFiles.Rename(FileName, OlderFileName);
            }

            journal.File.Append(ToJson(new { client, name, properties = properties ?? new { } }));
            journal.IsFailing = false;
        }
        catch (DataFolderTakenException)
        {
            // The folder is another copy's, and the log says so once.
        }
        catch (Exception exception) when (DataFiles.IsDiskFault(exception))
        {
            // Said once, and again only after a line has gone through.
            if (!journal.IsFailing)
            {
                Log.Error($"Could not write {FileName}: {exception.Message}");
            }

            journal.IsFailing = true;
        }
    }

    /// <summary>Compact, members in their order, an enumeration by its name.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static string ToJson(object value) => JsonConvert.SerializeObject(value, new StringEnumConverter());

    private sealed class Journal : IDisposable
    {
        private readonly IDisposable regained;

        // A folder that was removed took the open file with it.
        public Journal() => regained = DataFiles.Regained.Subscribe(File, static (_, file) => file.Dispose());

        public LineFile File { get; } = new(DataFiles.PathOf(FileName));

        public bool IsFailing { get; set; }

        public void Dispose()
        {
            regained.Dispose();
            File.Dispose();
        }
    }
}
