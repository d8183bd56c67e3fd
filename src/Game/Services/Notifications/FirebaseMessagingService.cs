/*
 * Sets up push messaging once permission exists. Initialize checks the current permission and also
 * listens for ON_MESSAGING_INITIALIZE, which LocalNotiService publishes after the player agrees;
 * both paths lead to InitializeMessaging, whose flag lets just the first through. The service
 * calls run unawaited, each wrapped in LogTaskCompletion so that its outcome reaches the log.
 */
namespace Vesk.SDK.Firebase;

/// <summary>Registers for pushed messages, as soon as the player has allowed notifications.</summary>
public sealed class FirebaseMessagingService : IDisposable
{
    private const string Topic = "Everyone";

    private readonly IPushMessaging _client = Outside.Push;
    private IDisposable? _subscription;
    private bool _isInitialized;

    public void Initialize()
    {
        _subscription ??= VeskBus.Subscribe(FirebaseEvents.ON_MESSAGING_INITIALIZE, InitializeMessaging);
        LogTaskCompletion(InitializeIfAllowed(), "GetNotificationSettings").Forget();
    }

    public void Dispose() => _subscription?.Dispose();

    /// <summary>
    /// Absorbs the task's exceptions, cancellation included, so a forgotten task cannot fail
    /// unnoticed.
    /// </summary>
    private static async Task LogTaskCompletion(Task task, string operation)
    {
        try
        {
            await task;
            VeskLogger.Log($"{operation} completed");
        }
        catch (OperationCanceledException)
        {
            VeskLogger.Log($"{operation} canceled.");
        }
        catch (Exception exception)
        {
            VeskLogger.Log($"{operation} encounted an error.");
            // A ServiceException puts its code, read as a PushError, in front of the exception
            // text; other exceptions get no prefix.
            var code = exception is ServiceException known ? $"Error.{(PushError)known.Code}: " : "";
            VeskLogger.Log(code + exception);
        }
    }

    private async Task InitializeIfAllowed()
    {
        if (await Outside.Notifications.GetSettings() == NotificationPermission.Authorized)
        {
            InitializeMessaging();
        }
    }

    private void InitializeMessaging()
    {
        // Without this guard a second run would attach the message handlers again and log each
        // message twice.
        if (_isInitialized)
        {
            return;
        }

        _client.MessageReceived += sender => VeskLogger.Log($"Received a new message from: {sender}");
        _client.TokenReceived += _ => VeskLogger.Log("Received Registration Token");
        LogTaskCompletion(_client.Subscribe(Topic), "SubscribeAsync").Forget();
        LogTaskCompletion(StoreToken(), "GetToken").Forget();
        VeskLogger.Log("Firebase Messaging Initialized!!");
        _isInitialized = true;
        LogTaskCompletion(_client.RequestPermission(), "RequestPermissionAsync").Forget();
    }

    private async Task StoreToken()
    {
        GlobalValues.FirebaseMessagingToken = await _client.GetToken();
        VeskBus.Publish(FirebaseEvents.ON_MESSAGING_GET_TOKEN, GlobalValues.FirebaseMessagingToken);
    }
}
