namespace Vesk.Platform;

/// <summary>The store's word on newer versions of the game.</summary>
public interface IAppUpdates
{
    Task<AppUpdateStatus> RequestInfo();

    /// <summary>Offers the update, and reports its download from 0 to 1.</summary>
    Task Prompt(AppUpdatePrompt prompt, Action<float> progress);
}

public enum AppUpdateStatus
{
    Unknown,
    Available,
    NotAvailable,
    InProgress,
    Downloaded,
}

public sealed record AppUpdatePrompt(string Title, string Message, bool IsForced, bool AllowsInstallation);

/// <summary>There is no store to update from, so there is never anything to install.</summary>
public sealed class LocalAppUpdates : IAppUpdates
{
    public AppUpdateStatus Status { get; set; } = AppUpdateStatus.NotAvailable;

    public async Task<AppUpdateStatus> RequestInfo()
    {
        await ServiceFaults.Pass("updates.info");
        return Status;
    }

    public Task Prompt(AppUpdatePrompt prompt, Action<float> progress) =>
        Task.FromException(new ServiceException("There is no store to update from."));
}
