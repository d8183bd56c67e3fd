/*
 * Runs at match start: it raises the level's saved play count, announces a league not yet
 * reported, then publishes the start with the teams, the energy and the referee's stats. The count
 * is raised first, so the event includes the play now starting.
 */
namespace Vesk.Game.Level;

/// <summary>Counts a play of the level and tells analytics how it starts.</summary>
public static class LevelStartReport
{
    private const int FirstPlayNumber = -1;
    private const int StatSteps = 10;

    public static void SendLevelStart(LevelData level)
    {
        var data = DataView.Data;
        var key = NumberKey.Of(GlobalValues.CurrentLevelIndex);
        // A level without an entry counts from 0, so its first start reports 1.
        data.LevelPlayCounts[key] = data.LevelPlayCounts.GetValueOrDefault(key) + 1;
        // The last announced league is kept in the saved data, so later matches of the same league
        // do not announce it again.
        if (data.SendLeagueNumber != data.CurrentLeague)
        {
            data.SendLeagueNumber = data.CurrentLeague;
            VeskBus.Publish(PropertyEvents.ON_LEAGUE_START, data.CurrentLeague);
        }

        VeskBus.Publish(new LevelEvents.OnLevelStart
        {
            IsFirstPlay = data.IsFirstPlay,
            IsSpecialMatch = GlobalValues.IsSpecialMatch,
            LevelNumber = data.IsFirstPlay ? FirstPlayNumber : GlobalValues.CurrentLevelIndex,
            LevelPlayCounter = data.LevelPlayCounts[key],
            LeagueName = VeskBus.Request<League>(LeagueEvents.ON_GET_CURRENT_LEAGUE).leagueName,
            // Team A is the side whose goals come first in the level end's scores and whose win is team_a_won.
            TeamAName = level.teamDownData.teamName,
            TeamBName = level.teamUpData.teamName,
            LevelEnergy = data.GetEconomyValue("playbtn_energy_count", data.PlayEnergyNeed),
            RefSpeed = OutOfTen(data.refereeStat.speed),
            RefStamina = OutOfTen(data.refereeStat.stamina),
            RefFocus = OutOfTen(data.refereeStat.focus),
        });
    }

    /// <summary>
    /// Clamps the share, then cuts off the fraction: a stat of 51.5 in a range of 0 to 100 gives
    /// 0.515, and so 5. Only a full stat gives 10.
    /// </summary>
    private static int OutOfTen(RefereeSingleStat stat) =>
        (int)(Math.Clamp(stat.ShareOfRange(stat.GetActiveStatValue), 0, 1) * StatSteps);
}
