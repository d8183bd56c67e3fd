/*
 * Gets a Google account from the identity client and turns it into a credential.
 * GetCredentialAsync configures the client, answers from the user cached for the run if there is
 * one, and otherwise asks with a time limit and caches the answer. The cache lives outside the
 * instance because LoginService builds a new provider on each request; Logout empties it.
 */
namespace Authentication;

/// <summary>Lets the player pick an account, and remembers it for the run. A failure is returned, not thrown.</summary>
public sealed class GoogleLoginProvider : ICredentialProvider
{
    public const string k_CredentialSaveKey = "GOOGLE_CREDENT";

    private const float TimeoutSeconds = 30;

    private readonly IIdentityProvider _client = Outside.Identities;

    private static IdentityUser? User { get => PerRun<Cache>.Value.User; set => PerRun<Cache>.Value.User = value; }

    public async Task<ICredential> GetCredentialAsync()
    {
        var webid = GameSettings.Current.SignInClientId;
        _client.Configure(new(webid, RequestEmail: true, RequestIdToken: true, RequestAuthCode: true));
        if (User is { } known)
        {
            VeskLogger.Log("FIRESTORE Google Sign In already exists");
            return CredentialsOf(known);
        }

        using var abandon = new CancellationTokenSource();
        try
        {
            var signIn = _client.SignIn(abandon.Token);
            if (!await Wait.Within(signIn, TimeoutSeconds))
            {
                // Withdraws the request. A late answer is no longer awaited here, so it does not
                // reach the cache.
                abandon.Cancel();
                VeskLogger.LogWarning("Google Sign In timed out");
                return new GoogleCredentials(null, "Google Sign In Timed Out");
            }

            // The await rethrows a ServiceException from the client for the catch below. A null
            // user is a failure too and leaves the cache empty, so the next call asks again.
            User = await signIn;
            return User is { } user ? CredentialsOf(user) : new GoogleCredentials(null, "Google Sign In Failed");
        }
        catch (ServiceException exception)
        {
            VeskLogger.LogWarning($"Google Sign In Failed: {exception.Message}");
            _client.Disconnect();
            return new GoogleCredentials(null, exception.Message);
        }
    }

    public void Logout()
    {
        _client.SignOut();
        User = null;
    }

    private static GoogleCredentials CredentialsOf(IdentityUser user) =>
        new(new() { Email = user.Email, UserId = user.UserId, IdToken = user.IdToken, AccessToken = user.AuthCode });

    private sealed class Cache
    {
        public IdentityUser? User { get; set; }
    }
}
