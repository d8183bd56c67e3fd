/*
 * Parses the event file that the running game writes, one JSON object to a line, and picks out one
 * client's entries in file order.
 */
using Newtonsoft.Json.Linq;

namespace Vesk.Tests;

/// <summary>What the reporting clients of the running game have written.</summary>
internal static class Journal
{
    /// <summary>
    /// While there is no file, the null turns into an empty text and the result into an empty
    /// array.
    /// </summary>
    public static (string Name, JObject Properties)[] Of(string client) =>
    [
        .. (DataFiles.Read(EventJournal.FileName) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(JObject.Parse)
            .Where(line => (string?)line["client"] == client)
            .Select(line => ((string)line["name"]!, (JObject)line["properties"]!)),
    ];

    public static JObject[] Named(string name, string client = LocalProductAnalytics.Client) =>
        [.. Of(client).Where(entry => entry.Name == name).Select(entry => entry.Properties)];
}
