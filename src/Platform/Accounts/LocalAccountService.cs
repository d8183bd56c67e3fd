/*
 * Signs players in and out against one register, which holds the accounts and the id of whichever
 * is signed in. A token or credential is first turned into an identity, a provider with a subject,
 * and that leads to the account that owns it or to a new one. Entering an account stamps it, makes
 * it current and saves the register. The asynchronous calls await their fault check before they
 * touch the register, so one that fails there changes nothing.
 */
using System.Text;

namespace Vesk.Platform;

/// <summary>Accounts in services/accounts.json. It never stores a token or a password.</summary>
public sealed class LocalAccountService : IAccountService
{
    private const string DeviceProvider = "custom";

    private readonly ServiceFile<Register> file = new("accounts");

    /// <summary>
    /// Built anew at each read. The provider ids are a live view of the account's keys, so a user
    /// handed out earlier shows later links, while its other values stay as they were.
    /// </summary>
    public AccountUser? CurrentUser => Current is { } account
        ? new(account.UserId, account.Email, account.Identities.Keys, account.Created, account.LastSignIn)
        : null;

    private Account? Current => file.Value.Accounts.Find(account => account.UserId == file.Value.SignedIn);

    public async Task<AccountUser> SignInAnonymously()
    {
        await ServiceFaults.PassInTime("accounts.signIn");
        // The new account has no identity, so no later sign-in can find it again unless a
        // credential is linked to it first.
        return Enter(Create());
    }

    public async Task<AccountUser> SignInWithCustomToken(string? token)
    {
        await ServiceFaults.PassInTime("accounts.signInWithToken");
        // The digest is the subject, so the same token comes back to the same account and the text
        // of the token stays out of the file.
        return string.IsNullOrEmpty(token)
            ? throw new ServiceException("The sign-in token is missing.")
            : Enter(new Identity(DeviceProvider, Digest(token), Email: null));
    }

    public async Task<AccountUser> SignInWithCredential(AccountCredential credential)
    {
        await ServiceFaults.PassInTime("accounts.signInWithCredential");
        return credential.ProviderId == AccountCredential.EmailProvider
            ? throw new ServiceException("Passwords are not kept, so they cannot sign in.")
            : Enter(Verify(credential));
    }

    public void SignOut()
    {
        file.Value.SignedIn = null;
        file.Save();
    }

    public async Task Link(AccountCredential credential)
    {
        await ServiceFaults.PassInTime("accounts.link");
        var (account, identity) = (SignedIn(), Verify(credential));
        // Linking a credential that this account already owns passes and writes the same entry
        // again. Only another owner is refused.
        if (OwnerOf(identity) is { } owner && owner != account)
        {
            throw new ServiceException("The credential is already in use.", IAccountService.CredentialAlreadyInUse);
        }

        Attach(identity, account);
        file.Save();
    }

    public async Task Reload()
    {
        await ServiceFaults.PassInTime("accounts.reload");
        // The register is already in memory, so this only checks that somebody is signed in, and
        // throws otherwise.
        SignedIn();
    }

    public async Task DeleteCurrentUser()
    {
        await ServiceFaults.PassInTime("accounts.delete");
        file.Value.Accounts.Remove(SignedIn());
        // This also saves, which is what writes the removal above to the file.
        SignOut();
    }

    private static string Digest(string token) =>
        Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes(token)));

    private static Identity Verify(AccountCredential credential)
    {
        if (credential.ProviderId == AccountCredential.EmailProvider)
        {
            // The address is both the subject and the e-mail, so it is the address that finds the
            // owner.
            return new Identity(credential.ProviderId, credential.Identity, credential.Identity);
        }

        var user = LocalIdentityProvider.Users.FirstOrDefault(user => user.IdToken == credential.Identity)
            ?? throw new ServiceException("The credential is not valid.");
        return new Identity(credential.ProviderId, user.UserId, user.Email);
    }

    private static void Attach(Identity identity, Account account)
    {
        // An account has one subject for each provider. A second one replaces the first, whose
        // credential then no longer leads here.
        account.Identities[identity.Provider] = identity.Subject;
        account.Email = identity.Email ?? account.Email;
    }

    private Account SignedIn() => Current ?? throw new ServiceException("No user is signed in.");

    /// <summary>
    /// An account without this provider yields null, which equals no subject.
    /// </summary>
    private Account? OwnerOf(Identity identity) => file.Value.Accounts.Find(
        account => account.Identities.GetValueOrDefault(identity.Provider) == identity.Subject);

    /// <summary>
    /// Does not save. The account reaches the file when Enter saves it.
    /// </summary>
    private Account Create()
    {
        var account = new Account { UserId = Guid.NewGuid().ToString("N"), Created = App.UtcNow };
        file.Value.Accounts.Add(account);
        return account;
    }

    private AccountUser Enter(Identity identity)
    {
        var account = OwnerOf(identity) ?? Create();
        Attach(identity, account);
        return Enter(account);
    }

    private AccountUser Enter(Account account)
    {
        // The two stamps are equal exactly on the first sign-in, which is how a caller tells a new user.
        account.LastSignIn = account.LastSignIn == default ? account.Created : App.UtcNow;
        // Must come before CurrentUser is read below, which finds the account by this id and so
        // cannot be null there.
        file.Value.SignedIn = account.UserId;
        file.Save();
        return CurrentUser!;
    }

    private sealed record Identity(string Provider, string Subject, string? Email);

    private sealed class Register
    {
        public string? SignedIn { get; set; }
        public List<Account> Accounts { get; init; } = [];
    }

    private sealed class Account
    {
        public string UserId { get; set; } = "";
        public string? Email { get; set; }
        public DateTime Created { get; set; }
        public DateTime LastSignIn { get; set; }
        public Dictionary<string, string> Identities { get; init; } = [];
    }
}
