namespace Vesk.Data;

/// <summary>
/// Everything that is saved about the player, and the tuning that the remote configuration overrides. The names,
/// the defaults and the <see cref="SavedAttribute"/> positions are the format of the save file and the cloud copy.
/// This file holds identity, saving and the developer switches; the files beside it hold one topic each.
/// </summary>
public sealed partial class DataModel : DataModelMethods
{
    [Saved(1)] public string Name { get; set; } = "";

    /// <summary>The device that wrote the last save.</summary>
    [Saved(2)] public string LastWriterDevice { get; set; } = "";

    /// <summary>The account's id once signed in, and until then the device's. It names the cloud document.</summary>
    [Saved(3)]
    public string Id
    {
        get => string.IsNullOrEmpty(field) ? field = DeviceIdProvider.GetUniqueDeviceId() : field;
        set;
    } = "";

    [Saved(4)] public string Email { get; set; } = "";

    /// <summary>The application version that created the record.</summary>
    [Saved(5)] public string Version { get; set; } = App.Version;

    /// <summary>The old-version check has run for this record.</summary>
    [Saved(6)] public bool CheckVersion { get; set; }

    /// <summary>Sign-in and the cloud copy are on.</summary>
    [Saved(11)] public bool IsFirestoreActive { get; set; }

    /// <summary>Seconds after a save before a touch saves again.</summary>
    [Saved(13)] public int ALocalSaveInterval { get; set; } = 5;

    /// <summary>The least seconds between two pushes of the cloud copy.</summary>
    [Saved(14)] public int AServerSaveInterval { get; set; } = 300;

    [Saved(19)] public DateTime LastSaveTime { get; set; }
    [Saved(22)] public bool IsDataLoad { get; set; }
    [Saved(31)] public Dictionary<string, bool> CheatFavoritePopups { get; set; } = [];
    [Saved(52)] public bool IsForceUpdateCloseButtonActive { get; set; }
    [Saved(97)] public string NewVersionRemote { get; set; } = "0";
    [Saved(105)] public bool IsSignInGoogleRewarded { get; set; }
    [Saved(106)] public bool IsSignInAppleRewarded { get; set; }
    [Saved(109)] public Dictionary<string, CountdownData> countdowns { get; set; } = [];
    [Saved(119)] public bool IsSandboxForAppsflyer { get; set; }
    [Saved(120)] public bool IsCheatPanelLogined { get; set; }
    [Saved(121)] public bool IsCheatDebugConsoleOpen { get; set; } = true;
    [Saved(184, IsSecret = true)] public string CheatPassword { get; set; } = GameSettings.Current.CheatPassword;
    [Saved(209)] public string[] TesterDeviceIds { get; set; } = [];
    [Saved(220)] public bool IsLoggerEnabled { get; set; } = true;
}
