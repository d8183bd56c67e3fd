namespace Vesk.Platform;

public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsAdvertiserTrackingEnabled { get; set; }

    /// <summary>Never fails. The callback hears whenever its screens uncover or cover the game.</summary>
    Task Initialize(Action<bool> gameShown);

    void ActivateApp();

    void LogAppEvent(string name, float valueToSum, EventProperties parameters);
}

/// <summary>It has no screens, so it never covers the game.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public const string Client = "social";

    public bool IsInitialized { get; private set; }

    public bool IsAdvertiserTrackingEnabled { get; set; }

    public async Task Initialize(Action<bool> gameShown)
    {
        try
        {
            await ServiceFaults.Pass($"{Client}.init", needsNetwork: false);
            IsInitialized = true;
        }
        catch (ServiceException)
        {
            IsInitialized = false;
        }
    }

    public void ActivateApp() => EventJournal.Write(Client, "$activate");

    public void LogAppEvent(string name, float valueToSum, EventProperties parameters) =>
        EventJournal.Write(Client, name, new { valueToSum, parameters });
}
