/*
 * Logs reported deeds and changes the missions when the day's countdown ends.
 * InitalizeQuestSystemService subscribes both handlers and starts the countdown; from then on
 * LOG_QUEST_VALUE raises counters through ChristmasMissionHelpers.Add, and BeginNextDay resets the
 * progress. The day's index, the log and the claims live in DataView.Data, while the table of
 * missions is static.
 */
using static Vesk.Game.Live.ChristmasMissions;

namespace Vesk.Game.Live;

/// <summary>Keeps the log of the winter missions, and moves on through their four days, event or no event.</summary>
public sealed class ChristmasQuestSystem(IOwner scope) : IChristmasQuestSystem
{
    public static readonly TimeSpan DailyQuestSpan = TimeSpan.FromHours(24);
    public static readonly NamedCountdown Day = new(ChristmasQuestEvents.QUEST_DAILY_COUNTDOWN);

    private static readonly ChristmasMissionData[][] Days = CreateAllDays();

    private readonly Lifetime subscriptions = scope.Own(new Lifetime());

    /// <summary>
    /// A stored index outside the table falls back to the first day instead of failing.
    /// </summary>
    public static IReadOnlyList<ChristmasMissionData> CurrentMissions =>
        GetMissionsForDay(Data.WinterMissionDayIndex) ?? Days[0];

    private static DataModel Data => DataView.Data;

    public static IReadOnlyList<ChristmasMissionData>? GetMissionsForDay(int day) => Days.ElementAtOrDefault(day);

    public void InitalizeQuestSystemService()
    {
        // A second call must not subscribe again, or each deed would be counted twice.
        if (subscriptions.IsEmpty)
        {
            subscriptions.Own(VeskBus.Subscribe<(ChristmasMissions Kind, int Amount)>(
                ChristmasQuestEvents.LOG_QUEST_VALUE, deed => ChristmasMissionHelpers.Add(deed.Kind, deed.Amount)));
            subscriptions.Own(Day.WhenOver((_, isStopped) => BeginNextDay(isStopped)));
        }

        try
        {
            Day.Add();
            Day.Start(DailyQuestSpan);
        }
        catch (Exception exception)
        {
            VeskLogger.LogError("christmas quest system init error: " + exception);
        }
    }

    /// <summary>One day on, however many have passed.</summary>
    private static void BeginNextDay(bool isCountdownStopped)
    {
        // Wraps after the last day: (3 + 1) % 4 = 0.
        Data.WinterMissionDayIndex = (Data.WinterMissionDayIndex + 1) % Days.Length;
        Array.Clear(Data.WinterClaimedMissions);
        Data.WinterMissionLog = new ChristmasQuestLogData();
        if (isCountdownStopped)
        {
            Day.Start(DailyQuestSpan);
        }

        // Comes last, so that listeners read the new day, the empty log and the cleared claims.
        VeskBus.Publish(ChristmasQuestEvents.REFRESH_UI);
    }

    /// <summary>
    /// Each day has five missions and ends with the finish-all one. Rows and claim flags go by
    /// position and the panel builds its rows once, so a day of another length would not fit them.
    /// </summary>
    private static ChristmasMissionData[][] CreateAllDays()
    {
        // The arguments are kind, target and ornaments paid: a count of 3 pays 5 here.
        ChristmasMissionData secondCamera = new(Use_Cam2_at_Different_Matches, 3, 5);
        ChristmasMissionData thirdCamera = new(Use_Cam3_at_Different_Matches, 3, 7);
        ChristmasMissionData drinks = new(Use_Booster_Drink, 5, 10);
        ChristmasMissionData gold = new(Spend_Gold, 200, 5);
        ChristmasMissionData gifts = new(Collect_Event_Items, 10, 5);
        ChristmasMissionData all = new(Complete_All_Daily_Missions, 1, 10);
        return
        [
            [secondCamera, new(Play_Matches, 5, 10), drinks, gold, all],
            [thirdCamera, new(Spend_Gold, 400, 10), gifts, new(Give_Correct_Decisions, 8, 5), all],
            [secondCamera, gold, new(Collect_Event_Items, 20, 10), new(Use_SkipAds_Ticket, 3, 5), all],
            [thirdCamera, drinks, gold, gifts, all],
        ];
    }
}
