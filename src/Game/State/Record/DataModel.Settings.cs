/*
 * Keeps the player's language and sound choices, the social link rewards and the addresses of
 * outside pages in the saved record. The initializers supply whatever a saved document lacks,
 * since DataModelJson.Read fills a newly built record. The links and keys take theirs from
 * GameSettings.Current at the moment the record is built.
 */
namespace Vesk.Data;

// The player's settings, and the links and keys of outside services.
public sealed partial class DataModel
{
    /// <summary>The chosen language, or -1 to use the device's, which is LocalLanguage.</summary>
    [Saved(156)] public int Language { get; set; } = -1;

    [Saved(157)] public int LocalLanguage { get; set; }
    [Saved(158)] public bool IsVibrationOpen { get; set; } = true;
    [Saved(159)] public bool IsSoundOpen { get; set; } = true;
    [Saved(162)] public float SoundFxValue { get; set; } = 0.5f;
    [Saved(163)] public float SoundMusicValue { get; set; } = 0.5f;
    [Saved(164)] public bool InstagramLinkClicked { get; set; }
    [Saved(165)] public bool TiktokLinkClicked { get; set; }
    [Saved(166)] public bool FBLinkClicked { get; set; }
    [Saved(167)] public int TiktokShowLevel { get; set; }
    [Saved(168)] public int InstagramShowLevel { get; set; } = 2;
    [Saved(169)] public int FBShowLevel { get; set; } = 4;
    [Saved(170)] public int TiktokReward { get; set; } = 10;
    [Saved(171)] public int InstagramReward { get; set; } = 10;
    [Saved(172)] public int FBReward { get; set; } = 10;
    /// <summary>
    /// Not marked secret, so unlike the keys below it is written to the document as it stands, and
    /// reading a document sets it over the default from GameSettings.Current.
    /// </summary>
    [Saved(179)] public string InstagramLink { get; set; } = GameSettings.Current.Links.Photos;
    [Saved(180)] public string FBLink { get; set; } = GameSettings.Current.Links.Community;
    [Saved(181)] public string TiktokLink { get; set; } = GameSettings.Current.Links.Videos;
    [Saved(182)] public string PrivacyPolicy { get; set; } = GameSettings.Current.Links.Privacy;
    [Saved(183)] public string TermsOfUse { get; set; } = GameSettings.Current.Links.Terms;
    [Saved(185)] public string Nickname { get; set; } = "";
    /// <summary>
    /// IsSecret makes the document layout write an empty text here and ignore whatever is read
    /// back, so a loaded record still has the value from GameSettings.Current.
    /// </summary>
    [Saved(194, IsSecret = true)] public string AmplituteApiKey { get; set; } = GameSettings.Current.AnalyticsKey;
    [Saved(195, IsSecret = true)] public string AmplituteSecretKey { get; set; } = GameSettings.Current.AnalyticsSecret;

    /// <summary>"PLAYERID" and "VERSIYONID" are filled in before it is opened.</summary>
    [Saved(218)] public string SupportLink { get; set; } = GameSettings.Current.Links.Support;

    [Saved(219)] public string ABTestGroup { get; set; } = "";

    /// <summary>The stadium's billboards show advertisements.</summary>
    [Saved(260)] public bool IsGadsmeActiveRemote { get; set; } = true;
}
