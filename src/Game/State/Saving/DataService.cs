using System.Globalization;
using Newtonsoft.Json;

namespace Vesk.Data;

/// <summary>
/// Loads the player's record, saves it on request and by autosave, and hands it on to the cloud copy. A file that
/// cannot be read is never written over: the game then runs on a default record and saves nothing, until the player
/// has chosen what becomes of it.
/// </summary>
public sealed partial class DataService : IDataService, ITickable
{
    public const string FileName = "GameData.vsk";
    public const string BackupFileName = "GameDataBackup.vsk";

    /// <summary>Records made up to this version, read without its dots, count as newer than their cloud copy.</summary>
    private const long LastOldVersion = 87;

    private readonly OldDataCheck oldDataCheck;
    private readonly Lifetime _subscriptions;
    private int _tickCount;
    private int _watchCount;
    private bool _isQuited;

    public DataService(OldDataCheck oldDataCheck, IOwner scope)
    {
        this.oldDataCheck = oldDataCheck;
        _subscriptions = scope.Own(new Lifetime());
        PerRun<First>.Value.Service ??= this;
    }

    public static DataService Instance =>
        PerRun<First>.Value.Service ?? throw new InvalidOperationException("The save service has not been made.");

    public static string FilePath => DataFiles.PathOf(FileName);
    public static string BackupFilePath => DataFiles.PathOf(BackupFileName);

    public bool IsDataReady { get; set; }

    /// <summary>How many writes of this run have reached the disk.</summary>
    public int LocalSaveCount { get; private set; }

    private static DataModel Data => DataView.Data;

    /// <summary>Clear <see cref="IsDataReady"/> first, or the next save brings the file back.</summary>
    public static void DeleteData(bool fromCheatPanel)
    {
        VeskLogger.Log("DATASERVICE DELETED!");
        DataFiles.Delete(FileName);
        if (fromCheatPanel)
        {
            // Quitting saves, and must not in this case.
            Instance.IsDataReady = false;
            DataView.Data = new DataModel { IsDataLoad = true };
            App.Quit();
        }
    }

    /// <summary>For developers: shows the save file.</summary>
    public static void OpenData() => Open(FilePath);

    /// <summary>For developers: shows the data folder.</summary>
    public static void OpenDataDirectory() => Open(DataFiles.Folder);

    public Task InitializeAsync()
    {
        IsDataReady = false;
        oldDataCheck.PeekOldData();
        var load = LoadFromPathAsync(FilePath, fromRestart: false);
        SetSubscriptions();
        return load;
    }

    public Task InitializeJustForRestartAsync(bool fromNoInternetStart)
    {
        IsDataReady = false;
        return LoadFromPathAsync(FilePath, fromRestart: !fromNoInternetStart);
    }

    public void LoadData(Action? onLoadComplete, bool fromRestart) =>
        LoadFromPathAsync(FilePath, fromRestart, onLoadComplete).Forget();

    public void LoadBackupData(Action? onLoadComplete) =>
        LoadFromPathAsync(BackupFilePath, fromRestart: false, onLoadComplete).Forget();

    /// <summary>The callback always runs, because flows such as the end of a match go on from it.</summary>
    public void SaveData(Action? onSaveComplete)
    {
        if (!IsDataReady)
        {
            VeskLogger.LogWarning("DataService: Nothing saved, data is not ready.");
        }
        else
        {
            SaveAndAnnounce();
            SendToServerIfDue();
        }

        onSaveComplete?.Invoke();
    }

    public void SaveDataForce()
    {
        if (IsDataReady)
        {
            SaveAndAnnounce();
            SendToServer().Forget();
        }
    }

    public void SaveBackupData(Action? onSaveComplete)
    {
        SaveDataToPath(BackupFilePath);
        onSaveComplete?.Invoke();
    }

    /// <summary>Writes the file alone, as the player leaves the window.</summary>
    public void SaveOnLeaving()
    {
        // While loading, the cloud copy may not have been compared yet, and a new stamp would outrank it.
        if (!VeskBus.Request<bool>(LoadEvents.IS_GAME_LOADING))
        {
            SaveDataToPath(FilePath);
        }
    }

    /// <summary>A write that fails is logged, and leaves the file as it was.</summary>
    public void SaveDataToPath(string path)
    {
        if (!IsDataReady)
        {
            return;
        }

        _tickCount = 0;
        Data.SetLastSaveTime();
        Data.LastWriterDevice = DeviceIdProvider.GetUniqueDeviceId();
        try
        {
            DataFiles.Write(path, file => DataModelJson.Write(Data, file));
            VeskLogger.Log($"DATASERVICE SAVED! ({++LocalSaveCount}) ");
        }
        catch (Exception exception) when (exception is JsonException || DataFiles.IsDiskFault(exception))
        {
            VeskLogger.LogError($"DataService: Failed to write file {path}: {exception.Message}");
        }
    }

    /// <summary>The autosave: once the interval has passed, the next touch saves.</summary>
    public void Tick()
    {
        if (++_watchCount >= Time.FramesPerSecond)
        {
            _watchCount = 0;
            DataFiles.Watch();
        }

        if (!IsDataReady)
        {
            return;
        }

        var interval = Time.FramesPerSecond * Data.ALocalSaveInterval;
        _tickCount = Math.Min(_tickCount + 1, interval);
        if (_tickCount >= interval && Input.PointerPressed && !VeskBus.Request<bool>(LoadEvents.IS_GAME_LOADING))
        {
            TickSaveNextFrame().Forget();
        }
    }

    public void OnClose()
    {
        if (!_isQuited)
        {
            VeskLogger.Log("DATASERVICE CLOSED!");
            _isQuited = true;
            SaveDataToPath(FilePath);
        }
    }

    public void FocusData(bool state) => _isQuited = !state;

    private static void CheckVersion()
    {
        if (!Data.CheckVersion
            && long.TryParse(Data.Version?.Replace(".", ""), CultureInfo.InvariantCulture, out var version)
            && version <= LastOldVersion)
        {
            Data.LastSaveTime = VeskDateUtils.UtcNow;
            VeskLogger.LogWarning("You are coming from old version. Skipped getting server data.");
        }

        Data.CheckVersion = true;
    }

    private static void Open(string path)
    {
        VeskLogger.Log($"OpenData: {new Uri(Path.GetFullPath(path)).AbsoluteUri}");
        App.OpenDataFile(path);
    }

    private static async Task TickSaveNextFrame()
    {
        try
        {
            await Wait.Frame();
            VeskBus.Publish<Action>(DataEvents.SAVE_DATA, static () => { });
        }
        catch (Exception exception)
        {
            VeskLogger.LogWarning($"DataService: Failed to save data on tick: {exception.Message}");
        }
    }

    private static async Task<DataModel> ReadOrMakeRecord(string path)
    {
        // A folder in the file's place is damage too, and the one line that names it is the caller's.
        if (DataFiles.Exists(path) || DataFiles.IsFolder(path))
        {
            return DataModelJson.Read(await DataFiles.ReadInBackground(path));
        }

        VeskLogger.LogWarning($"Data file not found at {path}. Loading default data.");
        return new DataModel();
    }

    private async Task LoadFromPathAsync(string path, bool fromRestart, Action? onLoadComplete = null)
    {
        try
        {
            DataView.Data = await ReadOrMakeRecord(path);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            NoteDamaged(path, exception);
            return;
        }

        Data.IsDataLoad = true;
        TakeOwnLinks(Data);
        if (fromRestart)
        {
            // Outranks any cloud copy from this device, until the next save stamps the real time.
            Data.LastSaveTime = DateTime.MaxValue;
        }

        CheckVersion();
        IsDataReady = true;
        onLoadComplete?.Invoke();
        VeskBus.Publish(DataEvents.ON_DATA_READY);
    }

    /// <summary>A link that the player's own settings name wins over the copy that the record keeps.</summary>
    private static void TakeOwnLinks(DataModel record)
    {
        var own = GameSettings.Current.OwnLinks;
        record.InstagramLink = own.GetValueOrDefault(nameof(GameSettings.WebLinks.Photos), record.InstagramLink);
        record.FBLink = own.GetValueOrDefault(nameof(GameSettings.WebLinks.Community), record.FBLink);
        record.TiktokLink = own.GetValueOrDefault(nameof(GameSettings.WebLinks.Videos), record.TiktokLink);
        record.PrivacyPolicy = own.GetValueOrDefault(nameof(GameSettings.WebLinks.Privacy), record.PrivacyPolicy);
        record.TermsOfUse = own.GetValueOrDefault(nameof(GameSettings.WebLinks.Terms), record.TermsOfUse);
        record.SupportLink = own.GetValueOrDefault(nameof(GameSettings.WebLinks.Support), record.SupportLink);
    }

    private void SaveAndAnnounce()
    {
        SaveDataToPath(FilePath);
        VeskBus.Publish(FirestoreEvents.ON_SAVE);
    }

    private void SetSubscriptions()
    {
        SetUnSubscriptions();
        _subscriptions.Own(VeskBus.Subscribe<Action?>(DataEvents.SAVE_DATA, SaveData));
        _subscriptions.Own(VeskBus.Subscribe<Action?>(DataEvents.LOAD_BACKUP_DATA, LoadBackupData));
        _subscriptions.Own(VeskBus.Subscribe<Action?>(DataEvents.SAVE_BACKUP_DATA, SaveBackupData));
        _subscriptions.Own(VeskBus.Subscribe(DataEvents.FORCE_SAVE_DATA, SaveDataForce));

        // A data folder removed under the game gets its progress back at once.
        _subscriptions.Own(DataFiles.Regained.Subscribe(this, static (_, service) => service.SaveDataToPath(FilePath)));
    }

    private void SetUnSubscriptions() => _subscriptions.End();

    private sealed class First
    {
        public DataService? Service { get; set; }
    }
}
