namespace Vesk.Platform;

/// <summary>The players' accounts. The session outlasts the launch and the preferences.</summary>
public interface IAccountService
{
    /// <summary>The <see cref="ServiceException.Code"/> of linking a credential that another account owns.</summary>
    const int CredentialAlreadyInUse = 10;

    AccountUser? CurrentUser { get; }

    Task<AccountUser> SignInAnonymously();

    Task<AccountUser> SignInWithCustomToken(string? token);

    Task<AccountUser> SignInWithCredential(AccountCredential credential);

    void SignOut();

    /// <summary>Lets the credential sign in to the current user's account from now on.</summary>
    Task Link(AccountCredential credential);

    Task Reload();

    Task DeleteCurrentUser();
}

public sealed record AccountUser(
    string UserId, string? Email, IReadOnlyCollection<string> ProviderIds, DateTime Created, DateTime LastSignIn);

/// <summary>Proof of an identity. It is not a record, so that its secret cannot end up in a log line.</summary>
public sealed class AccountCredential(string providerId, string identity, string secret)
{
    public const string GoogleProvider = "google";
    public const string EmailProvider = "password";

    public string ProviderId => providerId;
    public string Identity => identity;
    public string Secret => secret;

    public static AccountCredential Google(string idToken, string code) => new(GoogleProvider, idToken, code);

    public static AccountCredential Email(string address, string password) => new(EmailProvider, address, password);
}
