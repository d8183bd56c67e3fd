namespace Vesk.Platform;

/// <summary>Makes up an identity on first use and keeps it in services/device.json, where a tester finds it.</summary>
public sealed class LocalDevice : IDevice
{
    private const int IdLength = 16;

    private readonly ServiceFile<Identity> file = new("device");

    public string Id => GameSettings.Current.DeviceId is { Length: > 0 } given ? given : file.Value.Id ?? Invent();

    private string Invent()
    {
        file.Value.Id = Guid.NewGuid().ToString("N")[..IdLength];
        file.Save();
        return file.Value.Id;
    }

    private sealed class Identity
    {
        public string? Id { get; set; }
    }
}
