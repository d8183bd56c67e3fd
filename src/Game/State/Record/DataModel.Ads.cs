namespace Vesk.Data;

// Advertising.
public sealed partial class DataModel
{
    [Saved(63)] public int AdsStartsHalftimeFrom { get; set; } = -1;

    /// <summary>The level from which interstitials follow a match.</summary>
    [Saved(64)] public int AdsStartsFrom { get; set; } = -1;

    /// <summary>The least seconds between two interstitials.</summary>
    [Saved(65)] public float AdsTime { get; set; } = 130;

    [Saved(66)] public bool IsBannerShow { get; set; }
    [Saved(67)] public bool ShowInterstitialOnHalfTime { get; set; }

    /// <summary>The ad-removal products in force: ads show while it is empty.</summary>
    [Saved(68)] public Dictionary<string, bool> IsAdActiveDict { get; set; } = [];

    /// <summary>The rookie offer's 24 hours have passed.</summary>
    [Saved(74)] public bool IsLimitedRookieAdActive { get; set; }

    /// <summary>False while the second three-hour pack keeps half-time ads away.</summary>
    [Saved(75)] public bool IsLimited3HourPack2AdActive { get; set; } = true;

    [Saved(80)] public DateTime LimitedRookieAdStartTime { get; set; } = VeskDateUtils.UtcNow;
    [Saved(264)] public bool IsUserRemoveAdConsent { get; set; }
}
