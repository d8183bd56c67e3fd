/*
 * Gathers the texts of the sign-in popup, the account picker, the busy panel and the toasts, each
 * as a Phrase made of a number and an English text. LoginService, the presenter and the views read
 * them; the instances are shared and the fields read-only.
 */
namespace Authentication;

public static class SignInTexts
{
    public static readonly Phrase Title = new(2400, "Your Progress");
    public static readonly Phrase SignInToSave = new(858, "Sign in to save progress");
    public static readonly Phrase WithGoogle = new(859, "Sign in with Google");
    public static readonly Phrase WithApple = new(860, "Sign in with Apple");
    public static readonly Phrase SignedIn = new(893, "SIGNED IN");
    /// <summary>
    /// The presenter passes the user's e-mail, or an empty text if there is none, through With; XXX
    /// marks its place.
    /// </summary>
    public static readonly Phrase SignedInAs = new(890, "Signed in with E-Mail<br>XXX");
    public static readonly Phrase Benefit = new(2401, "Your career, stars and gold stay safe.");

    /// <summary>
    /// Takes the place of DeleteAccount on the button while IsDeleteRequested is true.
    /// </summary>
    public static readonly Phrase UndoDelete = new(888, "Undo delete request");
    public static readonly Phrase DeleteAccount = new(889, "Delete Account");
    public static readonly Phrase AreYouSure = new(163, "Are You Sure?");
    public static readonly Phrase DeleteWarning = new(894, "Your data will be deleted from the server as well.");
    public static readonly Phrase ConfirmDelete = new(895, "Delete");

    public static readonly Phrase GoogleFailed = new(863, "Google Sign-In Failed");
    public static readonly Phrase GoogleLinked = new(864, "Google Sign-In Successful");
    public static readonly Phrase AppleFailed = new(865, "Apple Sign-In Failed");
    public static readonly Phrase AppleLinked = new(866, "Apple Sign-In Successful");
    public static readonly Phrase GoogleUnlinked = new(867, "Google Sign-Out Successful");
    public static readonly Phrase AppleUnlinked = new(868, "Apple Sign-Out Successful");
    /// <summary>
    /// Shown by OnDelete, which removes the cloud copy but not the account.
    /// </summary>
    public static readonly Phrase CloudDataRemoved = new(2402, "CLOUD DATA REMOVED!");

    public static readonly Phrase ChooseAccount = new(2403, "Choose an Account");
    public static readonly Phrase LocalAccounts =
        new(2404, "These accounts exist only on this computer. No password is needed and nothing is sent.");

    public static readonly Phrase PleaseWait = new(2405, "One moment...");
}
