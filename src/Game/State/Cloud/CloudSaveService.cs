/*
 * Mirrors one text between memory and a single key of the platform's cloud values.
 * InitializeCloudServices starts a synchronization, whose success unlocks saving and loading and
 * then loads the stored text. Until then both are refused with a warning. Results are reported
 * through events, and SavedData holds the text last saved, loaded or assigned.
 */
namespace Vesk.SDK.CloudSave;

public interface ICloudSaveService
{
    string CloudData { get; set; }

    Task InitializeAsync();

    void SaveData(string data);
}

/// <summary>
/// Keeps one text in the platform's own cloud storage. The game does not use it at present: its cloud copy is the
/// document of <see cref="FirestoreUserDataService"/>.
/// </summary>
public sealed class CloudSaveService : ICloudSaveService
{
    private const string DataKey = "game_data";

    private bool isSynchronizing;
    private bool isInitialized;

    public event Action<bool>? OnInitializationComplete;
    public event Action<string>? OnDataLoaded;
    public event Action<bool>? OnDataSaved;

    public string SavedData { get; private set; } = "";
    /// <summary>
    /// Assigning changes only the copy in memory; SaveData is what writes to the cloud values.
    /// </summary>
    public string CloudData { get => SavedData; set => SavedData = value; }

    /// <summary>
    /// Completes at once and synchronizes nothing, so it does not unlock saving or loading.
    /// </summary>
    public Task InitializeAsync() => Task.CompletedTask;

    public string GetData() => SavedData;

    public bool IsAvailable() => Outside.CloudValues.IsAvailable;

    public bool IsInitialized() => isInitialized;

    public bool IsSynchronizing() => isSynchronizing;

    public void InitializeCloudServices()
    {
        if (isSynchronizing)
        {
            VeskLogger.LogWarning("Synchronization already in progress, skipping...");
        }
        else if (IsAvailable())
        {
            SynchronizeWithCloud().Forget();
            VeskLogger.LogWarning("Initializing Cloud Services...");
        }
        else
        {
            VeskLogger.LogWarning("Cloud services not available");
            OnInitializationComplete?.Invoke(false);
        }
    }

    public async Task SynchronizeWithCloud()
    {
        if (isSynchronizing)
        {
            VeskLogger.LogWarning("Synchronization already in progress");
            return;
        }

        // Set before the await, so that a call made while this one is waiting returns early.
        isSynchronizing = true;
        VeskLogger.LogWarning("Starting cloud synchronization...");
        HandleSynchronizeComplete(await Outside.CloudValues.Synchronize());
    }

    public void SaveData(string data)
    {
        var isSaved = Attempt("save", () =>
        {
            Outside.CloudValues.Set(DataKey, data);
            // Follows the cloud write, so a write that throws leaves the previous text in memory.
            SavedData = data;
            VeskLogger.LogWarning("Data saved to cloud");
        });
        OnDataSaved?.Invoke(isSaved);
    }

    public string LoadData()
    {
        var isLoaded = Attempt("load", () =>
        {
            SavedData = Outside.CloudValues.Get(DataKey);
            VeskLogger.LogWarning("Data loaded from cloud");
            OnDataLoaded?.Invoke(SavedData);
        });
        return isLoaded ? SavedData : "";
    }

    public void TrySaveToCloudData(string data)
    {
        SaveData(data);
        // Runs even if the save was refused; when it succeeds, it loads the stored text again and
        // raises OnInitializationComplete once more.
        SynchronizeWithCloud().Forget();
    }

    public void HandleSavedDataChange(IEnumerable<string> changedKeys)
    {
        if (changedKeys.Contains(DataKey))
        {
            LoadData();
        }
    }

    private void HandleSynchronizeComplete(bool success)
    {
        // Cleared before the events, so that a listener may start another synchronization.
        isSynchronizing = false;
        VeskLogger.LogWarning($"Cloud synchronization {(success ? "completed successfully" : "FAILED")}");
        if (success)
        {
            // Must precede LoadData, which Attempt would otherwise refuse. A later failed
            // synchronization leaves it true.
            isInitialized = true;
            LoadData();
        }

        OnInitializationComplete?.Invoke(success);
    }

    /// <summary>
    /// Returns false both before initialization, without running the work, and when the work throws
    /// a ServiceException; other exceptions reach the caller.
    /// </summary>
    private bool Attempt(string verb, Action work)
    {
        if (!isInitialized)
        {
            VeskLogger.LogWarning("Cloud services not initialized yet");
            return false;
        }

        try
        {
            work();
            return true;
        }
        catch (ServiceException exception)
        {
            VeskLogger.LogWarning($"Failed to {verb} data: {exception.Message}");
            return false;
        }
    }
}
