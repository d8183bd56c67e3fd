/*
 * Names the messages between the game and its remote configuration, identity and messaging
 * services. Some are plain signals, some are requests answered with a string, and others carry a
 * value whose type is declared beside them. A configuration refresh uses two names:
 * REQUEST_REMOTE_CONFIG_REFRESH carries the request and REMOTE_CONFIG_REFRESHED carries the
 * result.
 */
namespace Vesk.Events;

/// <summary>Remote configuration, identity and push messaging.</summary>
public static class FirebaseEvents
{
    public const string SET_REMOTE_DATA = "firebase_events.set_remote_data";
    public const string SET_FIRST_DATA = "firebase_events.set_first_data";
    public const string ON_REMOTECONFIG_COMPLETE = "firebase_events.on_remoteconfig_complete";
    /// <summary>
    /// A bare signal; the messaging token itself travels as a string with ON_MESSAGING_GET_TOKEN.
    /// </summary>
    public const string ON_MESSAGING_INITIALIZE = "firebase_events.on_messaging_initialize";

    /// <summary>Request for string.</summary>
    public const string ON_GET_TOKEN = "firebase_events.on_get_token";

    /// <summary>Request for string.</summary>
    public const string ON_GET_INSTALLATION_ID = "firebase_events.on_get_installation_id";

    /// <summary>Carries string.</summary>
    public const string ON_GET_USER_ID = "firebase_events.on_get_user_id";

    /// <summary>Carries string.</summary>
    [Carries(typeof(string))]
    public const string ON_MESSAGING_GET_TOKEN = "firebase_events.on_messaging_get_token";

    /// <summary>Carries RemoteConfigRefreshResult.</summary>
    [Carries(typeof(Vesk.SDK.Firebase.RemoteConfigRefreshResult))]
    public const string REMOTE_CONFIG_REFRESHED = "firebase_events.remote_config_refreshed";

    /// <summary>Carries RemoteConfigRefreshRequest.</summary>
    [Carries(typeof(Vesk.SDK.Firebase.RemoteConfigRefreshRequest))]
    public const string REQUEST_REMOTE_CONFIG_REFRESH = "firebase_events.request_remote_config_refresh";
}
