/*
 * Holds the ids and keys for the game's outside services, with advertising units for each platform
 * and a list of documents. Instance loads them from a content entry; most text left unset is empty
 * rather than null.
 */
namespace Vesk.SDK;

/// <summary>The identifiers under which the outside services know the game.</summary>
public sealed class VeskConfig
{
    public const string KEY_ALIAS_NAME = "fair-whistle";

    /// <summary>
    /// Asks the content for the entry on each read, as nothing is kept in this class.
    /// </summary>
    public static VeskConfig Instance => Content.Load<VeskConfig>("Game Config");

    /// <summary>
    /// Taken from the game settings, not from the loaded content.
    /// </summary>
    public static string KEYSTORE_PASSWORD => GameSettings.Current.KeystorePassword;

    public string FacebookAppName { get; set; } = "";
    public string FacebookAppId { get; set; } = "";
    public string FacebookClientToken { get; set; } = "";
    public string FacebookKeystoreName { get; set; } = "kalvano.keystore";
    public string FacebookKeystorePath { get; set; } = "";
    public string AppsflyerDevKey { get; set; } = "";
    public string AppStoreAppId { get; set; } = "";
    public string AppLovinKey { get; set; } = "";
    public AdPlatform android { get; set; } = new();
    public AdPlatform ios { get; set; } = new();
    public List<DocumentInfo> documentInfos { get; set; } = [];
}

/// <summary>The advertising units of one platform.</summary>
public sealed record AdPlatform(
    string bannerId = "", string interstitialId = "", string rewardedId = "", string googleAdmobId = "");

public sealed record DocumentInfo(string docName, string docLink);
