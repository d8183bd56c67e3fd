using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.Data;

/// <summary>Reads single members straight from the save file, such as those that the record no longer has.</summary>
public sealed class StoredValues
{
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public T PeekStoredValue<T>(string propertyName, T fallback) =>
        Peek(propertyName, member => member.ToObject<T>()!, fallback);

    public bool HasStoredValue(string propertyName) => Peek(propertyName, _ => true, false);

    private T Peek<T>(string propertyName, Func<JToken, T> convert, T fallback)
    {
        try
        {
            using var file = DataFiles.OpenText(DataService.FileName) ?? DataFiles.OpenText(DataService.BackupFileName);
            var member = file is null ? null : MemberOf(file, propertyName);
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

    /// <summary>
    /// One member of the document, read as the file goes by rather than from its whole text, which is a large object
    /// for the collector. The rest is read through too, so that a document that does not read to its end gives none.
    /// </summary>
    /// <exception cref="JsonReaderException">The file is not one JSON object.</exception>
    private static JToken? MemberOf(TextReader file, string propertyName)
    {
        using var reader = new JsonTextReader(file);
        if (!reader.Read())
        {
            return null;
        }

        if (reader.TokenType != JsonToken.StartObject)
        {
            throw new JsonReaderException($"The save is a {reader.TokenType}, not an object.");
        }

        JToken? member = null;
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            _ = reader.Read();
            if (name == propertyName)
            {
                member = JToken.ReadFrom(reader);
            }
            else
            {
                reader.Skip();
            }
        }

        if (reader.TokenType != JsonToken.EndObject)
        {
            throw new JsonReaderException("The save ends before its object does.");
        }

        while (reader.Read())
        {
            // Anything but a comment after the object is thrown by the reader.
        }

        return member;
    }
}
