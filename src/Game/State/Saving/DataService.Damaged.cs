using Newtonsoft.Json;

namespace Vesk.Data;

// A save that cannot be read: nothing is written over it until the player has chosen what becomes of it.
public sealed partial class DataService
{
    /// <summary>The save that could not be read at the last load, until the player has chosen.</summary>
    public DamagedSave? Damaged { get; private set; }

    /// <summary>
    /// Sets the damaged file aside under a name that says so, makes this record the player's, and saves from now on.
    /// </summary>
    /// <returns>Whether the record is on the disk. If not, the game still saves whenever it can.</returns>
    public bool Replace(DataModel record)
    {
        if (Damaged is not { } damaged)
        {
            return false;
        }

        try
        {
            if (DataFiles.Exists(FileName) || DataFiles.IsFolder(FileName))
            {
                VeskLogger.Log($"The damaged save is kept as {DataFiles.SetAside(FileName)}.");
            }
        }
        catch (Exception exception) when (DataFiles.IsDiskFault(exception))
        {
            // Left where it is, the file would be written over.
            VeskLogger.LogError($"Could not set {damaged.FileName} aside: {exception.Message}");
            return false;
        }

        Damaged = null;
        record.IsDataLoad = true;
        DataView.Data = record;
        IsDataReady = true;
        var savesBefore = LocalSaveCount;
        SaveDataToPath(FilePath);
        return LocalSaveCount > savesBefore;
    }

    /// <summary>Keeps the account's copy to offer in place of a damaged save, if it reads well.</summary>
    private async Task OfferCloudCopy(FirestoreUserDataService firestoreService, string userId, DamagedSave damaged)
    {
        try
        {
            damaged.CloudCopy = await firestoreService.FetchUserData(userId);
        }
        catch (InvalidDataException exception)
        {
            VeskLogger.LogWarning(exception.Message);
        }

        IsCloudCopyHeld = false;
        await Wait.Frame();
    }

    /// <summary>What a file that is merely damaged, or that the disk will not give, throws.</summary>
    private static bool IsDamage(Exception exception) =>
        exception is JsonException or InvalidDataException or FormatException or InvalidCastException
            or ArgumentException || DataFiles.IsDiskFault(exception);

    private void NoteDamaged(string path, Exception exception)
    {
        var full = Path.GetFullPath(path);
        Damaged = new DamagedSave(Path.GetFileName(full), Path.GetDirectoryName(full)!);
        VeskLogger.LogError($"Failed to read file: {path}: {exception.Message}");
    }
}

/// <summary>A save that could not be read, and the account's copy that could stand in for it.</summary>
public sealed record DamagedSave(string FileName, string Folder)
{
    public DataModel? CloudCopy { get; set; }
}
