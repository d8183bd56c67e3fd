namespace Vesk.Data;

// Pushing the record to its cloud copy, and choosing between the two after a sign-in.
public sealed partial class DataService
{
    /// <summary>When the cloud copy was last pushed in this run.</summary>
    private DateTime? _lastSaveTime;

    /// <summary>
    /// Set by a sign-in and cleared once the two copies have been compared, so that a cloud copy that could not be
    /// read is not pushed over.
    /// </summary>
    public bool IsCloudCopyHeld { get; set; }

    /// <summary>The user's own copy; else the newer one of this device; else the other device's.</summary>
    public static DataComparisonResult GetLatestDataWithSource(DataModel? local, DataModel? server, string? userId)
    {
        if (local is null || server is null)
        {
            return new(local ?? server, IsFromServer: local is null && server is not null);
        }

        if (!string.IsNullOrEmpty(userId) && (local.Id == userId) != (server.Id == userId))
        {
            return local.Id == userId ? new(local, IsFromServer: false) : new(server, IsFromServer: true);
        }

        return IsSameDevice(local, server)
            ? GetNewerDataFromSameDevice(local, server)
            : new(server, IsFromServer: true);
    }

    public static bool IsSameDevice(DataModel local, DataModel server) =>
        local.LastWriterDevice == server.LastWriterDevice;

    /// <summary>The later instant wins, whatever zone each time is held in; a tie keeps the local copy.</summary>
    public static DataComparisonResult GetNewerDataFromSameDevice(DataModel local, DataModel server) =>
        Instant(local.LastSaveTime) >= Instant(server.LastSaveTime)
            ? new(local, IsFromServer: false)
            : new(server, IsFromServer: true);

    /// <summary>The record stamps its times in UTC, so a time that names no zone is taken as UTC.</summary>
    private static DateTime Instant(DateTime time) =>
        time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);

    /// <summary>Makes the winning copy the current record, and brings the other one in line.</summary>
    public async Task ResolveDataAfterLogin(FirestoreUserDataService firestoreService, string userId)
    {
        if (Damaged is { } damaged)
        {
            // The player chooses between the two.
            await OfferCloudCopy(firestoreService, userId, damaged);
            return;
        }

        var local = IsDataReady ? Data : await ReadStoredRecord();
        VeskLogger.Log($"Local data loaded: {local?.Id}, LastSaveTime: {local?.LastSaveTime:u}");
        var server = await firestoreService.FetchUserData(userId);
        VeskLogger.Log($"Server data loaded: {server?.Id}, LastSaveTime: {server?.LastSaveTime:u}");
        IsCloudCopyHeld = false;

        var (winner, isFromServer) = GetLatestDataWithSource(local, server, userId);
        VeskLogger.Log($"Server data is {(isFromServer ? "newer!" : "not newer!")}");
        if (winner is not null)
        {
            winner.IsDataLoad = true;
            TakeOwnLinks(winner);
            DataView.Data = winner;
            SaveDataToPath(FilePath);
            if (!isFromServer)
            {
                await PushWinner(firestoreService, userId);
            }
        }

        await Wait.Frame();
    }

    private static async Task<DataModel?> ReadStoredRecord() =>
        await LoadUtils.LoadTextFileAsync(FilePath) is { Length: > 0 } text ? DataModelJson.Read(text) : null;

    private static async Task PushWinner(FirestoreUserDataService firestoreService, string userId)
    {
        if (!FirestoreUserDataService.IsOnline)
        {
            VeskLogger.Log("Server data did not saved because of no internet!");
            return;
        }

        try
        {
            await firestoreService.UpdateUserData(userId, Data);
        }
        catch (Exception exception)
        {
            VeskLogger.LogError($"Error while updating server data: {exception.Message}");
        }
    }

    private void SendToServerIfDue()
    {
        if (_lastSaveTime?.AddSeconds(Data.AServerSaveInterval) > Data.LastSaveTime)
        {
            VeskLogger.LogWarning("DataService: Save skipped, data is not newer than last save to server.");
        }
        else
        {
            SendToServer().Forget();
        }
    }

    private async Task SendToServer()
    {
        var id = Data.Id;
        if (!FirestoreUserDataService.IsOnline || IsCloudCopyHeld)
        {
            var reason = IsCloudCopyHeld ? "an unread cloud copy" : "no internet";
            VeskLogger.Log($"DataService: Data not sent to server for user {id} because of {reason}");
            return;
        }

        try
        {
            if (await new FirestoreUserDataService().UpdateUserData(id, Data))
            {
                _lastSaveTime = VeskDateUtils.UtcNow;
                VeskLogger.Log($"DataService: Data sent to server for user {id}");
            }
        }
        catch (Exception exception)
        {
            VeskLogger.LogError($"DataService: Failed to send data to server: {exception.Message}");
        }
    }

    public readonly record struct DataComparisonResult(DataModel? Data, bool IsFromServer);
}
