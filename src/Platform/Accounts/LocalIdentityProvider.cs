namespace Vesk.Platform;

/// <summary>Offers a few made-up accounts that exist only on this computer, and asks for no password.</summary>
public sealed class LocalIdentityProvider : IIdentityProvider
{
    private IdentityOptions? options;

    public static IReadOnlyList<IdentityUser> Users { get; } =
        [User("robin", "Robin Archer"), User("sam", "Sam Okoro"), User("maya", "Maya Lindqvist")];

    /// <summary>The screen on which the player picks. It answers null if they cancel.</summary>
    public Func<IReadOnlyList<IdentityUser>, CancellationToken, Task<IdentityUser?>>? Picker { get; set; }

    public void Configure(IdentityOptions options) => this.options = options;

    public async Task<IdentityUser?> SignIn(CancellationToken abandoned)
    {
        await ServiceFaults.Pass("identities.signIn");
        if (options is null || Picker is null)
        {
            throw new ServiceException("Signing in is not set up.");
        }

        return await Picker(Users, abandoned) ?? throw new ServiceException("Canceled");
    }

    // No choice is remembered between two sign-ins, so there is nothing to end.
    public void SignOut()
    {
    }

    public void Disconnect() => SignOut();

    private static IdentityUser User(string id, string name) =>
        new($"local-{id}", name, $"{id}@players.example", $"local-id-token:{id}", $"local-code:{id}");
}
