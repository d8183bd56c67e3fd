namespace Vesk.Platform;

/// <summary>Messages that a server pushes. A failure's code is a <see cref="PushError"/>.</summary>
public interface IPushMessaging
{
    /// <summary>Carries the sender.</summary>
    event Action<string>? MessageReceived;

    event Action<string>? TokenReceived;

    Task Subscribe(string topic);

    Task<string> GetToken();

    Task RequestPermission();
}

public enum PushError
{
    None,
    FailedToRegisterForRemoteNotifications,
    InvalidTopicName,
    NoRegistrationToken,
    Unknown,
}

/// <summary>Registers like the real thing, but no server is there to push anything.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    private readonly string token = Guid.NewGuid().ToString("N");

    public event Action<string>? MessageReceived;
    public event Action<string>? TokenReceived;

    public Task Subscribe(string topic) => ServiceFaults.Pass("push.subscribe");

    public async Task<string> GetToken()
    {
        await ServiceFaults.Pass("push.token");
        TokenReceived?.Invoke(token);
        return token;
    }

    public Task RequestPermission() => ServiceFaults.Pass("push.permission", needsNetwork: false);

    public void Deliver(string sender) => MessageReceived?.Invoke(sender);
}
