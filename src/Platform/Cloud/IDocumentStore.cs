namespace Vesk.Platform;

/// <summary>Documents by collection and id. A user may touch only the document that bears their own id.</summary>
public interface IDocumentStore
{
    /// <summary>The fields, or null when there is no such document. A timestamp comes as a date and time.</summary>
    Task<Dictionary<string, object?>?> Get(string collection, string id);

    Task Set(string collection, string id, Dictionary<string, object?> fields);

    Task Delete(string collection, string id);

    /// <summary>Where a document is kept, for the log.</summary>
    string AddressOf(string collection, string id);
}
