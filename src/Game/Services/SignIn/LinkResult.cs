namespace Authentication;

/// <summary>The answer of linking a credential to the signed-in account.</summary>
/// <param name="HasExistingAccount">The credential belongs to another account, which may be signed in instead.</param>
public sealed record LinkResult(
    string? Error = null, AccountCredential? Credential = null, bool HasExistingAccount = false)
{
    public bool Success => Error is null;

    public int ErrorCode => Success ? 0 : 1;
}
