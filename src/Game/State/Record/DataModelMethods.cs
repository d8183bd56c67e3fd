/*
 * Answers what the player may do or see now by combining members of the record in DataView.Data.
 * Paid effects are tables keyed by product: the Add and Remove methods change the keys, and the Is
 * methods only count them. Timed offers work through flags that the Check methods raise once
 * enough hours have passed, so those run before a flag is read. Account flags go through Flag and
 * SetFlag to Prefs instead, and DeleteAllPreferences carries some of them across a wipe.
 */
namespace Vesk.Data;

/// <summary>
/// The questions that the game asks of the player's record, and the account flags, which live in the preferences so
/// that they outlast it. Every method acts on the current record, whichever instance it is called on.
/// </summary>
public abstract class DataModelMethods
{
    public const string GOOGLE_LINK = "is_google_linked";
    public const string APPLE_LINK = "is_apple_linked";
    public const string FIRST_SYNC_DONE = "first_sync_done";
    public const string IS_UTC_PARSE_DONE = "is_utc_parse_done";
    public const string GOOGLE_IS_REWARDED = "google_is_rewarded";
    public const string APPLE_IS_REWARDED = "apple_is_rewarded";

    private const int RookieOfferHours = 24;

    /// <summary>
    /// Fetched at each use because a load can replace the record between two calls.
    /// </summary>
    private static DataModel Data => DataView.Data;

    /// <summary>
    /// A missing table and a missing key both give defaultValue, while a stored 0 is returned as 0.
    /// </summary>
    public int GetEconomyValue(string key, int defaultValue) =>
        Data.GameEconomy?.GetValueOrDefault(key, defaultValue) ?? defaultValue;

    public int GetEnergyLimit() => Data.EnergyLimit + Data.SeasonPassEnergyLimit;

    public bool IsSeasonPassStartLevelOk() => Data.CurrentLevel >= Data.SeasonPassStartLevel && !Data.IsFirstPlay;

    // An effect is in force while at least one product that grants it is in its set.
    public bool IsInfiniteTicketActive() => Data.IsInfiniteTicketActiveDict.Count > 0;
    public bool IsInfiniteEnergyActive() => Data.IsInfiniteEnergyActiveDict.Count > 0;
    public bool IsInfiniteVARActive() => Data.IsInfiniteVARActiveDict.Count > 0;
    public bool IsGoldAuraActive() => Data.IsGoldAuraActiveDict.Count > 0;
    public bool IsX2LevelEndActive() => Data.IsX2LevelEndActiveDict.Count > 0;

    /// <summary>
    /// Despite the name, an entry here turns advertisements off: IsAdActive needs this table to be
    /// empty. Adding a product twice changes nothing.
    /// </summary>
    public void AddAdActive(string productKey) => Data.IsAdActiveDict.TryAdd(productKey, true);
    public void AddInfiniteEnergyActive(string productKey) => Data.IsInfiniteEnergyActiveDict.TryAdd(productKey, true);
    public void AddInfiniteVARActive(string productKey) => Data.IsInfiniteVARActiveDict.TryAdd(productKey, true);
    public void AddInfiniteX2LevelEndActive(string productKey) => Data.IsX2LevelEndActiveDict.TryAdd(productKey, true);
    public void AddInfiniteTicketActive(string productKey) => Data.IsInfiniteTicketActiveDict.TryAdd(productKey, true);
    public void AddGoldAuraActive(string productKey) => Data.IsGoldAuraActiveDict.TryAdd(productKey, true);

    /// <summary>
    /// Advertisements return only when the last product is gone: with two keys held, removing one
    /// still leaves them off.
    /// </summary>
    public void RemoveAdActive(string productKey) => Data.IsAdActiveDict.Remove(productKey);
    public void RemoveInfiniteEnergyActive(string productKey) => Data.IsInfiniteEnergyActiveDict.Remove(productKey);
    public void RemoveInfiniteVARActive(string productKey) => Data.IsInfiniteVARActiveDict.Remove(productKey);
    public void RemoveInfiniteX2LevelEndActive(string productKey) => Data.IsX2LevelEndActiveDict.Remove(productKey);
    public void RemoveInfiniteTicketActive(string productKey) => Data.IsInfiniteTicketActiveDict.Remove(productKey);
    public void RemoveGoldAuraActive(string productKey) => Data.IsGoldAuraActiveDict.Remove(productKey);

    /// <summary>Whether advertisements are shown. The second three-hour pack removes only the half-time ones.</summary>
    public bool IsAdActive(bool isHalfTime = false)
    {
        // Raises the flag that the result reads, so a pack that has just run out counts at once.
        CheckLimitedHourAdTime();
        CheckLimitedAdTime();
        // With no product held and the pack flag false, IsAdActive() is true but IsAdActive(true)
        // is false; one held product makes both false.
        return Data.IsAdActiveDict.Count == 0 && (!isHalfTime || Data.IsLimited3HourPack2AdActive);
    }

    /// <summary>
    /// The |= can only raise the flag, so whatever starts a new pack period must clear it as well
    /// as set the start time. An unset start time lies so far back that it counts as run out.
    /// </summary>
    public void CheckLimitedHourAdTime() =>
        Data.IsLimited3HourPack2AdActive |= HoursSince(Data.Limited3HourPack2AdStartTime) >= Data.Limited3HourPack2Hour;

    /// <summary>
    /// Raised from exactly 24 hours after the start, and like the pack's flag not lowered here.
    /// </summary>
    public void CheckLimitedAdTime() =>
        Data.IsLimitedRookieAdActive |= HoursSince(Data.LimitedRookieAdStartTime) >= RookieOfferHours;

    public void SetLastSaveTime()
    {
        // Drops the fraction of a second: 12:00:05.9 is stored as 12:00:05. The kind is given
        // because a DateTime made from ticks alone has none.
        var ticks = VeskDateUtils.UtcNow.Ticks;
        Data.LastSaveTime = new DateTime(ticks - ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
    }

    /// <summary>Old saves held local times without a kind.</summary>
    public DateTime ParseLegacyDate(DateTime date) => date.ToUniversalTime();

    public bool GetGoogleIsLinked() => Flag(GOOGLE_LINK);
    public bool GetAppleIsLinked() => Flag(APPLE_LINK);
    public bool GetFirstSyncDone() => Flag(FIRST_SYNC_DONE);
    public bool GetUTCIsParsed() => Flag(IS_UTC_PARSE_DONE);
    public bool GetGoogleIsRewarded() => Flag(GOOGLE_IS_REWARDED);
    public bool GetAppleIsRewarded() => Flag(APPLE_IS_REWARDED);

    public void SetGoogleIsLinked(bool state) => SetFlag(GOOGLE_LINK, state);
    public void SetAppleIsLinked(bool state) => SetFlag(APPLE_LINK, state);
    public void SetFirstSyncDone(bool state) => SetFlag(FIRST_SYNC_DONE, state);
    public void SetUTCParseDone(bool state) => SetFlag(IS_UTC_PARSE_DONE, state);
    public void SetGoogleIsRewarded(bool state) => SetFlag(GOOGLE_IS_REWARDED, state);
    public void SetAppleIsRewarded(bool state) => SetFlag(APPLE_IS_REWARDED, state);

    /// <summary>
    /// A type other than these two throws before any preference is written.
    /// </summary>
    public void SetIsLinked(AuthTypes type, bool state) => SetFlag(
        type switch
        {
            AuthTypes.Google => GOOGLE_LINK,
            AuthTypes.Apple => APPLE_LINK,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        },
        state);

    /// <summary>Wipes the preferences, all but the account links and the marks of their rewards.</summary>
    public void DeleteAllPreferences()
    {
        // Only these four outlast the wipe; the first sync and UTC parse marks go with the rest.
        string[] keys = [APPLE_IS_REWARDED, GOOGLE_IS_REWARDED, GOOGLE_LINK, APPLE_LINK];
        // The values must be read before DeleteAll, which would leave nothing to restore.
        var kept = Array.ConvertAll(keys, key => (Key: key, Value: Prefs.GetInt(key)));
        Prefs.DeleteAll();
        foreach (var (key, value) in kept)
        {
            Prefs.Set(key, value);
        }
    }

    /// <summary>
    /// Subtracting dates ignores their kind, so start must be in UTC; a start in the future gives a
    /// negative count.
    /// </summary>
    private static double HoursSince(DateTime start) => (VeskDateUtils.UtcNow - start).TotalHours;

    private static bool Flag(string key) => Prefs.GetInt(key) != 0;

    private static void SetFlag(string key, bool state) => Prefs.Set(key, state ? 1 : 0);
}
