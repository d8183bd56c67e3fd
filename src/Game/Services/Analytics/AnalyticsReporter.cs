namespace Vesk.SDK.Amplitute;

/// <summary>Hands events and user properties to the client, and writes each to the log.</summary>
public sealed class AnalyticsReporter
{
    private bool _isInitialized;

    public IProductAnalytics Client { get; } = Outside.ProductAnalytics;

    public void Initialize(string key)
    {
        if (!_isInitialized)
        {
            Client.Initialize(key, logsItself: false, tracksSessions: true);
            _isInitialized = true;
        }
    }

    public void SendAmplitudeEvent(string name, EventProperties eventParameters)
    {
        VeskLogger.Log($"Amplitute/Event/{name} {EventJournal.ToJson(eventParameters)}");
        if (_isInitialized)
        {
            Client.LogEvent(name, eventParameters);
        }
    }

    /// <summary>The value is a text, an integer, a list of texts or a flag.</summary>
    public void SetUserProperty(string name, object value)
    {
        var shown = value switch
        {
            string text => $"\"{text}\"",
            string[] list => $"\"{string.Join(',', list)}\"",
            _ => value,
        };
        VeskLogger.Log($"Amplitute/Property {{\"{name}\":{shown}}}");
        Client.SetUserProperty(name, value);
    }

    public void UploadEvents() => Client.Upload();
}
