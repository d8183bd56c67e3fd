/*
 * Names the messages for signing out, deleting or linking an account, and for the loading panel.
 * Google and Apple have separate names, so a listener needs no provider argument.
 */
namespace Vesk.Events;

/// <summary>Sign-in, account linking and the cloud copy.</summary>
public static class FirestoreEvents
{
    [HeardByNobody("Tells that the state file was saved; nothing waits for a save")]
    public const string ON_SAVE = "firestore_events.on_save";
    [SentByNobody("The sign-in service deletes the account on it; no screen of the game offers that")]
    public const string ON_DELETE = "firestore_events.on_delete";
    /// <summary>
    /// Declares no data, whereas LINK_GOOGLE carries an Action; the Apple pair differs in the same
    /// way.
    /// </summary>
    public const string UNLINK_GOOGLE = "firestore_events.unlink_google";
    public const string UNLINK_APPLE = "firestore_events.unlink_apple";
    [SentByNobody("The sign-in service signs out on it; no screen of the game offers that")]
    public const string SIGN_OUT = "firestore_events.sign_out";
    /// <summary>
    /// Showing and hiding are two names, so neither message needs a flag.
    /// </summary>
    public const string SHOW_LOADING_PANEL = "firestore_events.show_loading_panel";
    public const string HIDE_LOADING_PANEL = "firestore_events.hide_loading_panel";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    public const string LINK_GOOGLE = "firestore_events.link_google";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    public const string LINK_APPLE = "firestore_events.link_apple";
}
