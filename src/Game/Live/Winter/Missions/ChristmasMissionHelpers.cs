/*
 * Ties each kind of winter mission to its counter in Data.WinterMissionLog and to its text, and
 * works out whether a mission can be claimed. ChristmasQuestSystem calls Add for each reported
 * deed; the winter screen asks StateOf for its rows, and again before it pays. AlertCount drives
 * the badges on that screen and on the review's tree. A position indexes both CurrentMissions and
 * WinterClaimedMissions, so the two must stay in step.
 */
using static Vesk.Game.Live.ChristmasMissions;

namespace Vesk.Game.Live;

/// <summary>How far each winter mission has come, and what it is called.</summary>
public static class ChristmasMissionHelpers
{
    private static DataModel Data => DataView.Data;

    /// <summary>How many missions light the alerts. The one for finishing all the others never does.</summary>
    public static int AlertCount => ChristmasQuestSystem.CurrentMissions
        .Where((mission, position) => IsComplete(mission) && !Data.WinterClaimedMissions[position])
        .Count();

    /// <summary>
    /// Adds zero, so that reading and raising share one switch; the count stays as it was.
    /// </summary>
    public static int Progress(ChristmasMissions t) => Add(t, 0);

    /// <summary>Raises a kind's counter, and returns it.</summary>
    public static int Add(ChristmasMissions kind, int amount)
    {
        var log = Data.WinterMissionLog;
        // The compound assignment yields the new total: 3 added to 5 returns 8. An unlisted kind
        // returns 0 and stores nothing.
        return kind switch
        {
            Use_Cam2_at_Different_Matches => log.Cam2Usage += amount,
            Use_Cam3_at_Different_Matches => log.Cam3Usage += amount,
            Play_Matches => log.MatchesPlayed += amount,
            Use_Booster_Drink => log.UsedBoosterDrink += amount,
            Use_SkipAds_Ticket => log.UsedSkipAdsTicket += amount,
            Spend_Gold => log.GoldSpended += amount,
            Collect_Event_Items => log.CollectedEventItems += amount,
            Give_Correct_Decisions => log.GivedCorrectDecisions += amount,
            Complete_All_Daily_Missions => log.CompletedDailyMission += amount,
            _ => 0,
        };
    }

    public static string Localization(ChristmasMissions t, int amount) => TextOf(t)?.With(amount).Text ?? "";

    /// <summary>The state of one of today's missions, and the count to show for it.</summary>
    public static (WinterMissionStatus Status, int Count) StateOf(int position)
    {
        var missions = ChristmasQuestSystem.CurrentMissions;
        var mission = missions[position];
        // The finish-all mission counts as reached once the missions before it are complete, so it
        // has to stand last in its day: at position 4 the first four are checked, and its target
        // of 1 becomes the count. Until then its own counter is used.
        var count = mission.missionType == Complete_All_Daily_Missions && missions.Take(position).All(IsComplete)
            ? mission.targetValue
            : Progress(mission.missionType);
        var unclaimed = count >= mission.targetValue ? WinterMissionStatus.Claimable : WinterMissionStatus.InProgress;
        // The claim flag outranks the count, so a paid mission cannot become claimable again on
        // the same day.
        return (Data.WinterClaimedMissions[position] ? WinterMissionStatus.Claimed : unclaimed, count);
    }

    private static bool IsComplete(ChristmasMissionData mission) =>
        Progress(mission.missionType) >= mission.targetValue;

    private static Phrase? TextOf(ChristmasMissions kind) => kind switch
    {
        Use_Cam2_at_Different_Matches => Shared(QuestItemType.Use_Cam2),
        Use_Cam3_at_Different_Matches => Shared(QuestItemType.Use_Cam3),
        Play_Matches => Shared(QuestItemType.Officiate_Match),
        Use_Booster_Drink => Shared(QuestItemType.Use_Booster),
        Use_SkipAds_Ticket => WinterTexts.UseTickets,
        Spend_Gold => WinterTexts.SpendGold,
        Collect_Event_Items => WinterTexts.CollectGifts,
        Give_Correct_Decisions => Shared(QuestItemType.Make_Perfect_Decision),
        Complete_All_Daily_Missions => WinterTexts.FinishAll,
        _ => null,
    };

    /// <summary>
    /// The enum's number is the index, so Tasks must follow the order of QuestItemType.
    /// </summary>
    private static Phrase Shared(QuestItemType dailyMission) => MissionTexts.Tasks[(int)dailyMission];
}
