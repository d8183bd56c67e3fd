using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Authentication;

/// <summary>Signs the player in and out, and deletes the account. Failures are logged and returned.</summary>
public static partial class FirebaseAuthenticator
{
    public const string KAuthTypeKey = "FirebaseAuthType";

    private const int UidLength = 16;
    private const string NoUser = "No user is currently signed in.";
    private const string NoApple =
        "Apple Sign In is not supported on this platform or not enabled in the project settings.";

    public static AccountUser? User => Accounts.CurrentUser;

    /// <summary>The provider of the last sign-in, which the next launch uses.</summary>
    public static AuthTypes PreviousAuthType
    {
        get => Enum.GetValues<AuthTypes>().FirstOrDefault(type => type.ToString() == Prefs.GetString(KAuthTypeKey));
        set => Prefs.Set(KAuthTypeKey, value.ToString());
    }

    private static IAccountService Accounts => Outside.Accounts;

    private static Session Now => PerRun<Session>.Value;

    public static async Task Initialize()
    {
        var status = await Outside.Suite.CheckDependencies();
        if (status == DependencyStatus.Available)
        {
            Log.Info("Firebase initialized successfully for Authentication");
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    }

    public static Task<LoginResult> LoginPreviousAsync(bool forceLogin = false) =>
        LoginAsync(PreviousAuthType, forceLogin);

    /// <summary>Reuses a session that exists, unless it is forced to sign out first.</summary>
    public static Task<LoginResult> LoginAsync(AuthTypes authTypes, bool forceLogin = false)
    {
        PreviousAuthType = authTypes;
        if (forceLogin && User is not null)
        {
            SignOut(reLogin: false);
        }

        return authTypes switch
        {
            AuthTypes.None or AuthTypes.Anonymous => Attempt("Anonymous authentication", SignInAnonymously),
            AuthTypes.DeviceID => Attempt("Device ID Authentication", SignInWithDevice),
            AuthTypes.Google => Attempt("Google authentication", SignInWithGoogle),
            AuthTypes.Apple => Attempt("Apple authentication", () => throw new NotSupportedException(NoApple)),
            _ => Attempt("Authentication", () => throw new ArgumentOutOfRangeException(nameof(authTypes))),
        };
    }

    public static Task<LoginResult> LoginWithCredentialAsync(AccountCredential credential) =>
        Attempt("Authentication with credential", () => Accounts.SignInWithCredential(credential));

    public static void SignOut(bool reLogin = true, bool clearCredentials = true)
    {
        Accounts.SignOut();
        if (clearCredentials)
        {
            Now.CredentialProvider?.Logout();
        }

        PreviousAuthType = AuthTypes.None;
        VeskLogger.Log("User signed out successfully.");
        if (reLogin)
        {
            LoginAsync(AuthTypes.DeviceID).Forget();
        }
    }

    /// <summary>Deletes the account if the player signs in to that same one again. True if it is gone.</summary>
    public static async Task<bool> DeleteAccount()
    {
        if (User is not { UserId: var userId })
        {
            VeskLogger.LogError(NoUser);
            return false;
        }

        try
        {
            if ((await LoginPreviousAsync(forceLogin: true)).User?.UserId != userId)
            {
                VeskLogger.LogError(
                    "Failed to delete user account: User failed to reauthenticate. Connecting to default");
                await LoginAsync(AuthTypes.DeviceID, forceLogin: true);
                return false;
            }

            await Accounts.Reload();
            await Accounts.DeleteCurrentUser();
            VeskLogger.Log("User account deleted successfully.");
            SignOut();
            return true;
        }
        catch (ServiceException exception)
        {
            VeskLogger.LogError($"Failed to delete user account: {exception.Message}");
            return false;
        }
    }

    /// <summary>Neither the request nor the reply may be logged: each is enough to sign in.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static async Task<string?> GetTokenForFirebase(string uid)
    {
        var request = JsonConvert.SerializeObject(new CustomTokenRequest(uid));
        var reply = await Outside.Web.PostJson(Outside.Web.TokenAddress, request);
        try
        {
            return JsonConvert.DeserializeObject<CustomTokenResponse>(reply)?.token;
        }
        catch (JsonException)
        {
            throw new ServiceException("The token endpoint did not answer with a JSON object.");
        }
    }

    private static async Task<LoginResult> Attempt(string what, Func<Task<AccountUser>> signIn)
    {
        if (User is { } user)
        {
            Log.Info("User already logged in");
            return new LoginResult(user);
        }

        try
        {
            return LoginResult.Of(await signIn());
        }
        catch (Exception exception)
        {
            Log.Error($"{what} failed: {exception.Message}");
            return LoginResult.Failure;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private static async Task<AccountUser> SignInAnonymously()
    {
        var user = await Accounts.SignInAnonymously();
        Log.Info($"Anonymous user authenticated: {JsonConvert.SerializeObject(new { user.Created, user.LastSignIn })}");
        return user;
    }

    private static async Task<AccountUser> SignInWithDevice()
    {
        var provider = new DeviceIdProvider();
        var device = (DeviceIdCredentials)await provider.GetCredentialAsync();
        var token = await GetTokenForFirebase(UIDGenerator.GenerateConsistentUID(device.DeviceId, UidLength));
        var user = await Accounts.SignInWithCustomToken(token);
        Now.CredentialProvider = provider;
        return user;
    }

    private static async Task<AccountUser> SignInWithGoogle()
    {
        var provider = new GoogleLoginProvider();
        var user = await Accounts.SignInWithCredential(await PickCredential(provider));
        Now.CredentialProvider = provider;
        return user;
    }

    private static async Task<AccountCredential> PickCredential(GoogleLoginProvider provider)
    {
        var (user, error) = (GoogleCredentials)await provider.GetCredentialAsync();
        return user is null
            ? throw new ServiceException($"{error}")
            : AccountCredential.Google(user.IdToken, user.AccessToken);
    }

    private sealed record CustomTokenRequest(string uid);

    private sealed record CustomTokenResponse(string? token);

    private sealed class Session
    {
        /// <summary>The provider of the last sign-in or link, whose cache a sign-out clears.</summary>
        public ICredentialProvider? CredentialProvider { get; set; }
    }
}
