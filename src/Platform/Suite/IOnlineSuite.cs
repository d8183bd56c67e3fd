namespace Vesk.Platform;

/// <summary>What the online services have in common: whether they can run, and which installation this is.</summary>
public interface IOnlineSuite
{
    Task<DependencyStatus> CheckDependencies();

    Task InitializeEngineServices(string environment);

    Task<string> GetInstallationToken(bool forceRefresh);

    Task<string> GetInstallationId();
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}
