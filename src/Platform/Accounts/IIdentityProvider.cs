namespace Vesk.Platform;

/// <summary>The third party that vouches for who the player is.</summary>
public interface IIdentityProvider
{
    void Configure(IdentityOptions options);

    /// <summary>Lets the player pick an account. It fails if they cancel, and waits for as long as they do.</summary>
    Task<IdentityUser?> SignIn(CancellationToken abandoned);

    void SignOut();

    void Disconnect();
}

public sealed record IdentityOptions(string WebClientId, bool RequestEmail, bool RequestIdToken, bool RequestAuthCode);

/// <summary>It is not a record, so that its tokens cannot end up in a log line.</summary>
public sealed class IdentityUser(string userId, string name, string email, string idToken, string authCode)
{
    public string UserId => userId;
    public string Name => name;
    public string Email => email;
    public string IdToken => idToken;
    public string AuthCode => authCode;
}
