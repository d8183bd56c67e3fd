using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vesk.Platform;

/// <summary>
/// Serves content/Config/remote-config.json, overlaid key by key with a remote-config.json in the data folder.
/// A value may be a text or any other JSON, which stands for its own text; null takes a shipped key away.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";
    public const string ShippedResource = "Config/remote-config";

    /// <summary>The start-up waits for a fetch, so one that hangs must still end.</summary>
    private const float TimeoutSeconds = 10;

    private Dictionary<string, string>? fetched;
    private DateTime fetchedAt;
    private bool hasNamedOwnFile;

    public string Source => FileName;

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

    public IReadOnlyDictionary<string, string> AllValues { get; private set; } = new Dictionary<string, string>();

    public async Task Fetch(TimeSpan cacheAge)
    {
        if (LastFetchStatus == FetchStatus.Success && cacheAge > TimeSpan.Zero && App.UtcNow - fetchedAt < cacheAge)
        {
            return;
        }

        LastFetchStatus = FetchStatus.Pending;
        try
        {
            var trip = ServiceFaults.Pass("remoteConfig.fetch");
            if (!await Wait.Within(trip, TimeoutSeconds, TimerClock.Realtime))
            {
                throw new ServiceException("The fetch timed out.");
            }

            await trip;
            (fetched, fetchedAt, LastFetchStatus) = (Read(), App.UtcNow, FetchStatus.Success);
        }
        catch (Exception exception)
            when (exception is ServiceException or JsonException or ContentException
                || DataFiles.IsDiskFault(exception))
        {
            Log.Error($"Could not fetch {FileName}: {exception.Message}");
            LastFetchStatus = FetchStatus.Failure;
        }
    }

    public async Task<bool> Activate()
    {
        await ServiceFaults.Pass("remoteConfig.activate", needsNetwork: false);
        var isNew = fetched is not null;
        (AllValues, fetched) = (fetched ?? AllValues, null);
        return isNew;
    }

    private Dictionary<string, string> Read()
    {
        var values = LocalCupCalendar.ValuesAt(App.UtcNow);
        try
        {
            Overlay(values, Content.TryReadJson(ShippedResource));
        }
        catch (JsonException exception)
        {
            throw new ContentException(ShippedResource + ".json", exception.Message, exception);
        }

        try
        {
            Overlay(values, DataFiles.Read(FileName));
        }
        catch (Exception exception) when (exception is JsonException || DataFiles.IsDiskFault(exception))
        {
            // The player's own values are left out whole, the shipped ones stand, and the log says so once.
            if (!hasNamedOwnFile)
            {
                Log.Error($"Could not read {FileName}: {exception.Message} The game goes on without it.");
            }

            hasNamedOwnFile = true;
        }

        return values;
    }

    private static void Overlay(Dictionary<string, string> values, string? json)
    {
        using var reader = new JsonTextReader(new StringReader(json ?? "{}"));
        reader.DateParseHandling = DateParseHandling.None;
        foreach (var (key, value) in JObject.Load(reader))
        {
            if (value is null or { Type: JTokenType.Null })
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value.Type == JTokenType.String ? (string)value! : value.ToString(Formatting.None);
            }
        }
    }
}
