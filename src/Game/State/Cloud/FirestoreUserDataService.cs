using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.Data;

/// <summary>The cloud copy: one document for each player. Without a signed-in account every call only warns.</summary>
public sealed class FirestoreUserDataService
{
    public const string Collection = "Users";

    private const string RecordField = "gameData";

    private readonly IDocumentStore _firestore = Outside.Documents;
    private readonly IAccountService _auth = Outside.Accounts;

    /// <summary>The copy that <see cref="GetUser"/> last found.</summary>
    public static DataModel? UserData { get => Run.UserData; set => Run.UserData = value; }

    internal static bool IsOnline => Outside.Network.Reachability != NetworkReachability.NotReachable;

    private static Tally Run => PerRun<Tally>.Value;

    /// <summary>Reads the document once after a sign-in, and creates it if there is none.</summary>
    public async Task GetUser(string userId)
    {
        if (!IsSignedIn())
        {
            return;
        }

        if (await Read(userId) is { } fields)
        {
            GetFromSnapshot(fields, userId);
        }
        else if (IsOnline && DataService.Instance.IsDataReady)
        {
            // The default record that stands in for an unreadable save is nobody's progress.
            await UpdateUserData(userId, DataView.Data);
        }
    }

    /// <summary>The cloud copy, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">The document holds no readable record.</exception>
    public async Task<DataModel?> FetchUserData(string userId) =>
        IsSignedIn() && await Read(userId) is { } fields ? RecordIn(fields, userId, "Fetching") : null;

    /// <summary>Replaces the document with the record as it is now. False when nobody is signed in.</summary>
    public async Task<bool> UpdateUserData(string userId, DataModel data)
    {
        if (!IsSignedIn())
        {
            return false;
        }

        WriteCount();
        await _firestore.Set(Collection, userId, SaveUserData(data));
        return true;
    }

    public async Task DeleteUser(string userId)
    {
        if (IsSignedIn())
        {
            WriteCount();
            await _firestore.Delete(Collection, userId);
        }
    }

    private void GetFromSnapshot(Dictionary<string, object?> fields, string userId) =>
        UserData = RecordIn(fields, userId, "Getting");

    private static string LoadUserData(string dataFromFirestore) => GZipUtils.Decompress(dataFromFirestore);

    /// <summary>The packed record; or, in a document of the old kind, the members that stand at its top.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private DataModel RecordIn(Dictionary<string, object?> fields, string userId, string activity)
    {
        if (fields.GetValueOrDefault(RecordField) is string packed && TryRead(LoadUserData(packed)) is { } record)
        {
            return record;
        }

        VeskLogger.LogWarning($"{activity} data from old data type");
        return TryRead(JsonConvert.SerializeObject(SanitizeFirestoreData(fields)))
            ?? throw new InvalidDataException(
                $"The cloud copy is unreadable: {_firestore.AddressOf(Collection, userId)}");
    }

    private static DataModel? TryRead(string json)
    {
        try
        {
            // Any other object would read as a new player, and could then replace real progress.
            var isRecord = JObject.Parse(json).Properties().Any(p => typeof(DataModel).GetProperty(p.Name) is not null);
            return isRecord ? DataModelJson.Read(json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Dictionary<string, object?> SanitizeFirestoreData(Dictionary<string, object?> rawData) =>
        rawData.ToDictionary(field => field.Key, field => field.Value switch
        {
            DateTime stamp => stamp.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture),
            Dictionary<string, object?> map => SanitizeFirestoreData(map),
            var other => other,
        });

    private static void ReadCount() => VeskLogger.Log($"Server action [read]: {++Run.Reads}");

    private static void WriteCount() => VeskLogger.Log($"Server action [write]: {++Run.Writes}");

    private Dictionary<string, object?> SaveUserData(DataModel data) => new()
    {
        [RecordField] = GZipUtils.Compress(text => DataModelJson.WriteCompact(data, text)),
        ["installDate"] = DataView.Data.InstallDateLong,
        ["id"] = DataView.Data.Id,
        ["email"] = _auth.CurrentUser?.Email,
    };

    private bool IsSignedIn()
    {
        if (_auth.CurrentUser is null)
        {
            VeskLogger.LogWarning("FIRESTORE User not logged in");
        }

        return _auth.CurrentUser is not null;
    }

    private async Task<Dictionary<string, object?>?> Read(string userId)
    {
        ReadCount();
        var fields = await _firestore.Get(Collection, userId);
        if (fields is null)
        {
            VeskLogger.LogWarning($"FIRESTORE User document does not exist for userId: {userId}");
        }

        return fields;
    }

    private sealed class Tally
    {
        public DataModel? UserData { get; set; }
        public int Reads { get; set; }
        public int Writes { get; set; }
    }
}
