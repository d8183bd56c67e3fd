namespace Authentication;

// Linking a further way of signing in to the current account.
public static partial class FirebaseAuthenticator
{
    public static async Task<LinkResult> LinkAccount(AuthTypes authTypes)
    {
        if (authTypes is not (AuthTypes.Google or AuthTypes.Apple))
        {
            return Refuse("Linking only supports Google and Apple accounts.");
        }

        if (User is null)
        {
            return Refuse(NoUser);
        }

        try
        {
            return authTypes == AuthTypes.Google ? await LinkGoogleAccount() : LinkAppleAccount();
        }
        catch (ServiceException exception)
        {
            Log.Warning($"Linking account failed: {exception.Message}");
            return new LinkResult(exception.Message);
        }
    }

    public static async Task<LinkResult> LinkAccountEmail(string email)
    {
        if (User is null)
        {
            return Refuse(NoUser);
        }

        try
        {
            await Accounts.Link(AccountCredential.Email(email, GameSettings.Current.EmailLinkPassword));
            return new LinkResult();
        }
        catch (ServiceException exception)
        {
            Log.Warning($"Linking email account failed: {exception.Message} code {exception.Code}");
            return new LinkResult(exception.Message);
        }
    }

    private static async Task<LinkResult> LinkGoogleAccount()
    {
        var provider = new GoogleLoginProvider();
        var credential = await PickCredential(provider);
        try
        {
            await Accounts.Link(credential);
            (Now.CredentialProvider, PreviousAuthType) = (provider, AuthTypes.Google);
            return new LinkResult(Credential: credential);
        }
        catch (ServiceException exception)
        {
            Log.Warning($"Linking Google account failed: {exception.Message}");
            var isTaken = exception.Code == IAccountService.CredentialAlreadyInUse;
            return new LinkResult(exception.Message, credential, HasExistingAccount: isTaken);
        }
    }

    private static LinkResult LinkAppleAccount()
    {
        Log.Warning(NoApple);
        return new LinkResult(NoApple);
    }

    private static LinkResult Refuse(string reason)
    {
        Log.Error(reason);
        return new LinkResult(reason);
    }
}
