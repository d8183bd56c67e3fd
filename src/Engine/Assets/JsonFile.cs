using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using R3;

namespace Vesk.Engine;

/// <summary>
/// A small record in a file of the data folder. A file that cannot be read is never written over: it is set aside
/// under another name for whoever wants to repair it, and the record starts empty.
/// </summary>
/// <typeparam name="T">Its collections need setters, or the reader passes over wrong values in silence.</typeparam>
public class JsonFile<T>(string name)
    where T : class, new()
{
    private bool isProtected;
    private bool isFailing;
    private IDisposable? regained;

    public T Value => field ??= Read();

    /// <summary>A failure is logged, and the game goes on from memory.</summary>
    /// <returns>Whether the record is on the disk.</returns>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public bool Save()
    {
        var text = JsonConvert.SerializeObject(Value, Formatting.Indented);
        if (isProtected)
        {
            return false;
        }

        try
        {
            DataFiles.Write(name, text);
            isFailing = false;
            Remember();
            return true;
        }
        catch (Exception exception) when (DataFiles.IsDiskFault(exception))
        {
            // Said once, and again only after a write has gone through.
            if (!isFailing)
            {
                Log.Error($"Could not write {name}: {exception.Message}");
            }

            isFailing = true;
            return false;
        }
    }

    /// <summary>A record that has been on the disk is written back when its removed folder comes back.</summary>
    private void Remember() => regained ??= DataFiles.Regained.Subscribe(this, static (_, file) => file.Save());

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private T Read()
    {
        try
        {
            var stored = DataFiles.IsFolder(name) ? throw new IOException("It is a folder.") : DataFiles.Read(name);
            if (stored is not null)
            {
                Remember();
            }

            var text = stored ?? "{}";
            var hasGaps = JObject.Parse(text).Descendants()
                .Any(item => item is { Type: JTokenType.Null, Parent: JArray });
            var skipNulls = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
            return hasGaps
                ? throw new JsonException("A list has a gap.")
                : JsonConvert.DeserializeObject<T>(text, skipNulls)!;
        }
        catch (Exception exception) when (exception is JsonException || DataFiles.IsDiskFault(exception))
        {
            Log.Error($"Could not read {name}: {exception.Message} {SetAside()}");
            return new T();
        }
    }

    /// <summary>What became of the file, said in the same line as why it could not be read.</summary>
    private string SetAside()
    {
        try
        {
            return $"It is kept as {DataFiles.SetAside(name)}, and the game goes on without it.";
        }
        catch (Exception exception) when (DataFiles.IsDiskFault(exception))
        {
            isProtected = true;
            return $"It is left as it is, and nothing is written to it: {exception.Message}";
        }
    }
}
