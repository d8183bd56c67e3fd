namespace Vesk.Game.Component.Updater;

/// <summary>
/// The store's own update prompt. The game does not ask for it at present: the prompt that players see is the
/// forced-update popup, which the remote configuration drives.
/// </summary>
public sealed class ForceAppUpdater
{
    private static readonly Phrase Title = new(942, "Update available");
    private static readonly Phrase Message = new(943, "A new version of this app is available.");

    private bool _didCheck;

    public bool forceUpdate { get; set; } = true;

    public async Task CheckForUpdate()
    {
        if (_didCheck)
        {
            return;
        }

        _didCheck = true;
        var stage = "Request";
        try
        {
            VeskLogger.Log("[AppUpdater] Requesting update info...");
            var status = await Outside.AppUpdates.RequestInfo();
            VeskLogger.Log($"[AppUpdater] Status={status}");
            if (status is not (AppUpdateStatus.Available or AppUpdateStatus.Downloaded))
            {
                VeskLogger.Log("[AppUpdater] App is up to date.");
                return;
            }

            stage = "Prompt";
            await Outside.AppUpdates.Prompt(
                new(Title, Message, forceUpdate, AllowsInstallation: status == AppUpdateStatus.Downloaded),
                progress => VeskLogger.Log($"[AppUpdater] Download progress: {progress:P0}"));
        }
        catch (ServiceException exception)
        {
            VeskLogger.LogWarning($"[AppUpdater] {stage} failed: {exception.Message}");
        }
    }
}
