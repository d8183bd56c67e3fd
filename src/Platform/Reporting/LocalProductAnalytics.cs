namespace Vesk.Platform;

/// <summary>What players do, as events and as properties of the user.</summary>
public interface IProductAnalytics
{
    void Initialize(string key, bool logsItself, bool tracksSessions);

    void LogEvent(string name, EventProperties properties);

    /// <summary>The value is a text, an integer, a list of texts or a flag.</summary>
    void SetUserProperty(string name, object value);

    void LogRevenue(Revenue revenue, EventProperties properties);

    void Upload();
}

public sealed record Revenue(
    string ProductId, int Quantity, double Price, string Receipt, string Signature, string Type);

public sealed class LocalProductAnalytics : IProductAnalytics
{
    public const string Client = "product";
    public const string UserPropertyEvent = "$user";
    public const string RevenueEvent = "$revenue";

    public void Initialize(string key, bool logsItself, bool tracksSessions) => ServiceFaults.Check($"{Client}.init");

    public void LogEvent(string name, EventProperties properties) => EventJournal.Write(Client, name, properties);

    public void SetUserProperty(string name, object value) =>
        EventJournal.Write(Client, UserPropertyEvent, new EventProperties { [name] = value });

    public void LogRevenue(Revenue revenue, EventProperties properties) =>
        EventJournal.Write(Client, RevenueEvent, new { revenue, properties });

    // Every event is on the disk already.
    public void Upload()
    {
    }
}
