/*
 * Counters that ChristmasMissionHelpers.Add raises and reads; a new day replaces the whole object,
 * so a reference kept from the day before goes stale.
 */
namespace Vesk.Game.Live;

/// <summary>Today's progress on each kind of winter mission.</summary>
public sealed class ChristmasQuestLogData
{
    public int Cam2Usage { get; set; }
    public int Cam3Usage { get; set; }
    public int MatchesPlayed { get; set; }
    public int UsedBoosterDrink { get; set; }
    public int UsedSkipAdsTicket { get; set; }
    public int GoldSpended { get; set; }
    public int CollectedEventItems { get; set; }
    public int GivedCorrectDecisions { get; set; }
    public int CompletedDailyMission { get; set; }
}
