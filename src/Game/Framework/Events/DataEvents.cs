namespace Vesk.Events;

/// <summary>Loading and saving the player record.</summary>
public static class DataEvents
{
    public const string ON_DATA_READY = "data_events.on_data_ready";
    public const string LOAD_DATA = "data_events.load_data";
    public const string FORCE_SAVE_DATA = "data_events.force_save_data";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    public const string SAVE_DATA = "data_events.save_data";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    [SentByNobody("Nothing in the game sends it; the listener is kept for when something does")]
    public const string LOAD_BACKUP_DATA = "data_events.load_backup_data";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    [SentByNobody("Nothing in the game sends it; the listener is kept for when something does")]
    public const string SAVE_BACKUP_DATA = "data_events.save_backup_data";
}
