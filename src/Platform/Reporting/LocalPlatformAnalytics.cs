namespace Vesk.Platform;

/// <summary>The platform's own analytics. A parameter is a text, a long or a double.</summary>
public interface IPlatformAnalytics
{
    bool IsCollectionEnabled { get; set; }

    void LogEvent(string name, EventProperties parameters);
}

public sealed class LocalPlatformAnalytics : IPlatformAnalytics
{
    public const string Client = "platform";

    public bool IsCollectionEnabled { get; set; }

    public void LogEvent(string name, EventProperties parameters)
    {
        if (IsCollectionEnabled)
        {
            EventJournal.Write(Client, name, parameters);
        }
    }
}
