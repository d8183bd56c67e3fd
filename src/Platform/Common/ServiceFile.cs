namespace Vesk.Platform;

/// <summary>What a local service remembers between launches, in services/<paramref name="service"/>.json.</summary>
public sealed class ServiceFile<T>(string service) : JsonFile<T>($"services/{service}.json")
    where T : class, new();
