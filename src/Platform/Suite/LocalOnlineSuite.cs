/*
 * Answers for the online services on this machine. Each method awaits ServiceFaults before it
 * gives its local answer; CheckDependencies turns a ServiceException into a status, while the
 * others pass it to their caller.
 */
namespace Vesk.Platform;

public sealed class LocalOnlineSuite : IOnlineSuite
{
    private string? token;

    public async Task<DependencyStatus> CheckDependencies()
    {
        try
        {
            await ServiceFaults.Pass("suite.dependencies", needsNetwork: false);
            return DependencyStatus.Available;
        }
        catch (ServiceException)
        {
            return DependencyStatus.Unavailable;
        }
    }

    public Task InitializeEngineServices(string environment) => ServiceFaults.Pass("engineServices.initialize");

    public async Task<string> GetInstallationToken(bool forceRefresh)
    {
        await ServiceFaults.Pass("installations.token");
        // Held in memory only: made on first use, repeated afterwards, and replaced when a refresh
        // is forced.
        return token = forceRefresh || token is null ? Guid.NewGuid().ToString("N") : token;
    }

    public async Task<string> GetInstallationId()
    {
        await ServiceFaults.Pass("installations.id");
        return $"local-{Outside.Device.Id}";
    }
}
