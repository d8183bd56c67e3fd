/*
 * Applies rules that read or update the saved record in DataView.Data: league progress, VIP
 * referees, the gym tutorial, the Christmas tree and season-pass payouts. League facts are
 * requested over VeskBus. Where a rule announces a change, it writes the record first and
 * publishes afterwards, so a listener reads the new values.
 */
using System.Globalization;

namespace Vesk.Game;

// Small rules that several features apply to the record.
public sealed partial class RunValues
{
    private const int WinterTiers = ChristmasRewards.TierCount;

    /// <summary>For numbers and dates that must not follow the device's language.</summary>
    public CultureInfo CultureEng => CultureInfo.GetCultureInfo("en-US");

    public void SetLeagueStarLimit() =>
        LeagueMinLimitAmount = VeskBus.Request<League>(LeagueEvents.ON_GET_CURRENT_LEAGUE).minStarLimit;

    public void CalculateEndGame()
    {
        var leagues = VeskBus.Request<IEnumerable<League>>(LeagueEvents.ON_GET_LEAGUES);
        // Compares the level with the match total of all leagues: with leagues of 10 and 12
        // matches, level 21 is not the end and level 22 is.
        DataView.Data.IsEndGame = DataView.Data.CurrentLevel >= leagues.Sum(league => league.matches.Length);
        VeskBus.Publish(PropertyEvents.ON_END_GAME_CHECK);
    }

    /// <summary>A negative <paramref name="leagueIndex"/> means the current league.</summary>
    public string GetTeamName(int leagueIndex, int teamIndex) => leagueIndex < 0
        ? VeskBus.Request<int, string>(LeagueEvents.ON_GET_TEAM_NAME, teamIndex)
        : VeskBus.Request<LeagueEvents.GetTeamNameFromLeague, string>(
            new LeagueEvents.GetTeamNameFromLeague { leagueIndex = leagueIndex, teamIndex = teamIndex });

    /// <summary>
    /// Tests the position in the array, not the referee's own index property.
    /// </summary>
    public bool IsAnyVipRefereeBuyed() =>
        DataView.Data.refereeCharacters.Where((_, index) => IsVip(index)).Any(referee => referee.isUnlocked);

    public bool IsVipRefereeSelected() => IsVip(DataView.Data.SelectedRefereeIndex);

    /// <summary>
    /// Both tutorial steps must be done; one with no entry counts as not done.
    /// </summary>
    public bool IsGymTutorialOk() =>
        DataView.Data.TutorialState.GetValueOrDefault(nameof(TutorialName.GymEntryTutorialFull))
        && DataView.Data.TutorialState.GetValueOrDefault(nameof(TutorialName.GymFullBtnPanel));

    /// <summary>Stores the tier being worked on, and returns how full the tree is: a quarter for each tier.</summary>
    public float SetChristmasTreeFillAmount()
    {
        var data = DataView.Data;
        var tier = 0;
        // The comparison is strict, so a count equal to a threshold still belongs to that tier and
        // shows it full. The last tier has no successor, so the loop stops there.
        while (tier < WinterTiers - 1 && data.SnowManCount > Threshold(tier))
        {
            tier++;
        }

        // The stored level starts at 1, while tier starts at 0.
        data.ChristmasTreeLevel = tier + 1;
        VeskBus.Publish(PropertyEvents.ON_CHIRSTMAS_LEVEL_CHANGE);
        // Thresholds are running totals, so a tier fills from the previous one to its own. With
        // thresholds 10 and 30, a count of 20 is halfway through the second tier: (1 + 0.5) / 4 =
        // 0.375.
        return (tier + Share(tier == 0 ? 0 : Threshold(tier - 1), data.SnowManCount, Threshold(tier))) / WinterTiers;

        // A missing reward or a zero target counts as 1, which keeps the first tier's range from
        // being empty.
        int Threshold(int index) =>
            Math.Max(1, data.WinterMissionRewards.ElementAtOrDefault(index)?.targetBoxCount ?? 0);
    }

    /// <summary>Pays season-pass rewards. Chests and the no-ads picture pay nothing by themselves.</summary>
    public void GiveReward(SeasonPassData.SingleReward[] singleRewards)
    {
        foreach (var reward in singleRewards)
        {
            // Handled before the balances because its amount is a time in minutes, not a quantity
            // to add.
            if (reward.type == SeasonPassReward.EnergyInfinite)
            {
                GiveInfiniteEnergy(TimeSpan.FromMinutes(reward.amount));
            }
            else if (BalanceOf(reward.type) is { } balance)
            {
                ResourceManager.Add(balance, reward.amount);
            }
        }
    }

    private static bool IsVip(int index) =>
        index is >= RefereeCharacterData.FirstVipIndex and <= RefereeCharacterData.LastVipIndex;

    /// <summary>
    /// Null makes GiveReward skip the reward, so a new kind pays nothing until it has an arm here.
    /// </summary>
    private static ResourceType? BalanceOf(SeasonPassReward reward) => reward switch
    {
        SeasonPassReward.Gold => ResourceType.Gold,
        SeasonPassReward.Booster => ResourceType.Booster,
        SeasonPassReward.Energy => ResourceType.Energy,
        SeasonPassReward.Freeze => ResourceType.FreezeTime,
        SeasonPassReward.x2Gold => ResourceType.X2Gold,
        _ => null,
    };

    private static void GiveInfiniteEnergy(TimeSpan duration)
    {
        // Stored in seconds: a reward of 30 minutes becomes 1800.
        DataView.Data.InfiniteEnergyDuration = (int)duration.TotalSeconds;
        DataView.Data.IsInfiniteEnergyPurchased = true;
        VeskBus.Publish(CountdownEvents.START_COUNTDOWN, ("infinite_energ_countdown", duration));
    }
}
