namespace Authentication;

public interface ICredentialProvider
{
    Task<ICredential> GetCredentialAsync();

    /// <summary>Forgets whatever the provider has cached.</summary>
    void Logout();
}
