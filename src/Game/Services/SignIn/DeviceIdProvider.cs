namespace Authentication;

/// <summary>Identifies the player by the device, which asks nothing of them.</summary>
public sealed class DeviceIdProvider : ICredentialProvider
{
    public static string GetUniqueDeviceId() => PerRun<Cache>.Value.DeviceId ??= Outside.Device.Id;

    public Task<ICredential> GetCredentialAsync() =>
        Task.FromResult<ICredential>(new DeviceIdCredentials(GetUniqueDeviceId()));

    public void Logout() => PerRun<Cache>.Value.DeviceId = null;

    private sealed class Cache
    {
        public string? DeviceId { get; set; }
    }
}

public readonly record struct DeviceIdCredentials(string DeviceId) : ICredential
{
    public string UniqueId => DeviceId;
}
