namespace Vesk.Events;

/// <summary>Sign-in, account linking and the cloud copy.</summary>
public static class FirestoreEvents
{
    [HeardByNobody("Nothing in the game acts on it; it is announced for when something does")]
    public const string ON_SAVE = "firestore_events.on_save";
    [SentByNobody("Nothing in the game sends it; the listener is kept for when something does")]
    public const string ON_DELETE = "firestore_events.on_delete";
    public const string UNLINK_GOOGLE = "firestore_events.unlink_google";
    public const string UNLINK_APPLE = "firestore_events.unlink_apple";
    [SentByNobody("Nothing in the game sends it; the listener is kept for when something does")]
    public const string SIGN_OUT = "firestore_events.sign_out";
    public const string SHOW_LOADING_PANEL = "firestore_events.show_loading_panel";
    public const string HIDE_LOADING_PANEL = "firestore_events.hide_loading_panel";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    public const string LINK_GOOGLE = "firestore_events.link_google";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    public const string LINK_APPLE = "firestore_events.link_apple";
}
