using Newtonsoft.Json;

namespace Vesk.Platform;

/// <summary>What a local service remembers between launches, in services/<paramref name="service"/>.json.</summary>
public sealed class ServiceFile<T>(string service)
    where T : class, new()
{
    private readonly string name = $"services/{service}.json";

    public T Value => field ??= Read();

    /// <summary>A failure is logged, and the service goes on from memory.</summary>
    public void Save()
    {
        try
        {
            DataFiles.Write(name, JsonConvert.SerializeObject(Value, Formatting.Indented));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {name}: {exception.Message}");
        }
    }

    private T Read()
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(DataFiles.Read(name) ?? "{}") ?? new T();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {name}: {exception.Message}");
            return new T();
        }
    }
}
