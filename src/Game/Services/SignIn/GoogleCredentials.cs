using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Authentication;

/// <summary>The outcome of picking an account: the user, or else why there is none.</summary>
public readonly record struct GoogleCredentials(GoogleCredentialsSave? User, string? Error = null) : ICredential
{
    public string? UniqueId => User?.UserId;
}

public sealed class GoogleCredentialsSave
{
    public string Email { get; set; } = "";
    public string UserId { get; set; } = "";
    public string IdToken { get; set; } = "";

    /// <summary>Holds the server authorisation code.</summary>
    public string AccessToken { get; set; } = "";

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static GoogleCredentialsSave? FromJson(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<GoogleCredentialsSave>(json);
        }
        catch (JsonException)
        {
            // The text holds tokens, so it stays out of the log.
            Prefs.Delete(GoogleLoginProvider.k_CredentialSaveKey);
            Log.Warning("Failed to deserialize GoogleCredentialsSave from json: ");
            return null;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public string ToJson() => JsonConvert.SerializeObject(this);
}
