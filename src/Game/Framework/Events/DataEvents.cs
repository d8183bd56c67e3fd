/*
 * Names the messages that load and save the player record, plus a second pair for its backup copy.
 * Names marked with an Action let the sender hand one over with the message.
 */
namespace Vesk.Events;

/// <summary>Loading and saving the player record.</summary>
public static class DataEvents
{
    public const string ON_DATA_READY = "data_events.on_data_ready";
    public const string LOAD_DATA = "data_events.load_data";
    /// <summary>
    /// Declares no Action, so a sender that has one to pass on uses SAVE_DATA.
    /// </summary>
    public const string FORCE_SAVE_DATA = "data_events.force_save_data";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    public const string SAVE_DATA = "data_events.save_data";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    [SentByNobody("The save service reads its backup copy on it; no screen offers to go back to that copy")]
    public const string LOAD_BACKUP_DATA = "data_events.load_backup_data";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    [SentByNobody("The save service writes a backup copy on it; no screen asks for one")]
    public const string SAVE_BACKUP_DATA = "data_events.save_backup_data";
}
