using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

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

        try
        {
            var file = new FileInfo(DataFiles.PathOf(FileName));
            file.Directory!.Create();
            if (file.Exists && file.Length >= RotationBytes)
            {
                File.Move(file.FullName, DataFiles.PathOf(OlderFileName), overwrite: true);
            }

            File.AppendAllText(file.FullName, ToJson(new { client, name, properties = properties ?? new { } }) + "\n");
        }
        catch (Exception exception) when (DataFiles.IsDiskFault(exception))
        {
            Log.Error($"Could not write {FileName}: {exception.Message}");
        }
    }

    /// <summary>Compact, members in their order, an enumeration by its name.</summary>
    public static string ToJson(object value) => JsonConvert.SerializeObject(value, new StringEnumConverter());
}
