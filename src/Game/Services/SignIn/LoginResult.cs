namespace Authentication;

/// <summary>The answer of a sign-in. A failed one has no user.</summary>
public sealed record LoginResult(AccountUser? User, bool IsNewUser = false)
{
    public static readonly LoginResult Failure = new(User: null);

    public bool IsSuccess => User is not null;

    public static LoginResult Of(AccountUser user) => new(user, IsNewUser: user.Created == user.LastSignIn);
}
