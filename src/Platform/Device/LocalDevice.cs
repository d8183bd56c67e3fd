namespace Vesk.Platform;

/// <summary>Makes up an identity on first use and keeps it in services/device.json, where a tester finds it.</summary>
public sealed class LocalDevice : IDevice
{
    private const int IdLength = 16;

    // Kept twice: under a new identity this would be another device, whose save loses even to an older cloud copy.
    private readonly ServiceFile<Identity>[] copies = [new("device"), new("device-spare")];

    public string Id => GameSettings.Current.DeviceId is { Length: > 0 } given ? given : field ??= RecallOrInvent();

    /// <summary>A desktop has no store app.</summary>
    public bool OpenInApp(string uri) => false;

    private string RecallOrInvent()
    {
        var id = copies.Select(copy => copy.Value.Id).FirstOrDefault(known => !string.IsNullOrEmpty(known))
            ?? Guid.NewGuid().ToString("N")[..IdLength];
        foreach (var copy in copies.Where(copy => copy.Value.Id != id))
        {
            copy.Value.Id = id;
            copy.Save();
        }

        return id;
    }

    private sealed class Identity
    {
        public string? Id { get; set; }
    }
}
