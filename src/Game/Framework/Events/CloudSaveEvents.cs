namespace Vesk.Events;

/// <summary>The platform's own cloud save.</summary>
public static class CloudSaveEvents
{
    public const string TRY_SAVE_CLOUD_DATA = "cloud_save_events.try_save_cloud_data";
}
