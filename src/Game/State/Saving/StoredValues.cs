using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.Data;

/// <summary>Reads single members straight from the save file, such as those that the record no longer has.</summary>
public sealed class StoredValues
{
    private string? _storedJson;

    public T PeekStoredValue<T>(string propertyName, T fallback) =>
        Peek(propertyName, member => member.ToObject<T>()!, fallback);

    public bool HasStoredValue(string propertyName) => Peek(propertyName, _ => true, false);

    private T Peek<T>(string propertyName, Func<JToken, T> convert, T fallback)
    {
        try
        {
            _storedJson ??= DataFiles.Read(DataService.FileName) ?? DataFiles.Read(DataService.BackupFileName);
            var member = string.IsNullOrEmpty(_storedJson) ? null : JObject.Parse(_storedJson)[propertyName];
            return member is null or { Type: JTokenType.Null } ? fallback : convert(member);
        }
        catch (JsonReaderException)
        {
            // A save that is not JSON at all is named by its load, and once is enough.
            return fallback;
        }
        catch (Exception exception)
        {
            VeskLogger.LogWarning($"PeekStoredValue('{propertyName}') failed: {exception.Message}");
            return fallback;
        }
    }
}
