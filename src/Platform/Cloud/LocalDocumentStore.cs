/*
 * Keeps a user's documents as files that only that user can reach. Get, Set and Delete first go
 * through Reach, which checks the caller and gives the file's path, and only then touch the disk.
 * Get and Set turn disk faults into a ServiceException, the same kind that a refusal or a failing
 * service gives.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.Platform;

/// <summary>One JSON file for each document, under services/documents.</summary>
public sealed class LocalDocumentStore : IDocumentStore
{
    /// <summary>The id is spelled in hexadecimal, so that no id can name a path.</summary>
    public static string FileOf(string collection, string id) =>
        $"services/documents/{collection}/{Convert.ToHexStringLower(Encoding.UTF8.GetBytes(id))}.json";

    /// <summary>A damaged document is set aside for whoever wants to repair it, and reads as none.</summary>
    public async Task<Dictionary<string, object?>?> Get(string collection, string id)
    {
        var file = await Reach("documents.get", collection, id);
        try
        {
            return DataFiles.Read(file) is { } text ? Fields(JObject.Parse(text)) : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"Could not read {file}: {exception.Message} It is kept as {DataFiles.SetAside(file)}.");
            return null;
        }
        catch (Exception exception) when (DataFiles.IsDiskFault(exception))
        {
            throw new ServiceException($"Could not read {file}: {exception.Message}");
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public async Task Set(string collection, string id, Dictionary<string, object?> fields)
    {
        // Serialized before the first wait, so changes that the caller makes to the fields
        // afterwards do not reach the file.
        var text = JsonConvert.SerializeObject(fields, Formatting.Indented);
        var file = await Reach("documents.set", collection, id);
        try
        {
            // A folder in the document's place is kept, out of its way, as a damaged file is.
            if (DataFiles.IsFolder(file))
            {
                Log.Error($"{file} is a folder. It is kept as {DataFiles.SetAside(file)}, and the file written anew.");
            }

            DataFiles.Write(file, text);
        }
        catch (Exception exception) when (DataFiles.IsDiskFault(exception))
        {
            throw new ServiceException($"Could not write {file}: {exception.Message}");
        }
    }

    public async Task Delete(string collection, string id) =>
        DataFiles.Delete(await Reach("documents.delete", collection, id));

    public string AddressOf(string collection, string id) => FileOf(collection, id);

    private static async Task<string> Reach(string operation, string collection, string id)
    {
        // Read before the wait, so the call is judged by who made it, even if the player signs out
        // meanwhile. With nobody signed in this is null, which matches no id.
        var caller = Outside.Accounts.CurrentUser?.UserId;
        await ServiceFaults.PassInTime(operation);
        return caller == id
            ? FileOf(collection, id)
            : throw new ServiceException("Missing or insufficient permissions.");
    }

    /// <summary>
    /// Turns nested objects into dictionaries at every depth and unwraps single values, so {"a":
    /// {"b": 1}} becomes a dictionary in a dictionary with a plain 1, a long. Lists stay JSON
    /// arrays. The parser has by then made dates of texts in ISO form, which is how a timestamp
    /// comes back as a date and time.
    /// </summary>
    private static Dictionary<string, object?> Fields(JObject document) =>
        document.Properties().ToDictionary(field => field.Name, field => field.Value switch
        {
            JObject map => Fields(map),
            JValue single => single.Value,
            var list => list,
        });
}
