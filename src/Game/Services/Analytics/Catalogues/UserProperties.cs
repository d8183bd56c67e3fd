/*
 * Keeps the player's analytics properties in step with Data. SetSubscriptions ties each property
 * to the message that says it changed, and SetStartUpProperties sends the current values once the
 * client is initialized. Both walk the Standing table, so a row added there is covered at start
 * and on change. Other catalogues call SetBalance and SetBoosterUses after their own events. Most
 * values are only read from Data, but some handlers raise the counters themselves, and
 * CountActiveDay writes the install and activity dates.
 */
using System.Globalization;
using static Vesk.SDK.Amplitute.Parameters;

namespace Vesk.SDK.Amplitute;

/// <summary>What analytics knows of the player: set at every start, and again whenever it changes.</summary>
public sealed class UserProperties(AnalyticsReporter reporter) : AnalyticsCatalogue(reporter)
{
    /// <summary>
    /// Rows with false are left out at start and sent only when the resource changes. A type with
    /// no row has no property.
    /// </summary>
    private static readonly (ResourceType Type, string Property, bool AtStartUp)[] Balances =
    [
        (ResourceType.Gold, PROPERTY_CURRENT_MONEY_BALANCE, true),
        (ResourceType.FreezeTime, PROPERTY_CURRENT_FREEZE_BALANCE, true),
        (ResourceType.X2Gold, PROPERTY_CURRENT_X2GOLD_BALANCE, true),
        (ResourceType.Booster, PROPERTY_CURRENT_DRINK_BALANCE, true),
        (ResourceType.Whistle, CURRENT_WHISTLE_BALANCE, true),
        (ResourceType.Star, CURRENT_STAR_BALANCE, false),
        (ResourceType.ChristmasTree, CURRENT_ORNAMENT_BALANCE, false),
    ];

    /// <summary>
    /// The uses are functions because the table is built only once: plain numbers would stay as
    /// they were at that moment.
    /// </summary>
    private static readonly (string Item, string Property, Func<int> Uses)[] Boosters =
    [
        ("freeze", NB_FREEZE_USE, () => Data.FreezeBoosterUsage),
        ("x2gold", NB_X2GOLD_USE, () => Data.X2GoldBoosterUsage),
        ("drink", NB_DRINK_USE, () => Data.DrinkBoosterUsage),
    ];

    /// <summary>
    /// The first match wins, so a player with both the play pass and a weekly subscription is
    /// reported as "playpass".
    /// </summary>
    private static string SubscriptionType =>
        Data.IsSubPlayPass_Sold ? "playpass"
        : Data.IsSubWeekly_Sold ? "weekly"
        : Data.IsSubMonthly_Sold ? "monthly"
        : "none";

    /// <summary>The properties that are set at every start, each with the key that says it has changed.</summary>
    private (string Key, Action Set)[] Standing =>
    [
        (FirebaseEvents.ON_REMOTECONFIG_COMPLETE, SetTestGroup),
        (IAPEvents.SUBCRIPTION_STATUS_CHANGE, SetSubscriptionStatus),
        (PropertyEvents.ON_REFEREE_EQUIPPED, SetReferees),
        (PropertyEvents.On_SEASON_PASS_STATUS,
            () => Set(SEASON_PASS_STATUS, Data.IsSeasonPassPurchased ? "vip" : "free")),
        (PropertyEvents.On_SEASON_PASS_LEVEL, () => Set(SEASON_PASS_LEVEL, Data.CurrentSeasonLevel)),
        (PropertyEvents.On_LEVEL_ATTEMPT_CHANGE, () => Set(PROPERTY_TOTAL_LEVEL_ATTEMPT, Data.TotalLevelAttempt)),
        (PropertyEvents.ON_LEAGUE_BET_WON_COUNT, () => Set(NB_LEAGUEBET_WON, Data.LeagueBetWonCount)),
        (PropertyEvents.ON_SUBS_BUY, () => Set(SUB_TYPE, SubscriptionType)),
    ];

    /// <summary>
    /// The invariant culture keeps the text the same on devices with other calendars or digits, and
    /// OnFirstPurchase parses InstallDate with that culture too.
    /// </summary>
    public static string Day(DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public override void SetSubscriptions()
    {
        Array.ForEach(Standing, property => On(property.Key, property.Set));
        // The key comes from the message, so the property names are not fixed here. The call goes
        // past the reporter, so it is not logged.
        On<AppsflyerEvents.OnConversionDataReceived>(data => Reporter.Client.SetUserProperty(data.Key, data.Value));
        On<string>(PropertyEvents.ON_INTERNET_STATUS_CHANGED, status => Set(PROPERTY_NETWORK_STATUS, status));
        On(IAPEvents.ON_NOADS_PURCHASED, () => Set(IS_NO_ADS, true));
        On(IAPEvents.ON_NOADS_PURCHASED_CANCEL, () => Set(IS_NO_ADS, false));
        On(PropertyEvents.ON_END_GAME_CHECK, () => Set(PROPERTY_IS_END_GAME, Data.IsEndGame));
        On(PropertyEvents.ON_LEAGUE_CREATED, () => Set(PROPERTY_CURRENT_LEAGUE_NAME, CurrentLeagueName));
        // This handler raises the count itself, so each message must stand for one goal. The bribe
        // count below is only read.
        On(PropertyEvents.ON_PENALTY_SCORED, () => Set(PENALTY_SCORED, ++Data.PenaltyScored));
        On(PropertyEvents.ON_CHIRSTMAS_LEVEL_CHANGE, () => Set(CURRENT_CHRISTMAS_LEVEL, Data.ChristmasTreeLevel));
        On(LocalNotiEvents.CHECK_PERMISSON, () => Set(NOTIFICATION_PERMISSION, Data.NotiPermission));
        On(CallingEvents.ON_BRIBE_SUCCEEDED, () => Set(NB_BRIBES_COMPLETED, Data.BribeSuccessCounter));
        On(PropertyEvents.ON_NB_ATTACKS, () =>
        {
            // MatchCatalogue reads this flag when the match ends and sends it as GOT_ATTACKED.
            GlobalValues.GotAttacked = true;
            Set(NB_ATTACKS, ++Data.NbAttacks);
        });
    }

    public void SetStartUpProperties()
    {
        Array.ForEach(Standing, property => property.Set());
        GlobalValues.SetChristmasTreeFillAmount();
        Set(PROPERTY_CURRENT_LEVEL_NUMBER, Data.CurrentLevel);
        Set(PROPERTY_APP_VERSION, App.Version);
        Set(PROPERTY_ACTIVE_PLAYTIME, Data.TotalPlaytime);
        // Filtered by AtStartUp first, so the star and ornament balances are not sent here.
        Array.ForEach(Array.FindAll(Balances, balance => balance.AtStartUp), balance => SetBalance(balance.Type));
        Array.ForEach(Boosters, booster => SetBoosterUses(booster.Item));
        // The same test as in OnTutorialChange, but without raising the count, since no step has
        // been shown.
        Set(PROPERTY_FTUE_STATUS, Data.TutorialShowedNumber >= GlobalValues.TotalTutorialCount);
        CountActiveDay();
        Set(PROPERTY_ACCOUNT_ID, Data.Id);

        // The comparison below is exact, so a blank around an id in the list would keep a tester
        // from being recognised. The trimmed list is stored back in Data.
        Data.TesterDeviceIds = Array.ConvertAll(Data.TesterDeviceIds, id => id.Trim());
        Set(PROPERTY_IS_TEST_USER, Data.TesterDeviceIds.Contains(DeviceIdProvider.GetUniqueDeviceId()));
    }

    public void SetBalance(ResourceType type)
    {
        // Find returns a default tuple when no row matches. Its Property is null, so the pattern
        // fails and nothing is set.
        if (Array.Find(Balances, balance => balance.Type == type).Property is { } property)
        {
            Set(property, ResourceManager.Get(type));
        }

        if (type == ResourceType.ChristmasTree)
        {
            GlobalValues.SetChristmasTreeFillAmount();
        }
    }

    public void SetBoosterUses(string itemType)
    {
        // Matches the exact item name, so "freeze" is found and "Freeze" is not. As above, a
        // missing row yields null and is skipped.
        if (Array.Find(Boosters, booster => booster.Item == itemType) is (_, { } property, var uses))
        {
            Set(property, uses());
        }
    }

    private void SetTestGroup()
    {
        // With no group, the property is left alone and not overwritten with an empty text.
        if (!string.IsNullOrEmpty(Data.ABTestGroup))
        {
            Set(AB_TEST_GROUP, Data.ABTestGroup);
        }
    }

    private void SetSubscriptionStatus()
    {
        var isSubscribed = Data.IsSubWeekly_Sold || Data.IsSubMonthly_Sold || Data.IsSubPlayPass_Sold;
        Set(SUB_STATUS, isSubscribed);
        if (isSubscribed)
        {
            // Whole days since the install, with the fraction dropped: 3.9 days is sent as 3. It
            // is sent again whenever the status is reported while a subscription is active.
            Set(FIRST_SUBSCRIPTION_DAY, (VeskDateUtils.Now - Data.InstallDateLong).Days);
        }
    }

    private void SetReferees()
    {
        Set(EQUIPPED_REFEREE, EquippedReferee);
        // Made into an array because the reporter knows lists as string[]; it logs them joined by
        // commas.
        Set(OWNED_REFEREES, Data.refereeCharacters.Where(each => each.isUnlocked).Select(each => each.name).ToArray());
    }

    private void CountActiveDay()
    {
        var now = VeskDateUtils.UtcNow;
        // Remembered before the date is filled in, because afterwards the test would always be
        // false and a first start could not be told from a later one.
        var isUndated = string.IsNullOrEmpty(Data.InstallDate);
        if (isUndated)
        {
            Data.InstallDate = Day(now);
        }

        if (Data.IsNewUser && isUndated)
        {
            (Data.LastActiveDay, Data.InstallDateLong, Data.GameSeasonYear) = (now, now, now.Year);
            // First start only. The day count is sent as it stands, and the dates set above are
            // what later starts are measured from.
            Set(PROPERTY_INSTALL_DATE, Data.InstallDate);
            Set(PROPERTY_FIRST_APP_VERSION, App.Version);
            Set(PROPERTY_NB_ACTIVE_DAYS, Data.ActiveDayCount);
        }
        else if (!Data.IsNewUser && (now - Data.LastActiveDay).TotalDays >= 1)
        {
            // Reached when at least 24 hours have passed since the last counted start. After one
            // at 10:00, a start at 09:00 the next day is not counted and leaves the mark in place,
            // so one at 11:00 is. A new user whose date is already set takes neither branch until
            // a session end clears IsNewUser.
            Data.LastActiveDay = now;
            Set(PROPERTY_NB_ACTIVE_DAYS, ++Data.ActiveDayCount);
        }
    }
}
